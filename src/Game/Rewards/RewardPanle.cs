namespace SkilletStreet.Rewards;

/// <summary>The road by which every reward reaches the player: a pop-up, the credit, the icons' flight.</summary>
public static class RewardPanle
{
    /// <summary>True while a reward is on screen, from its pop-up until its last icon has landed.</summary>
    public static bool IsBusy =>
        RewardPopUps.AnyOpen || RewardAnimPanel.IsFlying || ShopFinshRewardPanel.IsFlying;

    /// <summary>The usual claim. See <see cref="RewardClaim"/> for what belongs in each action.</summary>
    public static void Claim(
        string reward,
        Action? onCredited,
        Action? finishAction = null,
        bool showTop = false,
        bool isOpenWorld = false
    ) =>
        Show(
            new RewardClaim(reward)
            {
                OnCredited = onCredited,
                OnFinished = finishAction,
                ShowTop = showTop,
                IsOpenWorld = isOpenWorld,
            }
        );

    /// <summary>An empty reward has no pop-up: its actions run at once.</summary>
    public static void Show(RewardClaim claim)
    {
        claim = claim with { Rewards = Tools.CheckRewardStringByGoldCard(claim.Rewards) };
        if (RewardString.Parse(claim.Rewards).Count > 0)
        {
            RewardPopUps.Instance.Show(claim);
            return;
        }
        claim.OnCredited?.Invoke();
        claim.OnFinished?.Invoke();
    }

    /// <summary>The same as <see cref="Show"/>, with every choice as an argument. <paramref name="showYanhua"/> has no effect.</summary>
    public static void OnShowPanel(
        bool showDouble,
        RewardsType rewardsType,
        string reward,
        Action? finishAction,
        bool isOpenOworld = false,
        bool showYanhua = false,
        bool changeCount = true,
        bool showTop = false,
        bool isGameShock = false,
        Action? onCredited = null
    ) =>
        Show(
            new RewardClaim(reward)
            {
                ShowDouble = showDouble,
                Type = rewardsType,
                OnFinished = finishAction,
                IsOpenWorld = isOpenOworld,
                ChangeCount = changeCount,
                ShowTop = showTop,
                Vibrates = isGameShock,
                OnCredited = onCredited,
            }
        );

    public static bool RewardsContetGuest(string rewardsStr) => RewardString.Parse(rewardsStr).Any(IsGuest);

    internal static bool IsGuest(Reward reward) =>
        GameData.Instance.GetProp(reward.Id)?.type_prop == ItemKind.Guest;
}
