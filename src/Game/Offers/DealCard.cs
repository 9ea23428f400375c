namespace SkilletStreet.Offers;

/// <summary>Draws a <see cref="Deal"/> as a tall card: its title, its picture, the goods and a button.</summary>
static class DealCard
{
    public const float Height = 750;

    const float Margin = 22;
    const float Gap = 8;
    const float SlotHeight = 78;
    const float BodyHeight = 496;
    const float SmallestTile = 100;
    const float LargestTile = 136;
    const float LargestPicture = 330;
    const float SmallestPicture = 130;
    const float NoteLineHeight = 40;

    /// <param name="plainSprite">The card in its offer's colour, which it keeps unless it is a gift or is done.</param>
    public static Node Build(Deal deal, float width, string plainSprite)
    {
        var sprite =
            deal.Button.IsDone ? "store_card_green"
            : deal.Button.IsGift ? "store_card_gold"
            : plainSprite;
        var inner = width - 2 * Margin;
        return Ui.Plate(
            deal.Name,
            sprite,
            width,
            Height,
            Ui.Caption("txt_Title", deal.Title, inner, 80, 42).At(0, 326),
            Body(deal, inner).At(0, 22),
            deal.Button.Build(Math.Min(inner, 400)).At(0, -296),
            deal.Sticker is null
                ? null
                : Ui.Image("Lab_Sale", "store_sale", Ui.Caption("txt_Sale", deal.Sticker, 96, 48, 34))
                    .Turned(-12)
                    .At(width / 2 - 68, 216)
        );
    }

    /// <summary>The picture takes the room that the goods and the note leave.</summary>
    static Node Body(Deal deal, float width)
    {
        var goods = Goods(deal.Goods, width);
        var note = deal.Note == "" ? null : Note(deal.Note, width);
        var room = Math.Min(
            LargestPicture,
            BodyHeight - (goods?.Height ?? 0) - (note?.Height ?? 0) - 2 * Gap
        );
        var picture =
            room < SmallestPicture
                ? null
                : Ui.Icon("Glow", room, "fx_sunburst")
                    .With(Ui.Icon("Picture", Math.Min(room, width * 0.86f), deal.Picture));
        return Ui.Column("Body", Gap, picture, goods, note);
    }

    /// <summary>
    /// One sentence is centred and may wrap; several lines are a list, whose lines never wrap, so that each item
    /// keeps to its line and all are written at one size.
    /// </summary>
    static Node Note(string text, float width)
    {
        var lines = text.Count('\n') + 1;
        return Ui.Label(
                "txt_Note",
                text,
                width,
                NoteLineHeight * Math.Max(lines, 2),
                32,
                lines > 1 ? Side.Left : Side.Center
            )
            .Set<Label>(label => label.Wrap = lines == 1);
    }

    /// <summary>One row of tiles where that fits, or else a list in two columns.</summary>
    static Node? Goods(RewardClaim goods, float width)
    {
        var rewards = RewardString.Sum(goods.Rewards);
        if (rewards.Count == 0)
            return null;
        var tile = Math.Min(LargestTile, (width + Gap) / rewards.Count - Gap);
        if (tile >= SmallestTile)
            return Ui.Row("Awards", Gap, rewards.Select(reward => Filled(Tile(tile), reward)));
        var slotWidth = (width - Gap) / 2;
        return Ui.Column(
            "Awards",
            Gap,
            rewards
                .Chunk(2)
                .Select(line => Ui.Row("Line", Gap, line.Select(reward => Filled(Slot(slotWidth), reward))))
        );

        Node Filled(Node slot, Reward reward) =>
            slot.With<RewardSlot>().Set<RewardSlot>(shown => shown.Show(reward, goods.IsOpenWorld));
    }

    static Node Tile(float width) =>
        Ui.Plate(
            "Award",
            Surface.Card,
            width,
            146,
            Ui.Icon(Ui.IconName, 82).At(0, 24),
            Amount(width - 18, 42).At(0, -38)
        );

    static Node Slot(float width) =>
        Ui.Plate(
            "Award",
            Surface.Card,
            width,
            SlotHeight,
            Ui.Icon(Ui.IconName, 58).Anchored(Side.Left).At(38, 3),
            Amount(width - 80, 60).At(28, 3)
        );

    static Node Amount(float width, float height) =>
        Ui.Label(Ui.TextName, "", width, height, 36).Set<Label>(label => label.Wrap = false);
}
