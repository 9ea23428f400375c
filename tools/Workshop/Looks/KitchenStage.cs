namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// A kitchen as a player sees it at one level and one set of upgrades, with every station at work: each source and
/// machine started by a tap, cooked food taken out onto its plates, and every timer shown where it would stand.
/// </summary>
public sealed record KitchenStage(int Kitchen, int Level, int Upgrades)
{
    public const int TopUpgrade = 3;

    private const int Rounds = 16;
    public const float RoundSeconds = 0.5f;

    /// <summary>The boosters running in the level, none unless a stage asks for them.</summary>
    public IReadOnlyList<int> Boosters { get; init; } = [];

    public override string ToString() => $"at level {Level} with upgrades at {Upgrades}";

    public LookFinding Finding(string what, string measure) => new(Kitchen, what, measure, ToString());

    /// <summary>The levels at which something new arrives, each with no upgrades and with all of them.</summary>
    public static IEnumerable<KitchenStage> Of(int kitchen)
    {
        var records = GameData.Instance.GetShopUpgradeDatas(kitchen) ?? [];
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);
        var arrivals = records
            .Select(record => Math.Clamp(record.unlock_conditions, 1, last))
            .Append(1)
            .Distinct()
            .Order()
            .ToList();
        return arrivals.SelectMany(level =>
            new[] { 1, TopUpgrade }.Select(upgrades => new KitchenStage(kitchen, level, upgrades))
        );
    }

    public GameDriver Stage(GameSetup setup)
    {
        var game = Played(setup, Rounds, TapVerb.Start, TapVerb.Take, TapVerb.Lay);
        ShowEveryTimer((KitchenManager)ShopManager.Instance);
        return game;
    }

    /// <summary>The level started and played by every ready tap of these kinds, round after round, half a second apart.</summary>
    public GameDriver Played(GameSetup setup, int rounds, params TapVerb[] verbs)
    {
        var game = Play.Level(
            Kitchen,
            Level,
            setup: new()
            {
                Game = setup,
                UpgradeOf = _ => Upgrades,
                Boosters = Boosters,
            }
        );
        return PlayOn(game, rounds, verbs);
    }

    /// <summary>The level played on by every ready tap of these kinds, round after round, half a second apart.</summary>
    public static GameDriver PlayOn(GameDriver game, int rounds, params TapVerb[] verbs)
    {
        var manager = (KitchenManager)ShopManager.Instance;
        var taps = new List<KitchenTap>();
        for (var round = 0; round < rounds; round++)
        {
            taps.Clear();
            manager.DescribeTaps(taps);
            foreach (var tap in taps.Where(tap => tap.Ready && verbs.Contains(tap.Verb)))
                if (tap.Target.ActiveInTree)
                    game.Tap(tap.Target);
            game.Wait(RoundSeconds);
        }
        return game;
    }

    /// <summary>
    /// A timer that is not running now is shown where it would stand when it runs: a machine's, and that of a plate
    /// in a pan or a pot. Plates on a row show theirs only while they cook there. A plate whose food can burn or
    /// freeze shows its warning too, which stands out beside the dial.
    /// </summary>
    private static void ShowEveryTimer(KitchenManager manager)
    {
        foreach (var timer in manager.Node.Descendants(includeInactive: true).ToList())
        {
            if (
                timer.Name != TimerWidget.NodeName
                || timer.Parent is not { ActiveInTree: true } holder
                || (!timer.Active && holder.GetAbove<Station>() is { TimesItsPlates: false })
            )
                continue;
            timer.KillTweens();
            (timer.Active, timer.Scale) = (true, Vector2.One);
            if (holder.Get<BaseFoodPlate>()?.upgradeData is { } food && Burning.Spoils(food))
                new TimerWidget(timer).ShowWarning(food.burning);
        }
    }
}
