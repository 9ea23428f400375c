namespace SkilletStreet.Events;

// The races' prizes, and what a level hands to their screens.
public sealed partial class SprintingManager
{
    public const int ChefSprint_Stages = ChefSprint.Stages;

    /// <summary>After so many wins outside an open chef sprint the player is invited again.</summary>
    public const int ChefSprint_TipsMaxCount = 3;

    /// <summary>The place at a race's start while the player has none yet.</summary>
    public const int UnknownPlace = -10;

    const int RewardedRanks = 10;
    const int NoRank = -1;

    static readonly int[] Multiples = [1, 5, 10, 20, 100];

    enum Prize
    {
        LikeRank = 1,
        TrophyRank = 2,
        TrophyMultiplier = 3,
        ChefPool = 4,
    }

    /// <summary>The trophies for a win, by the wins in a row before it.</summary>
    public IReadOnlyList<int> TrophyMultiples => Multiples;
    public int GetCurTrophyMultiple =>
        OnGetTrophyMultiple(PlayerInfo.Instance.GetActivityWinCount(ActivityKey.TrophyWinStreak));
    public string TrophyMultiple_Award => RewardOf(Prize.TrophyMultiplier, NoRank);
    public int ChefSpint_GoldNum => InChefPool(ItemId.Coins);
    public int ChefSpint_GemNum => InChefPool(ItemId.Gems);

    /// <summary>The level in play is an event level, whose customers give more likes.</summary>
    public bool ZanSprint_BlueLV { get; set; }

    // Gathered in the level in play, and banked if it is won.
    public int ZanSprint_CollectScore { get; set; }
    public int TrophySprint_CollectScore { get; set; }

    // How the player stood when the level started, so that the change can be shown.
    public int ZanSprint_Lv_Begin { get; set; } = UnknownPlace;
    public int TrophySprint_Lv_Begin { get; set; } = UnknownPlace;
    public int TrophySprint_Multiple_Begin { get; set; } = -1;
    public int ChefSprint_LastUserNum { get; set; }

    public bool ChefSprint_ShowLose
    {
        get => chef.ShowLose;
        set => chef.ShowLose = value;
    }
    public int ChefSprint_TipsCount
    {
        get => chef.TipsCount;
        set => chef.TipsCount = value;
    }

    public string OnGetSprint_Zan_Awards(int rank) => RankReward(Prize.LikeRank, rank);

    public string OnGetSprint_Trophy_Awards(int rank) => RankReward(Prize.TrophyRank, rank);

    public int OnGetTrophyMultiple(int wins) => Multiples[Math.Clamp(wins, 0, Multiples.Length - 1)];

    public int OnGetTrophyMultipleIndex(int multiple) => Math.Max(Array.IndexOf(Multiples, multiple), 0);

    static string RankReward(Prize prize, int rank) =>
        rank is >= 1 and <= RewardedRanks ? RewardOf(prize, rank) : "";

    static string RewardOf(Prize prize, int rank) => GameData.Instance.OnGetSprintRewards((int)prize, rank);

    static int InChefPool(int item) =>
        RewardString.Parse(RewardOf(Prize.ChefPool, NoRank)).FindLast(reward => reward.Id == item).Count;
}
