using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// The window of the operators' grants promises a jump ahead only where its claim makes one: not to a level that the
/// player has already passed, which the claim leaves as it is, nor to one that the kitchen does not have.
/// </summary>
public sealed class GrantJumpLineTests
{
    [Theory]
    [InlineData(1, 2, 5, false, true)]
    [InlineData(1, 2, 5, true, false)]
    [InlineData(2, 1, 3, true, true)]
    [InlineData(1, 2, 9999, false, false)]
    public void TheJumpIsPromisedOnlyWhereTheClaimMakesIt(
        int world,
        int place,
        int level,
        bool isInRome,
        bool isPromised
    )
    {
        var grant = new Grant
        {
            Id = 1,
            Gems = 5,
            Jump = new(world, place, level),
        };
        var game = new GameDriver(
            new GameSetup { Host = new() { Gifts = new() { Grants = [grant] } } }
        ).Launch();
        if (isInRome)
        {
            ProgressJump.To(2, 5, 1);
            // This version's gift was taken on an earlier day.
            PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode;
        }

        game.EnterMap();
        game.WaitFor("ReissueRewardPanel");

        Assert.Equal(isPromised, game.Shows("StateContent/txt_ShopLevelTips"));
        var before = (
            GameManager.Instance.OpenedShop,
            PlayerInfo.Instance.GetOpenedLv(place + (world - 1) * 4)
        );
        game.CollectErrors(() => game.Press("Btn_Receive").Wait(1));
        var after = (
            GameManager.Instance.OpenedShop,
            PlayerInfo.Instance.GetOpenedLv(place + (world - 1) * 4)
        );
        Assert.Equal(isPromised, before != after);
    }
}
