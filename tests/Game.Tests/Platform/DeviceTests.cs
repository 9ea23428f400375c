using SkilletStreet.LocalPlatform;
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Platform;

public sealed class DeviceTests
{
    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndAlsoTakesTheQuestionBack()
    {
        var game = new GameDriver().Launch();
        game.Wait(1).Back().Wait(1).Back().Wait(1);
        Assert.False(game.Shows("QuitDialog") || game.Computer.HasQuit);

        game.Back();

        Assert.True(game.Press("QuitDialog//Quit").Computer.HasQuit);
    }

    [Theory]
    [InlineData("https://example.org/rate", true, null)]
    [InlineData("", false, "no store page to rate the game on")]
    [InlineData("file:///bin/sh", false, "could not be opened")]
    public void OnlyAWebAddressIsOpenedAndAnythingElseIsExplained(string address, bool opens, string? notice)
    {
        var game = Stage.OnMap(new PlatformSettings { RateUrl = address });

        JSDK.Instance.Rate();

        Assert.Equal(opens, game.Computer.Opened.Count == 1);
        Assert.True(notice is null ? !game.Shows("Notice") : game.ShowsText(notice));
    }

    [Theory]
    [InlineData("rating", TextId.NoRatingPage)]
    [InlineData("feedback", TextId.NoFeedbackPage)]
    [InlineData("following", TextId.NoSocialPage)]
    [InlineData("update", TextId.NoAddressSet)]
    public void APageWithNoAddressIsNamed(string page, int notice)
    {
        var game = Stage.OnMap();
        Action open = page switch
        {
            "rating" => JSDK.Instance.Rate,
            "feedback" => JSDK.Instance.FeedBackGame,
            "following" => JSDK.Instance.GotoFacebook,
            _ => () => JSDK.Instance.OpenURL(JSDK.RateUrl),
        };

        open();

        Assert.True(game.Says(notice));
    }

    [Fact]
    public void SharingSavesAPictureAndSaysWhere()
    {
        var game = Stage.OnMap();
        bool? shared = null;
        JSDK.Instance.ShareToPlateform("Look!", JSDK.DownloadUrl, "../streak.png", result => shared = result);

        Assert.True(game.Wait(0.1f).ShowsText("Pictures/streak.png"));
        game.Press("Notice//Ok");

        Assert.True(shared);
    }

    [Fact]
    public void AWorldOfItsOwnPackIsDownloadedBeforeItIsEntered()
    {
        var setup = new GameSetup { Host = new() { Settings = new() { SimulateDownloads = true } } };
        var game = Play.Map(9, 2, new MapSetup { Game = setup }).ComeBack(TimeSpan.Zero);

        Assert.Equal((2, 3), (GameManager.Instance.WorldId, PlayerInfo.Instance.OpenWorldId));
        game.Tap("MapBg/Btn_World").Wait(1);
        Assert.True(game.Shows("WorldItem3/State_NeedDownLoad"));

        game.Tap("WorldItem3").Wait(10);
        Assert.InRange(game.Find("WorldItem3/State_DownLoading")!.Require<Bar>().Share, 0.3f, 0.6f);
        game.Tap("WorldItem3").Wait(11);
        Assert.False(
            game.Shows("WorldItem3/State_DownLoading") || game.Shows("WorldItem3/State_NeedDownLoad")
        );

        game.Tap("WorldItem3").WaitUntil(() => game.Shows("Map_3")).Wait(1);
        Assert.Equal(3, GameManager.Instance.WorldId);
    }

    [Theory]
    [InlineData("en", "25%")]
    [InlineData("de", "25 %")]
    public void AnEndlessKitchensDownloadWritesItsShareAsThePlayersLanguageDoes(string language, string share)
    {
        var setup = new GameSetup
        {
            Language = language,
            Host = new() { Settings = new() { SimulateDownloads = true } },
        };
        var game = Play.Map(12, 1, new MapSetup { Game = setup }).ComeBack(TimeSpan.Zero);
        game.Tap(IconName.InfiniteChallenge).Wait(1.5f).Tap("Btn_SelectShop").Wait(1.5f);
        game.Tap("State_SelectShop/Btn_Right").Wait(0.5f).Tap("State_SelectShop/Btn_Right").Wait(0.5f);

        game.Tap("ShopItem1/State_UnLock/Btn_Challenge").Wait(5);

        Assert.Equal(share, game["ShopItem1/State_UnLock/State_DownLoading"].Require<Bar>().Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASimulatedDownloadReportsItsProgressAndItsEnd(bool fails)
    {
        var game = Stage.OnMap(new PlatformSettings { SimulateDownloads = true });
        var packs = SDK_OnDemandAsset.Instance;
        List<float> progress = [];
        packs.Progressed.Add(downloads => progress.Add(downloads["rome"].DownLoadProgess));
        if (fails)
            game.Host.Faults.FailNext(Request.Download);

        packs.DownloadAssetPackage("rome");
        game.Wait(19);
        Assert.False(packs.CanLoadAssetPackage);
        Assert.Equal(25, progress[1], tolerance: 0.5);
        game.Wait(2);

        Assert.True(packs.CanLoadAssetPackage);
        Assert.Equal(
            (fails, fails),
            (packs.GetAssetPackageIsReady("rome") == "", game.Says(TextId.DownloadFailed))
        );
    }

    [Theory]
    [InlineData("recommend_version", "999.0.0.0", true, true)]
    [InlineData("recommend_version", "0.99.99.99999", false, false)]
    [InlineData("mandatory_version", null, true, false)]
    [InlineData("mandatory_version", "999.0.0.0", false, false)]
    public void RemoteVersionsRaiseTheUpdatePrompt(string key, string? version, bool prompts, bool canCancel)
    {
        new GameDriver().LaunchBare();
        var values = new Dictionary<string, string> { [key] = version ?? PlayerInfo.Instance.VersionCode };
        var game = new GameDriver(
            new GameSetup { Host = new() { Settings = new() { RemoteValues = values } } }
        )
            .Launch()
            .Wait(1);

        Assert.Equal((prompts, canCancel), (game.Shows("VersionTips"), game.Shows("VersionTips//Cancel")));
    }
}
