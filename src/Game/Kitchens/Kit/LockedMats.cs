namespace SkilletStreet.Kitchens.Kit;

/// <summary>Pale mats that keep the places of the parts which are still locked, so that a new kitchen is not bare.</summary>
public static class LockedMats
{
    public const string NodeName = "LockedMats";

    /// <summary>The mats that lie over the worktop's furniture, drawn in front of it: those of the parts that will stand
    /// on it (<see cref="IKitchenPart.MatLiesOverFurniture"/>).</summary>
    public const string OverName = "LockedMatsOver";

    // Neighbours' tap areas touch, and their mats should not.
    static readonly Vector2 Inset = new(-9);
    const float Gap = 6;
    const float SmallMatHeight = 130;
    const float SmallLockScale = 0.7f;
    const string PadlockSprite = "kitchen_mat_lock";

    /// <summary>Call once the plan's parts have been opened.</summary>
    /// <param name="mats">Where the mats lie, behind everything on the worktop.</param>
    /// <param name="over">Where the mats of parts that will stand on furniture lie, in front of it.</param>
    public static void Lay(Node mats, Node over, KitchenPlan plan)
    {
        mats.IgnoresTaps = over.IgnoresTaps = true;
        var places = plan
            .Parts.Select(part => (Area: part.LockedArea, OnFurniture: part.MatLiesOverFurniture))
            .Where(place => place.Area is { IsEmpty: false });
        List<Box> laid = [];
        var smallest = (Assets.FindSprite(PadlockSprite)?.Size ?? default) * SmallLockScale;
        foreach (var (lockedArea, onFurniture) in places)
        {
            var place = lockedArea!.Value;
            var area = laid.Aggregate(place.Grown(Inset), Clear);
            // What the places laid already leave of it is too thin for a padlock, which would hang out of its mat:
            // the mat that took most of it keeps its place too.
            if (area.Size.X < smallest.X || area.Size.Y < smallest.Y)
                continue;
            laid.Add(area);
            var padlock = Ui.Image("Lock", PadlockSprite)
                .Scaled(area.Size.Y < SmallMatHeight ? SmallLockScale : 1);
            (onFurniture ? over : mats).AddChild(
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
