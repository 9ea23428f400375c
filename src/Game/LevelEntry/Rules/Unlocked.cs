namespace SkilletStreet.LevelEntry;

/// <summary>What a group's gift box has opened.</summary>
public enum Unlocked
{
    Group,
    Kitchen,
    World,

    /// <summary>What comes next is not built yet.</summary>
    ComingSoon,

    /// <summary>The last world is finished.</summary>
    Nothing,
}
