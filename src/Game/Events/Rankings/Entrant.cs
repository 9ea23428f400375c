/*
 * Brings entries from two ranking sources, room members and ranking records, into one shape that a
 * row can draw. Both Of methods compare the entry's user id with the logged-in one and return Self
 * on a match, so the player's row comes from the local profile and not from the ranking's copy.
 */
namespace SkilletStreet.Events;

/// <summary>Somebody on a ranking, as it shows them.</summary>
readonly record struct Entrant(bool IsSelf, string Name, string Avatar, string Frame)
{
    /// <summary>The player, who always looks as in their profile now.</summary>
    public static Entrant Self
    {
        // Read from the profile at each access, so a value taken earlier does not follow a later
        // change of name or portrait.
        get
        {
            var player = PlayerInfo.Instance;
            return new(
                true,
                player.GetUserInfo(RankProfile.Name),
                player.GetUserInfo(RankProfile.Avatar),
                player.GetUserInfo(RankProfile.Frame)
            );
        }
    }

    public static Entrant Of(ActivityRoomInfo_Self member)
    {
        return IsPlayer(member.userId)
            ? Self
            : new(false, Field(RankProfile.Name), Field(RankProfile.Avatar), Field(RankProfile.Frame));

        string Field(string key) => RankProfile.ValueOf(member.extendsInfo, key);
    }

    public static Entrant Of(RankingInfo entry)
    {
        // Field numbers that OnGetUserRankInfo expects; they belong to the ranking service's
        // interface and must not be renumbered.
        const int AvatarField = 1,
            FrameField = 2,
            NameField = 3;
        return IsPlayer(entry.user_id)
            ? Self
            : new(false, Field(NameField), Field(AvatarField), Field(FrameField));

        string Field(int type) => SDK_Rank.Instance.OnGetUserRankInfo(entry, type);
    }

    static bool IsPlayer(string userId) => userId == SDK_UserLogin.Instance.UserID;
}
