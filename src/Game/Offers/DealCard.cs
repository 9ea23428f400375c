namespace SkilletStreet.Offers;

/// <summary>Draws a <see cref="Deal"/> as a tall card: its title, its picture, the goods and a button.</summary>
static class DealCard
{
    public const float Height = 750;

    const float Margin = 22;
    const float Gap = 8;
    const float SlotHeight = 78;
    const float BodyHeight = 510;
    const float LargestPicture = 330;
    const float SmallestPicture = 130;
    const float NoteLineHeight = 46;

    public static Node Build(Deal deal, float width)
    {
        var colour =
            deal.Button.IsDone ? "green"
            : deal.Button.IsGift ? "gold"
            : "blue";
        var inner = width - 2 * Margin;
        return Ui.Plate(
            deal.Name,
            $"store_card_{colour}",
            width,
            Height,
            Ui.Caption("txt_Title", deal.Title, inner, 80, 42).At(0, 326),
            Body(deal, inner).At(0, 16),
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
                    .With(Ui.Icon("Picture", Math.Min(room, width), deal.Picture));
        return Ui.Column("Body", Gap, picture, goods, note);
    }

    /// <summary>One sentence is centred and may wrap; several lines are a list.</summary>
    static Node Note(string text, float width)
    {
        var lines = text.Count('\n') + 1;
        return Ui.Label(
            "txt_Note",
            text,
            width,
            NoteLineHeight * (lines + 1),
            32,
            lines > 1 ? Side.Left : Side.Center
        );
    }

    static Node? Goods(RewardClaim goods, float width)
    {
        const float LeastSlotWidth = 170;
        var rewards = RewardString.Sum(goods.Rewards);
        if (rewards.Count == 0)
            return null;
        var columns = rewards.Count > 2 || (rewards.Count == 2 && width > 2 * LeastSlotWidth) ? 2 : 1;
        var slotWidth = Math.Min(250, (width - Gap * (columns - 1)) / columns);
        return Ui.Column(
            "Awards",
            Gap,
            rewards
                .Chunk(columns)
                .Select(line =>
                    Ui.Row("Line", Gap, line.Select(reward => Slot(reward, goods.IsOpenWorld, slotWidth)))
                )
        );
    }

    static Node Slot(Reward reward, bool isOpenWorld, float width) =>
        Ui.Plate(
                "Award",
                Surface.Card,
                width,
                SlotHeight,
                Ui.Icon(Ui.IconName, 58).Anchored(Side.Left).At(38, 3),
                Ui.Label(Ui.TextName, "", width - 76, 60, 38)
                    .Set<Label>(label => label.Wrap = false)
                    .At(30, 3)
            )
            .With<RewardSlot>()
            .Set<RewardSlot>(slot => slot.Show(reward, isOpenWorld));
}
