/*
 * Drives the settings panel through a simulated game, tapping buttons by path and then checking
 * both the screen and the singletons behind it. Most tests start from Open, which brings the panel
 * up from the map, while others reach the same choices from the pause panel or from a map set up
 * for the case. A tap changes the game's state, and the test reads it back through GameManager,
 * PlayerInfo or the panel's static Shown. Where a request has to fail, the failure is armed before
 * the tap that sends it.
 */
using SkilletStreet.LocalPlatform;
using SkilletStreet.Platform.Screens;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Player;

public sealed class SettingsTests
{
    /// <summary>
    /// Both properties look the instance up at each use, so a read after a restart does not go to
    /// an object kept from before it.
    /// </summary>
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void EverySettingSurvivesARestart()
    {
        // Each switch is tapped once and expected off later, so the test relies on all three
        // starting on.
        var game = Open().Do("Music/Switch", "Effects/Switch", "Vibration/Switch", "Languages/French");
        game.Do("Btn_DiscardMode", "Taps3", "DiscardModePanel//Btn_Ok");
        // French was chosen first, so the button has to name the new mode in French straight away.
        Assert.Equal("Trois touches", game.TextOf("Btn_DiscardMode"));

        game.Restart().EnterGame().ClearMap().OpenMenu("Btn_Setting");

        Assert.Equal(
            (false, 0f, false, false),
            (Game.GameMusicIsOn, Game.GameMusicVolume, Game.GameEffectIsOn, Game.GameShockIsOn)
        );
        Assert.Equal((LanguageType.French, 3), (Game.languageType, Game.DropLitterType));
        // The stored values can be right while the panel draws its defaults, so the switch and the
        // language mark are checked on screen too.
        Assert.True(game.Shows("Music/Switch/Off") && game.Shows("French/On"));
    }

    [Theory]
    [InlineData("Btn_DaliyTask")]
    [InlineData("Btn_GameStore")]
    [InlineData("Btn_Guest")]
    [InlineData("Shop2")]
    public void NoEnglishIsLeftAfterSwitchingNotEvenInAPanelSeenBefore(string opener)
    {
        // The opener's panel is shown once in English and cleared away before the switch, so that
        // words it kept from that first showing are caught when it is opened again below.
        var game = Routine.OnMap().Do(opener).ClearMap().OpenMenu("Btn_Setting");
        // Texts that are the same in both languages are left out, because they may rightly stay on
        // screen and would fail the check.
        var english = GameData
            .Instance.GetJsonTable<LanguageInfo>()
            .Where(text => text.english != text.chinese)
            .Select(text => text.english)
            .ToHashSet();

        game.Do("Languages/Chinese");
        Assert.DoesNotContain(Texts(), english.Contains);
        game.Do("GameSettingPanel//Btn_Close");
        Assert.DoesNotContain(Texts(), english.Contains);
        game.Do(opener);
        Assert.DoesNotContain(Texts(), english.Contains);

        // Walks the scene tree afresh on each call, so each of the three checks sees the labels
        // present at that moment.
        static IEnumerable<string> Texts() => Scenes.Root.GetAllBelow<Label>().Select(label => label.Text);
    }

    [Fact]
    public void ThePausePanelChangesTheWayOfDiscardingAndComesBackStillPaused()
    {
        var game = Endings.Enter(Endings.Timed).Do("GamePause", "Btn_DiscardMode", "Taps3");
        // Read once the game is already paused, so finding the same value after three more seconds
        // proves that the clock stood still.
        var time = ShopManager.Instance.gameRestTime;

        game.Back().Wait(3);

        Assert.NotNull(PauseGamePanel.Shown);
        Assert.Equal((3, time), (Game.DropLitterType, ShopManager.Instance.gameRestTime));
    }

    [Fact]
    public void LoggingInAndOutLeadsThroughTheStartScreen()
    {
        var game = Open();
        // One failure is armed for one request: the first login fails, and the second, after the
        // message is confirmed, goes through.
        game.Host.Faults.FailNext(Request.Login);
        game.Do("Btn_Login", "Btn_AccountFacebook");
        AssertSays(game, TextId.LoginFailed);

        game.Do("Btn_One_Ok", "Btn_Login").Choose("Btn_AccountFacebook").WaitForLoading();
        Assert.Equal(SceneName.GameStart, Scenes.CurrentName);
        game.EnterGame().ClearMap().OpenMenu("Btn_Setting");
        Assert.Equal(2, Game.OpenedShop);

        // Cancel has to leave the account logged in; the same button followed by Confirm is what
        // leads back to the start scene.
        game.Do("Btn_Logout", "Btn_Two/Cancel");
        Assert.True(SDK_UserLogin.Instance.HasAccountLogin);
        game.Do("Btn_Logout").Choose("Btn_Two/Confirm").WaitForLoading();
        Assert.Equal(SceneName.GameStart, Scenes.CurrentName);
        Assert.False(SDK_UserLogin.Instance.HasAccountLogin);
    }

