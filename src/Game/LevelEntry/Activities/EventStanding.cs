namespace SkilletStreet.LevelEntry;

/// <summary>What an event's tile says about the player's progress.</summary>
/// <param name="Share">How full the bar is.</param>
/// <param name="Place">The place in a race, from 1; 0 when there is none.</param>
/// <param name="Multiple">What a win is multiplied by; 0 when the event has no such thing.</param>
internal readonly record struct EventStanding(
    string Text,
    float Share = 0,
    bool HasReward = false,
    int Place = 0,
    int Multiple = 0
)
{
    public static EventStanding Toward(int progress, int goal, bool hasReward = false) =>
        new($"{progress}/{goal}", (float)progress / goal, hasReward);
}
