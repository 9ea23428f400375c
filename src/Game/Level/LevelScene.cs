namespace SkilletStreet.Level;

/// <summary>The scene that every kitchen is played in: the kitchen's canvas, and the HUD's above it.</summary>
public sealed class LevelScene : Component
{
    /// <summary>The node above the kitchen, which flights, tips and skill effects hang from.</summary>
    public static Node Hud => SatiateCtrl.Instance.Node;

    /// <summary>Creates a template under a parent, at a world position.</summary>
    internal static Node Spawn(string template, Node parent, Vector2 position)
    {
        var node = parent.AddChild(ResourcesManager.Instance.GetObject(template));
        node.WorldPosition = position;
        node.Active = true;
        return node;
    }

    /// <summary>An outlined number or word that must be readable over any kitchen.</summary>
    internal static Node Figure(string name, float size, Color color) =>
        Ui.Caption(name, "", size * 4, size * 1.4f, size, color: color);

    internal static T Missing<T>(string complaint)
        where T : class
    {
        Log.Error(complaint);
        return null!;
    }

    protected override void OnCreate()
    {
        var kitchen = KitchenScenes.Build(LevelRecords.Chosen.Kitchen);
        Node.Parent!.AddChild(kitchen).SendToBack();
        kitchen.Active = true;
    }

    // The kitchen is loaded last, because its set-up already asks the others.
    [Scene(SceneName.GameShop)]
    [Scene(SceneName.HolidayShop)]
    static Node Layout() =>
        new Node(
            SceneName.GameShop,
            new Node("GameUI", HudLayout.Parts())
                .Stretch()
                .With<GameUIManager>()
                .With<SatiateCtrl>()
                .With<BuffManager>()
                .With<ChallengeShopManager>()
                .With<LevelScene>()
        ).Stretch();
}
