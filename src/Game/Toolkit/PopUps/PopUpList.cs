namespace SkilletStreet.Toolkit;

/// <summary>Pop-up keys in the order they are to show, each at most once.</summary>
sealed class PopUpList
{
    public List<string> Keys { get; } = [];

    public static bool IsOpen(GameActivityType activity) => ActivityManager.Instance.ActivtyIsOpen(activity);

    public bool Has(string key) => Keys.Contains(key);

    public void Add(string key, bool when = true)
    {
        if (when && !Has(key))
            Keys.Add(key);
    }

    /// <summary>Adds the offer window of that id, if there is one.</summary>
    public void AddOffer(int id)
    {
        if (id <= 0)
            return;
        GameManager.Instance.UIpopDataId = id;
        Add(PopUpKey.Offer);
    }

    /// <summary>The races that have ended, and the chef sprint when its last stage is still to be shown.</summary>
    public void AddSprintResults(bool showWonStage)
    {
        var sprints = SprintingManager.Instance;
        var player = PlayerInfo.Instance;
        bool stageToShow =
            sprints.State_ChefSprint == ChefSprintState.Racing
            && player.ActivityHasLvChange(ActivityKey.ChefSprint)
            && (showWonStage || player.GetActivitLVChange(ActivityKey.ChefSprint) <= 0);
        Add(
            PopUpKey.ChefSprint,
            stageToShow || sprints.State_ChefSprint is ChefSprintState.OutOfTime or ChefSprintState.Won
        );
        Add(PopUpKey.LikeSprint, sprints.State_ZanSprint == RankedSprintState.Ended);
        Add(PopUpKey.TrophySprint, sprints.State_TrophySprint == RankedSprintState.Ended);
    }

    /// <summary>A ladder is left to climb, and the holiday has not taken the stage.</summary>
    public bool CarChallengeMayShow =>
        !Has(PopUpKey.HolidayStart)
        && IsOpen(GameActivityType.CarChallenge)
        && !Tools.CarChallengeIsFinsh(ActivityManager.Instance.ShopID_CarChallenge);
}
