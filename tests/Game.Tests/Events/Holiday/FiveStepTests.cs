/*
 * Plays the Christmas and Valentine's holidays, whose path of levels runs in groups of five with a
 * gift after each group. A lost level throws the player back to the start of its group unless the
 * privilege, gems or the gift bag's pass prevents it. OnMap starts with a number of levels won,
 * while InLevel enters a level with those before it won, so level 8 means seven. Results are read
 * from LevelsWon, the save and the panel on top. A few tests also use Halloween, where the same
 * rules on lives apply.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class FiveStepTests
{
    const string GiveUp = "Holiday_FiveStep_ExitPanel//btn_Close";

    [Fact]
    public void ThePathLeadsThroughEveryLevelAndGiftToTheLastPrize()
    {
        var game = OnMap(Valentines, 0);
        var levels = GameData.Instance.GetChapter(Valentines);

        foreach (var level in levels)
        {
            game.Choose($"Step{level.Level}", "Begin").WaitForNextLevel().EndLevel(won: true).LeaveWin();
            if (level.Level % 5 != 0)
                continue;
            // After the fifth level of a group the path stops: neither the next step nor the
            // marker of the current one shows until the gift is taken.
            Assert.False(game.Shows($"Step{level.Level + 1}") || game.Shows("Img_CurStep"));
            game.Choose($"Btn_Package{level.Group}").TakeReward();
        }

        Assert.Equal((50, levels.Sum(level => level.Golds)), (LevelsWon, Save.HolidayNumberOfRoseCoupon));
        Assert.True(Save.HadGuest(15401));
        // With everything won and taken, tapping the last gift and the last step must open
        // nothing.
        Assert.False(
            game.Tap("Btn_Package10").Tap("Step50").Wait(2).Shows("Btn_Reward")
                || Panels.Instance.Top is not null
        );
    }

    [Fact]
    public void ALevelWonAgainAfterAFallPaysNoSecondCoupons()
    {
        var game = OnMap(Christmas, 0);
        new AutoPlayer(game.Choose("Step1", "Begin").WaitForNextLevel()).PlayOut();
        int coupons = GameData.Instance.GetChapter(Christmas, 1)!.Golds;

        // Leaving level 2 falls back to the start of the first group, so level 1 is open to be won
        // a second time.
        game.LeaveWin()
            .Choose("Step2", "Begin")
            .WaitForNextLevel()
            .Quit()
            .Choose(GiveUp, "Btn_Map")
            .BackOnMap();
        game.Choose("Step1").Wait(1);
        // The coupon banner is missing because this level has already paid.
        Assert.False(game.Shows("Banner/Tips"));
        game.Choose("Begin").WaitForNextLevel().EndLevel(won: true).LeaveWin();

        // The level counts as won again, but the coupons are still those of one win.
        Assert.Equal((1, coupons), (LevelsWon, Save.HolidayNumberOfRoseCoupon));
    }

    [Fact]
    public void TheCouponsOfAFirstWinAreOfferedAsAGainAndCountedOutOnceWon()
    {
        var game = OnMap(Valentines, 0);
        int coupons = GameData.Instance.GetChapter(Valentines, 1)!.Golds;

        game.Choose("Step1").Wait(1);
        // The start panel shows the gain with a plus sign; the win panel below shows the bare
        // number.
        Assert.Equal($"+{coupons}", game.TextOf("Banner/Tips/txt_GoldNum"));
        game.Choose("Begin").WaitForNextLevel().EndLevel(won: true).WaitFor("Btn_Continue");

        Assert.Equal($"{coupons}", game.TextOf("RoseCertificate/txt_GoldNum"));
    }

    /// <param name="killed">The game is stopped on the lose panel, in place of leaving it for the map.</param>
    [Theory]
    [InlineData(8, 0, true, 5, false)]
    [InlineData(6, 0, false, 5, false)]
    [InlineData(8, 1, false, 7, false)]
    [InlineData(8, 0, true, 5, true)]
    [InlineData(8, 1, false, 7, true)]
    public void ALossFallsBackToTheStartOfItsGroup(int level, int vip, bool warned, int left, bool killed)
    {
        // From level 8 the fall goes from seven wins to five. Level 6 opens its group, so there is
        // nothing to lose and no warning, and with the privilege level 8 keeps its seven.
        var game = InLevel(Christmas, level, () => Save.HolidayVipOfValentines = vip);
        int lives = Save.life;

        game.Fail();
        if (warned)
            game.Choose(GiveUp);
        game.WaitFor("Btn_Map");
        // The replay costs gems just where the warning came up; in the other cases the plain
        // button stands in its place.
        Assert.Equal((warned, !warned), (game.Shows("Btn_GemReplay"), game.Shows("Btn_Replay")));
        if (killed)
            game.Restart().EnterGame().Wait(2);
        else
            game.Choose("Btn_Map").BackOnMap();

        // The stopped game must give the same result as the one left by the button, so the fall
        // and the lost life have to be stored by the time the lose panel shows.
        Assert.Equal((left, lives - 1), (LevelsWon, Save.life));
    }

    [Fact]
    public void AGemReplayStoppedOnItsWayIntoTheLevelKeepsWhatItPaidFor()
    {
        var game = InLevel(Christmas, 8, () => Save.PlayerGem = 50);
        int lives = Save.life;

        game.Fail().Choose(GiveUp, "Btn_GemReplay");
        // Stops the game between the payment and the level, when the gems are spent but nothing
        // has been played yet.
        game.WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);
        game.Restart().EnterGame().Wait(2);

        // The 50 gems are gone, but the group they saved is kept, and the life is taken once only.
        Assert.Equal((7, 0, lives - 1), (LevelsWon, Save.PlayerGem, Save.life));
    }

    [Theory]
    [InlineData(true, "GameRevivePanel")]
    [InlineData(false, "PauseGamePanel")]
    public void TheWarningLeadsBackAtNoCost(bool failed, string panel)
    {
        var game = InLevel(Christmas, 8);
        int lives = Save.life;

        (failed ? game.Fail() : game.Quit()).Choose("Holiday_FiveStep_ExitPanel//btn_Continue").Wait(1);

        // Continuing returns to the panel that led to the warning: the revive panel after a
        // failure, the pause panel after quitting.
        Assert.Equal((panel, lives), (Panels.Instance.Top!.Node.Name, Save.life));
    }

    [Fact]
    public void GemsReplayTheLevelAndKeepTheGroup()
    {
        // One gem short of the price of 50, so the first tap leads away to offers instead of
        // starting the level.
        var game = InLevel(Valentines, 8, () => Save.PlayerGem = 49);
        int lives = Save.life;

        game.Fail().Choose(GiveUp, "Btn_GemReplay").Wait(1.5f);
        Assert.False(game.Shows("Btn_GemReplay"));
        // Backs out of the offers one at a time until the replay button is in sight again; the
        // limit of five keeps a stuck panel from looping for ever.
        for (int offer = 0; offer < 5 && !game.Shows("Btn_GemReplay"); offer++)
            game.Back().Wait(1.5f);
        Save.PlayerGem++;
        game.Choose("Btn_GemReplay").WaitForNextLevel();

        // Exactly 50 gems were held at the second tap, so none are left, and the seven wins stand.
        Assert.Equal(
            (8, 7, 0, lives - 1),
            (ShopManager.Instance.chapter.Level, LevelsWon, Save.PlayerGem, Save.life)
        );
    }

    [Fact]
    public void TheGiftBagGivesItsFirstGoodsAsABareCountAndTheRestTimesSo()
    {
        var game = InLevel(Valentines, 8);

        game.Fail().Choose(GiveUp).WaitFor("GiftBag/Btn_Buy");

        // The three slots show three forms: a bare count, a count with an x, and minutes with the
        // suffix of the current language.
        Assert.Equal(
            ["300", "x3", "120" + GameData.Instance.GetLanguage(TextId.MinutesSuffix)],
            game["GiftBag/Award"].Children.Select(slot => slot.Require<RewardSlot>().Amount.Text)
        );
    }

    [Fact]
    public void ThePassInTheGiftBagMakesTheReplayFree()
    {
        var game = InLevel(Valentines, 8);

        game.Fail().Choose(GiveUp, "GiftBag/Btn_Buy", "PurchaseDialog//Confirm").TakeReward();
        // Read after the bag's reward is taken, so that gems it may bring do not blur the check
        // that the replay costs none.
        int gems = Save.PlayerGem;
        Assert.False(game.Shows("GiftBag"));
        game.Choose("Btn_Replay").WaitForNextLevel();

        Assert.Equal((8, gems), (ShopManager.Instance.chapter.Level, Save.PlayerGem));
    }

    [Theory]
    [InlineData(Christmas, "Btn_Replay")]
    [InlineData(Halloween, "Btn_RePlay")]
    public void AReplayWithNoLifeOffersLivesAndReturns(int kitchen, string replay)
    {
        // The single life goes with the loss, leaving none for the replay. Level 6 opens its
        // group, so on the Christmas path no warning comes between the failure and the replay
        // button.
        var game = InLevel(kitchen, 6, () => LeaveLives(1));

        game.Fail().Choose(replay, "PhysicalPanel//Btn_Close").Wait(2);

        // Closing the offer of lives has to leave the lose panel usable, not merely visible.
        Assert.True(game.CanTap(replay));
    }

    [Theory]
    [InlineData(0, "PhysicalPanel")]
    [InlineData(30, "Holiday_FiveStep_StartLevelPanel")]
    public void AStepNeedsALifeOrUnlimitedOnes(int unlimitedMinutes, string panel)
    {
        var game = OnMap(Christmas, 2);
        LeaveLives(0);
        Save.ChangePropCount(ItemId.UnlimitedLivesMinutes, unlimitedMinutes);

        // With two levels won, step 2 is behind the player and step 4 is not yet reached, so
        // neither reacts; step 3 is the one that can be played.
        game.Tap("Step2").Tap("Step4").Wait(1);
        Assert.Null(Panels.Instance.Top);
        game.Tap("Step3").Wait(1);

        Assert.Equal(panel, Panels.Instance.Top!.Node.Name);
    }

    /// <summary>
    /// Unlimited lives that run out while a holiday level's panel stands open leave the player with no life: its Play,
    /// or its video, offers lives first, where it started the level for free.
    /// </summary>
    [Theory]
    [InlineData(false, "Begin")]
    [InlineData(false, "Btn_RandomPropAD")]
    [InlineData(true, "Begin")]
    public void AHolidayLevelPanelAsksForALifeOnceUnlimitedLivesRanOutOnIt(bool inLevel, string button)
    {
        var game = inLevel ? InLevel(Halloween, 6, () => LeaveLives(0)) : OnMap(Christmas, 2);
        if (inLevel)
            game.Fail();
        else
            LeaveLives(0);
        // Set after the failure and just before the panel opens, so that the unlimited lives are
        // still running when it appears and end while it stands open.
        Save.infinitestrength = 4;
        game.Choose(inLevel ? "Btn_RePlay" : "Step3").Settle();
        Assert.True(game.Shows(button));

        // Six seconds outlast the four given above, and no ordinary life is left to fall back on.
        game.Wait(6);
        Assert.Equal((0, 0f), (Save.life, Save.infinitestrength));
        game.Choose(button).Settle();

        Assert.True(game.Shows("PhysicalPanel"));
        // After a failure the lost level may still be the current one, so the check is that no
        // level is being played, not that there is none.
        Assert.Null(ShopManager.Current is { } level && level.IsPlaying ? level : null);
    }

    [Fact]
    public void AVideoDrawsABoosterAndStartsTheLevel()
    {
        OnMap(Christmas, 2)
            .Choose("Step3", "Btn_RandomPropAD")
            .WaitFor("RandomPropPanel")
            .WaitUntil(() => ShopManager.Current is not null);

        // Both the kitchen and the level are compared, as the video has to start the very step
        // whose panel was open.
        Assert.Equal((Christmas, 3), (ShopManager.Instance.KitchenId, ShopManager.Instance.chapter.Level));
    }

    [Fact]
    public void AHolidayThatEndsDuringTheDrawStartsNoLevelOfItsKitchenUnderTheNextHoliday()
    {
        var game = OnMap(Christmas, 2).Choose("Step3", "Btn_RandomPropAD").WaitFor("RandomPropPanel");
        var now = EventCalendar.Device.Now;
        // The computer sleeps into Valentine's Day, with the draw on the screen.
        game.Clock.Calendar += new DateTime(now.Year + 1, 2, 20, 12, 0, 0) - now;
        // Gives the draw time to finish under the new date, which is when it would start its
        // level.
        game.Wait(8);

        Assert.Equal(Valentines, HolidayManager.Instance.holidayData?.shopid);
        // Christmas level 3 must not open once Valentine's Day is the running holiday; the player
        // ends up in the main scene instead.
        Assert.Null(ShopManager.Current);
        Assert.True(GameManager.Instance.CheckMainScene());
    }
}
