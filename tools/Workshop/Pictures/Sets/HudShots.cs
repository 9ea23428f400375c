/*
 * Brings a level to the moments when its HUD or a panel over it is worth a picture. Each shot
 * starts its own level through Play, then changes the game's singletons, taps real buttons or lets
 * an AutoPlayer cook until a condition holds. Panels that a player would reach only by chance or
 * long play are opened from code through Panel, which pauses the shop first. Changes to the player
 * must come before the panel that shows them opens, and the last wait sets the moment of the
 * picture.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The level's HUD, and the panels that open and interrupt a level.</summary>
internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// Pause and Endless serve twice: alone as a picture, and as the start of another shot that
    /// taps on from there.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("hud-first-level", setup => Play.Level(1, 2, setup: new() { Game = setup }).Wait(8)),
            new("hud-full", Full),
            new(
                "hud-card",
                setup =>
                    Play.LevelWithRule(SpecialTarget.NoDiscarding, new() { Game = setup, StopsAtCard = true })
                        .Wait(1)
            ),
            new("hud-boosters-enter", BoostersEnter),
            new("hud-pause", Pause),
            new("hud-quit", setup => Pause(setup).Tap("btnNomalBack").Wait(2)),
            new(
                "hud-quit-streak",
                setup => Warning(setup, GameActivityType.CookSteak).Tap("Btn_Gift2").Wait(0.5f)
            ),
            new("hud-quit-trophies", setup => Warning(setup, GameActivityType.Sprint_Trophy).Wait(0.45f)),
            new(
                "hud-quit-collected",
                setup =>
                    Warning(
                        setup,
                        GameActivityType.Sprint_Zan,
                        GameActivityType.Sprint_Chef,
                        GameActivityType.DinnerPeak
                    )
            ),
            new(
                "hud-hint-customer",
                setup =>
                    Play.LevelWithRule(SpecialTarget.NoAngryCustomer, new() { Game = setup })
                        .WaitFor("GameHintPanel//Btn_Continue", 120)
                        .Wait(0.4f)
            ),
            new("hud-hint-discard", Discard),
            new(
                "hud-buy-booster",
                setup =>
                    OutOf(setup, ItemId.QuickCooker)
                        .Tap("GamePause")
                        .Wait(1.2f)
                        .Tap("ItemContent/FastCooker")
                        .Wait(1.2f)
            ),
            new(
                "hud-buy-skill",
                setup => OutOf(setup, ItemId.Spoon).Tap("PropSkill/Btn_PropSkill3").Wait(1.2f)
            ),
            new(
                "hud-buy-cake",
                setup => OutOf(setup, ItemId.Cake).Tap("PropSkill/Btn_PropSkill2").Wait(1.2f)
            ),
            new("hud-quick-start", setup => Panel(setup, () => QuickStartPanel.Instance.InitQuickStart())),
            new(
                "hud-lucky-booster",
                setup => Panel(setup, () => ShopRandomPropPanel.Instance.InitPanel(3, 10, 1, null)).Wait(1.5f)
            ),
            new("hud-endless", Endless),
            new("hud-endless-pause", setup => Endless(setup).Tap("GamePause").Wait(1.2f)),
        ];

    /// <summary>Every booster chosen, and the rainbow cake's timed boosters running.</summary>
    internal static LevelSetup Boosted(GameSetup setup) =>
        new()
        {
            Game = setup,
            Boosters = [.. Booster.All.Select(booster => booster.Item)],
            GameTypes = [GameActivityType.Cake],
            Prepare = () =>
                (GameManager.Instance.RandomPropId, PlayerInfo.Instance.CakeWinCount) = (
                    ItemId.TimedQuickCooker,
                    3
                ),
        };

    private static GameDriver Full(GameSetup setup)
    {
        // Boosted supplies the boosters and the cake event, and the rule adds its target, so the
        // HUD has all of them to show at once.
        var game = Play.LevelWithRule(SpecialTarget.NoBurning, Boosted(setup));
        game.Wait(10);
        // Plays until the combo is at least 3 instead of for a fixed time, as how soon dishes are
        // served depends on the level. The wait after it is kept short so that the picture still
        // belongs to that combo.
        new AutoPlayer(game).PlayUntil(() => ShopManager.Instance.Combo.Count >= 3);
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// The with expression copies Boosted and changes only StopsAtCard, so boosters, event and
    /// Prepare stay the same as in hud-full. The 0.7 counts from the moment the panel is there,
    /// however long the start takes.
    /// </summary>
    private static Driver BoostersEnter(GameSetup setup) =>
        Play.Level(3, 10, setup: Boosted(setup) with { StopsAtCard = true })
            .WaitUntil(() => PropEnterPanel.Shown is not null)
            .Wait(0.7f);

    private static Driver Pause(GameSetup setup)
    {
        var game = Play.Level(1, 17, setup: new() { Game = setup });
        // Both counts are changed before GamePause is tapped, so the pause panel opens with them.
        PlayerInfo.Instance.SetPropNum(ItemId.DoubleEarnings, -99);
        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, 15);
        return game.Tap("GamePause")
            .Wait(1.2f)
            .Tap("ItemContent/FastCooker")
            .Tap("ItemContent/AutomaticService")
            .Wait(0.5f);
    }

    // Each page warns of what a quit would lose in play: a run of wins, a multiplier above one, likes, chef's stages
    // and dishes for the dinner peak that this level has gathered.
    private static Driver Warning(GameSetup setup, params GameActivityType[] events) =>
        Panel(
            setup,
            () =>
            {
                // All five values are set whichever events are asked for, so one helper serves a
                // single page as well as the three of hud-quit-collected. They come before
                // InitPanel, which opens the pages for the events passed in.
                var player = PlayerInfo.Instance;
                player.StreakCount = 7;
                player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 2);
                player.SetActivityWinCount(ActivityKey.ChefStagesWon, 3);
                SprintingManager.Instance.ZanSprint_CollectScore = 12;
                ActivityManager.Instance.AddDinnerPeackProgessCount = 4;
                GameActivityExitPanel.Instance.InitPanel(false, events);
            }
        );

    private static Driver Discard(GameSetup setup)
    {
        var game = Play.LevelWithRule(SpecialTarget.NoDiscarding, new() { Game = setup });
        // Fails the target by a direct call at the hand's target point, so no dish has to be
        // cooked and thrown away. It needs the level started with the NoDiscarding rule above.
        Cooking.FailNoWasteTarget(ShopManager.Instance.GetHandTagretPoint()!);
        return game.Wait(1.5f);
    }

    // The shop of a level opens for what the player has run out of, by a tap on its button, and reminds of the wins
    // that a loss would end.
    private static Driver OutOf(GameSetup setup, int item)
    {
        var game = Play.Level(3, 10, setup: new() { Game = setup });
        PlayerInfo.Instance.GameWinContinueCount = 12;
        PlayerInfo.Instance.ResetPropNum(item, 0);
        // The count drops to 0 after the level has started, so the button is told to show it anew
        // before a shot taps it. A booster such as QuickCooker is reached through the pause panel
        // instead, which opens after the reset.
        PropSkillController.Instance.FreshPropSkillNum(item);
        return game;
    }

    private static Driver Panel(GameSetup setup, Action open)
    {
        var game = Play.Level(3, 10, setup: new() { Game = setup });
        // No pause button was tapped on this way in, so the shop is paused here before the panel
        // opens. A shot may add to the wait: hud-lucky-booster comes to 1.2 + 1.5 = 2.7.
        ShopManager.Instance.GamePauseRestart(true);
        open();
        return game.Wait(1.2f);
    }

    private static Driver Endless(GameSetup setup)
    {
        var game = Play.Level(
            2,
            1,
            setup: new() { Game = setup, GameTypes = [GameActivityType.Challenge_Infinite] }
        );
        // The skills are picked before play begins, so they are in force while the score is made.
        // The cast is needed because a collection expression has no type of its own for foreach to
        // walk.
        foreach (int skill in (int[])[2012, 2035, 2054])
            ChallengeShopManager.instance.OnSelectNotTempProp(skill);
        // Ends at the first points scored, so the picture shows a score above zero.
        new AutoPlayer(game).PlayUntil(() => ChallengeShopManager.instance.Score > 0);
        return game.Wait(0.5f);
    }
}
