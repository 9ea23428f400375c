namespace SkilletStreet.LevelEntry;

// The ways onward: into a level, through a gift box, and to the next kitchen.
public sealed partial class ShopInfoPanel
{
    /// <summary>The breath between a start panel's leaving and the loading screen.</summary>
    internal const float StartPause = 0.5f;

    private void OnBeginButtonClick()
    {
        if (PlayerInfo.Instance.LifeNotEnough)
        {
            PhysicalPanel.Instance.InitPhysicalPanel("outshop_life", GameActivityType.None);
            return;
        }
        if (SelectedItemControl is not { } node || Levels.Order is not { } order)
            return;
        var kitchen = Kitchen.Id;
        LevelLaunch.Prepare(order, node.IsActivityLevel);
        if (Levels.ShowRandomProp)
        {
            Close(() => OfferRandomBooster(kitchen, order));
            return;
        }
        LevelLaunch.Report(kitchen, order.Level, order.Orde);
        StepAside(() => After(StartPause, () => LevelLaunch.Load(kitchen, order.Level)));
    }

    private void OfferRandomBooster(int kitchen, Chapter order) =>
        ShopInfoRandomPropPanel.Instance.InitPanel(
            order,
            playComplete: () =>
            {
                LevelLaunch.Load(kitchen, order.Level);
                LevelLaunch.Report(kitchen, order.Level, order.Orde);
            },
            ramdomPropComplete: () =>
                RandomPropPanel.Instance.InitPanel(kitchen, order.Level, order.Orde, GameActivityType.None),
            // Back to the level that the player chose, as from the booster purchase: a booster bought on the
            // offer is chosen for that level, not for the one that the path would suggest.
            closeComplete: () => InitInfoPanel(isFreshCheckPoint: false)
        );

    private void OnChallengeClick()
    {
        if (LevelChoice.Challenge(Kitchen) is { } order)
            Levels.GoTo(order.Level);
        else if (Kitchen.HasGiftBox)
        {
            Levels.Path.ScrollToEnd();
            OpenGiftBoxPackage();
        }
        else
            Close(GoToNextKitchen);
    }

    private static void GoToNextKitchen()
    {
        var game = GameManager.Instance;
        var next = Tools.IsWorldMaxShopId(game.ShopLevel, game.WorldId) ? game.ShopLevel : game.ShopLevel + 1;
        Map.Instance.OnGameShopClick(next, false);
    }

    private void OpenGiftBoxPackage()
    {
        var kitchen = Kitchen;
        if (kitchen.Keys < kitchen.KeysForGift)
        {
            ShopInfoUnlockLevel.Instance.InitPanel(kitchen.Keys, kitchen.KeysForGift, kitchen.Gift);
            return;
        }
        IsBusy = true;
        Levels.OpenBox(then: () => StepAsideFor(() => GroupGift.Give(kitchen, ShowUnlocked)));
    }

    private void ShowUnlocked(Unlocked unlocked)
    {
        if (unlocked != Unlocked.Group)
        {
            Hide(() => GroupGift.Announce(unlocked));
            return;
        }
        Reopen();
        FreshPlayGoldNum();
        Levels.RevealGroup();
    }
}
