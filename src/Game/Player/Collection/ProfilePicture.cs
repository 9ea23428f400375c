/*
 * Wraps one row of the avatar or frame table and reads everything from that row or from PlayerInfo
 * on demand, so ownership and wearing are current at each call. The row's group decides which
 * sprite name, unlock list and profile field apply.
 */
namespace SkilletStreet.Player.Collection;

/// <summary>An avatar, or a frame for one. Some are free and the rest cost gems.</summary>
sealed record ProfilePicture(UserProfileData Row)
{
    const int Avatars = 1;
    const int Free = -1;

    /// <summary>
    /// Each call builds new instances, but records compare by Row, so two made from the same row
    /// are equal.
    /// </summary>
    public static IEnumerable<ProfilePicture> All =>
        GameData
            .Instance.GetuserAvatarData.Concat(GameData.Instance.GetuserAvatarFrameData)
            .Select(row => new ProfilePicture(row));

    public int Id => Row.userInfoImageId;
    public bool IsAvatar => Row.group == Avatars;
    public bool IsFree => Row.userUnlockingType == Free;
    public int Price => StringConvertNum.ToInt(Row.userUnlockingCondition);
    public string Sprite => IsAvatar ? $"Avatar_img{Id}" : $"Avatar_frame{Id}";
    public bool IsOwned => IsAvatar ? Player.IsUnlockAvatar(Id) : Player.IsUnlockAvatarFrame(Id);
    /// <summary>
    /// The profile stores the sprite name, not the id, so a change to the Sprite format would stop
    /// saved pictures from matching.
    /// </summary>
    public bool IsWorn => Player.GetUserInfo(ProfileField) == Sprite;

    static PlayerInfo Player => PlayerInfo.Instance;
    string ProfileField => IsAvatar ? UserInfoKeyType.UserAvatar : UserInfoKeyType.UserAvatarFrame;

    public void Unlock()
    {
        if (IsAvatar)
            Player.AddUnlockAvatar(Id);
        else
            Player.AddUnlockAvatarFrame(Id);
    }

    public void Wear() => Player.SetUserInfo(ProfileField, Sprite);
}
