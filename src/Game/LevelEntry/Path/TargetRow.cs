namespace SkilletStreet.LevelEntry;

/// <summary>An order's targets side by side: the main one, the time limit and the house rules.</summary>
internal sealed class TargetRow(float mostWidth) : Component
{
    private const int RuleSlots = 3;

    public static Node Layout(string name, float mostWidth) =>
        Ui.Row(name, 20, TargetItem.MainLayout("Target_1"), TargetItem.Layout("Time"))
            .With(Enumerable.Range(1, RuleSlots).Select(slot => TargetItem.Layout($"Rule{slot}")))
            .With(new TargetRow(mostWidth));

    public void Show(Chapter order)
    {
        foreach (var target in Node.Children)
            target.Active = false;
        Node.Require<TargetItem>("Target_1").SetTarget1(order.Target_1, order.Target_1_Num);
        if (order.ColdDown != -1)
            Node.Require<TargetItem>("Time").SetTarget2(TextId.TimedHint, "GameTimer");
        if (GameData.Instance.GetChapter_TargetBy(order.Target_2) is { } rule)
            foreach (
                var (index, (icon, hint)) in rule
                    .iconlist.Split(',')
                    .Zip(Cell.Ints(rule.type_info))
                    .Take(RuleSlots)
                    .Index()
            )
                Node.Require<TargetItem>($"Rule{index + 1}").SetTarget2(hint, icon);
        LayoutGroup.Rebuild(Node);
        Node.SetScale(Math.Min(1, mostWidth / Node.Width));
    }
}
