namespace SkilletStreet.Events.Holiday.Board;

public sealed partial class HolidayStepItemController
{
    public const int SquareCount = 2 * (Columns + Rows) - 4;

    // The ring is the rim of a grid, and follows the road in the board's picture.
    const int Columns = 11;
    const int Rows = 6;
    const float TokenHeight = 78;

    // At this size the whole ring lies between the HUD's columns.
    const float Zoom = 0.87f;

    static readonly Vector2 Pitch = new(156, 140);
    static readonly Vector2 HalfRing = Pitch * new Vector2(Columns - 1, Rows - 1) / 2;
    static readonly Vector2 CornerCut = new(6, 2);

    internal static Node Layout()
    {
        var board = Ui.Group("StepContent", StartSquare())
            .At(0, -50)
            .With(
                Enumerable
                    .Range(1, SquareCount)
                    .Select(number => HolidayStepItem.Layout($"StepItem{number}").At(PlaceOf(number)))
            )
            .With(
                HolidayBigBox.Layout("LastPackage").At(0, -40),
                Ui.Rig("StepIcon", "holiday_token", "idle"),
                AwardTipsTools.ListLayout("PackageTips")
            );
        return Ui.Scroll(
                "Map",
                0,
                0,
                Ui.Image("Content", HolidayTheme.Current.Sprite("board"), board).Scaled(Zoom)
            )
            .Set<ScrollView>(view => view.Horizontal = true)
            .With(Ui.Rig("Animation_Dice", "holiday_die").Scaled(1.5f).Hidden())
            .With<HolidayStepItemController>();
    }

    static Node StartSquare() =>
        Ui.Image(
                "StepItem0",
                "holiday_square_start",
                Ui.Caption(Ui.TextName, TextId.HolidayBoardStart, 124, 44, 34).At(0, -34)
            )
            .At(PlaceOf(0));

    /// <summary>The start lies inside the ring. From there the squares run up the left side, and on clockwise.</summary>
    static Vector2 PlaceOf(int square)
    {
        const int Up = Rows - 1;
        const int Across = Columns - 1;
        var (column, row) = square switch
        {
            0 => (1.1f, 1.05f),
            <= Up => (0, square),
            <= Up + Across => (square - Up, Up),
            <= 2 * Up + Across => (Across, 2 * Up + Across - square),
            _ => ((float)SquareCount - square, 0f),
        };
        var place = Pitch * new Vector2(column, row) - HalfRing;
        bool isCorner = Vector2.Abs(place) == HalfRing;
        return isCorner ? place - CornerCut * place / HalfRing : place;
    }

    static Vector2 StandOn(int square) => PlaceOf(square) + new Vector2(0, TokenHeight);

    /// <summary>The board is scrolled toward the side that the square is on, which keeps it clear of the HUD.</summary>
    static Vector2 ViewOf(int square) => (PlaceOf(square) / HalfRing + Vector2.One) / 2;
}
