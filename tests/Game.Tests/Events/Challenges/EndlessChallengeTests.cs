/*
 * Plays the endless challenge through a driven game and checks that what the screens show agrees
 * with what the save and the managers hold: skill offers, payment for a run, the turn of the day,
 * leaderboards and the score chest. A test stages a menu or a run through ChallengeStage, acts by
 * button names, then reads the player, the run, the offer panel and the ranking through their
 * singletons. Those singletons change with the game, so a figure needed for a later comparison is
 * captured before the tap that alters it. Only the test of SkillOffer.Draw works without screens,
 * on a bare launch.
 */
using SkilletStreet.LocalPlatform;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Events.Challenges;

public sealed class EndlessChallengeTests
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static ChallengeShopManager Run => ChallengeShopManager.instance;
    /// <summary>
    /// Read anew from the selection panel at each use, so it follows a refresh or a new round; a
    /// test that compares offers has to keep the earlier one in a local.
    /// </summary>
    static IReadOnlyList<PropData> Offer => InfiniteChallengeSelectPropPanel.Instance.CurPropList;

    /// <summary>
    /// Goes through three rounds in one run: all skills taken for a video, then a single skill
    /// chosen, then a loss. With a best of 0 the player starts unranked, and the one run started
    /// leaves two of the day's three.
    /// </summary>
    [Fact]
    public void ARunWithSkillChoicesEndsInAScoreOnTheLeaderboard()
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        Assert.Equal(InfiniteChallengeManager.Instance.language_NotLv, game.TextOf("RankItem_Self/txt_LV"));
        game.Choose("Btn_Challenge").WaitForNextLevel().Win().WaitFor("Btn_OK");
        var all = Offer;
        game.Choose("Btn_Video").WaitUntil(() => Run.ShopRound == 2);
        // The first skill of this offer is a timed one, which the run does not keep among its
        // lasting skills, hence the Skip. Both sides are sorted by id so that the order of taking
        // does not matter.
        Assert.Equal(
            all.Skip(1).OrderBy(skill => skill.id),
            Run.Select_NotTempProps.OrderBy(skill => skill.id)
        );

        // The third slot on the panel matches index 2 of the offer. Once a single skill is picked
        // the video button, which takes all of them, is gone, and Btn_OK confirms the choice.
        game.Win().Choose("PropSkillContent/PropSkill3");
        var chosen = Offer[2];
        Assert.False(game.Shows("Btn_Video"));
        game.Choose("Btn_OK").WaitUntil(() => Run.ShopRound == 3);
        Assert.Contains(chosen, Run.Select_NotTempProps);

        game.Fail().Back();
        int score = Run.Score;
        game.Choose("InfiniteChallengeFinshPanel//Btn_Continue").ReachMap().Reach<InfiniteChallengePanel>();
        int place = SDK_Rank.Instance.OnGetSelfRankLv();
        Assert.Equal(
            (score, 3, "(2/3)"),
            (
                Player.GetChallengeInfiniteScore(1),
                Player.GetChallengeInfiniteRounds(1),
                game.TextOf("Btn_Challenge/txt_Count")
            )
        );
        // The place counts from zero: at place 4 the player's line must read "Rank 5", and row 4
        // of the board must carry the score of this run.
        Assert.Equal(
            ($"Rank {place + 1}", $"{score}"),
            (
                game.TextOf("RankItem_Self/txt_LV"),
                SDK_Rank.Instance.OnGetUserRankScore(SDK_Rank.Instance.RankInfos[place], 2)
            )
        );
    }

    /// <summary>Two new skills taken at once fly each to the slot that then shows it, where both flew to the first.</summary>
    [Fact]
    public void SkillsTakenTogetherFlyEachToItsOwnSlot()
    {
        var game = ChallengeStage.EndlessRun();
        game.Win().WaitFor("Btn_OK");
        // Keyed by skill id and overwritten at each sighting, so that what remains is the last
        // position of the icon before it vanished, the end of its flight.
        var lastSeen = new Dictionary<int, Vector2>();

        // The condition does two jobs: each time it is evaluated it samples the flying icons, and
        // its result ends the wait once round 2 begins. Sampling after the wait would be too late
        // to follow the flight.
        game.Choose("Btn_Video")
            .WaitUntil(() =>
            {
                foreach (var icon in InfiniteChallengeSelectPropPanel.Instance.Node.GetAllBelow<Item_Award>())
                    if (icon.propData is { type_prop: ItemKind.PermanentEndlessSkill } skill)
                        lastSeen[skill.id] = icon.Node.WorldPosition;
                return Run.ShopRound == 2;
            });

        var slots = GameUIManager.Instance.GetChallengePropItems;
        // Needed before Assert.All, which passes on an empty collection. Two are expected because
        // the third skill of the offer is timed and the pattern above leaves it out.
        Assert.Equal(2, lastSeen.Count);
        // The nearest slot stands for the target, so the last sampled position need not match it
        // exactly. Two skills ending at one slot cannot both pass, as that slot holds a single id.
        Assert.All(
            lastSeen,
            seen =>
                Assert.Equal(
                    seen.Key,
                    slots.MinBy(slot => Vector2.Distance(slot.Node.WorldPosition, seen.Value))!.PropData?.id
                )
        );
    }

    /// <summary>
    /// Five refreshes succeed in the order of the buttons; a sixth, for gems, is refused and leaves
    /// the offer and the purse alone.
    /// </summary>
    [Fact]
    public void RefreshesAreFreeOnceThenThreeVideosThenGems()
    {
        var game = ChallengeStage.EndlessRun().EndLevel(won: true);
        // A refresh costs 2 gems, so 3 pay for one and leave 1, too little for the next.
        Player.PlayerGem = 3;

        foreach (
            string button in (string[])
                ["Btn_FreeRefresh", "Btn_AdRefresh", "Btn_AdRefresh", "Btn_AdRefresh", "Btn_GemRefresh"]
        )
        {
            game.WaitFor(button);
            // The leading timed skill is the proof of a refresh: a draw does not repeat the timed
            // skills of the offer before it, while a lasting skill may come again.
            var timed = Offer[0];
            game.Choose(button).Wait(5);
            Assert.DoesNotContain(timed, Offer);
        }
        var kept = Offer;
        game.Choose("Btn_GemRefresh").Settle().Reach<InfiniteChallengeSelectPropPanel>();

        Assert.Equal((1, kept), (Player.PlayerGem, Offer));
    }

    /// <summary>
    /// Two skills that grow and a full one leave one slot free: an offer of two new kinds, both taken for a video,
    /// flew the second into the middle of the screen, where it worked on unseen, and no offer ever raised it.
    /// </summary>
    [Fact]
    public void TakingAllBringsNoMoreNewSkillsThanThereAreSlotsFree()
    {
        var game = ChallengeStage.EndlessRun();
        // Kinds 101 and 102 can still grow, 103 is full at level 5, and with four slots in all one
        // stays free.
        foreach (var (kind, level) in new[] { (101, 1), (102, 2), (103, 5) })
            Run.OnSelectNotTempProp(GameData.Instance.GetProp(kind, level)!.id);
        game.Win().WaitFor("Btn_OK");
        // Enough that the gem refresh at the end of the list cannot fail for want of gems.
        Player.PlayerGem = 100;
        // Offers are drawn until one holds two new kinds, or the refreshes are spent.
        foreach (
            string button in (string[])
                ["Btn_FreeRefresh", "Btn_AdRefresh", "Btn_AdRefresh", "Btn_AdRefresh", "Btn_GemRefresh"]
        )
        {
            if (NewKinds() > 1)
                break;
            game.WaitFor(button);
            game.Choose(button).Wait(5);
        }
        // Counted before the video, because taking the skills closes this offer.
        int offered = NewKinds();

        game.Choose("Btn_Video").WaitUntil(() => Run.ShopRound == 2);

        // Two things must hold: the offer had at most one new kind for the one free slot, and the
        // slots show exactly the lasting skills that the run holds. Empty slots give null and are
        // dropped by OfType, so a skill at work without a slot makes the two lists of ids differ.
        Assert.Equal(
            (true, Names(Run.Select_NotTempProps)),
            (
                offered <= 1,
                Names(
                    GameUIManager
                        .Instance.GetChallengePropItems.Select(slot => slot.PropData)
                        .OfType<PropData>()
                )
            )
        );

        // A lasting skill at level 1 is a new kind, since raising a held one gives level 2 at
        // least.
        static int NewKinds() => Offer.Count(skill => skill.skill_level == 1 && !IsTimed(skill));
        static string Names(IEnumerable<PropData> skills) =>
            string.Join(" ", skills.Select(skill => skill.id).Order());
    }

    /// <summary>
    /// Each row gives the levels of the held skills and how many of the three offered are lasting;
    /// timed ones make up the rest, so four full skills bring three timed. The count is not simply
    /// what could be offered: levels 1, 2 and 3 leave three skills to raise and a slot free, yet
    /// one lasting skill is expected.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 2)]
    [InlineData(new[] { 1, 2, 5 }, 2)]
    [InlineData(new[] { 1, 2, 3 }, 1)]
    [InlineData(new[] { 5, 5, 5 }, 1)]
    [InlineData(new[] { 1, 4, 5, 5 }, 2)]
    [InlineData(new[] { 4, 5, 5, 5 }, 1)]
    [InlineData(new[] { 5, 5, 5, 5 }, 0)]
    public void TheOfferFollowsTheSkillsThatAreHeld(int[] levels, int lastingCount)
    {
        new GameDriver().LaunchBare();
        // The index moves the kind on by one for each level, so the held skills are all of
        // different kinds.
        var held = levels
            .Select((level, i) => GameData.Instance.GetProp(EndlessSkill.FasterCooking + i, level)!)
            .ToList();
        List<PropData> offer = [];

        // Repeated because a draw may vary, with each offer handed to the next draw as the one to
        // differ from. The first draw gets an empty offer and has nothing to avoid.
        for (int draw = 0; draw < 30; draw++)
        {
            var last = offer.Where(IsTimed).ToList();
            offer = SkillOffer.Draw(held, offer);
            // Relies on timed skills standing first; one placed behind a lasting skill would be
            // counted as lasting and upset the expected count.
            var lasting = offer.SkipWhile(IsTimed).ToList();
            Assert.Equal((3, lastingCount), (offer.Distinct().Count(), lasting.Count));
            Assert.Empty(offer.Intersect(last));
            // New kinds may not exceed the free slots: with three skills held, at most one.
            Assert.InRange(lasting.Count(skill => skill.skill_level == 1), 0, 4 - held.Count);
            // A held kind must come one level higher, so 4 is offered as 5. For a kind not held
            // the sum is null and the fallback applies: level 1 while a slot is free, otherwise
            // null, which no level equals, so a new kind with four held fails.
            Assert.All(
                lasting,
                skill =>
                    Assert.Equal(
                        held.Find(own => own.skill_type == skill.skill_type)?.skill_level + 1
                            ?? (held.Count < 4 ? 1 : null),
                        skill.skill_level
                    )
            );
        }
    }

    static bool IsTimed(PropData skill) => skill.type_prop == ItemKind.TimedEndlessSkill;

    /// <summary>
    /// The rows follow the order of payment: the privilege's extra play goes first and leaves the 2
    /// free plays, then a free play goes from 2 to 1, then 10 gems are taken. With 9 gems nothing
    /// is taken and no run starts.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 60, 0, 2, 60, true)]
    [InlineData(0, 2, 60, 0, 1, 60, true)]
    [InlineData(0, 0, 10, 0, 0, 0, true)]
    [InlineData(0, 0, 9, 0, 0, 9, false)]
    public void ARunIsPaidWithAPrivilegeThenAFreePlayThenGems(
        int extra,
        int free,
        int gems,
        int extraAfter,
        int freeAfter,
        int gemsAfter,
        bool starts
    )
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        // The purchase comes before the counts are set, so that the row's figures stand whatever
        // the purchase itself grants.
        InfiniteChallengeManager.Instance.OnPurchaseInfiniteEquityComplete(1);
        (Player.ChallengeEquityAddFreeCount, Player.ChallengeInfiniteFreeCount, Player.PlayerGem) = (
            extra,
            free,
            gems
        );

        // A fixed wait, because the row with 9 gems never reaches a level to wait for.
        game.Choose("Btn_ShopRight").Choose("Btn_Challenge").Wait(8);

        Assert.Equal(
            (extraAfter, freeAfter, gemsAfter),
            (Player.ChallengeEquityAddFreeCount, Player.ChallengeInfiniteFreeCount, Player.PlayerGem)
        );
        // Kitchen 2, one step to the right of the first; null means that no level is running.
        Assert.Equal(starts ? 2 : null, ShopManager.Current?.KitchenId);
    }

    /// <summary>As a game killed on the map leaves them, with the day unchanged.</summary>
    [Theory]
    [InlineData("1000", true, "(3/3)")]
    [InlineData("-1", true, "(3/3)")]
    [InlineData("2", false, "(2/3)")]
    public void FreePlaysBeyondTheDaysAreDamageAndTheButtonCountsTheDays(
        string planted,
        bool told,
        string tally
    )
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        // Written under the raw key, past the property. Both 1000 and -1 lie outside the day's
        // range and must come back as three plays with a message, while 2 is a valid count and is
        // kept silently.
        Player.SetString("CHALLENGEINFINITEFREECOUNT", planted);
        game.Step();

        game.Restart();
        // The staged calendar, under which the challenge runs; a restart does not bring it back.
        NetWorkTime.Instance.UseDeviceClock();
        game.EnterGame();
        Assert.Equal(told, game.ShowsText("Part of your save was damaged"));
        Assert.True(new WayHome(game).Find());
        // The last kitchen's panel, which the map opens again on a return.
        game.WaitFor("ShopInfoPanel").Wait(1).Tap("ShopInfoPanel//Btn_Close").Wait(1);
        game.Tap(IconName.InfiniteChallenge).Wait(1.5f);

        Assert.Equal(tally, game.TextOf("Btn_Challenge/txt_Count"));
    }

    /// <summary>The day's runs are spent, and the panel stands open as midnight brings the next day's.</summary>
    [Fact]
    public void TheCardCountsTheNewDaysRunsAsTheDayTurns()
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        Player.ChallengeInfiniteFreeCount = 0;
        // The count was changed behind the open panel, so the panel is closed and opened again to
        // show the price of a run beyond the free ones.
        game.Back().Wait(1).Tap(IconName.InfiniteChallenge).Wait(1.5f);
        Assert.True(game.Shows("Btn_Challenge/Price"));
        int gems = Player.PlayerGem;

        // Twenty seconds before midnight, so the wait of thirty crosses it by about ten with the
        // panel still open.
        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        game.Wait(30);
        var shown = (game.TextOf("Btn_Challenge/txt_Count"), game.Shows("Btn_Challenge/Price"));
        game.Choose("Btn_Challenge").WaitForNextLevel();

        Assert.Equal(("(3/3)", false), shown);
        // The new day's three less the run just started; unchanged gems show that the price was
        // really gone and not just hidden.
        Assert.Equal((2, gems), (Player.ChallengeInfiniteFreeCount, Player.PlayerGem));
    }

    /// <summary>
    /// The finish panel stands open as midnight brings the next day's runs: it went on offering no run, or the runs
    /// left of the day before, where the next tap played one of the new day's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void PlayingAgainCountsTheNewDaysRunsAsTheDayTurns(int left)
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        // One more than wanted, since starting the run takes one.
        Player.ChallengeInfiniteFreeCount = left + 1;
        game.Choose("Btn_Challenge").WaitForNextLevel();
        game.AskToQuit().WaitFor("Btn_Continue").Wait(3);
        Assert.Equal(left > 0, game.Shows("Btn_Again"));

        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        game.Wait(30);
        var shown = game.Shows("Btn_Again") ? game.TextOf("Btn_Again") : "";
        // Whatever was left the day before, this run is the first of the new day's three and
        // leaves 2.
        game.Choose("Btn_Again").WaitForNextLevel();

        Assert.EndsWith("(3/3)", shown);
        Assert.Equal(2, Player.ChallengeInfiniteFreeCount);
    }

    /// <summary>
    /// The computer sleeps across midnight at a moment of the trusted clock's ten-second step unlike the one at which
    /// the privilege was bought: the new day read what was left from the step, and the countdown ran up to five
    /// seconds backwards, or leapt five ahead.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void ThePrivilegeCountsDownThroughASleepAcrossMidnight(float moment)
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        var midnight = game.Clock.Calendar.Date.AddDays(1);
        game.Clock.Calendar = midnight.AddMinutes(-10);
        // Shifts the moment of purchase within the clock's ten-second step; this is all that
        // differs between the rows.
        game.Wait(2 + moment);
        // As the store's answer to the purchase of the two-hour card.
        InfiniteChallengeManager.Instance.OnPurchaseInfiniteEquityComplete(1);
        game.Wait(2);
        // Countdown and calendar are read together, as the check below compares how far each has
        // moved.
        var (before, at) = (InfiniteChallengeManager.Instance.equity_ResidueTimer, game.Clock.Calendar);

        game.Clock.Calendar = midnight.AddMinutes(2);
        game.Wait(1);
        int after = InfiniteChallengeManager.Instance.equity_ResidueTimer;

        // The countdown must fall by as much as the calendar advanced, to within a second. At
        // moment 0 that is from about 23:50:04 to 00:02:01, or 717 seconds.
        Assert.InRange(before - after - (game.Clock.Calendar - at).TotalSeconds, -1, 1);
        Assert.Equal(Countdown.Format(after), game.TextOf("Btn_InfiniteEquity/NameBg/txt_Name"));
    }

    /// <summary>
    /// The single play left pays for the second run, so its finish panel must come without the
    /// button. Waiting for Btn_Continue first makes sure that the panel is up before the absence is
    /// checked.
    /// </summary>
    [Fact]
    public void PlayingAgainTakesAPlayAndIsNotOfferedWithoutOne()
    {
        var game = ChallengeStage.EndlessRun();
        Player.ChallengeInfiniteFreeCount = 1;

        game.AskToQuit().Choose("Btn_Again").WaitForNextLevel().AskToQuit().WaitFor("Btn_Continue");

        Assert.Equal((0, false), (Player.ChallengeInfiniteFreeCount, game.Shows("Btn_Again")));
    }

    [Fact]
    public void ThePagesLeadToEveryWorldAndBoardAndBack()
    {
        var game = ChallengeStage.EndlessMenu(best: 4200);

        game.Choose("Btn_SelectShop");
        // Four kitchens to a page, rounded up: ten would fill three pages and take two taps to the
        // right.
        for (var page = 1; page < (GameManager.DevelopedShops + 3) / 4; page++)
            game.Choose("Btn_Right");
        game.Wait(0.5f);
        // The last page ends with the last kitchen that is built.
        var last = (GameManager.DevelopedShops - 1) % 4 + 1;
        // With ten kitchens the last page would show items 1 and 2 but not 3. The right button
        // must be disabled there, so paging cannot run past the end.
        Assert.Equal(
            (true, true, false, false),
            (
                game.Shows("ShopItem1/State_Lock"),
                game.Shows($"ShopItem{last}"),
                game.Shows($"ShopItem{last + 1}"),
                game["Btn_Right"].Require<Button>().Interactable
            )
        );

        game.Back().Wait(1);
        game.Choose("Btn_ShowAllRank").Settle();
        // Rows are not numbered like the boards: row 0 is the board of all kitchens, and row 3
        // opens the one ending in 2.
        foreach (var (row, board) in new[] { (3, "rank_google_endless_2"), (0, "rank_google_endless_all") })
        {
            game.Tap(game["Scroll_ShopSelect"].Require<ListViewTool>().GetRowItem(row)!.Node["Btn_Shop"])
                .Wait(1);
            Assert.Equal(board, SDK_Rank.Instance.RankId_Cur);
        }

        game.Back().Wait(1);
        game.Choose("Btn_InfiniteEquity").Settle();
        Assert.Null(InfiniteChallengePanel.Shown);
        game.Reach<InfiniteChallengePanel>().Back().Wait(1);
        Assert.Null(Panels.Instance.Top);
    }

    /// <summary>
    /// The scores are kept as text before half a minute passes, so that a rival's figure that
    /// drifted with time would show up as a difference. The page may list more rows than the menu,
    /// so only as many as the menu had are compared.
    /// </summary>
    [Fact]
    public void TheLeaderboardsShowTheKitchensRivalsWithTheScoresThatTheMenuShowed()
    {
        var game = ChallengeStage.EndlessMenu(best: 4200);
        var onTheMenu = RivalScores();

        game.Wait(30);
        game.Choose("Btn_ShowAllRank").Settle();

        Assert.Equal(
            ("rank_google_endless_1", string.Join(" ", onTheMenu)),
            (SDK_Rank.Instance.RankId_Cur, string.Join(" ", RivalScores()[..onTheMenu.Count]))
        );
    }

    /// <summary>
    /// The computer's clock is put back a week, after a month in which the rivals posted ever higher bests: their bests
    /// stand, where they fell back to what they had been a week before.
    /// </summary>
    [Fact]
    public void TheRivalsBestsStandWhenTheClockIsPutBack()
    {
        var game = ChallengeStage.EndlessMenu(best: 4200);
        var start = game.Clock.Calendar;
        game.Clock.Calendar = start.AddDays(30);
        game.Choose("Btn_ShopRank").Wait(1);
        var bests = RivalScores();

        // Day 23 after day 30 is the week back, still later than the start. The board is asked for
        // again after each change so that it is drawn up under the clock then set.
        game.Clock.Calendar = start.AddDays(23);
        game.Choose("Btn_ShopRank").Wait(1);

        Assert.Equal(string.Join(" ", bests), string.Join(" ", RivalScores()));
    }

    /// <summary>
    /// Builds a new list of texts, so scores taken earlier stay as they were when the board is
    /// loaded again.
    /// </summary>
    static List<string> RivalScores() =>
        [.. SDK_Rank.Instance.RankInfos.Select(row => SDK_Rank.Instance.OnGetUserRankScore(row, 2))];

    /// <summary>
    /// The player's own line keeps the place and figures of the board last shown, on the small board and on the page
    /// of all boards, where the place went blank.
    /// </summary>
    [Fact]
    public void ABoardThatCannotBeFetchedStaysEmptyUntilItIsAskedForAgain()
    {
        var game = ChallengeStage.EndlessMenu(best: 4200);
        var kitchensLine = OwnLine(game);
        // Without this, a line that was blank from the start would equal itself below and prove
        // nothing.
        Assert.StartsWith("Rank ", kitchensLine);
        game.Host.Faults.FailNext(Request.FetchRanking);

        game.Choose("Btn_AllRank").Wait(1);
        // No rows and no loading mask: the failed request has ended and does not leave the board
        // waiting.
        Assert.Equal((false, false), (game.Shows(ChallengeRankItem.Key), game.Shows("LoadMask")));
        Assert.Equal(kitchensLine, OwnLine(game));

        // Only one request was set to fail, so the same button now brings the rows.
        game.Choose("Btn_AllRank").Wait(1);
        Assert.True(game.Shows(ChallengeRankItem.Key));
        Assert.Equal($"{Player.GetChallengeInfiniteScore(1)}", game.TextOf("RankItem_Self/txt_Score/Text"));

        game.Choose("Btn_ShowAllRank").Settle();
        var pagesLine = OwnLine(game);
        game.Host.Faults.FailNext(Request.FetchRanking);
        // Row 3 asks for a board other than the one the page opened with; as the request fails,
        // the line must keep the text captured before it.
        game.Tap(game["Scroll_ShopSelect"].Require<ListViewTool>().GetRowItem(3)!.Node["Btn_Shop"]).Wait(1);
        Assert.Equal(pagesLine, OwnLine(game));
    }

    static string OwnLine(GameDriver game) =>
        $"{game.TextOf("RankItem_Self/txt_LV")} {game.TextOf("RankItem_Self/txt_Score/Text")}";

    /// <summary>
    /// The best of 4200 is there to make the second chest of kitchen 1 claimable. The chest counts
    /// as open until the save marks it received, and the claim is worth 10.
    /// </summary>
    [Fact]
    public void AScoreChestIsPaidOnceWhereverTheGameStops() =>
        ClaimSafety.Verify(
            new()
            {
                Start = () => ChallengeStage.EndlessMenu(best: 4200),
                Taps = ["ProgessBG/AwardItem2", "Btn_Reward"],
                Pays = 10,
                IsOpen = () => !Player.OnCheckChallengeInfiniteRecived(1, 2),
            }
        );
}
