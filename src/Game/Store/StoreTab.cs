using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

/// <summary>A page of the store. Its entries come from the pool and go back to it.</summary>
public abstract class StoreTab : Component
{
    protected const float Gap = 16;
    protected const float ViewHeight = 756;
    protected const float PopGap = 0.13f;
    protected const string ColumnName = "StoreItem_SamllPackageContent";

    private readonly List<StoreItem> entries = [];

    protected abstract Node Content { get; }

    public void InitPanel()
    {
        ClosePanel();
        Node.Active = true;
        Build();
    }

    public void ClosePanel()
    {
        Content.KillTweens();
        entries.ForEach(entry => entry.Release());
        entries.Clear();
        foreach (var column in Content.Children)
            column.Hidden().Destroy();
        Node.Active = false;
    }

    protected abstract void Build();

    protected Node Place(InAppPurchase product, Node parent)
    {
        var entry = StoreItem.Take(product, parent);
        entries.Add(entry);
        return entry.Node;
    }

    /// <param name="smallColumnWidth">The width of a column of two small entries, which sit in its middle.</param>
    protected List<Node> PlaceColumns(
        List<List<InAppPurchase>> columns,
        float smallColumnWidth = StoreItem_SamllPackage.Width
    )
    {
        var placed = columns.ConvertAll(products => PlaceColumn(products, smallColumnWidth));
        LayoutGroup.Rebuild(Content);
        return placed;
    }

    protected static void PopInTurn(IEnumerable<Node> parts)
    {
        foreach (var (index, part) in parts.Index())
        {
            // Unseen rather than inactive, so that the part keeps its place in the row.
            part.Scaled(0).After(index * PopGap, () => AnimTween.ItemDelayPopUp(part, 0, initsize: 0.3f));
        }
    }

    private Node PlaceColumn(List<InAppPurchase> products, float smallColumnWidth)
    {
        if (!StoreRow.IsSmall(products[0]))
            return Place(products[0], Content);
        var column = Content.AddChild(
            new Node(ColumnName)
                .Sized(smallColumnWidth, StorePackage.Height)
                .With(new ColumnLayout { Spacing = Gap, Align = Side.Top })
        );
        products.ForEach(product => Place(product, column));
        return column;
    }
}
