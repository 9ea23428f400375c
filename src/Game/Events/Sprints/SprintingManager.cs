namespace SkilletStreet.Events;

/// <summary>
/// Knows how the three sprint races stand by the trusted time. Their countdowns and endings are announced on the
/// <see cref="EventBoard"/>.
/// </summary>
public sealed partial class SprintingManager : EventService
{
    public const string VLACTID_SprintZan = SDK_ActivityRank.LikeSprintId;
    public const string VLACTID_SprintTrophy = SDK_ActivityRank.TrophySprintId;

    readonly RankedSprint likes = new(GameActivityType.Sprint_Zan, FeatureId.LikeSprint, VLACTID_SprintZan);
    readonly RankedSprint trophies = new(
        GameActivityType.Sprint_Trophy,
        FeatureId.TrophySprint,
        VLACTID_SprintTrophy
    );
    readonly ChefSprint chef = new();
    readonly SprintRace[] races;
    readonly Dictionary<GameActivityType, EventTimer> timers = [];
    readonly Dictionary<GameActivityType, SprintRace.Standing> standings = [];

    public SprintingManager()
    {
        races = [likes, trophies, chef];
        foreach (var race in races)
            timers[race.Type] = AddTimer(race.Type, () => Evaluate(race));
    }

    public static SprintingManager Instance => World.Current.Get<SprintingManager>();

    /// <summary>Whether the event is one of the three races.</summary>
    public static bool IsRace(GameActivityType type) =>
        type is GameActivityType.Sprint_Zan or GameActivityType.Sprint_Trophy or GameActivityType.Sprint_Chef;

    /// <summary>A <see cref="RankedSprintState"/>.</summary>
    public int State_ZanSprint => StateOf(likes.Type);

    /// <summary>A <see cref="RankedSprintState"/>.</summary>
    public int State_TrophySprint => StateOf(trophies.Type);

    /// <summary>A <see cref="ChefSprintState"/>.</summary>
    public int State_ChefSprint => StateOf(chef.Type);

    public int StateOf(GameActivityType type) => standings.GetValueOrDefault(type).State;

    /// <summary>Whether levels count for the race. A ranked race that is open but not joined usually does not.</summary>
    public bool SprintIsOpen(GameActivityType type) => standings.GetValueOrDefault(type).IsRunning;

    /// <summary>What is left of the race's window, or of the chef sprint's cool-down.</summary>
    public int SecondsLeft(GameActivityType type) => timers.GetValueOrDefault(type)?.Seconds ?? 0;

    public void OnGetSprintState(bool isAll, GameActivityType type = GameActivityType.None)
    {
        foreach (var race in races.Where(race => isAll || race.Type == type))
            Evaluate(race);
    }

    /// <summary>Joins the race of that feature id. The chef sprint starts at once and gives no answer.</summary>
    public void OnJoinSprintActivity(int type, Action<bool>? complete = null)
    {
        if (RaceOf(type) is RankedSprint race)
        {
            race.Join(joined =>
            {
                if (joined)
                    Evaluate(race);
                complete?.Invoke(joined);
            });
        }
        else if (type == chef.Feature)
        {
            chef.Join();
            Evaluate(chef);
        }
    }

    /// <summary>Fetches the joined rooms. With all of them, only the first answer is passed on, if any comes.</summary>
    public void OnCheckFetchVLActivity(bool isAll, int openiocnId = 0, Action<bool>? complete = null)
    {
        if (isAll)
        {
            foreach (var race in races.OfType<RankedSprint>().Where(HasRoom))
            {
                race.FetchRoom(fetched =>
                {
                    (var first, complete) = (complete, null);
                    first?.Invoke(fetched);
                });
            }
        }
        else if (RaceOf(openiocnId) is RankedSprint race)
        {
            if (HasRoom(race))
                race.FetchOrRejoin(complete);
            else
                complete?.Invoke(false);
        }
    }

    /// <summary>Wipes the progress of the race of that feature id.</summary>
    public void OnRestSprintState(int type)
    {
        if (RaceOf(type) is not { } race)
            return;
        race.Reset();
        OnGetSprintState(true);
    }

    public void OnSetChefSprintCDTime()
    {
        chef.StartCoolDown();
        Evaluate(chef);
        EventBoard.Instance.Changed.Raise(chef.Type);
    }

    /// <summary>Counts the time away off every countdown on show: an invitation's as well as a race's.</summary>
    public void ReduceIntervalTimer(int seconds)
    {
        foreach (var race in races.Where(race => timers[race.Type].Seconds >= 1))
            timers[race.Type].Skip(seconds);
    }

    SprintRace? RaceOf(int feature) => races.FirstOrDefault(race => race.Feature == feature);

    bool HasRoom(RankedSprint race) => StateOf(race.Type) != RankedSprintState.Closed && race.HasJoined;

    void Evaluate(SprintRace race)
    {
        var standing = standings[race.Type] = race.Evaluate();
        // A level under way as the like sprint ends gathers no more likes for it.
        if (race == likes && standing.State != RankedSprintState.Joined && ShopManager.Current is { } level)
            level.LikeSprintEnded = true;
        timers[race.Type].Seconds = standing.SecondsLeft;
        TickSoon();
    }
}
