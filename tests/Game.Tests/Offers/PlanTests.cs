/*
 * Plays the longer-running offers through the map's icons and windows: growth fund, sign-in packs,
 * cable car, back gift, candy room, privilege and advert-free purchases. Each test stages a map,
 * taps through purchases and claims, moves the clock where days matter, and then reads the
 * player's state and the visible buttons. The staged player starts with 60 gems, so the expected
 * totals are 60 plus what was paid. Confirm and Receive, from Shopping, are the taps that settle a
 * purchase and collect a reward.
 */
using SkilletStreet.Offers.Plans;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Offers;

public sealed class PlanTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    const string Main = "Main/Btn_Buy";

    [Fact]
    public void TheFundPaysForOpenedKitchensOnceItIsBought()
    {
        var game = OfferStage.Map().TapStrip(IconName.GrowthFund);
        Assert.False(game.Shows("Step1/Btn_Buy"));

        // Step 3 is claimed first to show that the open steps need not be taken in order; it pays
        // 120, and steps 1 and 2 stay claimable.
        game.TapThrough(Main, Confirm).TapThrough("Step3/Btn_Buy", Receive);

        Assert.Equal(180, Player.PlayerGem);
        Assert.Equal([1, 2], GrowthFund.Steps.Where(GrowthFund.CanClaim).Select(step => step.id));
        Assert.Equal("2,1500", RewardString.Total(GrowthFund.Steps.Select(step => step.Reward)));
    }

    [Fact]
    public void ASignInPackPaysOnceADayUntilItsWeekIsOver()
    {
        var game = OfferStage.Map().TapStrip(IconName.PaidSignIn);

        game.TapThrough("Product421/Btn_Buy", Confirm);
        for (var day = 1; day <= 7; day++)
        {
            game.TapThrough("Product421/Btn_Buy", Receive);
            Assert.False(game.Shows("Product421/Btn_Buy"));
            // The day also advances after the seventh claim, so the checks below the loop see the
            // eighth day, when the pack's week is over.
            game.Back().Wait(1).Minimise(TimeSpan.FromDays(1));
            game.TapStrip(IconName.PaidSignIn);
        }

        Assert.Equal(60 + 520, Player.PlayerGem);
        // On the eighth day the small pack has left the window, the finished pack has no button,
        // and the pack that was never bought can still be had.
        Assert.Equal(
            (false, false, true),
            (game.Shows("Product420"), game.Shows("Product421/Btn_Buy"), game.Shows("Product422/Btn_Buy"))
        );
    }

    /// <summary>The window's pitch speaks of the small pack only while the small pack is in it.</summary>
    [Fact]
    public void ThePitchNamesTheSmallPackOnlyWhileItIsOnSale()
    {
        var game = OfferStage.Map().TapStrip(IconName.PaidSignIn);
        var withSmall = (game.Shows("Product420"), game.TextOf("Pitch//Text"));

        // The countdown is in seconds: one of 259200 gives 3 days, and the extra day carries the
        // clock safely past the end of the sale.
        game.Back().Wait(1).Minimise(TimeSpan.FromDays(PaidSignIn.Starter.Days[0].countdown / 86400 + 1));
        game.TapStrip(IconName.PaidSignIn);

        var data = GameData.Instance;
        var tablesPitch = data.GetLanguage(data.GetAppPurchaseBy(PaidSignIn.Starter.Product)!.info_id);
        Assert.Equal((true, tablesPitch), withSmall);
        Assert.Equal(
            (false, data.GetLanguage(TextId.SignInPacksPitchLater)),
            (game.Shows("Product420"), game.TextOf("Pitch//Text"))
        );
    }

    [Fact]
    public void APackBoughtAfterTodaysClaimStartsTodayAndPaysWithTheOthersFromTomorrow()
    {
        var game = OfferStage.Map().TapStrip(IconName.PaidSignIn);
        // Each pack is bought and claimed before the next, so 422 is bought when today's claim on
        // 420 has already been made.
        foreach (var pack in new[] { "Product420/Btn_Buy", "Product422/Btn_Buy" })
            game.TapThrough(pack, Confirm).TapThrough(pack, Receive);
        Assert.Equal(60 + 30 + 260, Player.PlayerGem);

        game.Back().Wait(1).Minimise(TimeSpan.FromDays(1));
        game.TapStrip(IconName.PaidSignIn).TapThrough("Product420/Btn_Buy", Receive);

        // A single tap on 420's button collected for both packs, 10 and 100, so nothing is left to
        // claim.
        Assert.Equal((350 + 10 + 100, false), (Player.PlayerGem, PaidSignIn.HasClaim));
    }

    [Fact]
    public void TheCableCarsStopsComeInOrderEachAtItsPrice()
    {
        var game = OfferStage.Map().TapStrip(IconName.CableCar);
        Assert.False(game.Shows("Stop2/Btn_Buy"));

        // Closing the video card unwatched must not pass the stop, so the count stays at 1 and
        // stop 2 is tapped again below.
        game.TapThrough("Stop1/Btn_Buy", Receive).TapThrough("Stop2/Btn_Buy", "VideoCard//Close");
        Assert.Equal(1, CableCar.Passed);
        game.TapThrough("Stop2/Btn_Buy", Receive)
            .TapThrough("Stop3/Btn_Buy", Receive)
            .TapThrough("Stop4/Btn_Buy", Confirm, Receive);

        // Stop 1 pays 3 gems and stop 4 pays 70, which makes 133 with the 60 at the start; stops 2
        // and 3 add none.
        Assert.Equal((4, 133), (CableCar.Passed, Player.PlayerGem));
        Assert.True(game.CanTap("Stop5/Btn_Buy"));
    }

    [Fact]
    public void TheBackGiftComesDailyAndItsPurchaseDoublesEarlierDaysToo()
    {
        var game = OfferStage.Returned().TapThrough("Day1/Btn_Buy", Receive);
        Assert.Equal((70, false), (Player.PlayerGem, game.Shows("Day2/Btn_Buy")));

        // Day 1 has already paid 10, so the purchase hands out its second share at once: 70
        // becomes 80.
        game.TapThrough(Main, Confirm, Receive);
        Assert.Equal(80, Player.PlayerGem);
        for (var day = 2; day <= 7; day++)
        {
            game.Back().Wait(1).Minimise(TimeSpan.FromDays(1));
            game.TapStrip(IconName.BackGift).TapThrough($"Day{day}/Btn_Buy", Receive);
        }
        game.Back().Wait(1);

        // The seven days are worth 75 gems singly. Day 1 gave 20 in two parts and the other six
        // days 130, so the total is 210, and the icon goes once the last day is taken.
        Assert.Equal(60 + 2 * 75, Player.PlayerGem);
        Assert.Null(MainMenuPanel.Instance.Icon(IconName.BackGift));
    }

    /// <summary>A window whose first day's gift waits, the buttons of the first and the second day, and whether the second is paid.</summary>
    static readonly Dictionary<
        string,
        (Func<GameDriver> Open, string FirstDay, string NextDay, Func<bool> IsNextPaid)
    > DailyGifts = new()
    {
        ["sign-in pack"] = (
            () => OfferStage.Map().TapStrip(IconName.PaidSignIn).TapThrough("Product421/Btn_Buy", Confirm),
            "Product421/Btn_Buy",
            "Product421/Btn_Buy",
            () => PaidSignIn.Packs[1].Claims == 2
        ),
        ["back gift"] = (
            () => OfferStage.Returned(),
            "Day1/Btn_Buy",
            "Day2/Btn_Buy",
            () => BackGift.IsTaken(BackGift.Days[1])
        ),
    };

    public static TheoryData<string> DailyGiftNames => [.. DailyGifts.Keys];

    /// <summary>Today's gift is taken, and the window stands open as midnight brings the next day's.</summary>
    [Theory]
    [MemberData(nameof(DailyGiftNames))]
    public void AWindowLeftOpenOverMidnightHandsOutTheNewDaysGift(string name)
    {
        var (open, firstDay, nextDay, isNextPaid) = DailyGifts[name];
        var game = open().TapThrough(firstDay, Receive);
        // The sign-in pack uses the same button on both days, so it must be seen to vanish here
        // before its return can prove a new day.
        Assert.False(game.Shows(nextDay));

        // The wait runs from 20 seconds before midnight to 10 seconds after it, with the window
        // open throughout.
        NearMidnight(game).Wait(30);
        game.TapThrough(nextDay, Receive);

        Assert.True(isNextPaid());
        Assert.False(game.Shows(nextDay));
    }

    /// <summary>The gift is claimed before midnight and collected after it: it is the old day's, and the new day's waits.</summary>
    [Theory]
    [MemberData(nameof(DailyGiftNames))]
    public void AGiftCollectedAfterMidnightLeavesTheNewDaysToClaim(string name)
    {
        var (open, firstDay, nextDay, isNextPaid) = DailyGifts[name];
        var game = open();

        NearMidnight(game).TapThrough(firstDay).Wait(30);
        // The first Receive collects the old day's gift at about ten seconds past midnight. Had it
        // been booked to the new day, the next button would not be there to tap.
        game.TapThrough(Receive, nextDay, Receive);

        Assert.True(isNextPaid());
    }

    static GameDriver NearMidnight(GameDriver game)
    {
        // Date drops the time of day, so 10:15 and 22:40 both become 23:59:40 of the same day.
        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        return game;
    }

    // Longer than the absence that earns a back gift.
    const int DaysAway = 10;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongAbsenceEarnsTheBackGiftThoughTheGameStopsBeforeTheMapHasBegunIt(bool asleep)
    {
        var game = Play.Map(kitchen: 3, level: 2);
        // The absence is met in two ways: by a game that slept through it, or by a fresh start
        // that gets only as far as the loading scene.
        if (asleep)
            game.Minimise(TimeSpan.FromDays(DaysAway));
        else
            game.Restart(TimeSpan.FromDays(DaysAway))
                .TapPlay()
                .WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);

        // This second start names no absence of its own, so the icon can come only from the long
        // one, which must have been saved before the game was cut off.
        game.Restart().EnterGame().WaitUntil(GameManager.Instance.CheckMainScene).Wait(1);

        Assert.NotNull(MainMenuPanel.Instance.Icon(IconName.BackGift));
    }

    [Fact]
    public void ALongShelfShowsWholeCardsAndItsArrowsTurnToTheRest()
    {
        var game = OfferStage.Returned();
        Assert.Equal("1,2,3", InView());
        Assert.Equal((true, false), (game.CanTap("Btn_ShelfRight"), game.CanTap("Btn_ShelfLeft")));

        game.Tap("Btn_ShelfRight").Wait(1);
        Assert.Equal(("2,3,4", true), (InView(), game.CanTap("Btn_ShelfLeft")));

        // Each tap moves the shelf by one card: from 2,3,4 three taps lead to 5,6,7, where the
        // right arrow goes dead.
        for (var page = 0; page < 3; page++)
            game.Tap("Btn_ShelfRight").Wait(1);
        Assert.Equal(("5,6,7", false), (InView(), game.CanTap("Btn_ShelfRight")));

        game.Tap("Btn_ShelfLeft").Wait(1);
        Assert.Equal("4,5,6", InView());

        // Only whole cards count, so a card cut at the shelf's edge shows as missing.
        string InView()
        {
            var shelf = game["Shelf"].CanvasRect;
            return string.Join(
                ",",
                Enumerable
                    .Range(1, 7)
                    .Where(day => game.Find($"Day{day}")?.CanvasRect is { } card && Within(card, shelf))
            );
        }

        // Only the horizontal edges count, with one unit of slack: on a shelf starting at 100, a
        // card at 99.5 is in view and one at 98 is not.
        static bool Within(Box inner, Box outer) =>
            inner.Min.X >= outer.Min.X - 1 && inner.Max.X <= outer.Max.X + 1;
    }

    [Fact]
    public void TheCandyRoomsPrizeNeedsBothPacks()
    {
        var game = OfferStage.Map(date: OfferStage.Friday).TapStrip(IconName.CandyRoom);

        game.TapThrough("Product61/Btn_Buy", Confirm, Receive);
        Assert.False(game.Shows("Prize/Btn_Buy"));
        game.TapThrough("Product60/Btn_Buy", Confirm, Receive).TapThrough("Prize/Btn_Buy", Receive);

        // Product 61 pays 280, product 60 pays 100 and the prize 30, each once.
        Assert.Equal(60 + 280 + 100 + 30, Player.PlayerGem);
        Assert.Null(MainMenuPanel.Instance.Icon(IconName.CandyRoom));
    }

    [Fact]
    public void ThePrivilegeIsTriedOnceAndThenBoughtUpward()
    {
        // The trial takes one tap with no Confirm, and its button is gone afterwards.
        var game = OfferStage.Map().OpenOffer(51).TapThrough(Main);
        Assert.Equal((1, false), (Player.ChallengeEquityLevel, game.Shows(Main)));

        game.TapThrough("Product42/Btn_Buy", Confirm);
        Assert.Equal((2, false), (Player.ChallengeEquityLevel, game.Shows("Product42/Btn_Buy")));
        // Only this last level hands out gems, 500 on top of the 60, so the tap on product 42
        // above has no Receive.
        game.TapThrough("Product43/Btn_Buy", Confirm, Receive);

        Assert.Equal((3, 560), (Player.ChallengeEquityLevel, Player.PlayerGem));
        Assert.False(InfiniteChallengeManager.Instance.IsShowEquityTips);
    }

    [Fact]
    public void AdvertsAndVideosCanBeBoughtOffAndTheThirdPurchaseIsThanked()
    {
        var game = OfferStage.Map(date: OfferStage.Friday);

        game.TapStrip(IconName.CarChallengeOffer).TapThrough("Product90/Btn_Buy", Confirm, Receive);
        game.TapStrip(IconName.NoAds).TapThrough("Product7/Btn_Buy", Confirm, Receive);
        // Two purchases are not enough; the thanks falls due only with the third, made on the next
        // line.
        Assert.False(SkilletStreet.Offers.Windows.ThreePurchasePackagePanel.IsDue);
        game.TapStrip(IconName.AdFreeCard).TapThrough("Product54/Btn_Buy", Confirm, Receive);

        Assert.Equal(1, Player.HasAd);
        // The countdown is already running when it is read, so a little under 15 days is accepted.
        Assert.InRange(
            PrivilegeCardManager.Instance.AdFreeCardCountDown / (float)EventCalendar.Day,
            14.9f,
            15
        );
        Assert.True(SkilletStreet.Offers.Windows.ThreePurchasePackagePanel.IsDue);
        Assert.True(game.TapStrip(IconName.CarChallengeOffer).Shows("Product91"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("fr")]
    public void TheAdFreeCardsCountTheirDaysInOneUnit(string language)
    {
        var game = OfferStage.Map(new() { Language = language }).TapStrip(IconName.AdFreeCard);

        var units = new[] { "Product54", "Product55" }
            .Select(card => game.TextOf($"{card}/Body/Awards/Award/Text"))
            .Select(days => days.TrimStart("0123456789".ToCharArray()))
            .ToList();
        Assert.Equal(units[0], units[1]);
    }

    [Fact]
    public void AMissedHolidayOrderIsDelivered()
    {
        OfferStage.Map();

        // The order arrives by its product id, with no store window or tap involved, and must
        // still add 300 gems and mark the holiday purchase.
        JSDK.Instance.OnMissionOrder(GameData.Instance.GetAppPurchaseBy(124)!.Anroid_Product_Id);

        Assert.Equal((360, 1), (Player.PlayerGem, Player.HolidayVipOfValentines));
    }
}
