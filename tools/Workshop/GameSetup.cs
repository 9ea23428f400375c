using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop;

/// <summary>How a game with no window is set up.</summary>
public sealed record GameSetup
{
    /// <summary>Shares no factor with a week, so that successive runs meet every weekday and season.</summary>
    private const int DaysBetweenRuns = 23;

    public int Seed { get; init; } = 1;
    public DateTime Date { get; init; } = new SimulatedTime().Calendar;

    /// <summary>The computer's language: en, zh, de, pt or fr.</summary>
    public string Language { get; init; } = "en";

    /// <summary>What is on the disk at the start.</summary>
    public IReadOnlyCollection<SaveRow> Save { get; init; } = [];

    /// <summary>A save to play on in place of the one in memory. Whoever opened it closes it.</summary>
    public ISaveFile? Disk { get; init; }

    /// <summary>Lessons and the kitchens' hints show as they do for a player.</summary>
    public bool WithTutorial { get; init; }

    public HostOptions Host { get; init; } = new();
    public ContentLibrary Content { get; init; } = ContentLibrary.Baked;

    /// <summary>One of a series of runs: on the next seed, and a later date.</summary>
    public GameSetup ForRun(int run) =>
        this with
        {
            Seed = Seed + run,
            Date = Date.AddDays(run * DaysBetweenRuns),
        };
}
