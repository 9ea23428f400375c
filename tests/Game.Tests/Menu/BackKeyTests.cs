/*
 * Stages screens by name, presses the back key and compares the panels then open with what the
 * screen's list promises. Closes, LeadsTo, LeavesTheLevel, TurnsItsPage and Ignores each feed a
 * theory of their own, and OpenedFromAnother feeds a further one that presses the key twice. Two
 * facts keep the lists complete: one looks for panel types that no listed screen brings to the
 * top, the other for stacked screens without a row. Open panels are read through Panels.Instance,
 * so each reading has to follow the staging it belongs to.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Menu;

/// <summary>What the back key does on every panel. The panels are staged as for their pictures, and named after those.</summary>
public class BackKeyTests
{
    /// <summary>
    /// Time for a panel to finish closing or opening before the result is read; a shorter wait
    /// could catch it halfway.
    /// </summary>
    const float SettleSeconds = 1.5f;

    /// <summary>
    /// One press takes away the top panel and leaves those below as they were. A screen may stand
    /// in OpenedFromAnother as well, as "car-help" does, and is then tested for the second press
    /// too.
    /// </summary>
    static readonly string[] Closes =
    [
        "account-choice",
        "car-announcement",
        "car-help",
        "car-road-climbed",
        "checkout",
        "endless-menu",
        "entry-booster-help",
        "entry-candy-ready",
        "entry-first",
        "entry-gem-upgrade",
        "entry-gift-locked",
        "entry-lives",
        "entry-random-offer",
        "gift-code",
        "holiday-board-box",
        "holiday-board-finished",
        "holiday-board-help",
        "holiday-exchange",
        "holiday-invitation-christmas",
        "holiday-path-level",
        "holiday-sign-in",
        "hud-pause",
        "map-coming-soon",
        "map-kitchen-locked",
        "map-kitchen-unlock",
        "map-worlds",
        "message-dialog",
        "mini-cake",
        "mini-cake-help",
        "mini-dinner",
        "mini-ice-first",
        "mini-ice-help",
        "mini-ice-locked",
        "mini-streak",
        "mini-treasure",
        "mini-wishes-help",
        "mini-wishes-over",
        "offer-back-gift",
        "offer-cable-car",
        "offer-candy-room",
        "offer-double-gems",
        "offer-endless",
        "offer-fund-bought",
        "offer-gold-card-push",
        "offer-gold-card-sale",
        "offer-gold-card-top",
        "offer-in-coin-shop",
        "offer-no-ads",
        "offer-sign-in-bought",
        "offer-three-purchases",
        "offer-truck",
        "picture-saved",
        "player-achievement-hint",
        "player-achievements-1",
        "player-bag",
        "player-guests-missing",
        "player-profile",
        "player-rate",
        "player-settings",
        "player-sign-in",
        "player-tasks-gift",
        "quit",
        "reward-four",
        "reward-restaurant-gift-midnight",
        "reward-restaurant-gift-taken",
        "save-choice-code",
        "sprint-chefs-help",
        "sprint-chefs-invitation",
        "sprint-chefs-lost",
        "sprint-likes-help",
        "sprint-likes-invitation",
        "sprint-trophies-help",
        "sprint-trophies-invitation",
        "sprint-trophies-rise",
        "store-booster-dialog",
        "store-eggs",
        "store-free-coins",
        "store-gems",
        "store-ladder-done",
        "store-piggy-first",
        "store-secret-gift",
        "test-panel",
        "video-card",
    ];

    /// <summary>
    /// The value is the exact type of the one panel left open after the press, whether it lay below
    /// or was opened by the key. "hud-quit", for example, must end on PauseGamePanel alone.
    /// </summary>
    static readonly Dictionary<string, Type> LeadsTo = new()
    {
        ["car-warning"] = typeof(CarChallengExitPanel),
        ["delete-account-1"] = typeof(GameSettingPanel),
        ["entry-buy-booster"] = typeof(ShopInfoPanel),
        ["entry-candy-help"] = typeof(PropSkillPanel),
        ["entry-candy-hurry"] = typeof(PropSkillPanel),
        ["holiday-path-warning"] = typeof(Holiday_FiveStep_GameLosePanel),
        ["hud-buy-booster"] = typeof(PauseGamePanel),
        ["hud-quick-start"] = typeof(GameLosePanel),
        ["hud-quit"] = typeof(PauseGamePanel),
        ["map-celebration"] = typeof(ShopInfoPanel),
        ["offer-gold-card-end"] = typeof(RewardGuestPrefab),
        ["player-discard"] = typeof(GameSettingPanel),
        ["player-follow"] = typeof(GameSettingPanel),
        ["results-revive"] = typeof(GameLosePanel),
        ["results-revive-endless"] = typeof(InfiniteChallengeFinshPanel),
        ["results-streak-card"] = typeof(GameWinPanel),
        ["reward-welcome-back"] = typeof(RewardPanelPrefab),
        ["sprint-chefs-field"] = typeof(ChefSprint_LVChange),
    };

    /// <summary>
    /// The level is over on these screens, so the key has to bring the player to a map rather than
    /// back into play.
    /// </summary>
    static readonly string[] LeavesTheLevel =
    [
        "car-exit-free",
        "car-win",
        "holiday-board-lose",
        "holiday-board-win",
        "holiday-path-win",
        "hud-quit-streak",
        "results-lose",
        "results-replay",
        "results-win-first",
    ];

    /// <summary>
    /// The same panel stays on top, but its contents differ afterwards.
    /// </summary>
    static readonly string[] TurnsItsPage =
    [
        "delete-account-2",
        "endless-boards",
        "offer-novice",
        "store-piggy-help",
    ];

    // These play by themselves, or insist on a choice.
    static readonly string[] Ignores =
    [
        "endless-new-best",
        "endless-round-won",
        "endless-skills-for-gems",
        "entry-random-draw",
        "holiday-path-lose-first",
        "hud-boosters-enter",
        "hud-card",
        "hud-hint-customer",
        "hud-lucky-booster",
        "mini-cake-reward",
        "mini-cake-warning",
        "mini-streak-choice",
        "mini-streak-end",
        "mini-wishes-choice",
        "reissue",
        "results-win-doubled",
        "reward-box",
        "reward-guest-items",
        "reward-update",
        "save-choice",
        "sprint-chefs-prize",
        "store-free-package-ready",
    ];

    // A panel opened from another: the back key closes it and hands the key to the one below, and then to what lies below that.
    static readonly string[] OpenedFromAnother =
    [
        "car-help",
        "entry-booster-help",
        "entry-gem-upgrade",
        "entry-gift-locked",
        "entry-lives",
        "entry-lives-all-back",
        "entry-lives-bought",
        "entry-lives-gems-short-before-store",
        "entry-more-coins",
        "mini-cake-help",
        "mini-ice-help",
        "mini-wishes-help",
        "player-rate",
        "player-rate-no-page",
        "save-choice-code",
        "sprint-chefs-help",
        "sprint-likes-help",
        "sprint-trophies-help",
        "store-booster-dialog",
    ];

    // The save choice, below the code's check, insists on a choice of its own.
    const string OverAChoice = "save-choice-code";

    /// <summary>
    /// MemberData needs public members, so these wrap the private lists, giving one test case for
    /// each screen name.
    /// </summary>
    public static TheoryData<string> Closing => [.. Closes];
    public static TheoryData<string> Stacked => [.. OpenedFromAnother];
    public static TheoryData<string> Leading => [.. LeadsTo.Keys];
    public static TheoryData<string> Leaving => [.. LeavesTheLevel];
    public static TheoryData<string> Turning => [.. TurnsItsPage];
    public static TheoryData<string> Ignoring => [.. Ignores];

    [Theory]
    [MemberData(nameof(Closing))]
    public void ItClosesTheTopPanelAndNothingElse(string screen)
    {
        // The list is copied before the press, without its last entry, which is the top panel.
        // Without ToList the query would run again later, on the list as the press had left it.
        var game = Stage(screen);
        var below = Panels.Instance.Open.SkipLast(1).ToList();

        game.Back().Wait(SettleSeconds);

        Assert.Equal(below, Panels.Instance.Open);
        // Equal panels alone would not show that the key had also started a change of scene.
        Assert.NotEqual(SceneName.GameLoading, Scenes.CurrentName);
    }

    [Theory]
    [MemberData(nameof(Stacked))]
    public void ItClosesAPanelOpenedFromAnotherAndThenTheOneBelow(string screen)
    {
        var game = Stage(screen).Wait(SettleSeconds);
        // Both panels are kept before the first press, because afterwards their places in the list
        // have changed. The index from the end requires at least two open panels.
        var (below, top) = (Panels.Instance.Open[^2], Panels.Instance.Top!);
        // This holds with no cross at all too; what it forbids is a cross still drawn on a panel
        // beneath the top one.
        Assert.All(PanelsShowingACross(), shown => Assert.Same(top, shown));

        game.Back().Wait(SettleSeconds);

        Assert.DoesNotContain(top, Panels.Instance.Open);
        Assert.Same(below, Panels.Instance.Top);
        // The lower panel must get its cross back if its window has one. If it has none, the
        // expected list is empty and no open panel may show a cross.
        Assert.Equal(below.Window.GetBelow<CloseCross>() is not null ? [below] : [], PanelsShowingACross());

        game.Back().Wait(SettleSeconds);

        // Written as an equality to cover both outcomes: for "save-choice-code" the lower panel
        // must still be open after the second press, for the other screens it must be gone.
        Assert.Equal(screen == OverAChoice, Panels.Instance.Open.Contains(below));
    }

    /// <summary>
    /// Guards OpenedFromAnother against drift. It stages the shots of every IShotSet except those
    /// in Ignores and keeps the names that show one panel over another, so a new stacked screen
    /// fails here until it has a row.
    /// </summary>
    [Fact]
    public void EveryPanelOpenedFromAnotherHasARow()
    {
        // Each screen is staged in a world of its own, so they are staged side by side.
        var stacked = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots)
            .Where(shot => !Ignores.Contains(shot.Name))
            .AsParallel()
            .Where(shot => shot.Stage(new GameSetup()).Wait(0.4f) is not null && ShowsPanelOverPanel())
            .Select(shot => shot.Name)
            .ToList();

        // Sorting is needed because the parallel query returns names in no fixed order. The
        // comparison works both ways: a missing row fails, and so does a row whose screen no
        // longer stacks panels.
        Assert.Equal(stacked.Order(), OpenedFromAnother.Order());
    }

    [Theory]
    [MemberData(nameof(Leading))]
    public void ItLeadsToAnotherPanel(string screen)
    {
        Stage(screen).Back().Wait(SettleSeconds);

        // Single fails on none or on several open panels, and IsType accepts no subclass, so a
        // leftover panel beside the right one is caught.
        Assert.IsType(LeadsTo[screen], Assert.Single(Panels.Instance.Open));
    }

    /// <summary>
    /// The wait is the whole check: it ends when a map is shown, whichever panels the map then
    /// opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leaving))]
    public void ItLeavesALevelThatIsOverForAMap(string screen) =>
        Stage(screen).Back().WaitUntil(() => MenuUIManager.Shown is not null);

    [Theory]
    [MemberData(nameof(Turning))]
    public void ItActsWithinThePanel(string screen)
    {
        // The screen is staged twice. This first copy runs without a press, so its tree holds the
        // changes that time alone brings, and a difference from it can be put down to the key.
        var untouched = Stage(screen).Step().Wait(SettleSeconds).Tree();
        var game = Stage(screen);
        var panel = Panels.Instance.Top;

        game.Back().Wait(SettleSeconds);

        Assert.Same(panel, Panels.Instance.Top);
        Assert.NotEqual(untouched, game.Tree());
    }

    /// <summary>
    /// Compares two stagings of the same screen, one left alone and one given the key, so that
    /// animations which run by themselves do not count as a change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ignoring))]
    public void ItChangesNothing(string screen) =>
        Assert.Equal(
            Stage(screen).Step().Wait(SettleSeconds).Tree(),
            Stage(screen).Back().Wait(SettleSeconds).Tree()
        );

    [Fact]
    public void EveryPanelHasARow()
    {
        // OpenedFromAnother is left out, so a panel type counts as covered through the five lists
        // that say what a single press does.
        string[] screens = [.. Closes, .. LeadsTo.Keys, .. LeavesTheLevel, .. TurnsItsPage, .. Ignores];
        var panels = typeof(Panel)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Panel)));

        // Except works one way: a concrete panel type that is on top of no listed screen fails,
        // while several screens may share a type. The screens are staged as this query is read.
        Assert.Empty(panels.Except(screens.Select(TopOf)));

        static Type TopOf(string screen)
        {
            // Staging comes first, since the type is read from the panels that it opens. A screen
            // that leaves no panel on top fails here.
            Shots.Stage(screen);
            return Panels.Instance.Top!.GetType();
        }
    }

    // A panel that stepped aside for another is still open, but unseen; a lesson holds the back key.
    static bool ShowsPanelOverPanel() =>
        Panels.Instance.Open.Count(panel => !panel.IsClosing) > 1 && !GuideManager.Instance.CheckGuideNode;

    /// <summary>
    /// Asks whether a cross is drawn, not merely present, because a covered panel keeps its cross
    /// in the window while hiding it.
    /// </summary>
    static IEnumerable<Panel> PanelsShowingACross() =>
        Panels.Instance.Open.Where(panel =>
            panel.Window.GetAllBelow<CloseCross>().Any(cross => cross.IsDrawn)
        );

    // Some panels take the key only once their last button has come.
    static Driver Stage(string screen) => Shots.Stage(screen).Wait(0.4f);
}
