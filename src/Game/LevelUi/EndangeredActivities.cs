/*
 * Works out which events the player stands to lose progress in. List passes a fixed order through
 * IsAtStake, while Cake is asked for separately. Nothing is cached, so an answer holds only for
 * the moment of the call.
 */
namespace SkilletStreet.LevelUi;

/// <summary>The running events in which giving up this level would cost the player something.</summary>
public static class EndangeredActivities
{
    static readonly GameActivityType[] WarningOrder =
    [
        GameActivityType.Sprint_Trophy,
        GameActivityType.Sprint_Chef,
        GameActivityType.Sprint_Zan,
        GameActivityType.CookSteak,
        GameActivityType.DinnerPeak,
    ];

    /// <summary>The cake streak has a warning of its own, which comes before the others.</summary>
    public static bool Cake =>
        GameManager.Instance.CheckGameType(GameActivityType.Cake)
        && ActivityManager.Instance.ActivtyIsOpen(GameActivityType.Cake)
        && PlayerInfo.Instance.CakeWinCount > 0;

    /// <summary>
    /// Keeps the sequence of WarningOrder and is empty when nothing is at stake; an event missing
    /// from that array is never reported.
    /// </summary>
    public static List<GameActivityType> List() => [.. WarningOrder.Where(IsAtStake)];

    static bool IsAtStake(GameActivityType type)
    {
        var (sprints, activities, player) = (
            SprintingManager.Instance,
            ActivityManager.Instance,
            PlayerInfo.Instance
        );
        // The order of the arms matters: dinner peak is decided before the game type test, which
        // the others must pass. The last arm serves CookSteak, where a streak of 1 is not at stake
        // but 2 is.
        return type switch
        {
            GameActivityType.DinnerPeak => activities.ActivtyIsOpen(type)
                && !Tools.DinnerPeakHadRecivedAllReward()
                && activities.AddDinnerPeackProgessCount > 0,
            _ when !GameManager.Instance.CheckGameType(type) => false,
            GameActivityType.Sprint_Trophy => sprints.State_TrophySprint == RankedSprintState.Joined
                && sprints.GetCurTrophyMultiple > 1,
            GameActivityType.Sprint_Chef => sprints.State_ChefSprint == ChefSprintState.Racing,
            GameActivityType.Sprint_Zan => sprints.State_ZanSprint == RankedSprintState.Joined
                && sprints.ZanSprint_CollectScore > 0,
            _ => !player.IsEndStreak && activities.ActivtyIsOpen(type) && player.StreakCount > 1,
        };
    }
}
