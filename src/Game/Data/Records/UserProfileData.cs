namespace SkilletStreet.Data.Records;

/// <summary>One avatar or avatar frame.</summary>
public sealed class UserProfileData
{
    /// <summary>The picture id.</summary>
    public int userInfoImageId { get; init; }
    public string note { get; init; } = "";

    /// <summary>1 for an avatar, 2 for an avatar frame.</summary>
    public int group { get; init; }

    /// <summary>How it is unlocked.</summary>
    public int userUnlockingType { get; init; }

    /// <summary>The unlock condition.</summary>
    public string userUnlockingCondition { get; init; } = "";
}
