/*
 * Plays endless runs and checks what passes from one round to the next: score, coins, skills,
 * gifts, plates and leftover food. Most tests begin with `Start`, let an `AutoPlayer` play until a
 * condition holds, then tap the closing panel's button to reach the next round. State is read from
 * the `Run` and `Shop` singletons, so a level must be open first. Tests of timed skills bring the
 * skill bar into view, and those using free skills grant privileges before initialising the
 * skills.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class EndlessRunTests
{
    /// <summary>
    /// The second button, which matches index 1 in the booster list of the timed skill theory.
    /// </summary>
    const string QuickCookerButton = "ChallengePropSkill/PropSkill2";

    static ChallengeShopManager Run => ChallengeShopManager.instance;

    [Fact]
    public void AWonRoundScoresClearsTheKitchenAndLeadsToTheNext()
    {
        var game = Start();
        // Copied into a new array, because comparing the live list with itself later would prove
        // nothing.
        int[] looks = [.. PlayerInfo.Instance.GetGuest_SkinList];
        new AutoPlayer(game).PlayOut();
        // The coins are read only after the last guest has left, as the next round must carry over
        // exactly this sum.
        game.WaitFor("Btn_OK").WaitUntil(() => Guests.Count == 0);
        int coins = Shop.mEarn;
        Assert.True(Shop.HasWon && Run.Score_SellFood > 0);
        Assert.Equal(Run.Score, Run.Score_SellFood + Run.Score_Comob + Run.Score_Zan + Run.Score_RestTime);
        Assert.Null(game["Content/BreadBox"].GetBelow<BaseFoodPlate>());

        // The skill is chosen before the panel closes so that it already lengthens round 2, which
        // the check against `ColdDown` relies on.
        Run.OnSelectNotTempProp(SkillOf(EndlessSkill.LongerRounds, 1).id);
        game.Wait(1).Tap("Btn_OK").WaitUntil(() => Run.ShopRound == 2);

        // Progress toward the target starts again at 0, while the coins earned are kept.
        Assert.Equal(
            (2, 2, 0, coins, false),
            (Run.ShopRound, Shop.chapter.ID, Shop.Target_1_Finsh, Shop.mEarn, Shop.HasWon)
        );
        Assert.True(Shop.gameRestTime > Shop.chapter.ColdDown);
        Assert.Equal(looks, PlayerInfo.Instance.GetGuest_SkinList);
        game.WaitUntil(() => Guests.Count > 0);
    }

    [Fact]
    public void ARoundWhoseTargetIsShownMetDuringAPauseEndsAsThePauseEnds()
    {
        var game = Start();
        new AutoPlayer(game).PlayUntil(() => Shop.Target_1_Finsh >= Shop.chapter.Target_1_Num);
        // The test means something only while the bar still lags behind the count, so a bar that
        // has already caught up fails here with its own message.
        Assert.True(
            Shop.targetNum < Shop.chapter.Target_1_Num,
            "The last dish had already reached the target bar."
        );

        // The last dish's icon reaches the target bar behind the pause panel.
        game.Tap("GamePause").WaitUntil(() => Shop.targetNum >= Shop.chapter.Target_1_Num, 3);
        int secondsLeft = Shop.gameRestTime;
        game.Choose("PauseGamePanel//Btn_Close").WaitFor("Btn_OK", 3);

        // One second of slack covers a tick around the pause; a clock that ran on behind the panel
        // would lose more.
        Assert.True(Shop.HasWon && Shop.gameRestTime >= secondsLeft - 1);
        Assert.Equal(Shop.gameRestTime * Run.Credits_Countdown, Run.Score_RestTime);
    }

    /// <param name="stopsOn">What is on screen as the game stops, and the run is lost with it; null for no stop.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("confetti")]
    [InlineData("box")]
    public void EveryFifthRoundEndsWithAGift(string? stopsOn)
    {
        var game = Start();
        // Setting round 4 and then asking for the change brings up the fifth round without playing
        // the first four.
        Run.ShopRound = 4;
        Shop.OnChallengeChapterChange();
        // The booster is the last entry of the award string, and its count is what the player must
        // gain.
        var booster = RewardString.Parse(Shop.chapter.Award)[^1];
        int owned = PlayerInfo.Instance.GetPropNum(booster.Id);

        new AutoPlayer(game).PlayOut();
        if (stopsOn is null)
            game.WaitFor("Btn_Reward").Wait(1).Tap("Btn_Reward").WaitUntil(() => Guests.Count == 0);
        else
        {
            if (stopsOn == "box")
                game.WaitFor("Btn_Reward");
            else
                game.WaitUntil(() => InfiniteChallengeShopWinEffectPanel.Shown is not null);
            // The box is never tapped on this path, so the gift has to be saved by the time the
            // confetti shows.
            game.Restart().EnterGame();
        }

        // An exact sum, so a gift given both at the win and at the tap would fail as well.
        Assert.Equal(owned + booster.Count, PlayerInfo.Instance.GetPropNum(booster.Id));
    }

    /// <summary>
    /// The pause of an endless run names the round being played and shows the lasting skills that the run holds, as
    /// the HUD shows them, in place of the boosters.
    /// </summary>
    [Fact]
    public void TheEndlessPauseNamesTheRoundAndShowsTheSkillsHeld()
    {
        var game = Start();
        new AutoPlayer(game).PlayOut();
        game.WaitFor("Btn_OK").Wait(1).Tap("PropSkillContent/PropSkill3").Tap("Btn_OK");
        // The round number alone is not enough: the pause is tapped only once the new round is
        // being played.
        game.WaitUntil(() => Run.ShopRound == 2 && Shop.IsPlaying, 20);
        var held = GameUIManager.Instance.GetChallengePropItems.Select(slot => slot.PropData).ToList();

        game.Tap("GamePause").WaitFor("btnContinue");

        Assert.Equal("Round\u00A02", game.TextOf("PauseGamePanel//LevelInfo"));
        Assert.False(game.Shows("PauseGamePanel//ItemContent"));
        // Inactive slots are included, so empty ones count as null and both lists must agree in
        // length and order.
        var shown = game["PauseGamePanel//ChallengePropSkillContent"]
            .GetAllBelow<GameUI_ChallengePropItem>(includeInactive: true)
            .Select(slot => slot.PropData);
        Assert.Equal(held, shown);
        Assert.Single(held, skill => skill is not null);
    }

    [Fact]
    public void ALastingSkillReplacesItsKindAndChangesTheRules()
    {
        var game = Start();
        var (quick, hold) = (SkillOf(EndlessSkill.FasterCooking, 2), SkillOf(EndlessSkill.PatienceHold, 5));

        // Level 1 of faster cooking goes in first and level 2 last. The expected list has level 2
        // in front, so it takes the old one's place instead of joining the end.
        foreach (var skill in (PropData[])[SkillOf(EndlessSkill.FasterCooking, 1), hold, quick])
            Run.OnSelectNotTempProp(skill.id);

        Assert.Equal([quick, hold], Run.Select_NotTempProps);
        Assert.Equal(100 - quick.target1, Run.GetCookingTimer(100), 0.001);
        // Patience must still be full 0.1 s before the hold ends, and 0.3 s later, about 0.2 s
        // past its end, it must have begun to fall.
        game.WaitUntil(() => Guests is [{ IsShowNeed: true }, ..]).Wait(hold.target1 - 0.1f);
        Assert.Equal(1, Guests[0].Patience.Share);
        game.Wait(0.3f);
        Assert.True(Guests[0].Patience.Share < 1);
    }

    [Fact]
    public void ATimedSkillIsFreeWhileThePrivilegeLastsAndThenCostsGems()
    {
        var game = Start();
        ShowSkillBar(game);
        Run.GrantPrivileges(refreshes: 2, revives: 0, freeSkills: 1, patiencePercent: 0);
        Run.InitTempPropSkill();
        // Exactly one purchase can be paid for: a free use leaves the sum whole, and a paid one
        // leaves 0.
        PlayerInfo.Instance.PlayerGem = Run.Buff_Gem;
        // Two granted refreshes read as three, so one is there without any grant.
        Assert.Equal((3, 0), (Run.Equity_RefreshSkillTime, Run.FreeRefreshSkillCount));
        Assert.EndsWith("(1/1)", game.TextOf($"{QuickCookerButton}/State_Free"));

        // The second tap, a second later, must not cost gems either.
        game.Tap(QuickCookerButton).Wait(1).Tap(QuickCookerButton);
        Assert.Equal((true, Run.Buff_Gem), (Shop.quickCooker, PlayerInfo.Instance.PlayerGem));

        game.WaitUntil(() => !Shop.quickCooker, 31).Tap(QuickCookerButton);
        Assert.Equal((true, 0), (Shop.quickCooker, PlayerInfo.Instance.PlayerGem));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachTimedSkillSwitchesOnItsOwnBoosterUntilItRunsOut(int index)
    {
        Booster[] boosters = [Booster.Thermostat, Booster.QuickCooker, Booster.AutomaticService];
        var game = Start();
        ShowSkillBar(game);
        Run.GrantPrivileges(refreshes: 0, revives: 0, freeSkills: 1, patiencePercent: 0);
        Run.InitTempPropSkill();
        string button = $"ChallengePropSkill/PropSkill{index + 1}";

        game.Tap(button).Wait(1).Tap(button);

        // For index 1 this expects false, true, false, so a button that also switched on a
        // neighbour's booster would fail.
        Assert.Equal(
            boosters.Select((_, other) => other == index),
            boosters.Select(booster => Shop.Boosters.IsOn(booster))
        );
        game.WaitUntil(() => !Shop.Boosters.IsOn(boosters[index]), 31);
    }

    /// <summary>
    /// Once a round's time is up the kitchen stands still, and a timed skill tapped then is neither sold nor started:
    /// the gems stay, for the revive on offer.
    /// </summary>
    [Fact]
    public void ATimedSkillIsNotSoldOnceTheRoundsTimeIsUp()
    {
        var game = Start();
        ShowSkillBar(game);
        // The gems cover the price, so a refusal cannot come from a lack of them.
        PlayerInfo.Instance.PlayerGem = Run.Buff_Gem;
        game.WaitUntil(() => Shop.GameSettlement, 120);

        game.Tap(QuickCookerButton).Wait(0.1f);

        Assert.Equal(
            (Run.Buff_Gem, false),
            (PlayerInfo.Instance.PlayerGem, Run.HasTempPropSkill(ItemId.EndlessQuickCooker))
        );
        game.WaitUntil(() => GameRevivePanel.Shown is not null, 3);
    }

    /// <summary>
    /// Adds the bar only when the level does not show it already, which would otherwise put two
    /// buttons on the same path.
    /// </summary>
    static void ShowSkillBar(GameDriver game)
    {
        if (!game.Shows(QuickCookerButton))
            LevelScene.Hud.AddChild(ChallengePropSkillItem.BarLayout().At(0, 470));
    }

    // The izakaya's empty glasses and boats stood on their free places through the first round and were gone from the
    // second on, the drinks tap pouring over a bare counter.
    [Fact]
    public void ANewRoundSetsTheEmptyGlassesAndBoatsOutAgainOnTheirFreePlaces()
    {
        var game = Play.Level(54, 1, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        new AutoPlayer(game).PlayOut();
        game.WaitFor("Btn_OK").Wait(1).Tap("Btn_OK").WaitUntil(() => Run.ShopRound == 2);

        foreach (var row in (string[])["Drinks/EventClick", "Takoyaki_Compose"])
        {
            var free = game[row]
                .Children.Select(point => point.Get<PlatePoint>())
                .OfType<PlatePoint>()
                .Where(point => point.IsFree)
                .ToList();
            // `Assert.All` passes on an empty list, so a row without free places has to fail here.
            Assert.NotEmpty(free);
            Assert.All(
                free,
                point =>
                    Assert.True(point.Node[PlatePoint.EmptyName].Active, $"{point.Node.Path} stands bare")
            );
        }
    }

    // The later kitchens hold their food on trays, racks, boards and shelves of their own; a round won with a batch
    // just out on them must leave none of it for the next.
    [Theory]
    [InlineData(47, "FruitCakeOven")]
    [InlineData(48, "FryingPanOven")]
    [InlineData(49, "Fryer")]
    [InlineData(50, "CookieOven")]
    [InlineData(51, "Paste")]
    [InlineData(52, "Oven")]
    [InlineData(53, "Rice")]
    [InlineData(54, "ShrimpFryer")]
    [InlineData(55, "Cabbage")]
    [InlineData(56, "Octopus")]
    [InlineData(57, "BeanFlourPan")]
    public void ANewRoundKeepsNoFoodThatTheLastLeftStanding(int kitchen, string station)
    {
        var game = Play.Level(kitchen, 20, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        var content = game["Content"];
        var machine = content[station].Require<BaseMachineTools>();
        // Stops one short of the target, leaving the round open while the station makes a batch.
        new AutoPlayer(game).PlayUntil(() => Shop.Target_1_Finsh + 1 >= Shop.chapter.Target_1_Num);
        // A machine may end ripe or back at `None`, and the round may run out first; any of these
        // ends the wait.
        game.Tap(content[station])
            .WaitUntil(
                () => machine.matureType is MatureType.Mature or MatureType.None || Shop.GameSettlement,
                60
            )
            .Wait(0.5f);
        // Only a ripe batch is tapped out, as a tap on an idle machine could start another.
        if (machine.matureType == MatureType.Mature && !Shop.GameSettlement)
            game.Tap(content[station]).Wait(0.5f);
        new AutoPlayer(game).PlayUntil(() => Shop.GameSettlement);
        // The plates are noted while they still hold food, and at least one must, or the check
        // after the change would pass on nothing.
        var left = content.GetAllBelow<BaseFoodPlate>().Where(plate => plate.groupList.Count > 0).ToList();
        Assert.NotEmpty(left);

        game.WaitFor("Btn_OK").Wait(1).Tap("Btn_OK").WaitUntil(() => Run.ShopRound == 2 && Shop.IsPlaying);
        // A plate passes if it is gone, hidden or empty. Existence is tested first because the
        // change of round may have removed the node.
        Assert.Empty(
            left.Where(plate => plate.Node.Exists() && plate.Node.ActiveInTree && plate.groupList.Count > 0)
                .Select(plate => plate.Node.Path)
        );
    }

    static GameDriver Start() =>
        Play.Level(1, 20, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });

    /// <summary>
    /// Tests read a skill's strength from its record, so they need no fixed numbers of their own.
    /// </summary>
    static PropData SkillOf(int kind, int level) => EndlessSkillProps.Of(kind, level);
}
