/*
 * Describes gifts of the events as claim cases: how to reach the unclaimed gift, which taps claim
 * it, how much it pays, and how to tell that it is still open. The single theory runs once for
 * each name, looks the case up in the table and leaves the stopping and checking to
 * ClaimSafety.Verify. Streak and Vow build the cases that differ only in a few values.
 */
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

public sealed class MiniClaimTests
{
    /// <summary>
    /// Start and IsOpen are delegates, so building this table touches no game state; a stage is set
    /// up only when a case is run.
    /// </summary>
    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["chest"] = new()
        {
            Start = () => MiniStage.Panel(TreasurePack, () => Player.TreasurePackageKeyCount = 3),
            Taps = ["Award1", "Btn_Reward"],
            Pays = 3,
            IsOpen = Tools.CheckTreasureRedPoint,
        },
        ["dinner step"] = new()
        {
            Start = () => MiniStage.Panel(GameActivityType.DinnerPeak, () => Player.DinnerPeakProgess = 30),
            Taps = ["Btn_Recived", "One_Button/Btn_Reward"],
            Pays = 2,
            IsOpen = Tools.CheckDinnerPeakRedPoint,
        },
        ["streak ended early"] = Streak(10, pays: 10, "btn_EndStreak", "Btn_EndStreak", "Btn_Reward"),
        ["whole streak"] = Streak(15, pays: 25, "btn_RewardStreak", "Btn_Reward"),
        ["ice gift"] = new()
        {
            Start = () =>
                MiniStage.Panel(
                    SmashingIce,
                    () => MiniStage.ReachIce(1, board => Enumerable.Range(0, board.CellCount))
                ),
            Taps = ["Btn_Reward"],
            Pays = 2,
            IsOpen = () => IceBoard.Load()!.Level == 1,
        },
        ["wish stage"] = new()
        {
            Start = () => MiniStage.Panel(StarsSpeakWish, () => MiniStage.ReachWishes(1, stars: 3)),
            Taps = ["Btn_Gift", "Btn_Reward"],
            Pays = 2,
            IsOpen = () => WishRound.IsGiftReady,
        },
        ["vow"] = Vow(() => { }, "Bottle101/Btn_Get"),
        ["vow after the end"] = Vow(() => ActivityManager.Instance.RefreshStarsSpeakWishState(), "Btn_Close"),
    };

    /// <summary>
    /// The theory receives the keys rather than the cases, so a new entry in the table is tested
    /// without further wiring and shows up under its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillClaimableWheneverTheGameStops(string name) =>
        ClaimSafety.Verify(Claims[name]);

    /// <summary>
    /// Ten wins are ended early through a question, hence three taps for 10; fifteen wins go
    /// straight to the reward, two taps for 25.
    /// </summary>
    static ClaimCase Streak(int wins, int pays, params string[] taps) =>
        new()
        {
            Start = () => MiniStage.Panel(CookSteak, () => Player.StreakCount = wins),
            Taps = taps,
            Pays = pays,
            IsOpen = () => CookingStreak.AwaitsChoice,
        };

    /// <summary>
    /// The action runs last in the preparation, on a vow that already exists and before the panel
    /// is used. It lets one case refresh the event's state first and then claim through the close
    /// button instead of the bottle's own.
    /// </summary>
    static ClaimCase Vow(Action then, string tap) =>
        new()
        {
            Start = () =>
                MiniStage.Panel(
                    StarsSpeakWish,
                    () =>
                    {
                        MiniStage.ReachWishes(2, stars: 0);
                        // With no seconds left the vow is due at once, so no case has to wait for
                        // it.
                        MiniStage.Vow(0, secondsLeft: 0);
                        then();
                    }
                ),
            Taps = [tap, "Btn_Reward"],
            Pays = 5,
            IsOpen = () => WishBottle.All.First().IsOwed,
        };
}
