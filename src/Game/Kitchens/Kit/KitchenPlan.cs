namespace SkilletStreet.Kitchens.Kit;

/// <summary>A kitchen's declaration: its parts in drawing order.</summary>
public sealed class KitchenPlan
{
    public KitchenPlan(params IPlanEntry[] entries)
    {
        Parts = [.. entries.SelectMany(entry => entry.Parts)];
        Stations = [.. Parts.SelectMany(part => part.Stations)];
        Sources = [.. Parts.OfType<FoodSource>()];
        if (Parts.SelectMany(part => part.Faults()).ToList() is { Count: > 0 } faults)
            throw new KitchenPlanException(faults);
    }

    public IReadOnlyList<IKitchenPart> Parts { get; }

    public IReadOnlyList<Station> Stations { get; }

    public IReadOnlyList<FoodSource> Sources { get; }

    /// <summary>Where the bin stands; never so low that the screen's bottom edge cuts it, whatever this says.</summary>
    public required Vector2 BinAt { get; init; }

    /// <summary>When an idle player gets no hint, such as while there is no room to start the kitchen's main food.</summary>
    public required BusyWhile Busy { get; init; }

    /// <summary>How the tutorial's guide and the idle hand find their way here; by default they are pointed.</summary>
    public GuideSupport Guide { get; init; } = GuideSupport.Pointing;

    public PlateLooks Looks { get; init; } = PlateLooks.None;

    /// <summary>Once the level is settled, a tap on a station does nothing, not even a sound; a tray still hands its food on.</summary>
    public bool StationsRestOnceSettled { get; init; }

    /// <summary>A kitchen for new players: in its story levels ready food takes a little longer to burn.</summary>
    public bool ForBeginners { get; init; }

    /// <summary>A tap on a station, a tray or an empty place makes no sound of its own; its food sources still click,
    /// and a plate tapped there still sounds as it is served.</summary>
    public bool StationsTapSilently { get; init; }

    /// <summary>Burnt food thrown out of a machine where it burnt is heard going into the bin, and with a click of its
    /// own on every throw, only on a triple tap's or never.</summary>
    public DiscardClick DiscardClicks { get; init; }

    /// <summary>Food put into its slots is heard starting to cook even under the quick cooker, which hurries it there all
    /// the same; its timed machines keep their own way (<see cref="CookingStation.SoundsUnderQuickCooker"/>).</summary>
    public bool SlotsSoundUnderQuickCooker { get; init; }

    /// <summary>A second sound for those taps on a station that move no plate.</summary>
    public string? TapEcho { get; init; }

    /// <summary>A station that a tap starts pops its timer up even under the quick cooker, for the moment that the quick
    /// cooker leaves it at work; one that starts by itself, as a drinks machine refills, still shows none there.</summary>
    public bool TimersShowUnderQuickCooker { get; init; }

    /// <summary>Every station and source bought past its first level carries its upgrade stars, the pans, ovens and pots
    /// as well as the tubs and machines, where other kitchens may tell a pan's level by its gilded rim alone; the look
    /// at a kitchen holds it to that.</summary>
    public bool StarsEveryStation { get; init; }
}
