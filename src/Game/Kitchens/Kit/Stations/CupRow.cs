namespace SkilletStreet.Kitchens.Kit;

/// <summary>The three cups under a drinks machine.</summary>
public sealed class CupRow : PlateRow
{
    const float CupY = -410;
    const float CupStep = 100;

    /// <summary>What a tap on a cup's place sends it: the usual drinks machine's.</summary>
    const string DrinksPath = "Drinks/EventClick";

    /// <summary>The cups of the usual drinks machine, which stands over them as its rig, "Drinks".</summary>
    /// <param name="x">Where the middle cup stands.</param>
    /// <param name="step">How far apart the cups stand: closer for slim glasses beside a station that would hide one. Each
    /// keeps a full-sized tap area.</param>
    /// <param name="y">How far down the worktop the cups stand: lower for a cask that stands among the tubs, with its
    /// glasses beside it, under the stations' fronts.</param>
    /// <param name="scale">The size of its drinks against their own, where glasses stood closer would still reach their
    /// neighbours.</param>
    /// <param name="emptyCup">The picture of an empty cup drawn in the colours of the drink that fills it, and so at that
    /// drink's level, not at the machine's: else it would change its dress as the drink is poured.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public CupRow(
        int machine,
        float x,
        float step = CupStep,
        float y = CupY,
        float scale = 1,
        string? emptyCup = null
    )
        : this(DrinksPath, machine, x, step, y, scale, emptyCup) { }

    /// <summary>The cups of a machine drawn otherwise, whose taps go to the path given (a bubble-tea machine, a wine
    /// bottle).</summary>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public CupRow(
        string path,
        int machine,
        float x,
        float step = CupStep,
        float y = CupY,
        float scale = 1,
        string? emptyCup = null
    )
        : base(path, machine)
    {
        (Spots, PointSize, Dishes) = (PlateRow.Across(new(x, y), step), new(CupStep, 150), new(Scale: scale));
        if (emptyCup is not null)
            (Empty, EmptyAtItsFoodsLevel) = ([emptyCup], true);
    }

    /// <summary>The empty glass that a free place shows, and the drink at whose level it is drawn ({0} of its picture):
    /// the drink that fills it, whose colours it shares, not the machine (<see cref="PlateRow.Empty"/> and
    /// <see cref="PlateRow.EmptyLevelOf"/> at once).</summary>
    public (string Picture, int Drink)? Glass
    {
        get => Empty is [string picture] && EmptyLevelOf is { } drink ? (picture, drink) : null;
        init
        {
            Empty = value is { } glass ? [glass.Picture] : [];
            EmptyLevelOf = value?.Drink;
        }
    }

    protected override void Wire(PlatePoint point) => point.Node.Add<SendEventClick>().Silent = TapsSilently;
}
