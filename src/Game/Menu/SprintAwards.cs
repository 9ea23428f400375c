/*
 * Plays the flight of each race score after a won level. Present collects the races due, lets Fly
 * send each score to its icon a moment apart, and waits till Land has pulsed the icons; if the
 * trophy multiplier rose meanwhile, it opens that panel and waits until the menu is uncovered. The
 * scores and the places held before the level live in SprintingManager, and Forget(race) clears
 * them as each one lands, so whatever compares old with new must run before it.
 */
namespace SkilletStreet.Menu;

/// <summary>Flies what a won level scored in the races to their icons, and shows the places gained.</summary>
static class SprintAwards
{
    const float Gap = 0.3f;
    static readonly Vector2 FlightStart = new(2, 0.5f);

    static SprintingManager Races => SprintingManager.Instance;

    public static IEnumerator<Wait> Present()
    {
        var due = Due();
        var multiplierRose = false;
        // Set to the full number before any flight, as Fly calls back at once when an icon is
        // missing.
        var flying = due.Count;
        foreach (var race in due)
        {
            Fly(
                race,
                () =>
                {
                    flying--;
                    // Compared before Forget puts the old multiplier to -1, when the test would no
                    // longer mean a rise. From 2 to 3 counts as one.
                    multiplierRose |=
                        race == GameActivityType.Sprint_Trophy
                        && Races.TrophySprint_Multiple_Begin < Races.GetCurTrophyMultiple;
                    Forget(race);
                }
            );
            yield return Wait.Seconds(Gap);
        }
        yield return Wait.Until(() => flying == 0);
        if (!multiplierRose || GameManager.Instance.IsOutLineModle)
            yield break;
        TrophySprint_LVChange.Instance.Init();
        yield return Wait.Until(() => !MenuUIManager.IsCovered);
    }

    /// <summary>Drops the scores and old places that will not be shown.</summary>
    public static void Forget()
    {
        Forget(GameActivityType.Sprint_Zan);
        Forget(GameActivityType.Sprint_Trophy);
    }

    /// <summary>The player's place from 0, or less for none. Until a level's score has landed it is the place before that level.</summary>
    public static int ShownPlace(GameActivityType race) =>
        PlaceBefore(race) is >= 0 and var before ? before : PlaceNow(race);

    static List<GameActivityType> Due()
    {
        List<GameActivityType> due = [];
        if (Races.ZanSprint_CollectScore > 0 && Races.State_ZanSprint == RankedSprintState.Joined)
            due.Add(GameActivityType.Sprint_Zan);
        if (Races.TrophySprint_CollectScore > 0 && Races.State_TrophySprint == RankedSprintState.Joined)
            due.Add(GameActivityType.Sprint_Trophy);
        // The chef race has no collected score here, so its own level change makes it due, and Fly
        // sends a score of 1.
        if (
            Races.State_ChefSprint
                is ChefSprintState.OutOfTime
                    or ChefSprintState.Won
                    or ChefSprintState.Racing
            && PlayerInfo.Instance.GetActivitLVChange(ActivityKey.ChefSprint) > 0
        )
            due.Add(GameActivityType.Sprint_Chef);
        return due;
    }

    static void Fly(GameActivityType race, Action done)
    {
        var (name, score) = race switch
        {
            GameActivityType.Sprint_Zan => (IconName.LikeSprint, Races.ZanSprint_CollectScore),
            GameActivityType.Sprint_Trophy => (IconName.TrophySprint, Races.TrophySprint_CollectScore),
            _ => (IconName.ChefSprint, 1),
        };
        // Without an icon there is nothing to fly to, but done must still run or Present would
        // wait for ever.
        if (MainMenuPanel.Instance.Icon(name) is not { } icon)
        {
            done();
            return;
        }
        ZanSprint_Score
            .Take()
            .OnMainScenesAniamtion(
                score,
                race,
                icon.WorldPosition + FlightStart,
                icon.WorldPosition,
                () => Land(race, icon, done)
            );
    }

    static void Land(GameActivityType race, Node icon, Action done)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.SprintScoreLands);
        var show = MainMenuPanel.Instance.Sequence().Append(icon.Require<StripButton>().Pulse());
        // Places count from 0 and lower is better, so going from 4 to 2 shows the arrow. The chef
        // race has -1 for both and gets none.
        if (PlaceNow(race) is >= 0 and var place && place < PlaceBefore(race))
        {
            var arrow = icon.AddChild(Ui.Icon("LVChange", 64, "icon_arrow_up").At(0, 20));
            show.Append(arrow.TweenLocalY(40, Gap).Loop(3, LoopMode.Yoyo)).Call(arrow.Destroy);
        }
        // Forget runs through done, after the old place has been used above.
        show.OnComplete(done);
    }

    /// <summary>
    /// A chef score keeps nothing to clear here, so that race only has the icons refreshed.
    /// </summary>
    static void Forget(GameActivityType race)
    {
        const int UnknownPlace = SprintingManager.UnknownPlace;
        if (race == GameActivityType.Sprint_Zan)
            (Races.ZanSprint_CollectScore, Races.ZanSprint_Lv_Begin) = (0, UnknownPlace);
        else if (race == GameActivityType.Sprint_Trophy)
            (
                Races.TrophySprint_CollectScore,
                Races.TrophySprint_Lv_Begin,
                Races.TrophySprint_Multiple_Begin
            ) = (0, UnknownPlace, -1);
        MainMenuPanel.Instance.RefreshIcons();
    }

    static int PlaceBefore(GameActivityType race) =>
        race switch
        {
            GameActivityType.Sprint_Zan => Races.ZanSprint_Lv_Begin,
            GameActivityType.Sprint_Trophy => Races.TrophySprint_Lv_Begin,
            _ => -1,
        };

    static int PlaceNow(GameActivityType race) =>
        race switch
        {
            GameActivityType.Sprint_Zan => SDK_ActivityRank.Instance.OnGetSelfRankLv(
                SprintingManager.VLACTID_SprintZan
            ),
            GameActivityType.Sprint_Trophy => SDK_ActivityRank.Instance.OnGetSelfRankLv(
                SprintingManager.VLACTID_SprintTrophy
            ),
            _ => -1,
        };
}
