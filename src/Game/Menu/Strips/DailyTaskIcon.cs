namespace SkilletStreet.Menu.Strips;

/// <summary>The daily tasks' icon: a badge for anything to claim, and otherwise a nudge when the tasks are new.</summary>
static class DailyTaskIcon
{
    const int FirstGroupChest = 101;
    const int SecondGroupChest = 102;
    const int WeeklyGroup = 3;
    const string WeeklyKey = "5";

    public static StripIcon Icon { get; } =
        new(IconName.DailyTasks, TextId.IconTasks)
        {
            Open = Open,
            Badge = HasClaim,
            Parts = [new(NudgeLayout, ShowNudge)],
        };

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    static void Open()
    {
        JSDK.Instance.GACustomEvent("TaskNew_Click");
        Player.DaliyTaskShowTips = false;
        // TODO wire DailyMissionPanel: Instance.InitPanel(true)
    }

    static Node NudgeLayout() =>
        Ui.Bubble("DaliyTaskBtnTips", 230, 64)
            .At(0, 128)
            .With(Ui.Label(Ui.TextName, TextId.NewTasks, 204, 48, 30));

    static void ShowNudge(Node nudge)
    {
        if (Player.DaliyTaskShowTips && HasClaim())
            Player.DaliyTaskShowTips = false;
        nudge.Active = Player.DaliyTaskShowTips;
    }

    static bool HasClaim() =>
        Player.DaliyTaskProgessDic.Any(task =>
            !IsClaimed(task.Key) && task.Value >= Data.GetDaytask_newBy(task.Key)?.target_Arg2
        )
        || ChestWaits()
        || WeeklyPrizeWaits();

    static bool IsClaimed(int id) => Player.DaliyTaskRecivedRewardList.Contains(id);

    static bool ChestWaits() =>
        IsClaimed(FirstGroupChest) ? !IsClaimed(SecondGroupChest) && IsDone(group: 2) : IsDone(group: 1);

    static bool IsDone(int group) =>
        Data.GetdaytaskRewardList(group) is [var chest, ..]
        && Player.GetDaliyTaskRewardGroupCount(group) >= chest.target;

    static bool WeeklyPrizeWaits() =>
        Data.GetdaytaskRewardList(WeeklyGroup)
            .Exists(prize =>
                Player.GetPropNum(ItemId.ActivityPoints) >= prize.target
                && !Player.IsHaveActivityRecivedDic(WeeklyKey, $"{prize.id}")
            );
}
