namespace SkilletStreet.Data;

/// <summary>The fields of a player's profile, in the save and in ranking messages.</summary>
public static class UserInfoKeyType
{
    public const string UserName = "UserName";
    public const string UserAvatar = "UserAvatar";
    public const string UserAvatarFrame = "UserAvatarFrame";
    public const string UserAvatarTitle = "UserAvatarTitle";
    public const string UserSprintScore = "UserSprintScore";
    public const string UserActivityId = "UserActivityId";
    public const string UserRankId = "UserRankId";
}
