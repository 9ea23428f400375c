/*
 * Describes each reward a player can claim or buy as a ClaimCase and hands it to ClaimSafety. A
 * case holds a way to reach the claim from a fresh map, the taps that take it, the gems it pays
 * and a check that it is still open. The theory runs over the keys of the table, so a case added
 * there is tested without further code.
 */
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Player;

public sealed class GoalClaimTests
{
    const int WinSix = 2200;

    /// <summary>
    /// The entries hold delegates, so building the table starts no game. In each, the gems and the
    /// check must belong to the same reward that the taps take.
    /// </summary>
    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["task"] = Case(
            game =>
            {
                // Deal sets progress back to zero, so the tasks are finished after it and the
                // panel opened last.
                Routine.Deal(WinSix);
                TaskTests.FinishAll();
                game.Do("Btn_DaliyTask");
            },
            gems: 1,
            () => TaskGoals.Of(TaskGoals.Today[0]).CanClaim,
            "Btn_Claim"
        ),
        ["weekly gift"] = Case(
            game =>
            {
                // Week counts from zero and the buttons from one: Week[1] is the gift behind
                // Gift2.
                Player.ResetPropNum(ItemId.ActivityPoints, 200);
                game.Do("Btn_DaliyTask");
            },
            gems: 5,
            () => TaskGoals.Week[1].CanClaim,
            "Week//Gift2",
            "Btn_Reward"
        ),
        ["achievement"] = Case(
            game =>
            {
                // Ten wins reach the first step of the first achievement, which is also the one
                // that the check reads.
                TaskManager.Instance.CheckAchievement(AchievementKind.Wins, -1, 10);
                game.OpenMenu("Btn_Achievement");
            },
            gems: 2,
            () => TaskManager.Instance.GoalOf(GameData.Instance.GetAchievements[0]).CanClaim,
            "Btn_Claim"
        ),
        ["sign-in"] = Case(
            game =>
            {
                // The day is set before the panel opens. The claim counts as open for as long as
                // the calendar has a day due.
                Player.RetentionCount = 2;
                game.OpenMenu("Btn_Sign");
            },
            gems: 3,
            () => SignInCalendar.Due is not null,
            "Btn_Recive",
            "Btn_Reward"
        ),
        ["sign-in total"] = Case(
            game =>
            {
                // Five days signed in reach the first milestone, Milestones[0], whose button is
                // Gift1.
                Player.RetentionAccumulation = 5;
                game.OpenMenu("Btn_Sign");
            },
            gems: 5,
            () => SignInCalendar.Milestones[0].CanClaim,
            "Gift1",
            "Btn_Reward"
        ),
        ["day's gift"] = Case(
            game =>
            {
                // Today's tasks are finished and then recorded one by one before the panel opens,
                // so that the gift of the second group is what remains to be taken.
                TaskTests.FinishAll();
                TaskGoals.Today.ForEach(task => TaskGoals.Of(task).Record());
                game.Do("Btn_DaliyTask");
            },
            gems: 3,
            () => TaskGoals.GroupGift(TaskGoals.SecondGroup).CanClaim,
            "Group2//Gift",
            "Btn_Reward"
        ),
        ["picture"] = Case(
            game =>
            {
                // A purchase is a claim that pays a negative amount: 25 gems cover the price of 20
                // and leave 5. It is open until the frame is unlocked.
                Player.PlayerGem = 25;
                game.Do("TopContainer/Avatar", "Avatar_frame2");
            },
            gems: -20,
            () => !Player.IsUnlockAvatarFrame(2),
            "Btn_Buy"
        ),
        ["following"] = Case(
            game => game.OpenMenu("Btn_Setting").Do("Links/Btn_Follow"),
            gems: 10,
            () => !Player.HadFollowFaceBook,
            "Buttons/Btn_Follow",
            "Btn_Reward"
        ),
        ["rating"] = Case(
            game => game.OpenMenu("Btn_Setting").Do("Btn_Rate"),
            gems: 10,
            () => !Player.Rate,
            "Buttons/Btn_Rate",
            "Btn_Reward"
        ),
    };

    /// <summary>
    /// Passes names and not cases, so that each row of the theory is a plain string that tells
    /// which claim it ran.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillClaimableWheneverTheGameStops(string name) =>
        ClaimSafety.Verify(Claims[name]);

    /// <summary>
    /// Builds a case whose Start enters a new game on the map at each call and then runs the given
    /// steps, so no run inherits progress from an earlier one. The taps come last and are made in
    /// the order given; gems may be negative for a price.
    /// </summary>
    static ClaimCase Case(Action<GameDriver> reach, int gems, Func<bool> isOpen, params string[] taps) =>
        new()
        {
            Start = () =>
            {
                var game = Routine.OnMap();
                reach(game);
                return game;
            },
            Taps = taps,
            Pays = gems,
            IsOpen = isOpen,
        };
}
