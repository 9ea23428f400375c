namespace SkilletStreet.Kitchens.Kit;

/// <summary>Pale mats that keep the places of the parts which are still locked, so that a new kitchen is not bare.</summary>
public static class LockedMats
{
    public const string NodeName = "LockedMats";

    // Neighbours' tap areas touch, and their mats should not.
    static readonly Vector2 Inset = new(-9);
    const float Gap = 6;
    const float SmallMatHeight = 130;
    const float SmallLockScale = 0.7f;
    const string PadlockSprite = "kitchen_mat_lock";

    /// <summary>Call once the plan's parts have been opened.</summary>
    public static void Lay(Node mats, KitchenPlan plan)
    {
        mats.IgnoresTaps = true;
        var areas = plan.Parts.Select(part => part.LockedArea).OfType<Box>().Where(area => !area.IsEmpty);
        List<Box> laid = [];
        var smallest = (Assets.FindSprite(PadlockSprite)?.Size ?? default) * SmallLockScale;
        foreach (var place in areas)
        {
            var area = laid.Aggregate(place.Grown(Inset), Clear);
            // What the places laid already leave of it is too thin for a padlock, which would hang out of its mat:
            // the mat that took most of it keeps its place too.
            if (area.Size.X < smallest.X || area.Size.Y < smallest.Y)
                continue;
            laid.Add(area);
            var padlock = Ui.Image("Lock", PadlockSprite)
                .Scaled(area.Size.Y < SmallMatHeight ? SmallLockScale : 1);
            mats.AddChild(
                Ui.Image("Mat", "kitchen_mat", padlock).Sized(area.Size.X, area.Size.Y).At(area.Center)
            );
        }
    }

    // Where two places overlap, the later one gives way: below or above a place behind it on the worktop, and
    // beside one that stands next to it, whichever takes less of it away.
    static Box Clear(Box area, Box other)
    {
        var overlap = area.Intersect(other);
        if (overlap.IsEmpty)
            return area;
        if (overlap.Size.X < overlap.Size.Y)
            return area.Center.X < other.Center.X
                ? area with
                {
                    Max = new(other.Min.X - Gap, area.Max.Y),
                }
                : area with
                {
                    Min = new(other.Max.X + Gap, area.Min.Y),
                };
        return area.Center.Y < other.Center.Y
            ? area with
            {
                Max = new(area.Max.X, other.Min.Y - Gap),
            }
            : area with
            {
                Min = new(area.Min.X, other.Max.Y + Gap),
            };
    }
}
