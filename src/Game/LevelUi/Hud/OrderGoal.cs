namespace SkilletStreet.LevelUi.Hud;

/// <summary>One line of an order: its target, its limit or its special rule.</summary>
/// <param name="Value">Which one of its kind, as the order's row has it.</param>
public sealed record OrderGoal(GoalKind Kind, int Value)
{
    public Sprite? Icon =>
        Kind switch
        {
            GoalKind.Limit => ResourcesManager.Instance.GetColdDown(Value),
            GoalKind.Rule => ResourcesManager.Instance.GetTargetChapterInSprite(Value, 2),
            _ when Value == TargetKind.Coins && GameManager.Instance.GameType_Holiday =>
                Tools.GetCurrentWorldGoldSprite(true),
            _ => ResourcesManager.Instance.GetTargetChapterInSprite(Value, 1),
        };

    public string Text =>
        GameData.Instance.GetChapter_GoalInfo((int)Kind, Value) is { } row
            ? GameData.Instance.GetLanguage(row.info_id)
            : "";

    public static bool HasRule(Chapter order) => order.Target_2 != -1;

    public static IEnumerable<OrderGoal> Of(Chapter order)
    {
        yield return new(GoalKind.Target, order.Target_1);
        yield return new(GoalKind.Limit, order.ColdDown);
        if (HasRule(order))
            yield return new(GoalKind.Rule, order.Target_2);
    }
}
