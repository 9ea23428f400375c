/*
 * Puts the paid offers and free claims through one shared check, ClaimSafety.Verify, that a claim
 * is either paid once or still open when the game stops. Claims holds a recipe per name: how to
 * reach the offer, what to tap, how much it pays and how to tell that it is still open. The theory
 * gets only the names and looks each recipe up. Case and Purchase build the recipes, and the
 * helpers at the end stage the starts that need earlier purchases, claims or days away.
 */
using SkilletStreet.Offers.Plans;
using SkilletStreet.Offers.Windows;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Offers;

public sealed class OfferClaimTests
{
    /// <summary>
    /// Looked up anew at each use, so the recipes in the static table read the player of the game
    /// running when their delegates are called, not of the moment the table was built.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Pays is measured in whatever Balance counts, so the two must change together. The ad-free
    /// card counts days, rounded because the countdown is already running when it is read: 14.99
    /// days must count as 15. IsOpen must turn false only with the payment itself: the back gift's
    /// multiple therefore stays open after the purchase for as long as day 1 still has a share to
    /// hand out.
    /// </summary>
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
        ["ad-free card"] = Purchase(
            () => OfferStage.Map().TapStrip(IconName.AdFreeCard),
            "Product54/Btn_Buy",
            15
        ) with
        {
            Balance = () =>
                (int)Math.Round(PrivilegeCardManager.Instance.AdFreeCardCountDown / (float)EventCalendar.Day),
        },
        ["no adverts"] = Purchase(() => OfferStage.Map().TapStrip(IconName.NoAds), "Product7/Btn_Buy", 150),
        ["car's offer"] = Purchase(
            () => OfferStage.Map(date: OfferStage.Friday).TapStrip(IconName.CarChallengeOffer),
            "Btn_Buy",
            60
        ),
        ["privilege"] = Purchase(() => OfferStage.Map().OpenOffer(51), "Product43/Btn_Buy", 500) with
        {
            IsOpen = () => Player.ChallengeEquityLevel < 3,
        },
        ["candy room"] = Purchase(CandyRoom, "Product60/Btn_Buy", 100) with
        {
            IsOpen = () => !Player.CheckActivityRecived(ActivityKey.CandyRoom, "1"),
        },
        ["candy room's prize"] = Case(
            () =>
                CandyRoom()
                    .TapThrough("Product60/Btn_Buy", Confirm, Receive)
                    .TapThrough("Product61/Btn_Buy", Confirm, Receive),
            ["Prize/Btn_Buy", Receive],
            30,
            () => !CandyRoomPanel.PrizeIsTaken
        ),
        ["paid stop"] = Purchase(BeforeThePaidStop, "Stop4/Btn_Buy", 70) with
        {
            IsOpen = () => Player.IsFreetUser && CableCar.Passed == 3,
        },
        ["back gift's multiple"] = Case(
            () => OfferStage.Returned().TapThrough("Day1/Btn_Buy", Receive),
            ["Main/Btn_Buy", Confirm, Receive],
            10,
            () => Player.IsFreetUser || BackGift.SharesLeft(BackGift.Days[0]) > 0
        ),
        ["fund's purchase"] = Case(
            () => OfferStage.Map().TapStrip(IconName.GrowthFund),
            ["Main/Btn_Buy", Confirm],
            3,
            () => Player.IsFreetUser
        ) with
        {
            Balance = () => GrowthFund.Steps.Count(GrowthFund.CanClaim),
        },
        ["sign-in pack"] = Case(
            () => OfferStage.Map().TapStrip(IconName.PaidSignIn),
            ["Product421/Btn_Buy", Confirm],
            1,
            () => Player.IsFreetUser
        ) with
        {
            Balance = () => PaidSignIn.Packs.Count(pack => pack.IsPaying),
        },
        ["level for gems"] = Case(
            () =>
            {
                var game = OfferStage.GoldCard(points: 3, bought: false);
                // Four gems are exactly the price of this level, so the purse reads 4 while the
                // claim is open and 0 once it is paid, which leaves nothing for a second purchase.
                Player.PlayerGem = 4;
                return game;
            },
            ["Btn_BuyLevel"],
            1,
            () => Player.PlayerGem == 4
        ) with
        {
            Balance = () => Player.GoldCardLevel,
        },
        ["free track"] = Case(
            () => OfferStage.GoldCard(points: 35, bought: false),
            ["Level3/Free", Receive],
            3,
            () => Player.GetGoldCard_FreeRecivedList.Count == 0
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

    /// <summary>
    /// The names go to xUnit in place of the recipes because strings can be listed and run as
    /// separate cases, while delegates cannot be serialised.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillOpenWheneverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);

    /// <summary>
    /// Balance is not set here; a recipe that pays in something else replaces it through a with
    /// expression.
    /// </summary>
    static ClaimCase Case(Func<GameDriver> start, string[] taps, int pays, Func<bool> isOpen) =>
        new()
        {
            Start = start,
            Taps = taps,
            Pays = pays,
            IsOpen = isOpen,
        };

    /// <summary>
    /// The open test holds only from a start where nothing has been bought yet, since IsFreetUser
    /// concerns the player and not this one product. Other starts need their own IsOpen.
    /// </summary>
    static ClaimCase Purchase(Func<GameDriver> start, string price, int pays) =>
        Case(start, [price, Confirm, Receive], pays, () => Player.IsFreetUser);

    /// <summary>
    /// Serves both candy room recipes; the prize's goes on to buy products 60 and 61 before its own
    /// taps begin.
    /// </summary>
    static GameDriver CandyRoom() => OfferStage.Map(date: OfferStage.Friday).TapStrip(IconName.CandyRoom);

    static GameDriver BeforeThePaidStop()
    {
        var game = OfferStage.Map().TapStrip(IconName.CableCar);
        // The stops open one after another, so they are taken in rising order. This leaves
        // CableCar.Passed at 3, which the paid stop's IsOpen relies on.
        for (var stop = 1; stop <= 3; stop++)
            game.TapThrough($"Stop{stop}/Btn_Buy", Receive);
        return game;
    }

    /// <summary>
    /// Writes the purchase straight into the history, so the recipe's taps begin at the claim and
    /// not in the store. The voucher must exist in the purchase table, as the ! does not check for
    /// null.
    /// </summary>
    static GameDriver Owning(int voucher) =>
        OfferStage.Map(prepare: () =>
            Player.AddPurChaseHistoryDic(GameData.Instance.GetAppPurchaseBy(voucher)!, 1)
        );

    static GameDriver EndedSeason()
    {
        var game = OfferStage.GoldCard(points: 0, bought: true);
        // The absence has to come before the pop-up: it carries the clock past the season's end,
        // when the unclaimed level 1 gold reward of 50 gems is set aside for the end reward
        // window.
        game.Minimise(TimeSpan.FromDays(24)).Wait(2);
        return game.PopUp(PopUpKey.GoldCardEndReward);
    }
}
