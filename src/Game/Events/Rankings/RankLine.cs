namespace SkilletStreet.Events;

/// <summary>The left part of every ranking's row: the medal or place, the portrait and the name.</summary>
sealed class RankLine : Component
{
    public const float Height = 100;
    const float NameLeft = 204;

    static readonly string[] Medals = ["icon_medal", "icon_medal_silver", "icon_medal_bronze"];

    /// <param name="figures">Whatever stands right of the name.</param>
    public static Node Layout(string name, float width, float nameWidth, params IEnumerable<Node?> figures) =>
        Ui.Plate(
                name,
                Surface.Card,
                width,
                Height,
                Ui.Icon("Medal", 80).Anchored(Side.Left).At(56, 2),
                Ui.Label("txt_LV", "", 80, 64, 44).Anchored(Side.Left).At(56, 2),
                Portrait.Layout(84).Anchored(Side.Left).At(148, 2),
                Ui.Label("txt_Name", "", nameWidth, 56, 38, Side.Left)
                    .Set<Label>(label => label.RichText = false)
                    .Set<Label>(label => label.RichText = false)
                    .Anchored(Side.Left)
                    .At(NameLeft + nameWidth / 2, 2)
            )
            .With(figures)
            .With<RankLine>();

    /// <summary>A list that draws its rows with a screenful of pooled lines.</summary>
    public static Node List(string name, float width, float height, float rowHeight = Height) =>
        Ui.Scroll(name, width, height, new Node("Rows").Sized(width, 0)).With(new ListViewTool(rowHeight));

    /// <summary>The height of a list of these lines that fills the room's height at rest with whole lines.</summary>
    public static float WholeLinesHeight(float room) => ListViewTool.WholeRowsHeight(room, Height);

    /// <summary>How many row objects fill the list however it is scrolled.</summary>
    public static int RowsFor(ListViewTool list) =>
        (int)MathF.Ceiling(list.ViewportHeight / list.RowHeight) + 2;

    /// <param name="row">The place, from 0.</param>
    public void Show(int row, Entrant entrant)
    {
        bool hasMedal = row < Medals.Length;
        Node.Require<Image>().Show(entrant.IsSelf ? Surface.GreenCard : Surface.Card);
        Node["Medal"].Active = hasMedal;
        if (hasMedal)
            Node.Require<Image>("Medal").Show(Medals[row]);
        Node.Require<Label>("txt_LV").Text = hasMedal ? "" : $"{row + 1}";
        Node.Require<Portrait>(Portrait.Name).Show(entrant.Avatar, entrant.Frame);
        Node.Require<Label>("txt_Name").Text = entrant.Name;
    }
}
