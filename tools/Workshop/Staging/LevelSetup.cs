namespace SkilletStreet.Workshop.Staging;

/// <summary>What a player brings into a level that <see cref="Play"/> starts.</summary>
public sealed record LevelSetup
{
    public GameSetup Game { get; init; } = new();

    /// <summary>The upgrade level of each group; without it, what the order recommends.</summary>
    public Func<int, int>? UpgradeOf { get; init; }

    /// <summary>Items chosen before the level. The player is given one of each.</summary>
    public IReadOnlyList<int> Boosters { get; init; } = [];

    public IReadOnlyList<GameActivityType> GameTypes { get; init; } = [GameActivityType.None];

    /// <summary>Hands the game over while the card that opens the level still shows.</summary>
    public bool StopsAtCard { get; init; }

    /// <summary>Runs last before the scene loads, to arrange anything else.</summary>
    public Action? Prepare { get; init; }
}
