using SkilletStreet.Offers.Plans;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Offers;

public sealed class OfferClaimTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["timed offer"] = Case(
            () => OfferStage.Map().OpenOffer(15),
            ["Btn_Buy", Confirm, Receive],
            150,
            () => Player.IsFreetUser
        ),
        ["beginner's offer"] = Case(
            () => OfferStage.Map().OpenOffer(14),
            ["Btn_Buy", Confirm, Receive],
            120,
            () => Player.NoviceState != 1
        ),
        ["gold track"] = Case(
            () => OfferStage.GoldCard(points: 0, bought: true),
            ["Level1/Gold", Receive],
            50,
            () => Player.GetGoldCard_PayRecivedList.Count == 0
        ),
        ["season's end"] = Case(
            EndedSeason,
            ["Btn_Buy", Receive],
            50,
            () => ActivityManager.Instance.GoldCardEndRewards.Count > 0
        ),
        ["fund"] = Case(
            () => Owning(220).OpenOffer(99),
            ["Step1/Btn_Buy", Receive],
            100,
            () => GrowthFund.CanClaim(GrowthFund.Steps[0])
        ),
        ["sign-in"] = Case(
            () => Owning(420).OpenOffer(420),
            ["Product420/Btn_Buy", Receive],
            30,
            () => PaidSignIn.HasClaim
        ),
        ["cable car"] = Case(
            () => OfferStage.Map().PopUp(PopUpKey.CableCar),
            ["Stop1/Btn_Buy", Receive],
            3,
            () => CableCar.Passed == 0
        ),
        ["back gift"] = Case(
            () => OfferStage.Returned(),
            ["Day1/Btn_Buy", Receive],
            10,
            () => BackGift.Next?.id == 1
        ),
        ["three purchases"] = Case(
            () =>
                OfferStage
                    .Map(prepare: () => Player.UserPurchanseCount = 3)
                    .PopUp(PopUpKey.ThreePurchasePackage),
            ["Btn_Buy", Receive],
            50,
            () => !Player.UserHadReciviedThreePurchasePackage
        ),
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillOpenWheneverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);

    static ClaimCase Case(Func<GameDriver> start, string[] taps, int pays, Func<bool> isOpen) =>
        new()
        {
            Start = start,
            Taps = taps,
            Pays = pays,
            IsOpen = isOpen,
        };

    static GameDriver Owning(int voucher) =>
        OfferStage.Map(prepare: () =>
            Player.AddPurChaseHistoryDic(GameData.Instance.GetAppPurchaseBy(voucher)!, 1)
        );

    static GameDriver EndedSeason()
    {
        var game = OfferStage.GoldCard(points: 0, bought: true);
        game.Minimise(TimeSpan.FromDays(24)).Wait(2);
        return game.PopUp(PopUpKey.GoldCardEndReward);
    }
}
