/*
 * Checks that buying a second pack in the booster dialog is refused with a message until the first
 * has reached the bag.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class BoosterBagTests
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void ASecondPackWaitsForTheFirstToReachTheBag()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Spoon, 0);
        Player.PlayerGem = 40;

        // A pack is 3 spoons for 20 gems, so 40 gems dropping only to 20 proves that the second
        // tap bought nothing.
        game.Answer("Btn_PropSkill3").Tap("Btn_Buy").Wait(0.4f).Tap("Btn_Buy").Wait(0.1f);
        Assert.Equal((20, 3), (Player.PlayerGem, Owned(ItemId.Spoon)));
        Assert.Equal(GameData.Instance.GetLanguage(TextId.PleaseWait), game.TextOf("Massage"));

        game.Wait(4).Tap("Btn_Buy").Wait(4);
        Assert.Equal((0, 6), (Player.PlayerGem, Owned(ItemId.Spoon)));
        Assert.Equal("You have: 6", game.TextOf("UseCount"));
    }
}
