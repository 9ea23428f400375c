/*
 * Splits the change of rounds into two halves, each finished by a panel's callback. Win stops the
 * level and plays the effect, after which Clear scores the time left and opens the choice of
 * skills; BeginNext loads the next round, and Open starts the kitchen once the target panel calls
 * back.
 */
namespace SkilletStreet.Level.Endless;

/// <summary>Takes an endless run from a won round to the next, in the same kitchen.</summary>
sealed class EndlessRounds(ShopManager level)
{
    public const int RoundsPerGift = 5;

    static ChallengeShopManager Run => ChallengeShopManager.instance;

    public void Win()
    {
        level.Halt();
        level.ChangeGameStatus(true);
        InfiniteChallengeShopWinEffectPanel.Instance.ShowWinEffect(0.5f, Clear);
    }

    public void BeginNext()
    {
        level.ChangeGameStatus(false);
        // Raised before LoadRound, so the load runs under the new round number.
        Run.ShopRound++;
        level.LoadRound();
        level.Combo.Reset();
        GuestManager.Instance.OnChallengeLevelChange();
        GameUIManager.Instance.OnChallengeLevelChange();
        ShopTargetEnterPanel.Instance.InitPanel(Open);
    }

    void Clear()
    {
        // Held at 0 or more, so time below zero cannot cost points.
        Run.OnShopTarget1Finsh(Math.Max(level.gameRestTime, 0));
        InfiniteChallengeSelectPropPanel.Instance.InitPanel();
        GuestManager.Instance.OnInfiniteAllGuestLeave();
        level.OnRestShopState();
    }

    void Open()
    {
        level.CreateFood();
        level.CreatFoodByTiming();
        level.PlayShopBgm();
    }
}
