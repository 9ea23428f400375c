namespace SkilletStreet.Kitchens.Kit;

/// <summary>What putting food onto a target does: the one rule that ingredients, trays, slots and batches share.</summary>
/// <param name="After">Food is added only to a plate that already holds this group, and starts no dish.</param>
public readonly record struct PlateUse(PlateWay Way, int? After = null)
{
    public static PlateUse Add => new(PlateWay.Add);

    public static PlateUse Start => new(PlateWay.Start);

    public static PlateUse StartOrAdd => new(PlateWay.StartOrAdd);

    public static PlateUse AddElseStart => new(PlateWay.AddElseStart);

    public static PlateUse EveryFree => new(PlateWay.EveryFree);

    public bool Adds => Way is PlateWay.Add or PlateWay.StartOrAdd or PlateWay.AddElseStart;

    public bool Starts => Way != PlateWay.Add && After is null;

    /// <summary>The same, onto a plate that holds the group only.</summary>
    public PlateUse OnlyAfter(int group) => this with { After = group };

    /// <summary>Whether the plate at a place of the target would take the group.</summary>
    public bool Takes(IPlateTarget target, int place, int group) =>
        target.Accepts(place, group)
        && (After is not { } first || target.PlateAt(place)!.CheckGroupListContentGroupId(first));

    /// <summary>Where one portion of the group would go, if anywhere.</summary>
    public int? PlaceFor(IPlateTarget target, int group)
    {
        if (!target.IsOpen)
            return null;
        var places = Enumerable.Range(0, target.Places);
        var use = this;
        int? adding = Adds
            ? First(places, place => target.PlateAt(place) is not null && use.Takes(target, place, group))
            : null;
        int? free = Starts && target.StartsWith(group) ? First(places, target.IsFreeAt) : null;
        return Way switch
        {
            PlateWay.Add => adding,
            PlateWay.StartOrAdd => First(places, place => place == adding || place == free),
            PlateWay.AddElseStart => adding ?? free,
            _ => free,
        };
    }

    /// <summary>Puts the group onto the target.</summary>
    /// <param name="count">How many portions there are; only <see cref="PlateWay.EveryFree"/> lays more than one.</param>
    /// <param name="by">The station that puts it there, whose time a plate that cooks takes on.</param>
    /// <returns>How many portions found a place. The rest are lost.</returns>
    public int Put(
        IPlateTarget target,
        int group,
        int level,
        int count = 1,
        int? wrapper = null,
        BaseMachineTools? by = null
    )
    {
        if (Way == PlateWay.EveryFree)
        {
            if (!target.StartsWith(group))
                return 0;
            var free = Enumerable.Range(0, Math.Min(count, target.Places)).Where(target.IsFreeAt).ToList();
            foreach (var place in free)
                target.LayAt(place, group, level, wrapper);
            return free.Count;
        }
        if (PlaceFor(target, group) is not { } at)
            return 0;
        if (target.PlateAt(at) is not null)
            return target.AddAt(at, group, level, by) ? 1 : 0;
        target.LayAt(at, group, level, wrapper);
        return 1;
    }

    static int? First(IEnumerable<int> places, Func<int, bool> test) =>
        places.Where(test).Select(place => (int?)place).FirstOrDefault();
}
