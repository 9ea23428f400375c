using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class LivesPanelTests : EntryTest
{
    [Theory]
    [InlineData("Btn_Gem", 8, 0, 0)]
    [InlineData("Btn_AD", 1, 48, 1)]
    public void WithNoLifeBeginOffersSomeAndThenStarts(string button, int lives, int gems, int videos)
    {
        var game = OutOfLives();
        Taps(game, "Begin", button, "Btn_Reward");
        game.WaitFor("Begin");
        Assert.Equal((lives, gems, videos), (Player.life, Player.PlayerGem, Player.ShowAddLove));
        Taps(game, "Begin");
        WaitForKitchen(game);
    }

    [Fact]
    public void ABrokenOffVideoGivesNothingAndTheDaysLastOneEndsTheOffer()
    {
        var game = OutOfLives();
        Player.ShowAddLove = AdRule.Read("ad_liferecover").Max - 1;
        Taps(game, "Begin", "Btn_AD", "VideoCard//Close", "trans_Life/Btn_Close", "Begin");
        Assert.Equal(0, Player.life);
        Assert.True(game.Shows("Btn_Gem"));
        Assert.False(game.Shows("Btn_AD"));
    }

    [Fact]
    public void ThePackageIsSoldOnceADay()
    {
        var game = OutOfLives();
        Taps(game, "Begin", "trans_Package/Btn_Buy", "PurchaseDialog//Confirm", "Btn_Reward");
        game.WaitFor("Begin");
        Assert.False(Player.LifeNotEnough);
        PhysicalPanel.Instance.InitPhysicalPanel("click_lifeplus", GameActivityType.None);
        Assert.True(game.Wait(1).Shows("Btn_HadBuy"));
        Assert.False(game.Shows("trans_Package/Btn_Buy"));
    }

    /// <summary>
    /// The day's videos are watched and its package bought, and the panel stands open as midnight brings the next
    /// day's: it went on offering neither until it was closed and opened again.
    /// </summary>
    [Fact]
    public void MidnightBringsTheNewDaysVideosAndPackageToTheOpenPanel()
    {
        var game = OutOfLives();
        Player.ShowAddLove = AdRule.Read("ad_liferecover").Max;
        Player.AddPackagePurchaseCount(PackageType.DaliyLimit, 131);
        Taps(game, "Begin");
        game.WaitFor("trans_Life/Btn_Close");
        Assert.False(game.Shows("Btn_AD") || game.Shows("trans_Package/Btn_Buy"));

        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        game.Wait(30);

        Assert.True(game.Shows("Btn_AD") && game.Shows("trans_Package/Btn_Buy"));
        Assert.False(game.Shows("Btn_HadBuy"));
    }

    [Fact]
    public void AfterALossNewLivesLeadToTheReplay()
    {
        var game = Play.Level(1, 4, setup: new() { Prepare = () => LeaveLives(1) });
        game.WaitFor("GameRevivePanel//btn_Close", atMostSeconds: 400);
        Taps(
            game,
            "GameRevivePanel//btn_Close",
            "Btn_RePlay",
            "trans_Life/Btn_Close",
            "Btn_RePlay",
            "Btn_Gem",
            "Btn_Reward"
        );
        game.WaitUntil(() => GameReplayPanel.Shown is not null);
        Assert.Equal(Lives.Cap, Player.life);
    }

    [Fact]
    public void LivesFromTheTopBarArePaidOnceAndTheVideoIsReportedAsAnAdvert()
    {
        var game = Play.Map(2, 5, new() { Prepare = () => LeaveLives(0) });
        var reports = game.Reports();

        Taps(game, "GameLove/BtnPlus", "Btn_AD", "Btn_Reward");
        game.WaitUntil(() => !MenuUIManager.IsCovered);

        Assert.Equal(1, Player.life);
        Assert.Single(reports, report => report.StartsWith("FireBaseAdsEvent Ad_Reward_FreeLife_Finish"));
    }

    /// <summary>
    /// A life that comes back while the panel stands open lowers the price of the rest in the same frame: the gems
    /// shown are those taken, whatever the moment of the tap. The panel wrote its price anew only once a second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGemsShownForTheMissingLivesAreThoseTakenAsALifeComesBack(int frames)
    {
        var game = OutOfLives();
        game.Step(frames);
        Taps(game, "Begin");
        Player.Timer = 2;

        game.WaitUntil(() => Player.life == 1);
        string shown = game.TextOf("trans_Life/Buttons/Btn_Gem");
        game.Tap("trans_Life/Buttons/Btn_Gem");

        Assert.Equal(("42", "42"), (shown, $"{48 - Player.PlayerGem}"));
    }

    /// <summary>
    /// The lives that come back while the panel stands open, some or all: the heart counts them against the cap while
    /// any is missing, and the gems buy the rest at six a life. With every life there, the gems have nothing left to
    /// buy, and a tap on them takes nothing and opens no reward; a video would give a life that the cap throws away.
    /// </summary>
    [Theory]
    [InlineData(2, "2/8", "36", 12)]
    [InlineData(8, "8", "0", 48)]
    public void TheHeartCountsTheLivesAndTheGemsBuyOnlyThoseMissing(
        int back,
        string heart,
        string price,
        int left
    )
    {
        var game = OutOfLives();
        Taps(game, "Begin");
        Manager.AddLife(back);
        game.Step();
        var shown = (
            game.TextOf("trans_Life/Heart/Num"),
            game.TextOf("trans_Life/Buttons/Btn_Gem"),
            game["trans_Life/Buttons/Btn_AD"].Require<Button>().Interactable
        );
        Taps(game, "trans_Life/Buttons/Btn_Gem");

        bool missing = back < Lives.Cap;
        Assert.Equal((heart, price, missing), shown);
        Assert.Equal(
            (left, missing, !missing),
            (Player.PlayerGem, game.Shows("Btn_Reward"), game.Shows("Btn_Gem"))
        );
    }

    /// <summary>
    /// A gem short of the missing lives, once the store is open to the player, the panel takes nothing and hands over
    /// to the gems on offer; once they are left it stands again with the same price.
    /// </summary>
    [Fact]
    public void ShortOfGemsThePanelComesBackAfterTheGemOffers()
    {
        var game = Panel(1, 8, () => LeaveLives(0));
        Player.PlayerGem = 47;
        Taps(game, "Begin", "trans_Life/Buttons/Btn_Gem");
        var offered = Panels.Instance.Top?.Node.Name;
        LeaveTheGemOffers<PhysicalPanel>(game);

        Assert.NotEqual(nameof(PhysicalPanel), offered);
        Assert.IsType<PhysicalPanel>(Panels.Instance.Top);
        Assert.Equal(
            (0, 47, "48"),
            (Player.life, Player.PlayerGem, game.TextOf("trans_Life/Buttons/Btn_Gem"))
        );
    }

    private static GameDriver OutOfLives() => Panel(1, 4, () => LeaveLives(0));

    private static void LeaveLives(int lives)
    {
        Manager.ReduceLife(Lives.Cap - lives, isfreshExitDateTime: true);
        Player.PlayerGem = 48;
    }
}
