namespace SkilletStreet.LevelUi.Results;

/// <summary>Where a level lies, seen from the one that the player is at.</summary>
public enum StepState
{
    Passed,
    Current,
    Ahead,
}
