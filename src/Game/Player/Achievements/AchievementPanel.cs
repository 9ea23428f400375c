namespace SkilletStreet.Player.Achievements;

/// <summary>The achievements on their tabs, each at its current step.</summary>
public sealed partial class AchievementPanel : Panel<AchievementPanel>
{
    static TaskManager Achievements => TaskManager.Instance;
    static GameData Data => GameData.Instance;

    int shownTab;

    ScrollView List => Part<ScrollView>("List");

    /// <param name="jumpId">The step to bring into view. With -1, the first tab with a reward opens.</param>
    public void InitPanel(bool isClickenter, int jumpId = -1)
    {
        FromQueue = !isClickenter;
        PlayerInfo.Instance.RestAchievementHintIds();
        var wanted = Data.GetAchievementById(jumpId);
        ShowTab(wanted?.label ?? Labels.FirstOrDefault(HasReward, Labels.First()), wanted?.group);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        foreach (int label in Labels)
            OnTap(TabOf(label), () => ShowTab(label));
        // Midnight counts the new day toward the days in a row.
        FollowDay(() => Refresh(shownTab));
    }

    static bool HasReward(int label) =>
        Achievements.CurrentSteps(label).Any(step => Achievements.GoalOf(step).CanClaim);

    Node TabOf(int label) => Window[$"Tabs/Tab{label}"];

    // The order is settled here and not at each claim, so that no card moves from under the pointer.
    void ShowTab(int label, int? firstGroup = null)
    {
        shownTab = label;
        TabOf(label).Require<Toggle>().SetQuietly(true);
        foreach (var old in List.Content.Children)
            old.Hidden().Destroy();
        var steps = Achievements
            .CurrentSteps(label)
            .OrderBy(step => step.group != firstGroup)
            .ThenBy(step => Achievements.GoalOf(step).Rank);
        List.Content.With(steps.Select(CardLayout));
        Refresh(label);
        LayoutGroup.Rebuild(List.Content);
        List.Velocity = default;
        List.Content.At(0, 0);
    }

    void Refresh(int label)
    {
        foreach (var step in Achievements.CurrentSteps(label))
        {
            var card = List.Content.Children.Last(child => child.Name == CardName(step));
            card.Require<GoalCard>()
                .Show(
                    Achievements.GoalOf(step),
                    AchievementKind.PictureOf(step.type),
                    AchievementLook.Aim(step),
                    () => Refresh(label),
                    title: AchievementLook.Name(step)
                );
            card.Require<Image>("Medal").Show(AchievementLook.Medal(step));
        }
        foreach (int tab in Labels)
            TabOf(tab)["RedPoint"].Active = HasReward(tab);
        Part<Bar>("Cabinet/Bar")
            .Show(
                Data.GetAchievements.Count(step => Achievements.GoalOf(step).IsTaken),
                Data.GetAchievements.Count
            );
    }
}
