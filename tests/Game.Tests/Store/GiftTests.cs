/*
 * Plays the gifts through taps on the running game: painted eggs, the secret box, free coins and
 * gems, the ladder of videos, the key packages and the ad-free card. Most tests start a map
 * through StoreStage, open a gift and tap it through to Receive or BreakOff, then compare the
 * player's counters, the open panels and the queue. Those live in shared instances, so each test
 * starts a map before it touches them. A map starts with 60 gems unless told otherwise, which is
 * where totals such as 65 come from.
 */
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class GiftTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so a test that restarts the game reads whichever
    /// instance is then current.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Closes a video before its end. The video still counts as used, but its reward is not paid.
    /// </summary>
    private const string BreakOff = "VideoCard//Close";

    [Fact]
    public void AnEggFirstGivesItsFirstRowAndThenTheBoxIsDue()
    {
        var game = StoreStage
            .Map(prepare: () => (Player.ShowPaintedEggPanel, Player.SecretPackageWinCount) = (true, 9))
            .PopUp(PopUpKey.PaintedEgg);

        // The first video is broken off, so Egg1 stays shut while its video counts. Egg2 then pays
        // 5 gems: 60 become 65, two videos are counted, and 2 is the only egg in the list.
        game.TapThrough("Egg1", BreakOff, "Egg2", Receive);

        Assert.Equal((65, 0, 2), (Player.PlayerGem, Player.PlayerGold, Player.PaintedEggAdTimes));
        Assert.Equal([2], Player.GetPaintedEggRecivedList);
        // Both values set up above, true and 9, are cleared by the opened egg, which is what hands
        // the turn to the box.
        Assert.Equal((false, 0), (Player.ShowPaintedEggPanel, Player.SecretPackageWinCount));
        Assert.Empty(Panels.Instance.Open);
    }

    /// <summary>
    /// From the 60 gems at the start, the egg pays exactly 5 and the box between 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(PopUpKey.PaintedEgg, "Egg2", 65, 65)]
    [InlineData(PopUpKey.SecretPackage, "Btn_Recive", 61, 63)]
    public void AGiftThatIsOpeningCannotBeClosedAndTheQueueWaitsForIt(
        string key,
        string button,
        int leastGems,
        int mostGems
    )
    {
        var game = StoreStage.Map();
        var panel = game.PopUp(key).Wait(1)[button].GetAbove<Panel>()!;
        // The close button's place is noted while the panel is still at rest, so the later tap can
        // aim at the point without looking the button up again.
        var (close, handedOn) = (game["Btn_Close"].CanvasRect.Center, 0);
        panel.FromQueue = true;
        Panels.Instance.HandedOn.Add(() => handedOn++);

        // Both ways out, the tap on the close button's place and the back key, are tried once the
        // panel reports that it is closing but before the reward is received.
        game.Tap(button).WaitUntil(() => panel.IsClosing).TapAt(close).Back();
        game.TapThrough(Receive);

        Assert.InRange(Player.PlayerGem, leastGems, mostGems);
        // Exactly one hand-over: a second would mean that the tap or the back key had moved the
        // queue on as well.
        Assert.Equal(1, handedOn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACrackedEggsShellFliesWithinTheWindowBelowItsWords(int egg)
    {
        var game = StoreStage.Map().PopUp(PopUpKey.PaintedEgg);
        game.Wait(1);
        var window = game["PaintedEggPanel//Background"].CanvasRect;
        var words = game["PaintedEggPanel//Info"].CanvasRect;
        var rig = game[$"Egg{egg}/Anim_Egg"].Get<Rig>()!;
        List<(string Clip, Box Shell)> flight = [];
        // Recording starts before the egg is tapped, so the flight is caught from its first frame.
        // Steps in which the rig shows no "top" part are skipped, so the frame number in a failure
        // counts recorded frames, not game frames.
        game.Stepped += () =>
        {
            if (rig.ShownPart("top") is { } top)
                flight.Add(
                    ($"{rig.CurrentClip} at frame {flight.Count}", top.Transformed(rig.Node.ToCanvas))
                );
        };

        game.TapThrough($"Egg{egg}", Receive);

        // Assert.All passes on an empty list, so without this check a shell that never appeared
        // would go unnoticed.
        Assert.NotEmpty(flight);
        // The intersection equals the shell's box only if the whole box lies in the window. Y
        // grows upward, so the shell's highest edge must not pass the lowest edge of the words.
        Assert.All(
            flight,
            step =>
                Assert.True(
                    window.Intersect(step.Shell) == step.Shell && step.Shell.Max.Y <= words.Min.Y,
                    $"{step.Clip}: the shell spans x {step.Shell.Min.X:0} to {step.Shell.Max.X:0} and reaches y {step.Shell.Max.Y:0}, in a window out to x {window.Max.X:0}, under words from y {words.Min.Y:0}"
                )
        );
    }

    [Fact]
    public void AnItemWithNoRangeIsLeftOutOfAGift()
    {
        StoreStage.Map();

        // The anchored pattern allows a single entry, item 1 with its amount, so the gems asked
        // for alongside have added nothing. Gems asked for alone give an empty reward.
        Assert.Matches(@"^1,\d+$", VideoGift.Draw(VideoGift.FreeCoins, ItemId.Coins, ItemId.Gems));
        Assert.Equal("", VideoGift.Draw(VideoGift.FreeCoins, ItemId.Gems));
    }

    [Fact]
    public void ClosingTheBoxUnopenedStillPassesTheTurnToTheEggs()
    {
        var game = StoreStage.Map().PopUp(PopUpKey.SecretPackage);

        game.Back().Wait(1);

        // The 60 gems are untouched, so the box paid nothing, yet the eggs' flag is now set.
        Assert.Equal((true, 60), (Player.ShowPaintedEggPanel, Player.PlayerGem));
        Assert.Empty(Panels.Instance.Open);
    }

    /// <summary>
    /// The third row breaks its video off: no coins are paid, but the coin video is counted all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(FreeGemCoinPanel.Coins, Receive, 80, 160, 1, 0)]
    [InlineData(FreeGemCoinPanel.Gems, Receive, 2, 4, 0, 1)]
    [InlineData(FreeGemCoinPanel.Coins, BreakOff, 0, 0, 1, 0)]
    public void AVideoCountsFromItsStartPaysAtItsEndAndEndsTheQueue(
        int type,
        string then,
        int least,
        int most,
        int coinVideos,
        int gemVideos
    )
    {
        var game = StoreStage.Map(gems: 0);
        // Something has to be waiting, or the empty queue checked at the end would prove nothing.
        GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.FreeGems);
        FreeGemCoinPanel.Instance.OnShowPanel(type);

        game.TapThrough("Btn_Recive", then);

        Assert.InRange(type == FreeGemCoinPanel.Gems ? Player.PlayerGem : Player.PlayerGold, least, most);
        Assert.Equal((coinVideos, gemVideos), (Player.FreeCoinTimes, Player.FreeGemTimes));
        Assert.Empty(GameManager.Instance.Que_GameShowPopView);
        Assert.False(MenuUIManager.IsCovered);
    }

    [Fact]
    public void TheCoinShopsVideosEndAtTheDailyLimitAndComeBackAtMidnight()
    {
        var game = StoreStage.Map();
        // One short of the limit, so the single video below is the day's last.
        Player.FreeCoinTimes = Tools.GetFreeCoinMaxNum() - 1;

        game.OpenCoinShop();
        game.TapThrough("Btn_Ad", Receive);

        Assert.InRange(Player.PlayerGold, 80, 160);
        Assert.True(game.Shows("Btn_NotAd") && !game.Shows("Btn_Ad"));

        // The coin shop stands open as midnight brings the new day's videos.
        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        // The clock stands 20 seconds before midnight, so 30 seconds carry it about 10 seconds
        // into the new day.
        game.Wait(30);
        Assert.True(game.Shows("Btn_Ad") && !game.Shows("Btn_NotAd"));
    }

    [Fact]
    public void TheLadderPaysStepByStepLosesABrokenOffOneAndReturnsNextDay()
    {
        var game = StoreStage.Map(gems: 0).TapIcon(IconName.FreeGems);
        var thermostats = Player.GetPropNum(ItemId.Thermostat);

        // The first step is paid and the second is lost. A lost step is not offered again, so the
        // loop starts at 2 and the three videos left use up the ladder's five steps.
        game.TapThrough("Btn_Video", Receive).TapThrough("Btn_Video", BreakOff);
        for (var step = 2; step < 5; step++)
            game.TapThrough("Btn_Video", Receive);

        Assert.Equal(
            (10, 0, thermostats + 1),
            (Player.PlayerGem, Player.PlayerGold, Player.GetPropNum(ItemId.Thermostat))
        );
        Assert.False(game.Shows("Btn_Video"));
        Assert.True(game.Minimise(TimeSpan.FromDays(1)).Wait(3).Shows("Btn_Video"));
    }

    /// <summary>
    /// The ladder that restocks at midnight under a running game is the new day's: the next look at the map, here after a
    /// restart, keeps the steps climbed since.
    /// </summary>
    [Fact]
    public void StepsClimbedJustAfterMidnightStayClimbed()
    {
        // One minute before midnight, so the 70 seconds waited below end in the new day with the
        // game still running.
        var beforeMidnight = new DateTime(2027, 2, 2, 23, 59, 0);
        // A player who has been on the map before.
        var game = StoreStage.Map(new GameSetup { Date = beforeMidnight }, gems: 0).ComeBack(TimeSpan.Zero);
        game.Wait(70);
        // Whatever the map has opened meanwhile is closed.
        while (Panels.Instance.Top is not null)
            game.Back().Wait(1);
        game.TapIcon(IconName.FreeGems).TapThrough("Btn_Video", Receive);
        game.Back().Wait(1);

        game.ComeBack(TimeSpan.Zero);

        // The first step pays 2 gems. Had the restart laid the ladder out afresh, the count would
        // be back at 0.
        Assert.Equal((2, 1), (Player.PlayerGem, Player.FreeGemTimes));
    }

    /// <summary>
    /// The ladder restocks at midnight. Under a clock put back a year, or to 2001, midnight is the calendar's next
    /// one, a new date and so a new day of videos, where the ladder waited a year or 26 for the midnight it had seen.
    /// </summary>
    [Theory]
    [InlineData(-365)]
    [InlineData(-9500)]
    public void UnderAClockPutBackTheLadderRestocksAtTheCalendarsMidnight(int days)
    {
        var game = StoreStage.Map(gems: 0).TapIcon(IconName.FreeGems);
        // All five steps are used up before the clock is moved, so a video button seen afterwards
        // can only come from a restock.
        game.TapThrough("Btn_Video", Receive).TapThrough("Btn_Video", BreakOff);
        for (var step = 2; step < 5; step++)
            game.TapThrough("Btn_Video", Receive);
        game.Back().Wait(1);

        game.Clock.Calendar = game.Clock.Calendar.AddDays(days);
        game.ComeBack(TimeSpan.Zero).TapIcon(IconName.FreeGems);

        // Midnight is worked out from the clock as it now stands, after the move, and the panel's
        // countdown must agree with it to the second.
        var midnight = game.Clock.Calendar.Date.AddDays(1);
        Assert.Equal(
            Countdown.Format((int)(midnight - game.Clock.Calendar).TotalSeconds),
            game.TextOf("TimeBack")
        );
        Assert.True(game.Shows("Btn_Video"));
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndNothingIsUsedUp()
    {
        var game = StoreStage.Map().TapIcon(IconName.FreeGems);
        game.Host.Faults.NoVideos = true;

        game.Tap("Btn_Video").Wait(0.3f);

        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.NoVideo)));
        Assert.Equal(0, Player.FreeGemTimes);
    }

    /// <summary>
    /// With no video to show, each gift says so and stays open with nothing used up. The tap on the free coins has
    /// already ended the visit's queue, so nothing follows them; the ladder leaves the queue as it was.
    /// </summary>
    [Theory]
    [InlineData(PopUpKey.FreeCoins, "Btn_Recive", nameof(FreeGemCoinPanel), 0)]
    [InlineData(PopUpKey.FreeGems, "Btn_Video", nameof(FreeGemPanel), 1)]
    public void WithoutAVideoTheGiftStaysOpenAndOnlyTheFreeCoinsEndTheQueue(
        string key,
        string button,
        string panel,
        int queued
    )
    {
        var game = StoreStage.Map().PopUp(key);
        // With one entry waiting, a count of 0 afterwards means that the gift emptied the queue
        // and 1 that it left it alone.
        GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.PiggyBank);
        game.Host.Faults.NoVideos = true;

        game.Tap(button).Wait(0.3f);

        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.NoVideo)));
        Assert.Equal(panel, Panels.Instance.Top?.Node.Name);
        Assert.Equal(queued, GameManager.Instance.Que_GameShowPopView.Count);
        Assert.Equal((0, 0), (Player.FreeCoinTimes, Player.FreeGemTimes));
    }

    [Fact]
    public void SpareKeysGoTowardTheNextPackageAndAfterTheLastNothingOpens()
    {
        var game = StoreStage
            .Map(prepare: () => Player.CurFreepackageKeyCount = 7)
            .PopUp(PopUpKey.FreePackage);

        // The first package takes three of the seven keys. The next one needs five and shows the
        // four left over, so it can't be claimed yet.
        game.TapThrough("Btn_Recived", Receive).PopUp(PopUpKey.FreePackage);
        Assert.Equal("<color=#fb0303>4</color>/5", game.TextOf("txt_KeNum"));
        Assert.True(game.Shows("Btn_GO") && !game.Shows("Btn_Recived"));

        // Past the last package there is none to show, and the level that has none is named.
        Player.FreepackageLevel = GameData.Instance.GetFreePackageMaxLevel + 1;
        // The package still open is closed first, so that the empty list of panels at the end
        // speaks for the failed request alone.
        game.TapThrough("Btn_Close");
        var errors = game.CollectErrors(() => game.PopUp(PopUpKey.FreePackage));
        Assert.Equal([$"There is no free package at level {Player.FreepackageLevel}."], errors);
        Assert.Empty(Panels.Instance.Open);
    }

    [Fact]
    public void TheAdFreeCardSparesTheVideos()
    {
        var game = StoreStage
            .Map(gems: 0, prepare: () => Player.ChangePropCount(ItemId.AdFreeDay, 1, false))
            .TapIcon(IconName.FreeGems);

        Assert.False(game.Tap("Btn_Video").Wait(0.5f).Shows("VideoCard"));
        game.TapThrough(Receive);

        // The step is paid and counted as if its video had been watched.
        Assert.Equal((2, 1), (Player.PlayerGem, Player.FreeGemTimes));
    }

    /// <summary>
    /// Two cards of a day each make 48 hours: 47 hours on the card still holds, and 49 hours on it
    /// is over. A clock one hour behind ends it too.
    /// </summary>
    [Theory]
    [InlineData(47, true)]
    [InlineData(49, false)]
    [InlineData(-1, false)]
    public void TheAdFreeCardAddsUpAndEndsOnTimeOrWhenTheClockIsSetBack(int hoursAway, bool held)
    {
        var game = StoreStage.Map();
        Player.ChangePropCount(ItemId.AdFreeDay, 1, false);
        Player.ChangePropCount(ItemId.AdFreeDay, 1, false);

        game.Step();
        game.Restart(TimeSpan.FromHours(hoursAway)).EnterEmptyMap();

        Assert.Equal(held, !PrivilegeCardManager.Instance.IsDueOrNot(FeatureId.AdFreeCard));
    }

    [Fact]
    public void TheAdFreeCardRunsOutWhileTheGameIsPlayed()
    {
        var game = StoreStage.Map();
        var cards = PrivilegeCardManager.Instance;
        List<int> ticks = [];
        cards.AdFreeCardAction.Add(left => ticks.Add(left.TotalSeconds));
        cards.WriteEndTimeImmediately(FeatureId.AdFreeCard, 3);
        cards.Init(FeatureId.AdFreeCard, IsAll: false);

        // Twice the card's three seconds, so a tick after the 0 would show up in the list.
        game.Wait(6);

        Assert.Equal([2, 1, 0], ticks);
        Assert.True(cards.IsDueOrNot(FeatureId.AdFreeCard));
    }
}
