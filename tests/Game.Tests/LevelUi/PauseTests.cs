using SkilletStreet.Tests.Data.Save;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class PauseTests
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("background")]
    public void A_pause_stops_the_clock_even_while_the_idle_hand_shows(string road)
    {
        var game = new Stall { Seconds = 60 }.Open(Wants(Waffle));
        game.Tap(Cup(3)).WaitUntil(() => Shop.HandTips is not null);
        _ = road switch
        {
            "button" => game.Tap("GamePause"),
            "back" => game.Back(),
            _ => game.Minimise(TimeSpan.FromMinutes(1)),
        };
        int seconds = Shop.gameRestTime;
        game.Wait(3);
        AssertOnly<PauseGamePanel>();
        Assert.Equal((seconds, "Level 2-1"), (Shop.gameRestTime, game.TextOf("LevelInfo")));

        game.Escape();
        Assert.Empty(Panels.Instance.Open);
        Assert.True(Shop.gameRestTime < seconds);
    }

    [Theory]
    [InlineData(1, typeof(GameWinPanel))]
    [InlineData(1000, typeof(GameRevivePanel))]
    public void A_level_that_runs_out_behind_a_pause_is_decided_when_the_pause_ends(int amount, Type outcome)
    {
        var game = new Stall { Seconds = 12, Amount = amount }.Seated(Wants(Tea));
        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement).Minimise(TimeSpan.FromMinutes(1)).Wait(5);
        AssertOnly<PauseGamePanel>();
        game.Choose("btnContinue");
        Assert.IsType(outcome, Assert.Single(Panels.Instance.Open));
    }

    [Theory]
    [InlineData("Thermostat")]
    [InlineData("DoubleIntegral")]
    [InlineData("FastCooker")]
    [InlineData("AutomaticService")]
    public void A_booster_is_spent_on_continue_and_only_then(string button)
    {
        var kind = BoosterKind.All.Single(kind => kind.Name == button);
        var game = Play.Level(3, 1);
        Own(kind.Item, 2);

        game.Choose("GamePause").Choose(button).Choose("PauseGamePanel//Btn_Close");
        game.Choose("GamePause").Choose("btnContinue");
        Assert.Equal((2, false), (Owned(kind.Item), Shop.Boosters.IsOn(kind.Booster)));

        game.Choose("GamePause").Choose(button).Choose("btnNomalBack").Escape().Choose("btnContinue");
        Assert.Equal((1, true), (Owned(kind.Item), Shop.Boosters.IsOn(kind.Booster)));
        Assert.Equal(kind.Skin, game.Wait(1)["prop1/Prop"].Require<Rig>().Skin);

        game.Choose("GamePause").TapAt(game[button].CanvasPosition).Choose("btnContinue");
        Assert.Equal(1, Owned(kind.Item));
    }

    [Fact]
    public void An_unlimited_booster_is_free_until_its_period_ends()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Thermostat, 1);
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 1);
        Player.ChangePropCount(ItemId.UnlimitedQuickCooker, 30);

        game.Choose("GamePause").Choose("Thermostat").Choose("FastCooker").Wait(60);
        Assert.False(game.Shows("Thermostat/State_Infinite"));
        Assert.StartsWith("28:5", game.TextOf("FastCooker/State_Infinite"));
        int cookers = Owned(ItemId.QuickCooker);
        game.Choose("btnContinue");
        Assert.Equal((false, true), (Shop.thermostat, Shop.quickCooker));
        Assert.Equal((1, cookers), (Owned(ItemId.Thermostat), Owned(ItemId.QuickCooker)));
    }

    [Fact]
    public void A_locked_booster_tells_where_it_opens()
    {
        var game = Play.Level(1, 2).Choose("GamePause").Choose("Thermostat");
        Assert.EndsWith("level 7", game.TextOf("HitInfo"));
        Assert.EndsWith("level 16", game.Choose("FastCooker").TextOf("HitInfo"));
        Assert.False(game.Choose("FastCooker").Shows("HitInfo"));
        Assert.False(game.Choose("FastCooker").TapAt(new Vector2(-900, 0)).Wait(0.5f).Shows("HitInfo"));
    }

    [Fact]
    public void Quitting_costs_one_life_and_the_run_of_wins_also_after_a_restart()
    {
        var game = Play.Level(1, 5);
        (Player.GameWinContinueCount, Player.RateContinueWinLevelCount) = (4, 4);
        int lives = Player.life;

        game.Choose("GamePause").Choose("btnNomalBack").Choose("btnDetermine");
        game.WaitUntil(GameManager.Instance.CheckMainScene);
        Assert.Equal((0, 0), (Player.GameWinContinueCount, Player.RateContinueWinLevelCount));
        game.Restart().EnterGame();
        Assert.Equal(lives - 1, Player.life);
    }

    [Fact]
    public void Quitting_pages_through_what_the_events_would_lose()
    {
        var game = InEvents().Choose("GamePause");
        game.Choose("btnNomalBack");
        Assert.Equal("5", game.TextOf("txt_StreakCount"));
        Assert.True(game.Choose("Btn_Gift1").Shows("AwardTips"));
        game.Choose("btn_Continue");
        AssertOnly<PauseGamePanel>();

        game.Choose("btnNomalBack").Escape();
        Assert.Equal("3/7", game.TextOf("Activity_Collect/Item1"));
        Assert.Equal(5, Player.StreakCount);
        game.Choose("btn_Quite");
        Assert.Equal((0, 0), (Player.StreakCount, Player.GetActivityWinCount(ActivityKey.ChefStagesWon)));
        Assert.False(GameManager.Instance.CheckPlayGame());
    }

    [Fact]
    public void The_warning_after_a_refused_revive_leads_back_to_it_or_on_to_the_loss()
    {
        var game = InEvents();
        game.WaitFor("GameRevivePanel//btn_Close", 200).Choose("btn_Close").Choose("btn_Continue");
        AssertOnly<GameRevivePanel>();
        game.Choose("btn_Close").Choose("btn_Quite").Choose("btn_Quite");
        AssertOnly<GameLosePanel>();
    }

    /// <summary>A timed level inside a cooking streak of five, and a chef race with three stages won.</summary>
    private static GameDriver InEvents() =>
        Play.LevelWhere(
            4,
            order => order.IsTimed && order.Target_2 == -1,
            new()
            {
                Game = new() { Date = Visits.Monday.AddDays(2) },
                GameTypes = [GameActivityType.CookSteak, GameActivityType.Sprint_Chef],
                Prepare = () =>
                {
                    ActivityManager.Instance.RefreshAll();
                    SprintingManager.Instance.OnGetSprintState(true);
                    SprintingManager.Instance.OnJoinSprintActivity(FeatureId.ChefSprint);
                    Player.StreakCount = 5;
                    Player.SetActivityWinCount(ActivityKey.ChefStagesWon, 3);
                },
            }
        );
}
