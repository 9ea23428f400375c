/*
 * Reads a member's profile text into a dictionary within the constructor and picks the score and
 * the activity id out of it. What cannot be read is logged, and the object can still be used.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>One member of an event room. A member with a bad profile keeps whatever could be read.</summary>
public sealed class ActivityRoomInfo_Self
{
    const string Tag = "【活动房间数据解析】==>";

    public ActivityRoomInfo_Self(string userId, string? profileJson)
    {
        this.userId = userId;
        extendsInfo = Wire.FromJson<Dictionary<string, string>>(profileJson, out var error) ?? [];
        // An unreadable profile and a readable but empty one both stop here, with score 0 and an
        // empty activityid; error only chooses the log line.
        if (extendsInfo.Count == 0)
        {
            Log.Error(
                error is null
                    ? $"{Tag}解析【extendsInfo】异常,extendsInfo={profileJson}"
                    : $"{Tag}【构造】异常,error={error}"
            );
            return;
        }
        // A missing score is not logged and stays 0, whereas a missing activity id is logged
        // below.
        if (extendsInfo.TryGetValue(RankProfile.SprintScore, out var text))
        {
            if (!Wire.TryInt(text, out var points))
                Log.Error($"{Tag}解析【分数】异常,score={text}");
            score = points;
        }
        if (extendsInfo.GetValueOrDefault(RankProfile.ActivityId) is { } activity)
            activityid = activity;
        else
            Log.Error(
                $"{Tag}解析【activityid】异常,解析后的数据长度={extendsInfo.Count},extendsInfo={profileJson}"
            );
    }

    public string activityid { get; } = "";
    public string userId { get; }
    public IReadOnlyDictionary<string, string> extendsInfo { get; }
    public int score { get; }
}
