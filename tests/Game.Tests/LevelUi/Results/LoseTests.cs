/*
 * Fails levels and follows the player from the refused revive to the lose panel, and on to the
 * replay, the lives panel or the map. Endings supplies the steps: Fail stops at the offer of a
 * revive, and Lose also declines it, which is when a life is taken. Where a test reads its counts
 * therefore matters: before the refusal they include the life at stake, after it they do not.
 * Prepare sets up the player for the level, while changes made after Lose act on the panels that
 * follow.
 */
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

public class LoseTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    // A level that counts dishes, and recommends the thermostat.
    const int Tricky = 17;
    const string Replay = "GameReplayPanel//Btn_Replay";

    [Fact]
    public void BackTwiceGivesUpForOneLifeWhichARestartDoesNotTakeAgain()
    {
        // A run of three wins is set so that its fall to zero can be seen.
        var game = Enter(Timed, () => Player.GameWinContinueCount = 3);
        var (lives, coins) = (Player.life, Player.PlayerGold);

        // The first back refuses the revive and opens the lose panel, where nothing counts as
        // served. The second leaves for the map.
        game.Fail().Back().Wait(2);
        Assert.Equal($"0/{Shop.chapter.Target_1_Num}", game.TextOf("LoseTargetItem1/Info"));
        game.Back();
        game.ReachMap();
        Assert.Equal((lives - 1, 0), (Player.life, Player.GameWinContinueCount));

        game.RestartToMap();
        // Lives, coins and won orders are compared after loading the save, so a second charge or a
        // win recorded by mistake would show here.
        Assert.Equal((lives - 1, coins, 0), (Player.life, Player.PlayerGold, Player.GetFinishOrde(1, Timed)));
    }

    /// <summary>
    /// On the way back to the map a heart falls from the lives for a loss that took one: not for a loss that unlimited
    /// lives spared, though they have run out on the lose panel since.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void TheMapDropsAHeartOnlyForALifeThatTheLossTook(int unlimitedSeconds, bool drops)
    {
        var game = Play.LevelPanel(1, Timed);
        game.Tap("Begin").WaitUntil(() => Manager.CheckPlayGame() && Shop.IsPlaying, 30);
        game.Fail();
        int lives = Player.life;
        // Set between the failure and the refusal, so that the loss itself is spared. The wait of
        // one second more then lets the period run out on the lose panel.
        Player.infinitestrength = unlimitedSeconds;
        game.Choose(Decline).Settle().Wait(unlimitedSeconds + 1);
        Assert.Equal((drops ? lives - 1 : lives, 0f), (Player.life, Player.infinitestrength));

        game.Back();
        game.ReachMap();
        // The heart may be there for a few frames, so each frame is searched until the map's
        // opening is over, or 600 have passed. The operator |= runs its right side even when the
        // result is already true, so the game keeps stepping. Nodes of the same name directly
        // under Items do not count as the falling heart.
        var fell = false;
        for (var frame = 0; frame < 600 && !MenuUIManager.Instance.StartViewDownTime; frame++)
            fell |= game.Step()
                .World.Root.Descendants()
                .Any(node => node.Name == "GameLove" && node.Parent?.Name != "Items");

        Assert.Equal(drops, fell);
    }

    /// <summary>
    /// The lose panel breaks a heart for a loss that took a life, not for one by a player who began with none under
    /// unlimited lives that ran out during the level.
    /// </summary>
    [Theory]
    [InlineData(Lives.Cap, true)]
    [InlineData(0, false)]
    public void TheLosePanelBreaksAHeartOnlyForALifeThatTheLossTook(int lives, bool breaks)
    {
        var game = Enter(
            Timed,
            () =>
            {
                // Takes away the difference to the cap: nothing for a full player, all lives for
                // the case of 0.
                Manager.ReduceLife(Lives.Cap - lives, true);
                // Five seconds let the level begin under unlimited lives and end long before it is
                // lost, so the loss is charged as usual.
                Player.infinitestrength = 5;
            }
        );
        game.Fail().Choose(Decline);
        // The animation is looked for on each of 120 frames, as it could be over before a single
        // later check.
        var broke = false;
        for (var frame = 0; frame < 120; frame++)
            broke |= game.Step().Shows("GameLosePanel//Anim_Lift");

        // A full player ends one below the cap. A player with none stays at 0, as there is no life
        // to take and no heart to break.
        Assert.Equal((breaks, Math.Max(0, lives - 1)), (broke, Player.life));
    }

    [Fact]
    public void AGameKilledJustAfterASecondLossKeepsTheCountdownOfTheFirst()
    {
        var game = Enter(Timed);
        int lives = Player.life;
        // The order is lost, replayed and lost again, so that two lives are missing while the
        // countdown of the first is running.
        game.Lose().Choose(TryAgain).Choose(Replay).WaitForLoading().WaitUntil(() => Shop.IsPlaying);
        game.Lose();
        float left = Player.Timer;
        // The countdown must have run for at least a minute since the first loss. One begun again
        // by the second loss would still be close to SecondsPerLife.
        Assert.InRange(left, 60, Lives.SecondsPerLife - 60);

        game.RestartToMap();

        Assert.Equal(lives - 2, Player.life);
        // The countdown goes on from where it stood: loading may use up to 30 seconds of it, but
        // must not set it back to a higher value.
        Assert.InRange(Player.Timer, left - 30, left);
    }

    [Fact]
    public void ABrokenRuleIsMarkedAsMissed()
    {
        // Nobody is served in Lose, so customers leave and break the rule of this level, which the
        // panel lists as its second target.
        var game = Enter(NoLeaving).Lose();

        Assert.True(game.Shows("LoseTargetItem2/close"));
    }

    [Theory]
    [InlineData(Timed, true, false, TextId.AdviceFoods)]
    [InlineData(Tricky, false, true, TextId.AdviceTools)]
    public void AdviceToUpgradeLeadsToThoseUpgrades(int level, bool foods, bool tools, int advice)
    {
        // Both kinds of advice are allowed in both cases, so the level alone decides which one is
        // given.
        var game = Enter(level, () => Manager.RecommendFood = Manager.RecommendTools = true).Lose();

        Assert.True(game.Says(advice));
        game.Tap("Btn_Upgrade");

        // The flag of the advised kind is set and the other is not, which tells the map which
        // upgrades to open.
        Assert.Equal((foods, tools), (Manager.ChackUpgradeFood, Manager.ChackUpgradeTool));
        game.ReachMap();
    }

    [Theory]
    [InlineData(TryAgain, 0)]
    [InlineData("Btn_UsePropRePlay", 1)]
    public void AReplayStartsTheSameOrderWithOnlyTheBoostersChosenForIt(string button, int thermostats)
    {
        // The first try has a quick cooker, so that the check after the replay can show that it
        // was not carried over.
        var game = Play.Level(1, Tricky, 1, new LevelSetup { Boosters = [ItemId.QuickCooker] });
        var (lives, owned) = (Player.life, Player.GetPropNum(ItemId.Thermostat));

        game.Lose().Choose(button).Choose(Replay).WaitForLoading().WaitUntil(() => Shop.IsPlaying);

        Assert.Equal(
            (Tricky, thermostats == 1, false),
            (Shop.chapter.Level, Shop.thermostat, Shop.quickCooker)
        );
        // The loss costs one life and the replay none. A thermostat is spent just where the button
        // that adds it was used.
        Assert.Equal((lives - 1, owned - thermostats), (Player.life, Player.GetPropNum(ItemId.Thermostat)));
    }

    [Fact]
    public void ABoosterBoughtForTheReplayCanBeChosenAtOnce()
    {
        var game = Enter(Tricky, () => Player.PlayerGem = 100).Lose();
        // With none owned, the first choice of the booster opens the panel to buy it.
        Player.ResetPropNum(ItemId.QuickCooker, 0);

        game.Choose(TryAgain).Choose("PropContent/FastCooker").Choose("BuyPropPanel//Btn_Buy");
        // Buying does not choose the booster: after closing the shop it is tapped once more, and
        // the replay starts with it.
        game.Choose("BuyPropPanel//btnClose").Choose("PropContent/FastCooker");
        game.Choose(Replay).WaitForLoading().WaitUntil(() => Shop.IsPlaying);

        Assert.True(Shop.quickCooker);
    }

    [Fact]
    public void AVideoStartsTheReplayWithARandomBooster()
    {
        // The offer is a matter of chance, unless the remote switch of the player's segment says otherwise.
        var always = Enumerable
            .Range(1, 9)
            .ToDictionary(segment => $"ad_freeprop_{segment}_-1", _ => "100_-1_5_1,1,1");
        var setup = new GameSetup { Host = new() { Settings = new() { RemoteValues = always } } };
        var game = Play.Level(1, Tricky, 1, new LevelSetup { Game = setup }).Lose();

        game.Choose(TryAgain).Choose("Btn_Replay_AD").WaitForLoading().WaitUntil(() => Shop.IsPlaying);

        // The video's booster is kept in a list of its own, and the player's count of such
        // boosters goes up by one.
        Assert.Single(Shop.RandomPropList);
        Assert.Equal(1, Player.RandomPropCount);
    }

    [Fact]
    public void AStreakAtStakeIsWarnedOfBeforeItIsLost()
    {
        var game = Play.Level(1, Timed, 1, new LevelSetup { GameTypes = [GameActivityType.CookSteak] });
        ActivityManager.Instance.AddActivityType(GameActivityType.CookSteak);
        Player.StreakCount = 3;

        // Lose refuses the revive, which brings the warning. Continue returns to the offer with
        // the streak intact, so the refusal below is a second one, and its Quit lets the streak
        // go.
        game.Lose().Choose("GameActivityExitPanel//btn_Continue");
        Assert.Equal(3, Player.StreakCount);
        game.Choose(Decline).Choose("GameActivityExitPanel//btn_Quite").WaitFor(TryAgain);

        Assert.Equal(0, Player.StreakCount);
    }

    [Fact]
    public void LeavingTheReplayPanelSpendsNothingMore()
    {
        var game = Enter(Tricky).Lose();
        // Read after the loss, so the life it took is already gone and any further change comes
        // from the replay panel.
        var before = (Player.life, Player.GetPropNum(ItemId.Thermostat));

        game.Choose("Btn_UsePropRePlay").Settle().Back();
        game.ReachMap();

        Assert.Equal(before, (Player.life, Player.GetPropNum(ItemId.Thermostat)));
        // A booster left selected would be carried into the next level, so leaving has to empty
        // the list.
        Assert.Empty(Manager.SelectPropIds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutALifeTheReplayWaitsForTheLivesPanel(bool refilled)
    {
        // The player starts with one life, which the loss takes, so trying again opens the lives
        // panel and not the replay.
        var game = Play.Level(
            1,
            Tricky,
            1,
            new LevelSetup
            {
                Boosters = [ItemId.QuickCooker],
                Prepare = () => Manager.ReduceLife(Player.life - 1, true),
            }
        );
        game.Lose().Choose(TryAgain).Settle();
        Assert.True(game.Shows("PhysicalPanel"));

        // The life arrives while the lives panel is open, and closing that panel decides by the
        // lives then owned: replay panel with one, lose panel without.
        if (refilled)
            Player.ChangePropCount(ItemId.Life, 1);
        game.Back().Wait(1.2f);

        Assert.Equal((refilled, !refilled), (GameReplayPanel.Shown != null, GameLosePanel.Shown != null));
        // The lose panel comes back without breaking a heart again, as no further life was lost.
        Assert.False(game.Shows("Anim_Lift"));
        // Opening the replay panel clears the boosters of the lost try. Without a refill it never
        // opens, and the quick cooker stays selected.
        Assert.Equal(refilled, Manager.SelectPropIds.Count == 0);
    }

    /// <summary>
    /// Unlimited lives that run out while the replay panel stands open leave a player with no life: the replay, or the
    /// video's, asks for lives as the lose panel does, where it started the order again for free.
    /// </summary>
    [Theory]
    [InlineData(Replay)]
    [InlineData("Btn_Replay_AD")]
    public void TheReplayAsksForALifeOnceUnlimitedLivesRanOutOnIt(string button)
    {
        // The nine segments share one value, so the video is on offer whichever of them the player
        // belongs to.
        var always = Enumerable
            .Range(1, 9)
            .ToDictionary(segment => $"ad_freeprop_{segment}_-1", _ => "100_-1_5_1,1,1");
        var setup = new GameSetup { Host = new() { Settings = new() { RemoteValues = always } } };
        var game = Play.Level(
            1,
            Tricky,
            1,
            new LevelSetup { Game = setup, Prepare = () => Manager.ReduceLife(Lives.Cap, true) }
        );
        game.Lose();
        // Unlimited lives are what lets a player with none reach the replay panel. Four seconds
        // cover the way there, and the wait of six below outlasts them.
        Player.infinitestrength = 4;
        game.Choose(TryAgain).Settle();
        Assert.NotNull(GameReplayPanel.Shown);

        game.Wait(6);
        Assert.Equal((0, 0f), (Player.life, Player.infinitestrength));
        game.Choose(button).Settle();

        Assert.True(game.Shows("PhysicalPanel"));
        game.Back().Wait(1.2f);
        // Back from the lives panel without a life leads to the lose panel, and the replay panel
        // must be gone.
        Assert.Equal((false, true), (GameReplayPanel.Shown != null, GameLosePanel.Shown != null));
    }

    /// <summary>
    /// A life bought on the way from the replay panel leads back to the boosters as the player left them, for the
    /// replay that was asked for.
    /// </summary>
    [Fact]
    public void ALifeBoughtForTheReplayKeepsTheBoostersChosenForIt()
    {
        var game = Play.Level(
            1,
            Tricky,
            1,
            new LevelSetup { Prepare = () => Manager.ReduceLife(Lives.Cap, true) }
        );
        game.Lose();
        Player.infinitestrength = 4;
        // One is owned, so the tap chooses the booster at once and does not open the shop.
        Player.ChangePropCount(ItemId.QuickCooker, 1);
        game.Choose(TryAgain).Settle().Choose("PropContent/FastCooker");
        Assert.Equal([ItemId.QuickCooker], Manager.SelectPropIds);
        game.Wait(6);
        game.Choose(Replay).Settle();
        Assert.True(game.Shows("PhysicalPanel"));

        // The life is given directly while the lives panel is open, in place of going through a
        // purchase.
        Player.ChangePropCount(ItemId.Life, 1);
        game.Back().Wait(1.2f);
        Assert.NotNull(GameReplayPanel.Shown);
        // Here the replay panel was already in use, so coming back to it must keep the selection.
        Assert.Equal([ItemId.QuickCooker], Manager.SelectPropIds);

        game.Choose(Replay).WaitForLoading().WaitUntil(() => Shop.IsPlaying);
        // Checked in the running level, so the selection must also survive the start of the
        // replay.
        Assert.True(Shop.quickCooker);
    }
}
