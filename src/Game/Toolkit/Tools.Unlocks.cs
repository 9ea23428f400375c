namespace SkilletStreet.Toolkit;

// What the player's progress has opened.
public static partial class Tools
{
    // TODO wire PlayerInfo: compare GetFinishOrde with the condition.
    public static bool IsUnlockTargetChapter(string? str) => str == Cell.None;
}
