/*
 * Describes ways of claiming a gift as ClaimCases: how to start, what to tap, how much is paid and
 * how to tell whether the claim is still open. ClaimSafety.Verify runs a case and fails when
 * payment and record disagree. Gems builds the cases that record the claim in the Taken flag; the
 * others ask the player's own list or the start queue. One further test feeds in a claim that is
 * recorded too late and expects Verify to object.
 */
using SkilletStreet.Rewards.Gifts;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Rewards;

public sealed class GiftClaimTests
{
    static readonly SavedValue<bool> Taken = Saved.Device.Flag("TEST_TAKEN");

    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["restaurant gift"] = new()
        {
            Start = () => RewardStage.RestaurantGift(null, day: 3),
            Taps = ["Btn_Recive", "Btn_Reward"],
            Pays = 15,
            IsOpen = () => PlayerInfo.Instance.GetRestaurantGiftRecivedList.Count == 0,
        },
        ["update gift"] = new()
        {
            Start = () =>
                After(() =>
                {
                    PlayerInfo.Instance.SetFinishOrde(1, 20, 1);
                    PlayerInfo.Instance.GameVersionCode = "0.9.0.0";
                    // Guards the case itself: were the pop-up not queued here, IsOpen would say
                    // claimed before any tap.
                    Assert.True(IsQueued(PopUpKey.VersionUpdateAward));
                    VersionUpdateRewardPanel.Instance.InitPanel();
                }),
            Taps = ["Btn_Receive", "Btn_Reward"],
            Pays = 20,
            IsOpen = () => IsQueued(PopUpKey.VersionUpdateAward),
        },
        ["welcome back"] = new()
        {
            Start = () =>
                After(() =>
                {
                    SilenceRewardPanel.IsOwed = true;
                    SilenceRewardPanel.Instance.InitPanel();
                }),
            Taps = ["Btn_Receive", "Btn_Reward"],
            Balance = () => (int)Math.Round(PlayerInfo.Instance.infinitestrength / 60),
            Pays = 30,
            IsOpen = () => IsQueued(PopUpKey.SilenceReward),
        },
        ["gift box"] = Gems(
            5,
            claim => RecivePackageAwardPanel.Instance.OpenBox("hz5", Scenes.Root, 0.6f, claim),
            "Btn_Reward"
        ),
        ["with a customer"] = Gems(
            5,
            claim => RewardPanle.Show(claim with { Rewards = "15201,1;2,5" }),
            "Btn_Reward"
        ),
        ["doubled"] = Gems(
            10,
            claim => RewardPanle.Show(claim with { ShowDouble = true }),
            "Btn_Double",
            "One_Button/Btn_Reward"
        ),
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillClaimableWheneverTheGameStops(string name) =>
        ClaimSafety.Verify(Claims[name]);

    [Fact]
    public void AClaimRecordedOnlyAfterTheFlightIsCaught()
    {
        // Claim takes the recording as its third argument, which runs after the icons have flown,
        // whereas OnCredited belongs to the credit. In between, the 5 gems are paid and Taken is
        // still false.
        var late = Gems(5, claim => RewardPanle.Claim(claim.Rewards, null, claim.OnCredited), "Btn_Reward");

        Assert.Contains(
            "5 of 5 was paid and the claim is open",
            Assert.ThrowsAny<Exception>(() => ClaimSafety.Verify(late)).Message
        );
    }

    /// <summary>
    /// The claim is the same 5 gems each time; pays differs only when the pop-up changes it, as
    /// doubling makes 10.
    /// </summary>
    static ClaimCase Gems(int pays, Action<RewardClaim> show, params string[] taps) =>
        new()
        {
            Start = () => After(() => show(new RewardClaim("2,5") { OnCredited = () => Taken.Value = true })),
            Taps = taps,
            Pays = pays,
            IsOpen = () => !Taken.Value,
        };

    static bool IsQueued(string key) => Tools.GetGameStartPopViewList_DefultEnter().Contains(key);

    static GameDriver After(Action prepare)
    {
        var game = PlatformStage.OnEmptyMap();
        prepare();
        return game;
    }
}
