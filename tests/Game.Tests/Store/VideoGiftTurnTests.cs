using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Store;

/// <summary>Which of the two gifts for a video a won level brings: the eggs when it is their turn and today's videos of them are not used up, else the box.</summary>
public sealed class VideoGiftTurnTests
{
    const int EggsADay = 2;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(true, 0, PopUpKey.PaintedEgg)]
    [InlineData(true, EggsADay - 1, PopUpKey.PaintedEgg)]
    [InlineData(true, EggsADay, PopUpKey.SecretPackage)]
    [InlineData(false, 0, PopUpKey.SecretPackage)]
    public void AWinBringsTheEggsOnTheirTurnUntilTodaysAreUsedUpAndElseTheBox(
        bool eggsTurn,
        int eggVideosToday,
        string brought
    )
    {
        // Sure draws, one win apart, from the first order on.
        var switches = new Dictionary<string, string>();
        foreach (var segment in Enumerable.Range(1, 9))
        {
            switches[$"ad_paintedegg_{segment}_-1"] = $"100_1_{EggsADay}_1,1,1";
            switches[$"ad_secretbox_{segment}_-1"] = "100_1_2_1,1,1";
        }
        var game = Play.Level(
            1,
            20,
            setup: new LevelSetup
            {
                Game = new GameSetup { Host = new() { Settings = new() { RemoteValues = switches } } },
                Prepare = () =>
                {
                    Player.ShowPaintedEggPanel = eggsTurn;
                    Player.PaintedEggAdTimes = eggVideosToday;
                    Player.SecretPackageWinCount = 0;
                },
            }
        );

        new AutoPlayer(game).PlayOut();

        var queued = GameManager.Instance.Que_GameShowPopView;
        Assert.Contains(brought, queued);
        Assert.DoesNotContain(
            brought == PopUpKey.PaintedEgg ? PopUpKey.SecretPackage : PopUpKey.PaintedEgg,
            queued
        );
        Assert.Equal(1, Player.SecretPackageWinCount);
    }
}
