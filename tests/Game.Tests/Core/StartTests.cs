/*
 * Plays the way from the title screen through login and loading into a level or the map, and
 * checks what a restart keeps, pays or takes away. Most tests launch a GameDriver, arrange
 * progress or a failing request, and call PlayUntilLoading, which stops while the loading scene is
 * still up; what happens on arrival needs a further wait. State set before game.Restart() is what
 * the next launch has to deal with.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkilletStreet.Level;
using SkilletStreet.LocalPlatform;
using SkilletStreet.Platform.Reissue;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

public class StartTests : CoreTest
{
    [Fact]
    public void OneTapTakesANewPlayerPastATipIntoTheFirstLevel()
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        Assert.NotEmpty(game.TextOf("TipCard"));
        Assert.True(NetWorkTime.Instance.CheckWork);

        game.WaitForLoading();

        Assert.True(Manager.CheckScene(SceneName.GameShop) && Manager.ShopLevel == 1);
        Assert.Equal((1, 1), (ShopManager.Instance.chapter.Level, ShopManager.Instance.chapter.Orde));
        Assert.Contains("shop1", ABManager.Instance.Loaded);
        Assert.False(game.Shows("TestPanelTab"));
    }

    [Theory]
    [InlineData(2, TextId.DiscardTip)]
    [InlineData(3, TextId.DiscardTipThreeTaps)]
    public void TheTipOnThrowingFoodAwayTellsTheTapsThatThePlayerChose(int taps, int words)
    {
        // Of all the tips, the loading screen has only that one to choose from.
        var settings = TableSet.PathOf("GlableData");
        var rows = JsonNode.Parse(ContentLibrary.Baked.Source.Read(settings)!)!.AsArray();
        // The tip is listed twice, so either pick gives the same one. Only this table is replaced;
        // the baked source stands behind it for the others.
        rows.First(row => row!["key"]!.ToString() == "loadingTips")!["value"] =
            $"{TextId.DiscardTip},{TextId.DiscardTip}";
        var content = new ContentLibrary(
            new MemorySource(
                new Dictionary<string, string> { [settings] = rows.ToJsonString() },
                ContentLibrary.Baked.Source
            )
        );
        var game = new GameDriver(new GameSetup { Content = content }).Launch();
        // Set before Play is tapped, because the tip's wording depends on it when the loading
        // scene opens.
        Manager.DropLitterType = taps;

        PlayUntilLoading(game);

        Assert.Equal(Text(words), game.TextOf("TipCard"));
    }

    [Theory]
    [InlineData("en", "Loading 0%", "Loading 100%")]
    [InlineData("zh", "加载中 0%", "加载中 100%")]
    [InlineData("de", "Lädt 0 %", "Lädt 100 %")]
    [InlineData("pt", "Carregando 0%", "Carregando 100%")]
    [InlineData("fr", "Chargement 0 %", "Chargement 100 %")]
    public void TheLoadingBarWritesItsShareAsThePlayersLanguageDoes(
        string language,
        string first,
        string last
    )
    {
        var game = PlayUntilLoading(new GameDriver(new GameSetup { Language = language }).Launch());
        var bar = game["Progress"].Get<Bar>()!;
        var shown = new List<string> { Words(bar.Text) };
        // The condition also records: Seen adds each text it reads to the list. Once the scene has
        // changed the bar is no longer read, so if loading ended short of the full share, the last
        // entry would be a lower one and the assertion would fail.
        game.WaitUntil(
            () => Scenes.CurrentName != SceneName.GameLoading || Seen(Words(bar.Text)) == last,
            10
        );

        Assert.Equal((first, last), (shown[0], shown[^1]));

        string Seen(string text)
        {
            shown.Add(text);
            return text;
        }

        // Strips markup tags, leaving the words and the space that German and French put before
        // the percent sign.
        static string Words(string text) => Regex.Replace(text, "<[^>]*>", "");
    }

    [Fact]
    public void ANewPlayerIsAnnouncedOnceInOrderThoughTheFirstLevelIsLeftUnplayed()
    {
        var game = new GameDriver().Launch();
        var reports = game.Reports();

        PlayUntilLoading(game).WaitForLoading();
        PlayUntilLoading(game.Restart()).WaitForLoading();

        Assert.True(Manager.CheckScene(SceneName.GameShop) && Manager.ShopLevel == 1);
        string[] announcements = ["AdjustEvent pqetnr", "AdjustEvent d7wkum"];
        // The filter keeps repeats and order, so a second announcement after the restart would
        // lengthen the list and fail.
        Assert.Equal(announcements, reports.Where(announcements.Contains));
    }

    [Theory]
    [InlineData(1, false, 1, 1)]
    [InlineData(1, true, 2, 1)]
    [InlineData(4, true, 5, 2)]
    public void AReturningPlayerGoesToTheMapWithWhatTheirKeysHaveOpened(
        int kitchen,
        bool allKeys,
        int opened,
        int world
    )
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        // The chapter's last level stands for all keys won, which opens the next kitchen: from 4
        // the player has 5 open and is in world 2. Level 2 opens nothing new.
        ProgressJump.To(1, kitchen, allKeys ? GameData.Instance.GetChapter(kitchen)[^1].Level : 2);
        game.Step();

        PlayUntilLoading(game.Restart());

        Assert.Equal(
            (SceneName.GameMain, opened, world),
            (SceneName.TargetScene, Manager.OpenedShop, Manager.WorldId)
        );
    }

    /// <summary>
    /// The answer decides the outcome: none at all gives the failure text and a leading 2 the
    /// refusal, whereas the "1,404" of the test below lets the player in offline.
    /// </summary>
    [Theory]
    [InlineData(Request.Login, null, TextId.LoginFailed)]
    [InlineData(Request.Login, "2,refused", TextId.LoginRefused)]
    [InlineData(Request.CompareSaves, null, TextId.SaveCheckFailed)]
    public void AFailedStepIsExplainedAndCanBeTriedAgain(Request request, string? answer, int text)
    {
        var game = new GameDriver().Launch();
        game.Host.Faults.FailNext(request, answer);

        game.TapPlay().WaitFor("Btn_One_Ok");
        Assert.Equal(Text(text), game.TextOf("Info"));
        Assert.False(Manager.IsLogin);

        // FailNext spoils a single request, so the same tap on Play now gets through.
        game.Tap("Btn_One_Ok");
        PlayUntilLoading(game);
    }

    [Theory]
    [InlineData(Request.Login)]
    [InlineData(Request.Session)]
    public void WithNoServerTheGameIsEnteredOnTheDeviceClock(Request request)
    {
        var game = new GameDriver().Launch();
        game.Host.Faults.FailNext(request, "1,404");

        PlayUntilLoading(game);

        Assert.True(Manager.IsOutLineModle);
        Assert.Equal(game.Clock.Calendar.Date, NetWorkTime.Instance.WebDateTime.Date);
    }

    [Fact]
    public void TheSocialAccountIsRememberedAtTheNextLaunch()
    {
        var game = new GameDriver().Launch();
        game.Wait(1).Tap("Btn_LoginType").Wait(1.5f).Tap("Btn_AccountFacebook");
        game.WaitForLoading().Restart().Wait(1);

        // The user id must already show before the game is entered; login itself comes only with
        // EnterGame.
        Assert.False(game.Shows("Btn_LoginType"));
        Assert.Equal(SDK_UserLogin.Instance.UserID, game.TextOf("txt_UserId"));
        game.EnterGame();
        Assert.True(Manager.IsLogin);
    }

    [Fact]
    public void TheBackKeyClosesAPromptBeforeItOffersToQuit()
    {
        var game = new GameDriver().Launch();
        game.Host.Faults.FailNext(Request.Login);
        // The failed login supplies the prompt. The first Back may only close it, and the second
        // brings up the quit dialog.
        game.TapPlay().WaitFor("Btn_One_Ok").Back().Wait(1);
        Assert.False(game.Shows("GameNormalTips") || game.Shows("QuitDialog"));

        game.Back().WaitFor("QuitDialog//Quit");
    }

    [Fact]
    public void TheSystemLanguageIsOnlyAFirstChoice()
    {
        var game = new GameDriver(new GameSetup { Language = "pt" }).Launch();
        Assert.Equal(LanguageType.Portuguese, Manager.languageType);

        Manager.languageType = LanguageType.German;
        Assert.Equal("Konten", game.Wait(1).TextOf("Btn_LoginType"));
        Manager.languageType = LanguageType.Chinese_Traditional;
        game.Step();

        game.Restart();
        // German outlives the restart although the device says Portuguese, and although
        // Traditional Chinese was set last, which is not carried over.
        Assert.Equal(LanguageType.German, Manager.languageType);
    }

    [Fact]
    public void PendingAwardsArePaidOnceAndABrokenOneBlocksNothing()
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        var gems = Player.PlayerGem;
        // The readable parts come to 5 + 7 + 1 = 13 gems. The empty part after a semicolon, the
        // junk and the suffix must not stop the rest.
        foreach (var award in (string[])["2,5;", "junk;2,7_OpenWolrd", "2,1"])
            Player.Add_Awards_NotReciveList(award);

        // The first restart pays the awards; the second must find the same total, or they were
        // paid twice.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Step();
            PlayUntilLoading(game.Restart());
            Assert.Equal(gems + 13, Player.PlayerGem);
        }
    }

    /// <summary>
    /// The player starts with 8 lives and a streak of 3. An interrupted cook streak level costs a
    /// life and the streak, and unlimited lives spare only the life. A holiday level costs the life
    /// alone, and a finished level or none costs nothing.
    /// </summary>
    [Theory]
    [InlineData(ShopStates.Start_CookStreak, false, 7, 0)]
    [InlineData(ShopStates.Start_CookStreak, true, 8, 0)]
    [InlineData(ShopStates.Start_Holiday, false, 7, 3)]
    [InlineData(ShopStates.Finsh, false, 8, 3)]
    [InlineData(ShopStates.None, false, 8, 3)]
    public void ALevelLeftRunningCostsWhatLosingWould(int state, bool unlimited, int lives, int winStreak)
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        Player.ChangePropCount(ItemId.UnlimitedLivesMinutes, unlimited ? 30 : 0, false);
        Player.GameWinContinueCount = 3;
        Player.AddShopState(state);
        game.Step();

        PlayUntilLoading(game.Restart()).Wait(1.1f);

        Assert.Equal((lives, winStreak), (Player.life, Player.GameWinContinueCount));
        // The state is cleared once settled, so a later launch does not charge for it again.
        Assert.False(Player.HasShopState(state));
    }

    [Theory]
    [InlineData(201)]
    [InlineData(302)]
    public void AnEventLevelLeftRunningFallsBackToTheStartOfItsGroup(int kitchen)
    {
        // Each event keeps its progress in its own place, so the kitchen number picks which to
        // read.
        int Won() =>
            kitchen == 201 ? Player.GetCarChallengeShopLevel(kitchen) : Player.GetHolidayShopProgess(kitchen);
        static void StartCarRound()
        {
            ActivityManager.Instance.RefreshAll();
            ActivityManager.Instance.ShopLevel_CarChallenge = 8;
            Player.SetCarChallengeShopLevel(201, 7);
        }
        var wednesday = new GameSetup { Date = new DateTime(2027, 2, 3, 12, 0, 0) };
        var game = Play.Level(kitchen, level: 8, setup: new() { Game = wednesday, Prepare = StartCarRound });
        Assert.Equal(7, Won());

        PlayUntilLoading(game.Restart()).Wait(1.1f);

        // With 7 levels won and the eighth left running, progress drops to 5, so levels 6 and 7
        // must be won again, and a life is lost as well.
        Assert.Equal((5, 7), (Won(), Player.life));
    }

    [Fact]
    public void AnInterstitialFollowsEveryFourthWinUnlessAVideoWasWatched()
    {
        var game = LoggedIn(new GameSetup { Host = new() { Settings = new() { Interstitials = true } } });
        ProgressJump.To(1, 3, 1);
        List<int> shownAfter = [];

        for (var win = 1; win <= 9; win++)
        {
            (Manager.LoadingInsertAdType, Manager.IsVideoProtection) = (LevelExit.Win, win == 8);
            SceneName.LoadGame(SceneName.GameStart);
            game.WaitForLoading().Wait(3);
            // A win count back at zero is taken as the sign that an interstitial was shown.
            if (Player.GetGameResultCount(LevelExit.Win) == 0)
                shownAfter.Add(win);
        }

        // Win 4 brings the first one and restarts the count. Win 8 would be the next fourth, but
        // the watched video holds it back, so it comes with win 9.
        Assert.Equal([4, 9], shownAfter);
    }
}
