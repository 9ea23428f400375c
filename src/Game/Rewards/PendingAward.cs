namespace SkilletStreet.Rewards;

/// <summary>A reward that the player has paid or watched for, and that must arrive even if the game stops first.</summary>
public static class PendingAward
{
    /// <summary>Saves the reward as owed, and returns the claim whose credit strikes it off. Failing that, the next start pays it.</summary>
    public static RewardClaim Record(RewardClaim claim)
    {
        var pending = claim.IsOpenWorld ? claim.Rewards + PackageManager.OpenWorld_Note : claim.Rewards;
        PlayerInfo.Instance.Add_Awards_NotReciveList(pending);
        return claim with
        {
            OnCredited = (() => PlayerInfo.Instance.Remove_Awards_NotReciveList(pending)) + claim.OnCredited,
        };
    }
}
