/*
 * Turns the day's video counts into reports sent through JSDK. JSDK raises a counter and passes
 * the new value, one counter for started videos and another for finished ones, so a count is met
 * once as its counter climbs. Started videos report only at the listed counts, while a finished
 * video always sends three events.
 */
namespace SkilletStreet.Platform;

/// <summary>The reports that a day's rewarded videos set off. The six-character texts are the attribution service's tokens.</summary>
static class AdMilestones
{
    const int KeenViewerVideos = 5;

    public static void VideoStarted(int today)
    {
        // Matches exact counts: a fourth or ninth video sends nothing here.
        switch (today)
        {
            case 3:
                Reward(today, "t5wz1e");
                break;
            case 5:
                Reward(today, "k3pd9w");
                break;
            case 6:
                Views(today, onceToken: "h4ct6y", dailyToken: "v9bx3n");
                break;
            case 7:
                Reward(today, "r5vh3c");
                break;
            case 8:
                Views(today, onceToken: "e6hz2k", dailyToken: "m2gk7r");
                break;
            case 10:
                Views(today, onceToken: "q7mt2v", dailyToken: "g8yl1w");
                break;
        }
    }

    public static void VideoFinished(int today)
    {
        var bridge = JSDK.Instance;
        bridge.AdjustEvent("x8fn4h");
        bridge.AdjustOnlyEvent("w1px7b");
        bridge.FireBaseEvent("RewardAds_Event");
        // Equality, so the fifth finished video adds this event and the sixth does not.
        if (today == KeenViewerVideos)
            bridge.AdjustEvent("p1wd8s");
    }

    static void Reward(int count, string token)
    {
        JSDK.Instance.AdjustEvent(token);
        JSDK.Instance.FireBaseEvent($"Reward{count}");
    }

    /// <summary>
    /// A count of 6 gives adview_6_event and adview_6times_event. Reaching 6 again on a later day
    /// calls all four methods again, and JSDK holds back the once-only pair.
    /// </summary>
    static void Views(int count, string onceToken, string dailyToken)
    {
        var bridge = JSDK.Instance;
        bridge.FaceBookOnlyCustomEvent($"adview_{count}_event");
        bridge.FaceBookDaliyEvent($"adview_{count}times_event");
        bridge.AdjustOnlyEvent(onceToken);
        bridge.AdjustDaliyEvent(dailyToken);
    }
}
