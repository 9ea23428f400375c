using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>The keys and defaults of the profile that a player attaches to a leaderboard entry or a place in a room.</summary>
public static class RankProfile
{
    public const string Name = "UserName";
    public const string Avatar = "UserAvatar";
    public const string Frame = "UserAvatarFrame";
    public const string BoardId = "UserRankId";
    public const string SprintScore = "UserSprintScore";
    public const string ActivityId = "UserActivityId";

    static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(
        Of("新来的厨师", avatar: 1, frame: 1)
    )
    {
        [SprintScore] = "0",
    };

    public static Dictionary<string, string> Of(string name, string avatar, string frame) =>
        new()
        {
            [Name] = name,
            [Avatar] = avatar,
            [Frame] = frame,
        };

    /// <summary>Pictures are numbered from 1.</summary>
    public static Dictionary<string, string> Of(string name, int avatar, int frame) =>
        Of(name, $"Avatar_img{avatar}", $"Avatar_frame{frame}");

    /// <summary>A profile as it stands in a sprint room: with the member's score in that sprint, as JSON.</summary>
    public static string InRoom(Dictionary<string, string> profile, string activityId, int score)
    {
        profile[SprintScore] = Wire.Of(score);
        profile[ActivityId] = activityId;
        return Wire.ToJson(profile);
    }

    public static string ValueOf(IReadOnlyDictionary<string, string>? profile, string key) =>
        profile?.GetValueOrDefault(key) ?? Defaults[key];
}
