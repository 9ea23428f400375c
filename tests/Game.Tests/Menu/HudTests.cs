/*
 * Drives the map's top bar, side strips, event icons and settings menus, and reads back their
 * texts and places. Most tests start a map with Play.Map, change the state held by GameManager,
 * PlayerInfo or an event manager, and let time pass so that the display catches up. Tests of an
 * arrival set that state first and then load GameMain again, because the map reads it as it comes
 * up. Waits are part of what is tested: countdown texts depend on the exact seconds passed.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

public class HudTests
{
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void WinningsCountUpOnTheMapWithoutBeingPaidAgain()
    {
        var game = Play.Map();
        // The coins are paid before the balance is read, so coins already includes the 120.
        // EarnGold tells the map how much to count up, which is why the text starts at coins - 120
        // and the balance must not move.
        Player.ChangePropCount(ItemId.Coins, 120);
        var coins = Player.PlayerGold;
        (Game.EarnGold, Game.mainScenesEnterType) = (120, MainScenesEnterType.NormalShop_Win);

        Scenes.Load(SceneName.GameMain);
        game.Step(2);
        Assert.Equal($"{coins - 120}", game.TextOf("GameCoin/Num"));
        // The map takes no taps while the winnings are still being counted.
        Assert.False(game.CanTap("MapBg/Shop1"));

        game.WaitUntil(() => MenuUIManager.Instance.StartViewDownTime).Wait(1);
        Assert.Equal($"{coins}", game.TextOf("GameCoin/Num"));
        Assert.Equal((coins, 0), (Player.PlayerGold, Game.EarnGold));
    }

    [Theory]
    [InlineData(8, 0, "8", false)]
    [InlineData(1, 0, "1", false)]
    [InlineData(0, 0, "0", true)]
    [InlineData(0, 600, "", false)]
    public void LivesOfferMoreOnlyWhenNoneAreLeft(int lives, int unlimitedSeconds, string count, bool hasPlus)
    {
        var game = Play.Map();
        // ReduceLife takes a number to remove: for one life left, Lives.Cap - 1 are taken.
        Game.ReduceLife(Lives.Cap - lives, true);
        Player.infinitestrength = unlimitedSeconds;

        game.Wait(2.1f);

        Assert.Equal((count, hasPlus), (game.TextOf("GameLove//Count"), game.Shows("GameLove/BtnPlus")));
        // The full text must show at the cap and at no other count; the row with unlimited lives
        // has zero lives, so it must not show there either.
        Assert.Equal(lives == Lives.Cap, game.TextOf("GameLove/Num") == Game.Full_Str);
    }

    [Theory]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(6 * 3600 + 14 * 60 + 27, "374:27")]
    [InlineData(24 * 3600, "1440:00")]
    public void UnlimitedLivesCountDownInMinutesPastTheHour(int unlimitedSeconds, string shown)
    {
        var game = Play.Map();
        // The two extra seconds are used up by the wait below, so the text lands on the expected
        // value.
        Player.infinitestrength = unlimitedSeconds + 2;

        game.Wait(2);

        Assert.Equal(shown, game.TextOf("GameLove/Num"));
    }

    [Fact]
    public void TheStripsStayFoldedUntilTheLastPanelHasClosed()
    {
        var game = Play.Map(2, 5);
        // Folded strips lie outside the canvas, so the button's position tells whether they are
        // out.
        bool StoreIsInView() => Box.Canvas.Contains(game["Btn_GameStore"].CanvasPosition);

        game.Tap("MapBg/Shop3").Step(3);
        // Puts a second panel over the kitchen's while that one is still opening. The first back
        // closes one of the two, and the strips must wait for the other.
        MessageDialog.Instance.ShowDialog(1, "");
        game.Wait(1).Back().Wait(1);
        Assert.False(StoreIsInView());

        game.Back().Wait(1);
        Assert.True(StoreIsInView());
    }

    [Fact]
    public void ThePiggyBankMovesToTheTopWhenFullAndRefreshingNeverDoublesAnIcon()
    {
        var game = Play.Map(3, 20);
        var column = game["RightContainer//Content"];
        var (piggy, count) = (game[IconName.PiggyBank], column.ChildCount);
        Assert.Equal(piggy, column.Children[^1]);
        var cap = Game.currPiggyBank!.ceiling_max;

        // Five over the cap, to show that the text stops at cap/cap and that a full bank moves
        // from last place to first.
        Player.SetNumberPiggyHas(Player.FinishedId, cap + 5);
        // Refreshing twice would raise the child count if icons were added again instead of
        // reused.
        MainMenuPanel.Instance.RefreshIcons();
        MainMenuPanel.Instance.RefreshIcons();
        game.Step();

        Assert.Equal((piggy, count), (column.Children[0], column.ChildCount));
        Assert.Equal($"{cap}/{cap}", game.TextOf("Btn_PigBank/ProgessBG"));
        Assert.True(game.Shows("Btn_PigBank/Full"));

        // With no current piggy bank, the refresh must still run and the bank must not count as
        // full.
        Game.currPiggyBank = null;
        MainMenuPanel.Instance.RefreshIcons();
        Assert.False(MainMenuPanel.Instance.CheckPiggyHasFinish());
    }

    [Fact]
    public void TheArrowPagesThroughEveryIconOfALongColumn()
    {
        var game = Play.Map(9, 2);
        var unseen = game["LeftContainer//Content"].Children.ToHashSet();
        Assert.True(unseen.Count > 4);

        for (var page = 0; page < 4; page++)
        {
            // An icon counts as seen when a tap at its position would reach it, which rules out
            // those scrolled away or covered. Looking comes before the arrow, so the first page is
            // counted too.
            unseen.RemoveWhere(icon => game.World.Input.TargetAt(icon.CanvasPosition) == icon);
            game.Tap("LeftContainer/Scroll_Jiantou").Wait(0.5f);
        }

        Assert.Empty(unseen);
    }

    /// <summary>The holiday runs by the calendar and the races by the server's clock, and both go on while the game is away.</summary>
    [Theory]
    [InlineData(GameActivityType.Holiday)]
    [InlineData(GameActivityType.Sprint_Zan)]
    [InlineData(GameActivityType.Sprint_Trophy)]
    [InlineData(GameActivityType.Sprint_Chef)]
    public void AnHourAwayIsAnHourOffTheHolidayAndTheRaces(GameActivityType type)
    {
        const int Hour = 3600;
        bool isHoliday = type == GameActivityType.Holiday;
        var game = isHoliday ? Play.MapDuringHoliday(302) : SprintStage.Map(type);
        int SecondsLeft() =>
            isHoliday
                ? HolidayManager.Instance.Interval_Holiday
                : SprintingManager.Instance.SecondsLeft(type);
        int before = SecondsLeft();
        // The hour away must not outlast the event, or the difference checked below would mean
        // nothing.
        Assert.True(before > Hour + 60, $"{type} has {before} s left");

        game.Minimise(TimeSpan.FromSeconds(Hour)).Wait(1.5f);

        // The range allows up to three seconds beyond the hour, for the wait after the return.
        Assert.InRange(SecondsLeft(), before - Hour - 3, before - Hour);
    }

    [Fact]
    public void AnEventsIconCountsDownAndGoesWhenTheEventEnds()
    {
        var game = Play.Map(2, 22);
        var left = ActivityManager.Instance.SecondsLeft(GameActivityType.Cake);

        // Returns with ten seconds left, so after two more the text begins with 00:0; the next
        // twelve seconds run past the end.
        game.Minimise(TimeSpan.FromSeconds(left - 10)).Wait(2);
        Assert.StartsWith("00:0", game.TextOf("Btn_Cake/ProgessBG"));

        Assert.False(game.Wait(12).Shows(IconName.Cake));
    }

    [Fact]
    public void ARacesScoreLandsOnceAndOnlyThenChangesItsIcon()
    {
        var game = Play.Map(4, 2);
        var races = SprintingManager.Instance;
        // Moves on a day at a time until the race opens, for at most fourteen days, since joining
        // needs an open race.
        for (var day = 0; day < 14 && races.State_TrophySprint != RankedSprintState.Open; day++)
        {
            game.Minimise(TimeSpan.FromDays(1));
            races.OnGetSprintState(true);
        }
        races.OnJoinSprintActivity(FeatureId.TrophySprint);
        game.WaitUntil(() => races.State_TrophySprint == RankedSprintState.Joined);
        // Sets up a win not yet shown: one point to collect, from 70 at X1. The icon keeps X1
        // until the point has landed, then turns to X5.
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 1);
        (races.TrophySprint_CollectScore, races.TrophySprint_Lv_Begin, races.TrophySprint_Multiple_Begin) = (
            1,
            70,
            1
        );
        Game.mainScenesEnterType = MainScenesEnterType.NormalShop_Win;

        Scenes.Load(SceneName.GameMain);
        game.WaitUntil(() => game.Shows("ZanSprint_Score"));
        Assert.Equal(("71", "X1"), (game.TextOf("Btn_TrophySprint/txt_LV"), game.TextOf("txt_Multiple")));

        game.WaitUntil(() => races.TrophySprint_CollectScore == 0);
        Assert.Equal("X5", game.TextOf("txt_Multiple"));
        // A negative start value shows that the stored beginning is used up, so the same score
        // does not play again.
        Assert.True(races.TrophySprint_Lv_Begin < 0);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void TheSettingsMenuListsWhatIsUnlockedAndClosesOnAnyTapOrTheBackKey(int level, bool hasSignIn)
    {
        var game = Play.Map(1, level);

        game.Tap("Btn_SettingMeun").Wait(0.5f);
        Assert.Equal(hasSignIn, game.Shows("SettingMenuPanel//Btn_Sign"));
        // The cat lies outside the menu, so this is a tap on the map behind it.
        Assert.False(game.Tap("MapBg/cat").Shows("SettingMenuPanel"));

        game.Wait(0.5f).Tap("Btn_SettingMeun").Wait(0.5f).Back().Wait(0.5f);
        // Back closes the menu without asking to quit; the next press, with nothing open, brings
        // up the quit dialog.
        Assert.False(game.Shows("SettingMenuPanel") || game.Shows("QuitDialog"));
        Assert.True(game.Back().Wait(0.5f).Shows("QuitDialog"));
        game.Back().Wait(0.5f);

        game.Wait(0.5f).Tap("Btn_SettingMeun").Wait(0.5f).Tap("Btn_Exchange").Wait(1);
        Assert.True(game.Shows("GameGiftCodePanel") && !game.Shows("SettingMenuPanel"));
    }

    [Fact]
    public void TheSettingsMenuOutlastsATapInItsFirstMomentAndClosesOnTheNext()
    {
        // The first tap comes 0.1 s after opening and is ignored; the second, some 0.3 s later,
        // closes the menu.
        var game = Play.Map(1, 12).Tap("Btn_SettingMeun").Wait(0.1f);

        Assert.True(game.Tap("MapBg/cat").Wait(0.05f).Shows("SettingMenuPanel"));
        Assert.False(game.Wait(0.3f).Tap("MapBg/cat").Wait(0.05f).Shows("SettingMenuPanel"));
    }

    [Fact]
    public void TheSettingsStripFansOutAndFoldsIn()
    {
        var game = Play.Map(1, 12);
        // The test builds this strip itself, and the SettingContainer path keeps its button apart
        // from the map's own of the same name.
        MainMenuPanel.Instance.Node.AddChild(SettingController.Layout()).Require<SettingController>().Init();

        game.Tap("SettingContainer/Btn_SettingMeun").Wait(0.5f);
        Assert.True(
            game.CanTap("SettingContainer//Btn_Setting") && game.CanTap("SettingContainer//Btn_DaliySign")
        );

        game.Tap("SettingContainer/Btn_SettingMeun").Wait(0.5f);
        Assert.False(game.Shows("SettingContainer/Content"));
    }
}
