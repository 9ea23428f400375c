namespace SkilletStreet.Events;

/// <summary>The day's runs of the endless challenge, and how the next one is paid for and begun.</summary>
static class EndlessPlays
{
    const string GemTiming = "endless_start";

    public static int Left =>
        Player.ChallengeInfiniteFreeCount
        + (HasPrivilege ? Math.Max(0, Player.ChallengeEquityAddFreeCount) : 0);

    /// <summary>"(2/3)": the runs left, of those that a day grants.</summary>
    public static string Tally =>
        $"({Left}/{InfiniteChallengeManager.ChallengeMaxCount + (HasPrivilege ? InfiniteChallengeManager.Instance.Temp_AddFreeTime : 0)})";

    public static bool HasPrivilege => Player.ChallengeEquityLevel >= 1;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Takes one of the privilege's runs, else a free one, else gems.</summary>
    /// <returns>False when the player has none of them.</returns>
    public static bool Pay()
    {
        if (Player.ChallengeEquityAddFreeCount > 0)
            Player.ChallengeEquityAddFreeCount--;
        else if (Player.ChallengeInfiniteFreeCount > 0)
            Player.ChallengeInfiniteFreeCount--;
        else if (Gems.Suffice(InfiniteChallengeManager.ChangengeCountGemPrice))
            Gems.Spend(InfiniteChallengeManager.ChangengeCountGemPrice, GemTiming);
        else
            return false;
        return true;
    }

    public static void OfferGems() => Gems.OfferMore(GemTiming, GemTiming, GemTiming, Tools.FreshGameGem);

    public static void Begin(int kitchen)
    {
        GameManager.Instance.AddSingleGameType(GameActivityType.Challenge_Infinite);
        GameManager.Instance.ShopLevel = kitchen;
        SceneName.LoadGame(SceneName.GetGameShop(kitchen));
    }
}
