using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Rewards;

/// <summary>One way of claiming or buying something, for <see cref="ClaimSafety"/>.</summary>
public sealed record ClaimCase
{
    /// <summary>A game in which the claim can be made, and the first of <see cref="Taps"/> is on its way to the screen.</summary>
    public required Func<GameDriver> Start { get; init; }

    /// <summary>The buttons that make the claim, in order. Each is waited for.</summary>
    public required string[] Taps { get; init; }

    /// <summary>The player's stock of something that the claim pays and nothing else changes.</summary>
    public Func<int> Balance { get; init; } = () => PlayerInfo.Instance.PlayerGem;

    public required int Pays { get; init; }

    /// <summary>For a gift that is drawn: its greatest amount, with <see cref="Pays"/> its least.</summary>
    public int? MayPayUpTo { get; init; }

    /// <summary>Whether the save still offers the claim or, for a purchase, shows that nothing was charged.</summary>
    public required Func<bool> IsOpen { get; init; }

    /// <summary>Takes a restarted game from the start screen to where anything still owed has been paid.</summary>
    public Action<GameDriver> Resume { get; init; } = game => game.EnterEmptyMap().Wait(1);
}
