using SkilletStreet.LocalPlatform;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Platform;

public sealed class AdTests
{
    readonly List<string> calls = [];

    [Fact]
    public void AWatchedVideoPaysOnceEvenWhenAskedForTwice()
    {
        var game = Stage.OnMap();
        Watch();
        Watch();

        game.Wait(2.5f);
        Assert.Equal(["start"], calls);
        game.Wait(5);

        Assert.Equal(["start", "finish"], calls);
        Assert.True(JSDK.Instance.isVideoPlayFinish);
        Assert.Equal(1, PlayerInfo.Instance.Ad_VideoCount);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        var game = Stage.OnMap();
        Watch();

        game.Press("VideoCard//Close").Wait(4);

        Assert.Equal(["start"], calls);
        Assert.False(JSDK.Instance.isVideoPlayFinish || game.Shows("VideoCard"));
    }

    [Fact]
    public void AVideoThatCannotBeShownSaysSo()
    {
        var game = Stage.OnMap();
        game.Host.Faults.FailNext(Request.Video);
        Watch();

        game.Wait(0.5f);

        Assert.Equal(["failed"], calls);
        Assert.True(game.Says(TextId.NoVideo));
    }

    [Fact]
    public void TheDaysMilestonesAreReportedAtTheirCountsAndOnceOnlyTokensOnce()
    {
        var game = Stage.OnMap();
        var reports = game.Reports();
        for (var video = 0; video < 6; video++)
        {
            Watch();
            game.Wait(4);
        }

        string[] once =
        [
            "GACustomEvent Reward3",
            "GACustomEvent Reward5",
            "AdjustEvent p1wd8s 0",
            "AdjustEvent w1px7b",
            "FaceBookCustomEvent adview_6times_event",
        ];
        Assert.All(once, expected => Assert.Single(reports, expected));
        Assert.DoesNotContain("GACustomEvent Reward7", reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InterstitialsNeedTheirSetting(bool on)
    {
        var game = Stage.OnMap(new PlatformSettings { Interstitials = on });

        JSDK.Instance.ShowInsterstitialAd(JSDK.MainPage, null);

        Assert.Equal((on, on), (JSDK.Instance.HasInsterstitialAd(), game.Wait(1).Shows("VideoCard")));
    }

    void Watch() =>
        JSDK.Instance.ShowVideoAD(
            JSDK.MainPage,
            () => calls.Add("finish"),
            () => calls.Add("start"),
            () => calls.Add("failed")
        );
}
