namespace SkilletStreet.Level.Customers;

/// <summary>During the like sprint, a served customer scores by the mood they were in.</summary>
static class LikeSprint
{
    const float Beat = 0.33f;

    /// <summary>The level counts for the race, and the race has not ended since it began: likes after that are banked
    /// nowhere.</summary>
    public static bool IsOn =>
        GameManager.Instance.CheckGameType(GameActivityType.Sprint_Zan)
        && !ShopManager.Instance.LikeSprintEnded;

    public static void Score(Emotion mood, Node badge)
    {
        if (!IsOn || mood == Emotion.Fennu)
            return;
        var sprints = SprintingManager.Instance;
        int score = GameData.Instance.OnGetSprintScore(sprints.ZanSprint_BlueLV ? 1 : 2, (int)mood + 1);
        if (score <= 0)
            return;
        sprints.ZanSprint_CollectScore += score;
        ZanSprint_Score.Take().OnGuestEatedAnimation(score, badge.WorldPosition - new Vector2(0.85f, 0));
        badge
            .Sequence()
            .Append(badge.TweenScale(1.2f, Beat))
            .Append(badge.TweenScale(0.4f, Beat))
            .Join(badge.TweenAlpha(0, Beat));
    }
}
