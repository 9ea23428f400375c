/*
 * Draws the board in three layers, floor, fruit and ice, and reports a tapped block through Tapped
 * without changing the save. Show rebuilds the tray from the board and the smashed cells in the
 * save; ChangeTo first breaks the old blocks, then calls Show and slides the ice in. Show sets
 * columns, from which cell size and positions follow, so it must run before a block or picture is
 * looked up.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>The tray of ice blocks and the fruit beneath them.</summary>
public sealed class IceGrid : Component
{
    const float Side = 700;
    const float Rim = 22;

    /// <summary>
    /// A fruit already collected when Show ran has no entry, and PictureOf throws for it.
    /// </summary>
    readonly Dictionary<IceFruit, Node> fruits = [];
    int columns;

    public Signal<Smashing_IceItem> Tapped { get; } = new();

    float CellSize => Side / columns;

    Node Ice => Node["Tray/ice"];

    public static Node Layout(string name) =>
        Ui.Plate(
                name,
                "ice_tray",
                Side + 2 * Rim,
                Side + 2 * Rim,
                Ui.Group("Tray", Ui.Group("Bottom"), Ui.Group("Vegetable"), Ui.Group("ice"))
                    .Sized(Side, Side),
                new Node("CoolAir")
                    .Sized(Side, Side)
                    .With(
                        new Particles("icon_snowflake", "fx_puff")
                        {
                            Loop = true,
                            Count = 24,
                            Lifetime = 0.7f,
                            StartScale = 0.6f,
                        }
                    )
                    .Hidden()
            )
            .With<IceGrid>();

    /// <summary>Lays the board out as the save has it.</summary>
    public void Show(IceBoard board)
    {
        Clear();
        columns = board.Columns;
        foreach (int cell in Enumerable.Range(0, board.CellCount))
        {
            Node["Tray/Bottom"]
                .AddChild(Ui.Plate("Floor", "ice_floor", CellSize, CellSize).At(CentreOf(cell)));
            if (!PlayerInfo.Instance.IsHaveIceIndex(cell))
                AddBlock(cell);
        }
        foreach (var fruit in board.Fruits.Where(fruit => !fruit.IsCollected))
            fruits[fruit] = Node["Tray/Vegetable"].AddChild(Picture(fruit));
    }

    public Node BlockAt(int cell) => Ice[$"Ice{cell}"];

    public Node PictureOf(IceFruit fruit) => fruits[fruit];

    /// <summary>Breaks what is left of the old board, and slides the new one in.</summary>
    public IEnumerator<Wait> ChangeTo(IceBoard board)
    {
        var left = Ice.GetAllBelow<Smashing_IceItem>().OrderBy(block => block.Id).ToList();
        foreach (var (index, block) in left.Index())
        {
            // The waits grow and add up: the block at index 10 breaks about 0.55 seconds after the
            // first.
            yield return Wait.Seconds(0.01f * index);
            SoundManager.Instance.PlayEffectSound(SoundName.IceSplinters);
            block.BreakUp();
        }
        // Show destroys the old blocks, so it has to wait until their break-up has ended.
        yield return Wait.Until(() => !left.Exists(block => block.Node.Active));
        Show(board);
        SetArriving(true);
        SoundManager.Instance.PlayInterfaceSound(SoundName.IceNewBoard);
        AnimTween.Sway(Ice, 0.1f, 0.3f, -0.3f, 0.3f, -0.3f, 0.3f, -0.3f, 0);
        yield return Wait.For(Ice.At(0, -Side).TweenAnchoredY(0, 1));
        SetArriving(false);
    }

    void Clear()
    {
        // An old block loses its name first, so that BlockAt cannot find it in place of a new one.
        foreach (var old in Node["Tray"].Children.SelectMany(layer => layer.Children).ToList())
            old.Named("").Hidden().Destroy();
        fruits.Clear();
        // A change cut short by closing can leave the ice off its place.
        Ice.KillTweens();
        Ice.At(0, 0).Turned(0);
        SetArriving(false);
    }

    void SetArriving(bool arriving)
    {
        // The fruits are hidden while the ice slides up, since nothing covers them yet.
        Node["Tray"].Clips = Node["CoolAir"].Active = arriving;
        Node["Tray/Vegetable"].Active = !arriving;
    }

    void AddBlock(int cell)
    {
        var block = Ice.AddChild(Smashing_IceItem.Layout(cell, CellSize).At(CentreOf(cell)));
        block.Require<Button>().Clicked.Set(() => Tapped.Raise(block.Require<Smashing_IceItem>()));
    }

    Node Picture(IceFruit fruit)
    {
        // With 4 columns a cell is 175 wide; cells 0 to 5 give a 350 by 350 picture centred at
        // (-175, 175).
        var (first, last) = (CentreOf(fruit.Cells[0]), CentreOf(fruit.Cells[^1]));
        var size = Vector2.Abs(last - first) + new Vector2(CellSize);
        return Ui.Plate("Fruit", fruit.Sprite, size.X, size.Y).At((first + last) / 2);
    }

    /// <summary>
    /// Cells count from the top left, row by row: with 4 columns, cell 5 is in column 1 of row 1,
    /// at (-87.5, 87.5).
    /// </summary>
    Vector2 CentreOf(int cell) =>
        new((cell % columns + 0.5f) * CellSize - Side / 2, Side / 2 - (cell / columns + 0.5f) * CellSize);
}
