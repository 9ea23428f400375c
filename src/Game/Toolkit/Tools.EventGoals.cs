/*
 * Reads the player's save and the event tables afresh on each call and stores nothing itself. For
 * the dinner peak and the treasure, two private builders pair the player's count with one entry
 * per table row, its goal and whether it was received, and the public members only query the
 * resulting RewardTrack. The streak and cake goals come straight from their own rows, while
 * StarWishes and GoldCardSeason answer for the rest.
 */
namespace SkilletStreet.Toolkit;

// The goals of the events' progress bars, and the red points on their icons.
public static partial class Tools
{
    public static int GetCookingStreakMaxProgess()
    {
        int[] milestones =
        [
            .. GameData.Instance.GetVictory_ConsecutiveDatas().Select(row => row.victory_num),
        ];
        // Takes the first milestone in table order above the streak, so the rows must ascend. With
        // 3, 5, 10 and a streak of 5 it gives 10; from 10 on it stays at 10, and an empty table
        // gives 0.
        return milestones.FirstOrDefault(
            wins => wins > PlayerInfo.Instance.StreakCount,
            milestones.LastOrDefault()
        );
    }

    public static int GetDinnerPeakMaxProgess() => DinnerPeakTrack().NextGoal;

    public static int GetTreasureMaxProgess() => TreasureTrack().NextGoal;

    /// <summary>
    /// DefaultIfEmpty supplies a 0, since Max throws on an empty int sequence.
    /// </summary>
    public static int GetCakeMaxProgess() =>
        GameData.Instance.GetRainbowCakeDatas.Select(row => row.victory_num).DefaultIfEmpty().Max();

    public static bool CheckDinnerPeakRedPoint() => DinnerPeakTrack().HasClaim;

    public static bool CheckTreasureRedPoint() => TreasureTrack().HasClaim;

    public static bool DinnerPeakHadRecivedAllReward() => DinnerPeakTrack().IsComplete;

    /// <summary>Whether serving this target counts toward the running dinner peak.</summary>
    public static bool IsCanAddDinnerPeakProgess(int taregtArg) =>
        GameData
            .Instance.GetAllDinnerPeakTargetArg1ByType(PlayerInfo.Instance.DinnerPeakType)
            ?.Contains($"{taregtArg}")
        ?? false;

    public static bool StarsSpeakWishRedPoint() => GameData.Instance.GetwishData.Any(StarWishes.CanClaim);

    public static bool GoldCardRecivedAllRewards() => !GoldCardSeason.IsOpen || GoldCardSeason.AllClaimed;

    public static bool CheckGoldCardShowPanel() => GoldCardSeason.IsOpen && GoldCardSeason.CanLevelUp;

    public static bool ChangeGoldCardRedPoint() =>
        GoldCardSeason.IsOpen && (GoldCardSeason.CanLevelUp || GoldCardSeason.HasClaim);

    static RewardTrack DinnerPeakTrack()
    {
        var player = PlayerInfo.Instance;
        // A type without rows yields an empty track instead of a null failure in Select.
        var rows = GameData.Instance.GetDinnerPeaksByType(player.DinnerPeakType) ?? [];
        return new(
            player.DinnerPeakProgess,
            [.. rows.Select(row => (row.target_Arg2, player.DinnerPeakHadRecivedId(row.num)))]
        );
    }

    static RewardTrack TreasureTrack()
    {
        var player = PlayerInfo.Instance;
        return new(
            player.TreasurePackageKeyCount,
            [
                .. GameData.Instance.TreasureChestDataList.Select(row =>
                    (row.target_Arg2, player.TreasurePackageHadRecivedId(row.num))
                ),
            ]
        );
    }
}
