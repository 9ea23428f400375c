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

    static Node NudgeLayout() =>
        Ui.Bubble("DaliyTaskBtnTips", 230, 64)
            .At(0, 128)
            .With(Ui.Label(Ui.TextName, TextId.NewTasks, 204, 48, 30));

    static void ShowNudge(Node nudge)
    {
        if (Player.DaliyTaskShowTips && TaskGoals.AnyWaits)
            Player.DaliyTaskShowTips = false;
        nudge.Active = Player.DaliyTaskShowTips;
    }
}
