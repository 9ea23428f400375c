using System.Text.Json;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Data.Save;

/// <summary>One player's visits to the game, with no screens: the save lives on from one visit to the next.</summary>
internal sealed class Visits
{
    /// <summary>A Monday in an odd week.</summary>
    public static readonly DateTime Monday = new(2027, 4, 5, 12, 0, 0);

    readonly ContentLibrary content;

    /// <param name="tables">Rows that take the place of the baked tables of their kind.</param>
    public Visits(DateTime start, params Array[] tables)
    {
        var files = tables.ToDictionary(
            rows => TableSet.PathOf(rows.GetType().GetElementType()!.Name),
            rows => JsonSerializer.Serialize<object>(rows)
        );
        content =
            tables.Length == 0
                ? ContentLibrary.Baked
                : new(new MemorySource(files, below: FolderSource.Baked()));
        Enter(start);
    }

    public MemoryPreferences Store { get; } = new();

    public Driver Game { get; private set; } = null!;

    public DateTime Now => Game.Clock.Calendar;

    /// <summary>Quits, and comes back at another time.</summary>
    public Visits Return(DateTime at)
    {
        Game.World.Quit();
        return Enter(at);
    }

    /// <summary>Starts the game without having quit it, as after a crash.</summary>
    public Visits Enter(DateTime at)
    {
        Launch(at);
        NetWorkTime.Instance.UseDeviceClock();
        GameManager.Instance.InitDataByAccount();
        ShowMap();
        return this;
    }

    /// <summary>Starts the game as far as the start screen.</summary>
    public void Launch(DateTime at)
    {
        Game = new Driver(new() { Content = content, Time = new SimulatedTime(at) });
        Game.World.Preferences = Store;
        GameManager.Instance.Init();
    }

    /// <summary>Wins the orders that open these features.</summary>
    public Visits Unlock(params int[] features)
    {
        foreach (int feature in features)
        {
            var goal = Milestone.Parse(GameData.Instance.GetOpeniconDataById(feature)!.condition)!.Value;
            PlayerInfo.Instance.SetFinishOrde(goal.Shop, goal.Level, goal.Order);
        }
        ShowMap();
        return this;
    }

    static void ShowMap()
    {
        ActivityManager.Instance.RefreshAll();
        HolidayManager.Instance.GetHolidayActivityState();
        SprintingManager.Instance.OnGetSprintState(true);
        InfiniteChallengeManager.Instance.Init();
    }
}
