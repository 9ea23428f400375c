namespace SkilletStreet.Menu.Strips;

/// <summary>The daily tasks' icon: a badge for anything to claim, and otherwise a nudge when the tasks are new.</summary>
static class DailyTaskIcon
{
    public static StripIcon Icon { get; } =
        new(IconName.DailyTasks, TextId.IconTasks)
        {
            Open = Open,
            Badge = () => TaskGoals.AnyWaits,
            Parts = [new(NudgeLayout, ShowNudge)],
        };

    static PlayerInfo Player => PlayerInfo.Instance;

    static void Open()
    {
        JSDK.Instance.GACustomEvent("TaskNew_Click");
        Player.DaliyTaskShowTips = false;
        DailyMissionPanel.Instance.InitPanel(isclickenter: true);
    }

    // The bubble stands low, over the top of the icon's ring, and slim: a kitchen's name of two lines on the lower
    // left of a world lays its key bar just above the icon column, which a taller bubble standing higher touched.
    const float NudgeHeight = 56;
    const float NudgeY = 106;

    static Node NudgeLayout() =>
        Ui.Bubble("DaliyTaskBtnTips", 230, NudgeHeight)
            .At(0, NudgeY)
            .With(Ui.Label(Ui.TextName, TextId.NewTasks, 204, 48, 30));

    static void ShowNudge(Node nudge)
    {
        if (Player.DaliyTaskShowTips && TaskGoals.AnyWaits)
            Player.DaliyTaskShowTips = false;
        nudge.Active = Player.DaliyTaskShowTips;
    }
}
