namespace SkilletStreet.LevelUi.Results;

/// <summary>How far a lost level came: a card for its target and one for its rule, each ticked or crossed.</summary>
/// <param name="tintsCount">The count of the target is red while short of it, and brown once it is met.</param>
public sealed class TargetsReached(float cardWidth, bool tintsCount) : Component
{
    const string Main = "LoseTargetItem1";
    const string Rule = "LoseTargetItem2";
    const string ShortColor = "#f42a0e";
    const string MetColor = "#B8643A";

    /// <summary>Cards of 400 by 340, with the words under the picture, and the count in the words' colour.</summary>
    public static Node Layout(string name) => Cards(name, 400, Tall, tintsCount: false);

    /// <summary>Cards of 420 by 150, with the words beside the picture: the challenges' and the holiday path's, whose
    /// count is red or brown.</summary>
    public static Node FlatLayout(string name) => Cards(name, 420, Flat, tintsCount: true);

    public void Show(ShopManager level, bool ruleWasBroken)
    {
        var order = level.chapter;
        bool hasRule = Node[Rule].Active = OrderGoal.HasRule(order);
        Node[Main].Width = hasRule ? cardWidth : 2 * cardWidth;
        bool isShort = level.targetNum < order.Target_1_Num;
        string count = $"{level.targetNum}/{order.Target_1_Num}";
        Fill(
            Node[Main],
            new OrderGoal(GoalKind.Target, order.Target_1).Icon,
            tintsCount ? $"<color={(isShort ? ShortColor : MetColor)}>{count}</color>" : count,
            isShort
        );
        var rule = new OrderGoal(GoalKind.Rule, order.Target_2);
        if (hasRule)
            Fill(Node[Rule], rule.Icon, rule.Text, ruleWasBroken);
    }

    static void Fill(Node card, Sprite? icon, string info, bool missed)
    {
        card.Require<Image>("target").Sprite = icon;
        card.Require<Label>("Info").Text = info;
        (card["close"].Active, card["met"].Active) = (missed, !missed);
    }

    static Node Cards(string name, float width, Func<string, float, float, Node> card, bool tintsCount) =>
        Ui.Row(name, 40, card(Main, width, 58), card(Rule, width, 36))
            .With(new TargetsReached(width, tintsCount));

    static Node Tall(string name, float width, float textSize) =>
        Ui.Plate(name, Surface.Inset, width, 340, Ui.Icon("target", 200).At(0, 50))
            .With(Marks(96, new Vector2(100, -10)))
            .With(Ui.Label("Info", "", 370, 92, textSize).At(0, -112));

    static Node Flat(string name, float width, float textSize) =>
        Ui.Plate(name, Surface.Inset, width, 150, Ui.Icon("target", 116).At(-135, 4))
            .With(Marks(60, new Vector2(-88, -36)))
            .With(Ui.Label("Info", "", 250, 130, textSize).At(75, 0));

    static IEnumerable<Node> Marks(float size, Vector2 place) =>
        [Ui.Icon("close", size, "icon_cross").At(place), Ui.Icon("met", size, "icon_tick").At(place)];
}
