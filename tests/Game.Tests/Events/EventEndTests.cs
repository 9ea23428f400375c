/*
 * Runs each timed event past its end and reads the clock text on its panel. Each case pairs a
 * function that brings the game to that point with the text expected there. The mini events have
 * their panel open while the end passes, whereas the two races are opened once they are over.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events;

public sealed class EventEndTests
{
    const string Nought = "00:00";
    const string Ended = "Ended";

    static readonly Dictionary<string, (Func<GameDriver> EndUnderThePanel, string Clock)> Cases = new()
    {
        ["treasure"] = (() => PassTheEnd(MiniStage.Panel(TreasurePack), TreasurePack), Nought),
        ["dinner rush"] = (
            () => PassTheEnd(MiniStage.Panel(GameActivityType.DinnerPeak), GameActivityType.DinnerPeak),
            Nought
        ),
        ["rainbow cake"] = (() => PassTheEnd(MiniStage.Panel(Cake), Cake), Nought),
        ["like sprint"] = (() => SprintStage.Ended(Sprint_Zan, 0).OpenRace(Sprint_Zan), Ended),
        ["chef sprint"] = (() => SprintStage.Chef(3).PassRace(Sprint_Chef).OpenRace(Sprint_Chef), Ended),
    };

    /// <summary>
    /// The theory is fed names alone, and the test looks its delegate up by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>A mini event's clock runs down to nought; only a race, whose result is still to be seen, says that it has ended.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AClockThatRunsOutShowsNoughtUnlessARaceIsOver(string panel)
    {
        var (endUnderThePanel, clock) = Cases[panel];

        Assert.Equal(clock, endUnderThePanel().Wait(2).TextOf(EventClock.Name));
    }

    /// <summary>
    /// The short wait comes before the seconds left are read; five more than those are then spent
    /// minimised, so the end falls while the game is away.
    /// </summary>
    static GameDriver PassTheEnd(GameDriver game, GameActivityType activity)
    {
        game.Wait(1.5f).Minimise(TimeSpan.FromSeconds(ActivityManager.Instance.SecondsLeft(activity) + 5));
        return game;
    }
}
