namespace SkilletStreet.Rewards;

/// <summary>A reward on its way to the player, and what hangs on it.</summary>
/// <param name="Rewards">A reward string.</param>
public sealed record RewardClaim(string Rewards)
{
    /// <summary>
    /// Records that the reward was taken. It runs in the frame of the credit, so both reach the disk together and
    /// no moment exists at which a reward is paid but can be claimed again.
    /// </summary>
    public Action? OnCredited { get; init; }

    /// <summary>Moves the screens on, once the icons have landed. It is lost if the game stops first, so it must save nothing that matters.</summary>
    public Action? OnFinished { get; init; }

    public RewardsType Type { get; init; } = RewardsType.NotHidleIcon;

    /// <summary>Offers to double the reward for a video.</summary>
    public bool ShowDouble { get; init; }

    /// <summary>Coins go to the newest world.</summary>
    public bool IsOpenWorld { get; init; }

    /// <summary>False when the caller has credited the reward, and it is only shown.</summary>
    public bool ChangeCount { get; init; } = true;

    /// <summary>Brings its own counters for lives, coins and gems, for when the map's are out of sight.</summary>
    public bool ShowTop { get; init; }

    public bool Vibrates { get; init; }
}
