using System.Reflection;

namespace SkilletStreet.Kitchens.Kit;

/// <summary>Builds a kitchen's scene from its plan.</summary>
public static class KitchenScenes
{
    const float CounterHeight = 515;

    /// <summary>The lowest that the bin stands: there its foot still shows above the screen's bottom edge.</summary>
    const float LowestBin = -470;

    static readonly IReadOnlyDictionary<int, Type> Managers = ManagersIn(typeof(KitchenScenes).Assembly);

    static IReadOnlyDictionary<int, Type> ManagersIn(Assembly assembly) =>
        (
            from type in assembly.GetTypes()
            from kitchen in type.GetCustomAttributes(typeof(KitchenAttribute), inherit: false)
                .Cast<KitchenAttribute>()
            select (kitchen.Id, type)
        ).ToDictionary();

    /// <summary>The manager of a kitchen of the game's own, or else of one that another loaded assembly declares under a
    /// number that the game does not use (a test's scratch kitchen on scratch content), which never joins <see
    /// cref="Ids"/>.</summary>
    static Type ManagerOf(int kitchen) =>
        Managers.GetValueOrDefault(kitchen)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly =>
                assembly != typeof(KitchenScenes).Assembly
                && assembly
                    .GetReferencedAssemblies()
                    .Any(name => name.FullName == typeof(KitchenScenes).Assembly.FullName)
            )
            .Select(assembly => ManagersIn(assembly).GetValueOrDefault(kitchen))
            .FirstOrDefault(type => type is not null)
        ?? throw new KeyNotFoundException($"kitchen {kitchen} has no plan");

    /// <summary>The number of every kitchen that has a plan.</summary>
    public static IEnumerable<int> Ids => Managers.Keys.Order();

    /// <summary>The events' kitchens are numbered from here; the kitchens below it stand on the world map.</summary>
    public const int FirstEventKitchen = 200;

    /// <summary>The number of every map kitchen that has a plan, whether players may enter it yet or not.</summary>
    public static IEnumerable<int> MapIds => Ids.Where(kitchen => kitchen < FirstEventKitchen);

    public static string Bin(int kitchen) => $"k{kitchen}_bin";

    public static string ClosedLid(int kitchen) => $"k{kitchen}_bin_lid";

    public static string OpenLid(int kitchen) => $"k{kitchen}_bin_lid_open";

    /// <summary>The node under which a kitchen's parts stand.</summary>
    public const string ContentName = "Content";

    /// <summary>The level begins when the node is put into a scene and activated.</summary>
    public static Node Build(int kitchen)
    {
        var manager = (KitchenManager)Activator.CreateInstance(ManagerOf(kitchen))!;
        foreach (var station in manager.Plan.Stations)
            station.Kitchen = kitchen;
        var content = new Node(
            ContentName,
            Ui.Image("Trash", Bin(kitchen))
                .At(manager.Plan.BinAt.X, MathF.Max(manager.Plan.BinAt.Y, LowestBin))
                .With(Ui.Image("Cover", ClosedLid(kitchen)))
        );
        foreach (var part in manager.Plan.Parts)
            part.Build(content);
        content["Trash"].BringToFront();

        var screen = World.CanvasSize;
        return new Node(
            $"shop{kitchen}_Canvas",
            new Node("BackGround").Sized(screen.X, screen.Y).With(new Image()),
            CustomerArea.Guests(),
            new Node("Desktop")
                .Sized(screen.X, CounterHeight)
                .At(0, (CounterHeight - screen.Y) / 2)
                .With(new Image()),
            new Node(LockedMats.NodeName),
            content,
            new Node(LockedMats.OverName),
            CustomerArea.Bubbles(),
            CustomerArea.AutomaticPoints()
        )
            .Stretch()
            .Hidden()
            .With(manager);
    }
}
