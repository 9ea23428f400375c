using SkilletStreet.Engine.Sound;
using SkilletStreet.LocalPlatform;
using SkilletStreet.Tests.Player;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class HolidayVisitTests
{
    const string SignInWindow = "HolidayDaliyRewardPanel/Background";

    static IReadOnlyList<Holiday_SignData> Days => GameData.Instance.Getholiday_SignDatas;

    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["path gift"] = new()
        {
            Start = () => OnMap(Christmas, 10),
            Taps = ["Btn_Package2", "Btn_Reward"],
            Pays = 5,
            IsOpen = () => !Save.GetHolidayChapterRewardsRecivedList.Contains(10),
        },
        ["last gift of a player who has its guest"] = new()
        {
            Start = () => OnMap(Valentines, 50, () => Save.ChangePropCount(15401, 1)),
            Taps = ["Btn_Package10", "Btn_Reward"],
            Pays = 60,
            IsOpen = () => !Save.GetHolidayChapterRewardsRecivedList.Contains(50),
        },
        // With ten keys in hand the die avoids the key on square 3, so it lands on one of the others of the first six.
        ["prize of a roll"] = new()
        {
            Start = () =>
                OnMap(
                    Halloween,
                    5,
                    () =>
                    {
                        Save.AddHolidayGameWinRewardCount(Halloween, 1);
                        Save.HolidayBoxKeyCount = 10;
                    }
                ),
            Taps = [IconName.HolidayDice, "Btn_Reward"],
            Balance = () =>
                Save.PlayerGold
                + Save.PlayerGem
                + Save.GetPropNum(ItemId.Thermostat)
                + Save.HolidayNumberOfRoseCoupon
                + Save.GetPropNum(ItemId.Candy),
            Pays = 1,
            MayPayUpTo = 61,
            // The token may not stand on a square whose prize is neither paid nor owed.
            IsOpen = () => Rolls == 1 && Save.GetHolidayStepPropgess(Halloween) == 0,
        },
        ["box for levels won"] = new()
        {
            Start = () => OnMap(Halloween, 20),
            Taps = [IconName.HolidayStart, "Btn_Package2", "Btn_Reward"],
            Pays = 10,
            IsOpen = () => !Save.GetHolidayChapterRewardsRecivedList.Contains(2),
        },
        ["big box of a player who has its guest"] = new()
        {
            Start = () =>
                OnMap(
                    Halloween,
                    40,
                    () =>
                    {
                        Save.HolidayBoxKeyCount = 10;
                        Save.ChangePropCount(15301, 1);
                    }
                ),
            Taps = ["LastPackage", "Btn_Reward"],
            Pays = 60,
            IsOpen = () => Save.HolidayBoxState != HolidayBigBox.Opened,
        },
        ["coupons"] = new()
        {
            Start = () => OnMap(Valentines, 3, () => Save.HolidayNumberOfRoseCoupon = 100),
            Taps = [IconName.HolidayExchange, "HolidayItem8/ExchangeButton", "Btn_Reward"],
            Pays = 20,
            IsOpen = () => Save.HolidayNumberOfRoseCoupon == 100,
        },
        ["sign-in"] = new()
        {
            Start = () => AtSignIn(daysClaimed: 2),
            Taps = [SignInWindow, "Btn_Reward"],
            Pays = 5,
            IsOpen = () => Save.HolidaySignCount == 2,
        },
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClaimPaysOnceWheneverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);

    // Games on the same content share its tables, and one that leaves a kitchen lets go of every kitchen's own, to be
    // read again into new rows: here another thread lets go of them over and over while the path is laid out.
    [Fact]
    public void TheLastGiftStaysTheLastWhileTheKitchensTablesAreReadAgain()
    {
        var content = new ContentLibrary(FolderSource.Baked());
        var tables = TableSet.Of(content);
        var stop = false;
        var releasing = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
                tables.Release(table => GameData.KitchenOf(table) is not null);
        });
        releasing.Start();
        try
        {
            var game = Play.HolidayMap(
                Valentines,
                50,
                new MapSetup
                {
                    Game = new() { Content = content },
                    Prepare = () => Save.ChangePropCount(15401, 1),
                }
            );
            var gift = game["Btn_Package10"].Require<Holiday_FiveStep_PackageItem>();
            Assert.Equal(HolidayManager.Instance.holidayData!.Holiday_reward, gift.Rewards);
        }
        finally
        {
            Volatile.Write(ref stop, true);
            releasing.Join();
        }
    }

    [Fact]
    public void TheInvitationLeadsToTheHelpAndTheCrossLeadsHome()
    {
        var game = Invited();

        game.Choose("HolidayStartPanel//Btn_Start").WaitForHolidayMap().Wait(2);
        Assert.IsType<HolidayHelpPanel>(Assert.Single(Panels.Instance.Open));
        game.Back().Wait(1);
        Assert.Empty(Panels.Instance.Open);
        game.Choose("Btn_Holiday_Close").WaitUntil(GameManager.Instance.CheckMainScene);
    }

    /// <summary>
    /// The invitation stands open as the holiday ends: it went on counting at 00:00:00, and its Start closed it and
    /// opened nothing.
    /// </summary>
    [Fact]
    public void TheInvitationGoesWithItsHoliday()
    {
        var game = Invited();
        game.WaitFor("HolidayStartPanel//Btn_Start").Wait(1);

        game.Clock.Calendar = game.Clock.Calendar.AddSeconds(HolidayManager.Instance.Interval_Holiday - 5);
        game.Wait(10);
        Assert.False(HolidayManager.Instance.ShowHolidayIcon);
        Assert.Null(HolidayStartPanel.Shown);
    }

    /// <summary>
    /// The game stands on the map through the midnight at which a holiday begins: its icon comes with the day, and
    /// leads to the holiday's map.
    /// </summary>
    [Theory]
    [InlineData(Halloween)]
    [InlineData(Christmas)]
    [InlineData(Valentines)]
    public void AHolidayThatBeginsAtMidnightComesToTheMapThatStandsOpen(int kitchen)
    {
        new GameDriver().LaunchBare();
        var start = YearlyWindow.Of(Row(kitchen), new GameSetup().Date).Start;
        var game = Play.Map(3, 2, new MapSetup { Game = new() { Date = start.AddMinutes(-1) } }).ClearMap();
        Assert.False(game.Shows(IconName.Holiday));

        game.Wait(90);

        Assert.True(game.Shows(IconName.Holiday), "The holiday had not come to the map.");
        // The map, left idle, has offered the next level meanwhile.
        while (Panels.Instance.Top is not null)
            game.Back().Wait(1);
        var icon = MainMenuPanel.Instance.Icon(IconName.Holiday)!;
        game.ScrollTo(icon).Tap(icon);
        game.WaitForHolidayMap();
        Assert.True(GameManager.Instance.CheckHolidayScene());
    }

    [Fact]
    public void APlayerWhoIsNotFarEnoughIsToldWhatItTakes()
    {
        var game = Play.MapDuringHoliday(Christmas, storyKitchen: 2, storyLevel: 25);

        game.Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!).Wait(1);

        Assert.Contains("level\u00A029", game.TextOf("txt_LockTips"));
        Assert.False(game.Shows("Btn_Start"));
    }

    [Fact]
    public void TooFewCouponsBuyNothing()
    {
        var game = OnMap(Valentines, 3, () => Save.HolidayNumberOfRoseCoupon = 99);

        game.Choose(IconName.HolidayExchange, "HolidayItem8/ExchangeButton").Wait(0.5f);

        Assert.True(game.ShowsText("Not enough coupons"));
        Assert.Equal(99, Save.HolidayNumberOfRoseCoupon);
    }

    [Theory]
    [InlineData(2, -1, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(7, -1, false)]
    public void TheSignInGivesOneGiftForEachNewDayAndItsTapMakesNoClick(
        int daysClaimed,
        int lastClaimInDays,
        bool gives
    )
    {
        var game = AtSignIn(daysClaimed, lastClaimInDays);
        var clicks = InterfaceSounds.HeardIn(game);

        game.Choose(SignInWindow).Step();
        Assert.Empty(clicks);
        game.Wait(4);

        Assert.Equal((gives, gives), (game.Shows("Btn_Reward"), game.Shows("HolidayDaliyRewardPanel")));
    }

    /// <summary>
    /// The calendar says at its opening whether a gift is due: one left open over midnight shows none due, and a tap
    /// on it then closes it, as it said, rather than stamp a day that it never showed as due.
    /// </summary>
    [Fact]
    public void ACalendarLeftOpenOverMidnightClosesAtATapAsItSaid()
    {
        var game = AtSignIn(daysClaimed: 2, lastClaimInDays: 0);
        game.Back().Wait(1);
        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-3);
        Save.HolidayLastSignDateTime = game.Clock.Calendar.AddHours(-1);
        game.Wait(0.5f).Press(Key.S).Wait(1);
        Assert.False(game.Shows("HolidayDaliyRewardPanel/Background/txt_Prompt"));

        game.Wait(4);
        game.Choose(SignInWindow).Wait(4);

        Assert.Equal(
            (2, false, false),
            (Save.HolidaySignCount, game.Shows("Btn_Reward"), game.Shows("HolidayDaliyRewardPanel"))
        );
    }

    /// <summary>
    /// The calendar is drawn once a scene, but a player who has the seventh day's guest is paid the second column:
    /// one who got the guest since the calendar was first shown is shown what a claim pays.
    /// </summary>
    [Fact]
    public void TheCalendarShowsWhatAClaimPaysOnceThePlayerHasTheGuest()
    {
        var game = AtSignIn(daysClaimed: 0);
        game.Back().Wait(1);
        Save.ChangePropCount(HolidayDaliyRewardPanel.SignInGuest, 1);
        int coins = Save.AllWorldsGold;

        game.Press(Key.S).Wait(1);
        var calendar = HolidayDaliyRewardPanel.Instance.Node["Background"];
        var (first, last) = (RewardString.Parse(Days[0].reward2)[0], Days[^1].reward2);
        Assert.Equal(
            (RewardLook.Amount(first.Id, first.Count), false, RewardString.Parse(last).Count),
            (
                calendar["Day1/Award"].Require<RewardSlot>().Amount.Text,
                calendar["Day7/Prize/state_Guest"].Active,
                calendar["Day7/Prize/state_NoGuest"].Children.Count(slot => slot.Active)
            )
        );
        game.Choose(SignInWindow).Wait(4);
        game.TakeReward();
        Assert.Equal(first.Count, Save.AllWorldsGold - coins);
    }

    [Fact]
    public void WhenTheHolidayEndsItsMapSendsThePlayerHome()
    {
        var game = OnMap(Christmas, 2, () => LeaveLives(0));
        game.Choose("Step3").Wait(1);

        EndHoliday(game);

        game.Choose("PhysicalPanel//Btn_Close").WaitUntil(GameManager.Instance.CheckMainScene);
    }

    /// <summary>
    /// The holiday's icon tapped, and the clock then put back out of its days while its map loads (seen in a
    /// monkey's run: the path was drawn for no kitchen and failed): the player is sent home to the world map.
    /// </summary>
    [Theory]
    [InlineData(Halloween, 2)]
    [InlineData(Christmas, 2)]
    [InlineData(Christmas, 23)]
    public void AHolidayThatEndsWhileItsMapLoadsSendsThePlayerHome(int kitchen, int daysBack)
    {
        var game = Play.MapDuringHoliday(
            kitchen,
            new MapSetup { Prepare = () => Play.HavePlayedHoliday(kitchen, 2) }
        );

        game.Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!);
        game.Clock.Calendar -= TimeSpan.FromDays(daysBack);

        game.WaitUntil(() => !GameManager.Instance.CheckMainScene());
        game.WaitUntil(() =>
                GameManager.Instance.CheckMainScene() && MenuUIManager.Shown?.StartViewDownTime == true
            )
            .Wait(2);
        Assert.Equal(2, Save.GetHolidayShopProgess(kitchen));
    }

    [Theory]
    [InlineData(Halloween)]
    [InlineData(Christmas)]
    public void ALevelWonAfterTheEndEarnsNothing(int kitchen)
    {
        var game = InLevel(kitchen, 3);

        EndHoliday(game);
        game.EndLevel(won: true).Wait(4);

        Assert.Equal((2, 0, 0), (Save.GetHolidayShopProgess(kitchen), Save.HolidayNumberOfRoseCoupon, Rolls));
        Assert.False(
            game.Shows("Dice") || game.Shows("RoseCertificate"),
            "The win shows a prize that it does not pay."
        );
        game.Tap("Btn_Continue").WaitUntil(GameManager.Instance.CheckMainScene);
    }

    /// <summary>
    /// A level begun in the last seconds of a holiday, with the clock then put forward into the next one's days: the
    /// level ends as it would at its own holiday's end, on its own panels and art, and earns nothing.
    /// </summary>
    [Theory]
    [InlineData(Halloween, Christmas, true, "HolidayGameWinPanel")]
    [InlineData(Halloween, Christmas, false, "HolidayGameLosePanel")]
    [InlineData(Christmas, Valentines, true, "Holiday_FiveStep_GameWinPanel")]
    [InlineData(Christmas, Valentines, false, "Holiday_FiveStep_ExitPanel")]
    public void ALevelUnderWayWhenTheNextHolidayBeginsEndsOnItsOwnHolidaysPanels(
        int kitchen,
        int next,
        bool won,
        string panel
    )
    {
        const int SecondsLeft = 20;
        new GameDriver().LaunchBare();
        var lastDay = YearlyWindow.Of(Row(kitchen), new GameSetup().Date).End.AddSeconds(-SecondsLeft);
        var game = Play.Level(
            kitchen,
            3,
            1,
            new LevelSetup
            {
                Game = new() { Date = lastDay },
                Prepare = () => Save.HolidayFirstEnter = false,
            }
        );
        var now = EventCalendar.Device.Now;
        game.Clock.Calendar += YearlyWindow.Of(Row(next), now).Start.AddDays(2) - now;
        game.Wait(SecondsLeft + 2);
        Assert.Equal(next, HolidayManager.Instance.holidayData?.shopid);

        if (won)
            game.EndLevel(won: true).Wait(4);
        else
            game.Fail().Wait(2);

        Assert.True(game.Shows(panel), $"The level ended on {Panels.Instance.Top?.GetType().Name}.");
        string otherArt = $"holiday_{(next == Christmas ? "christmas" : "valentines")}_";
        var strayArt = game
            .World.Root.GetAllBelow<Image>()
            .Where(image => image.Node.ActiveInTree && image.Sprite?.Name.StartsWith(otherArt) == true)
            .Select(image => image.Sprite!.Name)
            .ToList();
        Assert.Empty(strayArt);
        if (won)
            game.Tap("Btn_Continue").WaitUntil(GameManager.Instance.CheckMainScene);
        Assert.Equal((0, 0, 0), (Save.GetHolidayShopProgess(kitchen), Save.HolidayNumberOfRoseCoupon, Rolls));
    }

    /// <summary>
    /// A clock put back before the holiday's first day, a year (into its days of last year), or to 2001 (into the
    /// days of the holiday before it), and then set right, each between two starts: the levels won and the pass
    /// bought wait for the clock to come back, where the holiday counted as over or as last year's and took them.
    /// Under 2001 the holiday before it stays shut, as it would share their coupons and gifts.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-365, true)]
    [InlineData(-9500, false)]
    public void AClockPutBackBeforeTheHolidayKeepsItsLevelsForWhenItIsSetRight(int days, bool open)
    {
        var game = OnMap(Valentines, 18, () => Save.HolidayVipOfValentines = 1);
        Save.HolidayNumberOfRoseCoupon = 70;
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddDays(days);
        game.ComeBack(TimeSpan.Zero);
        Assert.Equal(
            (open, 18),
            (HolidayManager.Instance.ShowHolidayIcon, Save.GetHolidayShopProgess(Valentines))
        );

        game.Clock.Calendar = right.AddMinutes(5);
        game.ComeBack(TimeSpan.Zero).Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!);
        game.WaitForHolidayMap();
        Assert.Equal((18, 1, 70), (LevelsWon, Save.HolidayVipOfValentines, Save.HolidayNumberOfRoseCoupon));
        Assert.True(game.Choose("Step19").Wait(1).Shows("Begin"));
    }

    /// <summary>The map after a win, whose queue shows the invitation to the holiday.</summary>
    static GameDriver Invited() =>
        Play.MapDuringHoliday(
            Christmas,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () => GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.HolidayStart),
            }
        );

    static HolidayData Row(int kitchen) => GameData.Instance.GetHolidays.First(row => row.shopid == kitchen);

    static void EndHoliday(GameDriver game)
    {
        game.Clock.Calendar += TimeSpan.FromDays(43);
        HolidayManager.Instance.GetHolidayActivityState();
    }

    static GameDriver AtSignIn(int daysClaimed, int lastClaimInDays = -1)
    {
        var game = Play.HolidayMap(
            Christmas,
            0,
            new MapSetup
            {
                Game = new() { Host = new HostOptions { Developer = true } },
                Prepare = () =>
                    (Save.HolidaySignCount, Save.HolidayLastSignDateTime) = (
                        daysClaimed,
                        Time.Calendar.AddDays(lastClaimInDays)
                    ),
            }
        );
        game.Press(Key.S);
        return game;
    }
}
