namespace SkilletStreet.Events.Mini;

/// <summary>What the mini events' panels have in common with the map: how they are reached, and how they lead to a level.</summary>
public static class MiniEvents
{
    /// <summary>The analytics timing of a panel that the player opened.</summary>
    public const string ByTap = "click_icon";

    /// <summary>Opens an event's panel for a tap on its button.</summary>
    public static void Open(GameActivityType type)
    {
        switch (type)
        {
            case GameActivityType.CookSteak:
                CookingStreakPanel.Instance.InitPanel(ByTap, isClickEnter: true);
                break;
            case GameActivityType.DinnerPeak:
                DinnerPeakPanel.Instance.InitPanel(ByTap, isClickEnter: true);
                break;
            case GameActivityType.TreasurePack:
                TreasurePackagePanel.Instance.InitPanel(ByTap, isClickEnter: true);
                break;
            case GameActivityType.Cake:
                CakePanel.Instance.InitPanel(CakeEnterType.Main_Click);
                break;
            case GameActivityType.SmashingIce:
                SmashingIcePanel.Instance.InitPanel();
                break;
            case GameActivityType.StarsSpeakWish:
                StarsSpeakWishPanel_New.Instance.Init();
                break;
        }
    }

    internal static void ShowClock(Panel panel, GameActivityType type) =>
        panel.Window.Require<EventClock>(EventClock.Name).Show(ActivityManager.Instance.SecondsLeft(type));

    /// <summary>No further pop-up follows this panel.</summary>
    internal static void EndPopUps(Panel panel)
    {
        panel.FromQueue = false;
        MenuUIManager.Shown?.PopUps.End();
    }

    /// <summary>Leaves for the newest kitchen. If that takes a question and the player declines, the panel comes back.</summary>
    internal static void GoPlay(Panel panel, Action reopen)
    {
        EndPopUps(panel);
        panel.Close(() => Tools.OnGameStart(reopen, () => WorldPanel.Instance.InitPanel()));
    }
}