    [Fact]
    public void AnUploadTellsHowItWentAndThenCoolsDown()
    {
        var game = Open();
        game.Host.Faults.FailNext(Request.Upload);

        AssertSays(game.Do("Btn_Upload"), TextId.UploadFailed);
        // The failed upload starts the cool-down as well: trying again at once is refused as too
        // soon, and two minutes in the background are enough to end it.
        game.Do("Btn_One_Ok").Tap("Btn_Upload");
        AssertSays(game, TextId.UploadTooSoon);
        game.Minimise(TimeSpan.FromMinutes(2));
        AssertSays(game.Do("Btn_Upload"), TextId.Uploaded);
    }

    [Fact]
    public void DeletionAndTheGiftCodeAreReachedFromHere()
    {
        var game = Open().Do("Btn_Delete");
        Assert.NotNull(DeleteAccountPanel.Shown);

        game.Do("BackGround_One/CancelBtn", "Btn_GiftCode");

        // Single also proves that the deletion panel has closed, since a second open panel would
        // fail it.
        Assert.IsType<GameGiftCodePanel>(Assert.Single(Panels.Instance.Open));
    }

    [Fact]
    public void FollowingPaysOnceOpensThePageAndReturnsToTheSettings()
    {
        var game = Routine.OnMap().OpenMenu("Btn_Setting");
        int gems = Player.PlayerGem;

        // The first round ends with a reward to collect and the second has none. Both open the
        // page, so two links are recorded but just 10 gems are added.
        game.Do("Links/Btn_Follow", "Buttons/Btn_Follow", "Btn_Reward");
        game.Do("Links/Btn_Follow", "Buttons/Btn_Follow");

        Assert.NotNull(GameSettingPanel.Shown);
        Assert.Equal(gems + 10, Player.PlayerGem);
        Assert.Equal([Routine.Page, Routine.Page], game.Computer.Opened.Select(link => link.ToString()));
    }

    [Theory]
    [InlineData(PopUpKey.Rate, false, 1)]
    [InlineData(PopUpKey.Rate, true, 0)]
    [InlineData(PopUpKey.Follow, false, 0)]
    public void AnInvitationFromTheQueueHandsItOn(string key, bool hasRated, int showings)
    {
        var game = Play.Map(
            2,
            5,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () =>
                {
                    // The key is queued during preparation, so that it is already waiting when the
                    // map comes up after a won level.
                    Player.Rate = hasRated;
                    Game.Que_GameShowPopView.Enqueue(key);
                },
            }
        );

        // Without a rating on record an invitation is expected over the map and Back closes it. A
        // player who has rated gets none, so there is nothing to close before the level's panel
        // appears.
        if (!hasRated)
            game.Back().Wait(2);

        Assert.NotNull(ShopInfoPanel.Shown);
        // The count rises for a rating invitation that was shown; it stays 0 when the player has
        // rated and when the invitation was to follow.
        Assert.Equal(showings, Player.RateShowCount);
    }

    [Fact]
    public void TheRatingOpensOverTheSettingsAndLeavesThemOpen()
    {
        var game = Open();
        game.Choose("Links/Btn_Rate").Settle(1.2f);
        Assert.NotNull(RatePanel.Shown);
        game.Choose("RatePanel//Btn_Close").Settle(1.2f);
        Assert.Null(RatePanel.Shown);
        Assert.NotNull(GameSettingPanel.Shown);
    }

    [Fact]
    public void RatingFromTheSettingsTakesAwayTheirRatingButton()
    {
        var game = Open().Do("Links/Btn_Rate", "Buttons/Btn_Rate", "Btn_Reward");

        Assert.True(Player.Rate);
        Assert.NotNull(GameSettingPanel.Shown);
        // The link must go from the panel that is already open, without it being closed and opened
        // again.
        Assert.False(game.Shows("Links/Btn_Rate"));
    }

    /// <summary>The four links under the languages read at one size in every language, the gift code's beside the rest.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    [InlineData("German")]
    [InlineData("Portuguese")]
    [InlineData("French")]
    public void TheLinksWordsReadAtOneSize(string language)
    {
        var game = Open().Do($"Languages/{language}");
        // Keyed by the word on screen so that a failure can quote it. Two links with the same word
        // would make ToDictionary throw.
        var sizes = new[] { "Btn_GiftCode", "Btn_Follow", "Btn_Rate", "Btn_Feedback" }.ToDictionary(
            link => game.TextOf($"Links/{link}"),
            link => game[$"Links/{link}/Text"].Require<Label>().ShownFontSize
        );
        // Allows a spread of five per cent: with the largest word at 40 px, the smallest may be 38
        // px but not 37.
        Assert.True(
            sizes.Values.Min() >= sizes.Values.Max() * 0.95f,
            string.Join(", ", sizes.Select(link => $"\"{link.Key}\" at {link.Value:0} px"))
        );
    }

    static GameDriver Open() => Routine.OnMap().OpenMenu("Btn_Setting");

    /// <summary>
    /// Takes the expected words from the game's own table by id, so the check does not depend on a
    /// wording copied into the test.
    /// </summary>
    static void AssertSays(GameDriver game, int text) =>
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(text)));
}
