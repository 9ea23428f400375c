/*
 * Registers one map template per world and builds its node tree on demand: a scroll view holding a
 * viewport, a scaled content node and the ground picture. Scenery, the world button and the
 * kitchens all hang on the ground, so they scroll and shrink with it. The Map component goes on
 * the root and finds its kitchens and the world button in the tree below.
 */
namespace SkilletStreet.Menu.Worlds;

/// <summary>Builds any world's map from its backdrop, its scenery table and its four kitchens.</summary>
static class MapLayout
{
    /// <summary>
    /// Map looks up the world button through this path, so it must match the node names given in
    /// Build.
    /// </summary>
    public const string GroundPath = "Viewport/Content/MapBg";

    /// <summary>Small enough for all four kitchens to stand clear of the icon columns.</summary>
    const float Zoom = 0.82f;

    /// <summary>
    /// Zip pairs these with the world's kitchens in order and stops at the shorter list, so a fifth
    /// kitchen would get no place.
    /// </summary>
    static readonly Vector2[] Plots = [new(-720, -40), new(-240, 110), new(240, -40), new(720, 110)];

    public static string KeyOf(int world) => $"Map_{world}";

    /// <summary>
    /// The range is lazy and ends at the first world without a backdrop, so worlds must be numbered
    /// without gaps: with backdrops 1, 2 and 4, only 1 and 2 get a map.
    /// </summary>
    [TemplateSet]
    static IEnumerable<Template> All() =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .TakeWhile(world => Assets.FindSprite(Backdrop(world)) is not null)
            .Select(world => new Template(KeyOf(world), () => Build(world)));

    static string Backdrop(int world) => $"city_{world}_backdrop";

    static Node Build(int world)
    {
        var kitchens = Cell.Ints(GameData.Instance.GetWorldDateById(world)?.shop_group_id);
        var ground = Ui.Image("MapBg", Backdrop(world))
            .With(
                GameData
                    .Instance.GetJsonTable<MapScenery>()
                    .Where(row => row.world == world || row.world < 0)
                    .Select(Scenery)
            )
            .With(WorldButton())
            .With(kitchens.Zip(Plots, (kitchen, plot) => KitchenNode.Layout(world, kitchen).At(plot)));
        var content = new Node("Content", ground).Sized(ground.Width, ground.Height).Scaled(Zoom);
        return new Node(KeyOf(world), new Node("Viewport", content).Stretch())
            .With(new ScrollView { Horizontal = true, Vertical = false })
            .With(new Map());
    }

    /// <summary>
    /// An empty skin leaves the rig's name as the node's name. The head start sets where in its
    /// clip the figure begins, so copies of one rig can move out of step. A negative interaction
    /// means plain scenery; from 0 up, the figure gets a size and a MapInteraction.
    /// </summary>
    static Node Scenery(MapScenery row)
    {
        var figure = Ui.Rig(row.skin == "" ? row.rig : row.skin, row.rig, "animation", row.skin)
            .At(row.x, row.y);
        figure.Require<Rig>().Track.Time = row.head_start;
        return row.interaction < 0
            ? figure
            : figure.Sized(150, 150).With(new MapInteraction(row.interaction));
    }

    static Node WorldButton() =>
        Ui.Group(
                "Btn_World",
                Ui.Rig("Anim_Plane", "map_plane", "idle").At(0, 16),
                Ui.Caption(Ui.TextName, TextId.IconWorlds, 220, 52, 42).At(0, -56)
            )
            .Sized(200, 150)
            .At(90, 330)
            .Tappable();
}
