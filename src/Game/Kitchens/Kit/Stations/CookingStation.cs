namespace SkilletStreet.Kitchens.Kit;

/// <summary>A station that cooks: its food has a timer, and its sound is played as it starts.</summary>
public abstract class CookingStation(string path, int group) : Station(path, group)
{
    public Vector2 TimerAt { get; init; }

    /// <summary>Played when it starts to cook.</summary>
    public string? Sound { get; init; }

    /// <summary>Its start is heard as a tap is, on the one channel that taps share: it cuts short the click of the tap that
    /// started it, and the next tap anywhere cuts it short in turn (the popcorn machine's pop, the banana cutter's knife).
    /// Otherwise it is heard beside every other sound, as food cooking is.</summary>
    public bool SoundsAsATap { get; init; }

    /// <summary>Its start is heard even under the quick cooker, which hushes every other as it hurries it.</summary>
    public bool SoundsUnderQuickCooker { get; init; }

    /// <summary>What its start sounds like under the quick cooker, in place of its own sound, which it would hush.</summary>
    public string? HurriedSound { get; init; }

    /// <summary>Its start is heard under the quick cooker: by its own choice, or, for a slot, by its kitchen's.</summary>
    protected virtual bool IsHeardUnderQuickCooker => SoundsUnderQuickCooker;

    /// <summary>Whether the quick cooker hushes its start now.</summary>
    internal bool IsHushed => Shop.quickCooker && !IsHeardUnderQuickCooker;

    /// <summary>What its start makes heard now: nothing, where the quick cooker hushes it.</summary>
    protected string? StartSound =>
        !Shop.quickCooker ? Sound
        : HurriedSound is { } hurried ? hurried
        : IsHeardUnderQuickCooker ? Sound
        : null;

    /// <summary>Plays the sound of its start, as a tap's where it is heard as one.</summary>
    /// <param name="stoppable">It is to be cut off once the cooking ends; a tap's sound is cut by the next tap instead.</param>
    protected void PlayStartSound(string sound, bool stoppable)
    {
        if (SoundsAsATap)
            SoundManager.Instance.PlayInterfaceSound(sound);
        else
            SoundManager.Instance.PlayEffectSound(sound, stoppable);
    }

    /// <summary>Its sound is played as its food starts to cook; where it is not, the food goes on with only its source's
    /// click, and is first heard as it waits to be turned (the terrace café's grill, whose barramundi sizzles once its first
    /// side is done).</summary>
    public bool SoundsAsItStarts { get; init; } = true;

    /// <summary>Its sound is played again when the food turns ready, unless the quick cooker is on.</summary>
    public bool SoundsWhenReady { get; init; }

    /// <summary>Its sound is played again when the food stops to wait for the player's turn; a machine heard only while
    /// it works, as a mincer, is quiet while its food waits.</summary>
    public bool SoundsWhenWaitingToTurn { get; init; } = true;

    /// <summary>Whether the food that it cooks steams on once it is ready: by default while that food can still burn.
    /// A skillet keeps its dish sizzling for as long as it holds it, where an oven may let its baked food wait without.</summary>
    public bool? SteamsWhileReady { get; init; }

    public override bool SteamsOverReadyFood(bool canBurn) => SteamsWhileReady ?? canBurn;

    /// <summary>Whether its timer tells the idle hint that the player is busy.</summary>
    public bool HintsIdle { get; init; } = true;

    /// <summary>Whether its food turning ready lets a waiting tutorial step go on.</summary>
    public bool WakesGuide { get; init; } = true;

    public override bool ShowsBusyTimer => HintsIdle && HasTimeBackShow;

    /// <summary>Every start takes its record's own time, even in an endless run whose faster cooking hurries the rest: the
    /// diner's fryers, and the plates that cook here.</summary>
    public bool IgnoresFasterCooking { get; init; }

    public override bool CooksUnhurried => IgnoresFasterCooking;

    /// <summary>What cooks here takes its own time even while a tutorial step sets a shorter one: a machine that the
    /// lesson on it leaves to its own pace, or a fryer that a lesson drops a drumstick into.</summary>
    public bool KeepsOwnTime { get; init; }

    public override bool CooksInItsOwnTime => KeepsOwnTime;

    /// <summary>Whose price throwing its burnt food away costs half of: by default its food's.</summary>
    public WastePrice WastePrice { get; init; }

    /// <summary>The record that burnt food thrown away here is charged at, for the food that was lost and the dish it
    /// is on, if any.</summary>
    protected ShopUpgradeData? PricedAs(ShopUpgradeData? food, IReadOnlyList<ShopUpgradeData>? dish = null) =>
        WastePrice switch
        {
            WastePrice.OfStation => gradeData,
            WastePrice.OfLastFoodOnIt when dish is [.., var last] => last,
            WastePrice.OfFoodAtStationLevel when food is not null => Shop.GetShopUpgradeData(
                food.group_id,
                level
            ),
            _ => food,
        };

    protected void WakeGuide()
    {
        if (WakesGuide)
            KitchenGuide.FoodIsReady();
    }

    /// <summary>The sound and the tutorial's cue for a plate that keeps its own time here.</summary>
    protected void FollowPlate(MatureType state)
    {
        if (
            (state == MatureType.Production && SoundsAsItStarts)
            || (state == MatureType.rework && SoundsWhenWaitingToTurn)
            || (state == MatureType.Mature && SoundsWhenReady && !Shop.quickCooker)
        )
            SoundManager.Instance.PlayEffectSound(Sound);
        // Food that waits to be turned, or to be cooked again, wants the player's tap as much as food that is ready.
        if (state is MatureType.Mature or MatureType.rework or MatureType.AddAgain)
            WakeGuide();
    }

    /// <summary>Starts the station's product on a new plate.</summary>
    /// <param name="level">The food's level, when it is not the station's own food.</param>
    /// <param name="gathers">The plate takes more food while it cooks, and cooks on with it.</param>
    protected void CookOn(Node point, int? level = null, bool gathers = false)
    {
        // A pot that gathers its dish starts only with something that a dish of the menu begins with, or it would stand
        // blocked by an empty plate.
        if (gathers && Recipes.AcceptingUncontained(Shop.FoodDatas, [], Product) is null)
            return;
        var plate = KitchenPlate.PutOn(point);
        plate.Timer.Node.At(TimerAt);
        if (gathers)
            plate.AddingAccessoriesByProduction(this, Product, level ?? foodLevel);
        else
            plate.Production(this, Product, level ?? foodLevel);
        // Hurried, the plate never shows itself cooking, whose look is where its start is heard.
        if (Shop.quickCooker && SoundsAsItStarts && StartSound is { } hurried)
            SoundManager.Instance.PlayEffectSound(hurried);
        foreach (var cover in Look.Where(piece => piece.Covers))
            cover.BringToFront();
    }
}
