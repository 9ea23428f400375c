namespace SkilletStreet.Workshop.Staging;

/// <summary>How a game that starts on the map is set up.</summary>
public sealed record MapSetup
{
    public GameSetup Game { get; init; } = new();

    /// <summary>Where the player comes from, with the pop-ups that follow. From nowhere, the map stays bare.</summary>
    public MainScenesEnterType From { get; init; }

    /// <summary>Runs when the progress is in place, before the map is built.</summary>
    public Action? Prepare { get; init; }

    /// <summary>False hands the game over as soon as the map's scene is loaded, before its arrival has played.</summary>
    public bool WaitForArrival { get; init; } = true;
}
