namespace SkilletStreet.Events.Holiday.FiveStep;

public sealed partial class Holiday_FiveStep_Map
{
    public const int GroupSize = 5;

    // Each picture of the ground carries one wave of the road, on which a group and its gift stand.
    const float GroupWidth = 1380;
    const float Pitch = GroupWidth / (GroupSize + 1);
    const float FirstStepX = 345;
    const float RoadY = -170;
    const float RoadSwing = 110;
    const float RoadsEnd = 1000;
    const float SkyWidth = 1920;

    /// <summary>How far from the screen's left edge the next level stands when the map opens.</summary>
    const float CurrentStepX = 700;

    internal static Node Layout()
    {
        var theme = HolidayTheme.Current;
        float width = PlaceOf(Levels[^1]).X + RoadsEnd;
        var content = new Node("Content")
            .Sized(width, World.CanvasSize.Y)
            .With(Tiles(width, GroupWidth, Side.BottomLeft, i => theme.Sprite($"ground_{i % 2 + 1}")))
            .With(
                Levels.Select(level =>
                    theme
                        .Step($"Step{level.Level}")
                        .Anchored(Side.Left)
                        .At(PlaceOf(level))
                        .With<Button>()
                        .Hidden()
                )
            )
            .With(Levels.Where(level => level.Level % GroupSize == 0).Select(Gift))
            .With(
                theme.Marker("Img_CurStep").Anchored(Side.Left).Hidden(),
                AwardTipsTools.ListLayout("HolidayPackageTips")
            );
        var map = Ui.Scroll("Map", 0, 0, content, horizontal: true);
        map["Viewport"]
            .AddChild(
                Ui.Group(
                        "Sky",
                        Tiles(SkyWidth + width * SkyPace, SkyWidth, Side.TopLeft, _ => theme.Sprite("sky"))
                    )
                    .Anchored(Side.TopLeft)
            )
            .SendToBack();
        return map.With<Holiday_FiveStep_Map>();
    }

    static IEnumerable<Node> Tiles(float width, float pitch, Vector2 corner, Func<int, string> spriteOf) =>
        Enumerable
            .Range(0, (int)MathF.Ceiling(width / pitch))
            .Select(i =>
                Ui.Image($"Tile{i + 1}", spriteOf(i)).Anchored(corner).Pivoted(corner).At(i * pitch, 0)
            );

    // The last gift is told by its level: a kitchen's table may be let go and read again between two looks at it,
    // into new rows, as it is when another game on the same content leaves a kitchen.
    static Node Gift(Chapter level) =>
        Holiday_FiveStep_PackageItem
            .Layout(level, isLast: level.Level == Levels[^1].Level)
            .Anchored(Side.Left)
            .At(OnRoad(PlaceOf(level).X + Pitch) + new Vector2(0, 50));

    static Vector2 PlaceOf(Chapter level) =>
        OnRoad(FirstStepX + Pitch * (level.Level - 1 + (level.Level - 1) / GroupSize));

    static Vector2 OnRoad(float x) => new(x, RoadY + RoadSwing * MathF.Sin(x / GroupWidth * MathF.Tau));
}
