namespace SkilletStreet.Events;

/// <summary>Opens a race's panel on the view that suits how the race stands.</summary>
static class SprintPanels
{
    public static void Open(GameActivityType race, bool isClickEnter)
    {
        // A queued pop-up can outlast its race.
        if (SprintingManager.Instance.StateOf(race) == RankedSprintState.Closed)
            return;
        if (race == GameActivityType.Sprint_Chef)
            ChefSprintPanel.Instance.InitPanel(isClickEnter);
        else if (GameManager.Instance.IsOutLineModle)
        {
            if (isClickEnter)
                TipsSystem.Toast(TextId.RaceNeedsConnection);
        }
        else if (race == GameActivityType.Sprint_Trophy)
            TrophySprintPanel.Instance.InitPanel();
        else
            ZanSprintPanel.Instance.InitPanel();
    }

    /// <summary>Leaves a race's panel for the player's newest kitchen.</summary>
    public static void GoAndPlay(Panel panel)
    {
        MenuUIManager.Shown?.PopUps.End();
        panel.Close(() => Tools.OnGameStart());
    }

    [PopUp(PopUpKey.LikeSprint)]
    static void LikesFromMap(PopUpCall call) => Open(GameActivityType.Sprint_Zan, false);

    [PopUp(PopUpKey.TrophySprint)]
    static void TrophiesFromMap(PopUpCall call) => Open(GameActivityType.Sprint_Trophy, false);

    [PopUp(PopUpKey.ChefSprint)]
    static void ChefsFromMap(PopUpCall call) => Open(GameActivityType.Sprint_Chef, false);
}
