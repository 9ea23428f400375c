using SkilletStreet.Kitchens.Kit;

namespace SkilletStreet.Workshop.Playing;

/// <summary>What the automatic player sees at one moment: the taps on offer, and which plate is meant for which order.</summary>
internal sealed class KitchenView
{
    /// <param name="wants">The most urgent first.</param>
    public KitchenView(List<KitchenTap> taps, List<Want> wants)
    {
        (Taps, Wants) = (taps, wants);
        // The further a plate has come, the fewer orders it suits, so it chooses first.
        var standing = taps.Where(tap => tap.Verb is TapVerb.Serve or TapVerb.Move)
            .OrderByDescending(tap => tap.Plate!.groupList.Count)
            .ThenBy(tap => tap.SecondsToBurn)
            .ToList();
        foreach (var tap in standing)
            Assign(tap, want => !want.MissingFrom(tap.Plate).Any());
        foreach (var tap in standing.Where(tap => WantOf(tap.Plate) == null))
            Assign(tap, want => want.MissingFrom(tap.Plate).All(group => CanAdd(group, tap.Row)));
        Spare = [.. standing.Where(tap => WantOf(tap.Plate) == null)];
    }

    public List<KitchenTap> Taps { get; }
    public List<Want> Wants { get; }

    /// <summary>The standing plates that nobody is waiting for.</summary>
    public List<KitchenTap> Spare { get; }

    /// <summary>Food that is cooking, or cooked and not yet on a plate.</summary>
    public IEnumerable<KitchenTap> Cooking =>
        Taps.Where(tap =>
            tap.Verb is TapVerb.Take or TapVerb.Coming || tap is { Verb: TapVerb.Add, Joins: true }
        );

    public Want? WantOf(BaseFoodPlate? plate) =>
        plate == null ? null : Wants.Find(want => want.Plate == plate);

    public KitchenTap? Ready(TapVerb verb, Func<KitchenTap, bool> suits)
    {
        foreach (var tap in Taps)
            if (tap.Verb == verb && tap.Ready && suits(tap))
                return tap;
        return null;
    }

    /// <summary>The points of a row that are free and that no cooking food is bound for.</summary>
    public int RoomOn(PlateRow row) =>
        row.Length
        - row.Plates.Count()
        - Cooking.Where(tap => tap.Row == row && !tap.Joins).Sum(tap => tap.Count);

    private bool CanAdd(int group, PlateRow? row) =>
        Taps.Exists(tap => tap.Group == group && tap.Row == row && (tap.Verb == TapVerb.Add || tap.Joins));

    private void Assign(KitchenTap tap, Predicate<Want> suits) =>
        Wants.Find(want => want.Plate == null && want.Allows(tap.Plate!) && suits(want))?.Plate = tap.Plate;
}
