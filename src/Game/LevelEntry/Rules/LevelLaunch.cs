/*
 * Carries the player's choice of level and order from the level panel into the game. Prepare
 * stores the choice in GameManager, fills GameTypes from the running events and notes the player's
 * starting sprint ranks there. Load then starts the scene, and Report sends the analytics event.
 * Load takes no order number, so Prepare has to come first.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Hands a story level over to the kitchen scene.</summary>
public static class LevelLaunch
{
    private static readonly GameActivityType[] MarkedLevelEvents =
    [
        GameActivityType.CookSteak,
        GameActivityType.Cake,
        GameActivityType.SmashingIce,
        GameActivityType.StarsSpeakWish,
    ];

    /// <summary>Whether any running event has a use for the marked level.</summary>
    public static bool HasEvents => Events(isMarked: true).Any();

    /// <summary>Fixes the order to play and the events that it counts for.</summary>
    public static void Prepare(Chapter order, bool isMarked)
    {
        var game = GameManager.Instance;
        (game.Checkpoint, game.SelectOrde) = (order.Level, order.Orde);
        // The reset comes before the new types go in, so that they are not wiped with the old
        // ones.
        game.RestGameTypes();
        game.GameTypes.AddRange(Events(isMarked));
        if (!game.GameType_Normal)
            game.AddGameType(GameActivityType.None);
        // Comes last because it asks CheckGameType which sprints were just added.
        NoteSprintPlaces(isMarked);
    }

    public static void Report(int kitchen, int level, int order) =>
        JSDK.Instance.FireBaseEventByParam("StartLevel_{0}_{1}_{2}", kitchen, level, order);

    public static void Load(int kitchen, int level) =>
        SceneName.LoadGame(SceneName.GetGameShop(kitchen), GameData.Instance.GetChapter(kitchen, level));

    /// <summary>
    /// Lazy, so HasEvents stops at the first match, while Prepare runs through them all.
    /// </summary>
    private static IEnumerable<GameActivityType> Events(bool isMarked)
    {
        var sprints = SprintingManager.Instance;
        foreach (
            var type in MarkedLevelEvents.Where(type =>
                isMarked && ActivityManager.Instance.ActivtyIsOpen(type)
            )
        )
            yield return type;
        // The one event that ignores isMarked: with both the Zan and the Trophy sprint joined, an
        // unmarked level yields Sprint_Zan alone.
        if (sprints.State_ZanSprint == RankedSprintState.Joined)
            yield return GameActivityType.Sprint_Zan;
        if (isMarked && sprints.State_TrophySprint == RankedSprintState.Joined)
            yield return GameActivityType.Sprint_Trophy;
        if (isMarked && sprints.State_ChefSprint == ChefSprintState.Racing)
            yield return GameActivityType.Sprint_Chef;
    }

    /// <summary>The results show how far the player has climbed from here.</summary>
    private static void NoteSprintPlaces(bool isMarked)
    {
        var (game, sprints, ranks) = (
            GameManager.Instance,
            SprintingManager.Instance,
            SDK_ActivityRank.Instance
        );
        // The rank is read before play begins, as the starting point for a later comparison.
        if (game.CheckGameType(GameActivityType.Sprint_Zan))
        {
            sprints.ZanSprint_BlueLV = isMarked;
            sprints.ZanSprint_Lv_Begin = ranks.OnGetSelfRankLv(SprintingManager.VLACTID_SprintZan);
        }
        if (game.CheckGameType(GameActivityType.Sprint_Trophy))
        {
            sprints.TrophySprint_Lv_Begin = ranks.OnGetSelfRankLv(SprintingManager.VLACTID_SprintTrophy);
            sprints.TrophySprint_Multiple_Begin = sprints.GetCurTrophyMultiple;
        }
    }
}
