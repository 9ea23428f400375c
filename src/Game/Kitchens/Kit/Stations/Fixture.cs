namespace SkilletStreet.Kitchens.Kit;

/// <summary>Furniture that arrives with a group and shows its level, such as the rack under some toppings. Given a
/// <see cref="Station.Tap"/> area of its own it takes the taps there that nothing standing on it takes, and clicks,
/// though it gives nothing (the ice-cream rack between its flavours' tubs).</summary>
public sealed class Fixture : Station
{
    public Fixture(string path, int group)
        : base(path, group) => Look = [new Still()];

    /// <summary>It is as large as its picture, which a lesson that frames it frames whole.</summary>
    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen && Node.Find("Image") is { } picture)
            Node.Size = picture.Size;
    }

    // A rack under toppings is there before them.
    public override IEnumerable<string> MenuFaults(PlanMenu menu) =>
        Node.Parent!.Name != KitchenScenes.ContentName
        && menu.Plan.Stations.Any(other =>
            other.Node.Parent == Node.Parent && menu.Arrival(other.groupId) < menu.Arrival(groupId)
        )
            ? [$"{Node.Path} arrives after what stands on it"]
            : [];
}
