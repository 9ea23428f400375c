/*
 * Decides whether a reported event starts a lesson, and saves what keeps that lesson from starting
 * again too often. GuideManager tries IsDue on the first step of its lessons in list order, takes
 * the first that is due, and hands the same step and report to Record before anything shows. The
 * two switches must stay in agreement: the memory that Record writes for an event, such as a
 * group, a skill id or a count, is the one that IsDue reads for it.
 */
using static SkilletStreet.Menu.Tutorial.GuideEvent;

namespace SkilletStreet.Menu.Tutorial;

/// <summary>When a lesson is due, and what the save remembers of it. Both go by its first step, the head.</summary>
static class GuideRules
{
    /// <summary>
    /// Counted per event, before the group itself is recorded. Counts 0, 1 and 2 each add one; at 3
    /// the guard in Record fails and the default case stores the group, so the fourth showing is
    /// the last.
    /// </summary>
    const int RepeatsOfRunningOut = 3;

    static PlayerInfo Player => PlayerInfo.Instance;

    public static bool IsDue(GuideData head, GuideReport report)
    {
        if (head.conditionEvent != report.Event)
            return false;
        // Lessons that share a group retire together, since the group and not the step is
        // remembered.
        var isNew = !Player.GetGuideAchievement().Contains(head.group);
        var isThisOrder = Milestone.Parse(head.event_arg1) == report.Numbers;
        // A cell without numbers gives -1, which matches no shop or skill id from zero up.
        var firstNumber = Cell.Ints(head.event_arg1).FirstOrDefault(-1);
        return report.Event switch
        {
            LevelStart => isThisOrder,
            MapEntry => isNew
                && isThisOrder
                && report.Screen is GuideReport.OnMap or GuideReport.InLevelPanel,
            AnyMapEntry => isNew && report.Screen == GuideReport.OnMap,
            FirstUpgrade => isNew
                && isThisOrder
                && report.Screen == GuideReport.InLevelPanel
                && HasNeverUpgraded(),
            LevelPanel or CarChallengeStart => isNew && isThisOrder,
            PiggyFull or KitchenReached => isNew && firstNumber == report.Numbers.Shop,
            Skill => firstNumber == report.Item && !Player.GetGuideReleaseSkillIdList.Contains(report.Item),
            LostLevel => head.return_UI == GuideReport.InLevelPanel
                && Player.FailureGuideCount < GameManager.Instance.Failure_Guide_number
                && Tools.IsUnlockTargetChapter(head.event_arg1),
            GiftReady => Player.CanShowShopInfoPackageGuide(report.Numbers.Shop, report.Numbers.Level),
            >= AdviseFood and <= AdviseAutomaticService => true,
            FoodBurnt
            or OutOfTime
            or OutOfCustomers
            or ReviveTime
            or ReviveCustomers
            or ReviveRule
            or GoldCardOpened
            or GoldCardReward
            or Spare1
            or Spare2
            or Spare3 => isNew,
            _ => false,
        };
    }

    /// <summary>Done as the lesson starts, so that a game closed in the middle of one does not return to it.</summary>
    public static void Record(GuideData head, GuideReport report)
    {
        switch (report.Event)
        {
            // Nothing is saved for these, so they start again at every matching report.
            case LevelStart or (>= AdviseFood and <= AdviseAutomaticService):
                break;
            case OutOfTime
            or OutOfCustomers when Player.GetGuideShowCount(report.Event) < RepeatsOfRunningOut:
                Player.AddGuideShowCount(report.Event, 1);
                break;
            case Skill:
                Player.AddGuideReleaseSkillIdList(report.Item);
                break;
            // One count serves all lost-level lessons, whichever kitchen they belong to.
            case LostLevel:
                Player.FailureGuideCount++;
                break;
            case GiftReady:
                Player.AddShopInfoPackageGuideDic(report.Numbers.Shop, report.Numbers.Level);
                break;
            default:
                Player.AddGuideAchievement(head.group);
                break;
        }
    }

    // The first kitchen as a new player finds it, as its menu starts it: its tea machine is still at level 1.
    static bool HasNeverUpgraded() =>
        GameData.Instance.NewPlayersKitchen().All(start => Player.GetMateriaLv(start.Group) == start.Level);
}
