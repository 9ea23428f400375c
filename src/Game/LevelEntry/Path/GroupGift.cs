/*
 * Hands a group's gift to the reward window and turns the resulting unlock into a message. Give
 * applies the unlock when the reward is credited and passes the result on when the window
 * finishes; Announce picks the panel or tip for it.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Gives a group's gift and tells the player what it has opened.</summary>
internal static class GroupGift
{
    /// <summary>The unlock is saved in the frame of the credit; <paramref name="then"/> follows the flight.</summary>
    public static void Give(KitchenProgress kitchen, Action<Unlocked> then)
    {
        // Both local functions share this variable: Unlock writes it and Finish reads it, so the
        // credit has to come before the finish. The gift is read before the unlock touches the
        // kitchen.
        var (gift, unlocked) = (kitchen.Gift, Unlocked.Group);
        void Unlock()
        {
            Tools.ResourcesGet_Event(gift, "shoplevel_gift ");
            unlocked = UnlockCascade.Apply(kitchen);
        }
        void Finish()
        {
            then(unlocked);
            SDK_UserData.Instance.ManualUpData();
        }
        RewardPanle.Show(
            new RewardClaim(gift)
            {
                OnCredited = Unlock,
                OnFinished = Finish,
                Vibrates = true,
            }
        );
    }

    public static void Announce(Unlocked unlocked)
    {
        // Unlocked.Group has no case, so a plain group opens without a message.
        switch (unlocked)
        {
            case Unlocked.Kitchen:
                UnlockShopPanel.Instance.InitPanel(GameManager.Instance.OpenedShop, isUnlockShop: true);
                break;
            case Unlocked.World:
                AnnounceWorld();
                break;
            case Unlocked.ComingSoon:
                PleaseExpectPanel.Instance.InitPleaseExpect();
                break;
        }
    }

    private static void AnnounceWorld()
    {
        var data = GameData.Instance;
        // OpenWorldId must already name the new world, so this runs after the unlock has been
        // applied.
        var name = data.GetLanguage(data.GetWorldDateById(PlayerInfo.Instance.OpenWorldId)!.name_id);
        TipsSystem.ShowGameNormalTips(
            Scenes.Root,
            data.Format(TextId.NewWorldOpen, name),
            ishappy: true,
            closecomplete: () => WorldPanel.Instance.InitPanel()
        );
    }
}
