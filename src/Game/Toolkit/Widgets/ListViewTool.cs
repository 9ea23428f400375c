namespace SkilletStreet.Toolkit;

/// <summary>
/// A vertical list of any length drawn with a screenful of pooled rows: a row that leaves one edge is bound anew at
/// the other. It sits beside a <see cref="ScrollView"/> whose content is anchored and pivoted at the top.
/// </summary>
public sealed class ListViewTool(float childObjHeight) : Component
{
    const int Unbound = int.MinValue;
    const float DefaultTopPadding = 10;
    public const float DefaultRowPadding = 4;

    readonly List<ListViewItem> items = [];
    readonly List<int> boundRows = [];
    Action<ListViewItem, int>? itemRowChangeCall;
    Action<float>? contentPosChangeCall;
    int rowCount;

    /// <summary>The band of the view, from its top down, that something pinned over the list covers.</summary>
    (float Top, float Bottom)? cover;

    /// <summary>How far the rows' centres lie right of the content's centre.</summary>
    public float ChildObjPosX { get; init; }

    public float TopPadding { get; init; } = DefaultTopPadding;
    public float RowPadding { get; init; } = DefaultRowPadding;
    public float RowHeight => childObjHeight + RowPadding;
    public float ViewportHeight => Scroll.Viewport.Height;
    public GameActivityType ActivityType { get; private set; }

    /// <summary>Whether scrolling binds rows anew.</summary>
    public bool CanScrollChange { get; set; }

    ScrollView Scroll => field ??= Node.Require<ScrollView>();
    float Offset => Scroll.Content.AnchoredPosition.Y;

    /// <summary>
    /// The height of a view that a list of rows so tall fills at rest with whole rows, the last ending at the view's
    /// foot, so that no sliver of a next row shows there. It takes as many rows as fit the room, and may run past the
    /// room by its top padding rather than lose a row.
    /// </summary>
    public static float WholeRowsHeight(float room, float childObjHeight)
    {
        float rowHeight = childObjHeight + DefaultRowPadding;
        int rows = (int)MathF.Floor((room + DefaultRowPadding) / rowHeight);
        return DefaultTopPadding + Math.Max(rows, 1) * rowHeight - DefaultRowPadding;
    }

    public void OnCreateViewList(int dataCount, int itemcount, string template) =>
        OnCreateViewBySprint(dataCount, itemcount, template, GameActivityType.None);

    /// <summary>Shows the list from its top. Row objects from an earlier build stay in use.</summary>
    public IReadOnlyList<ListViewItem> OnCreateViewBySprint(
        int dataCount,
        int itemcount,
        string template,
        GameActivityType activityType
    )
    {
        ActivityType = activityType;
        Resize(dataCount);
        if (items.Count == 0)
            Borrow(template, itemcount);
        boundRows.Clear();
        boundRows.AddRange(Enumerable.Repeat(Unbound, items.Count));
        BindRowsInView();
        CanScrollChange = true;
        return items;
    }

    /// <summary>Empties the list and gives its rows back to their pool.</summary>
    public void OnPoolViewList()
    {
        CanScrollChange = false;
        foreach (var item in items)
            PoolManager.Instance.PoolObject(item.Node);
        items.Clear();
        boundRows.Clear();
        cover = null;
        Resize(0);
    }

    public void ScrollToRow(int row) =>
        Scroll.Value = Scroll.Value with { Y = GetRowScrollPosition(row, ScrollPosType.Center) };

    /// <summary>The scroll value, 1 for the top and 0 for the bottom, that brings the row there.</summary>
    public float GetRowScrollPosition(int row, ScrollPosType posType)
    {
        var share = posType switch
        {
            ScrollPosType.Top => 0,
            ScrollPosType.Center => 0.5f,
            _ => 1,
        };
        var offset = (row + share) * RowHeight - share * ViewportHeight;
        var range = Scroll.Content.Height - ViewportHeight;
        return range <= 0 ? 1 : Math.Clamp(1 - offset / range, 0, 1);
    }

    /// <summary>The object that shows the data row, if it is near the view.</summary>
    public ListViewItem? GetRowItem(int row) =>
        HasRow(row) && boundRows.IndexOf(row) is var index and >= 0 ? items[index] : null;

    /// <summary>
    /// Hides every row that something pinned over the list, such as the player's own row over a ranking's edge, covers
    /// even in part, so that no row peeks out from under it with its words cut in two: beside it the list shows whole
    /// rows, and a scroll brings a hidden one back once it is clear. Null shows them all again.
    /// </summary>
    /// <param name="band">The covered band of the view, in pixels from its top down.</param>
    public void Cover((float Top, float Bottom)? band)
    {
        cover = band;
        for (var index = 0; index < items.Count; index++)
            Show(items[index], boundRows[index]);
    }

    public void AddItemRowChangeCall(Action<ListViewItem, int> call) => itemRowChangeCall += call;

    /// <summary>The call is given how far the list is scrolled, in pixels.</summary>
    public void AddContentPosChangeCall(Action<float> call) => contentPosChangeCall += call;

    public int WrapChildIndex(int idx) => (idx % items.Count + items.Count) % items.Count;

    protected override void OnCreate() => Scroll.Scrolled.Add(OnScrollChanged);

    void OnScrollChanged(Vector2 value)
    {
        if (!CanScrollChange || !IsRunning)
            return;
        BindRowsInView();
        contentPosChangeCall?.Invoke(Offset);
    }

    bool HasRow(int row) => row >= 0 && row < rowCount;

    void Resize(int rows)
    {
        rowCount = rows;
        Scroll.Velocity = Vector2.Zero;
        Scroll.Content.Height = TopPadding + RowHeight * rows - RowPadding;
        Scroll.Content.At(Scroll.Content.AnchoredPosition.X, 0);
    }

    void Borrow(string template, int count)
    {
        while (items.Count < count && PoolManager.Instance.GetObject(template) is { } node)
        {
            var item = Scroll
                .Content.AddChild(node.Anchored(Side.Top).Scaled(1).Turned(0))
                .Require<ListViewItem>();
            if (ActivityType != GameActivityType.None)
                item.OnChangeSprintType(ActivityType);
            items.Add(item);
        }
    }

    /// <summary>Each data row always falls to the same object, so only those that came into view are bound.</summary>
    void BindRowsInView()
    {
        var first = (int)MathF.Floor(Offset / RowHeight) - 1;
        for (var row = first; row < first + items.Count; row++)
        {
            var index = WrapChildIndex(row + 1);
            if (boundRows[index] == row)
                continue;
            boundRows[index] = row;
            Bind(items[index], row);
        }
    }

    void Bind(ListViewItem item, int row)
    {
        Show(item, row);
        if (!HasRow(row))
            return;
        item.Node.At(ChildObjPosX, -(TopPadding + childObjHeight / 2 + RowHeight * row));
        itemRowChangeCall?.Invoke(item, row);
    }

    void Show(ListViewItem item, int row) => item.Node.Active = HasRow(row) && !IsCovered(row);

    bool IsCovered(int row)
    {
        if (cover is not { } band)
            return false;
        var top = TopPadding + RowHeight * row - Offset;
        return top < band.Bottom && top + childObjHeight > band.Top;
    }
}
