/*
 * Wins levels and follows the coins, gems, keys, stars and streaks from the win panel to the map,
 * often through a restart that shows what was saved. Tests that need the moment of winning call
 * Win and read Shop.GetEarn straight after it; those interested only in the outcome use WinAtOnce
 * and wait for the Continue button. Purse is read before and after, so payments are compared as
 * differences. Others check the wording, the size of the text in several languages, and the order
 * in which the celebration is drawn.
 */
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

public class WinTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    const string Double = "Btn_DoubleGold";

    /// <summary>
    /// Read afresh at each use, so a stored copy stays as the "before". Tests that compare keys
    /// call InitGroupKeyDic before taking it.
    /// </summary>
    static (int Coins, int Gems, int Keys, int Lives) Purse =>
        (Player.PlayerGold, Player.PlayerGem, Tools.GetAllKey(), Player.life);

    /// <summary>
    /// The first order pays a key and the second a gem; both also pay the coins earned.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void AWinPaysOnceAndLeadsToTheMap(int order, int gems, int keys)
    {
        var game = Enter(Queue, order: order);
        Player.InitGroupKeyDic();
        var before = Purse;
        var reports = game.Reports();

        game.Win();
        int coins = Shop.GetEarn();
        var after = (before.Coins + coins, before.Gems + gems, before.Keys + keys, before.Lives);
        // Back pressed half a second into the celebration must not close the win panel.
        game.Wait(0.5f).Back().Step(2);
        Assert.NotNull(GameWinPanel.Shown);

        game.WaitFor(Continue);
        Assert.Equal($"{coins}", game.TextOf("txt_GoldNum"));
        Assert.Equal("x1", game.TextOf("RewardContent/Reward1"));
        Assert.True(game.Shows($"Star{order}/Won") && !game.Shows($"Star{order + 1}/Won"));
        game.Choose(Continue).ReachMap().Wait(8);
        // Eight seconds on the map leave time for a second payment to show, and the restart below
        // checks that the same sums were saved.
        Assert.Equal(after, Purse);
        // Kitchen, level and order are written with two digits, so order 2 ends in "02".
        Assert.Contains(reports, report => report.Contains($"WinLevel_01_{Queue:00}_{order:00}"));

        game.RestartToMap();
        Assert.Equal(after, Purse);
        Assert.Equal(order, Player.GetFinishOrde(1, Queue));
    }

    /// <summary>One star of three must not read as a poor mark: it is the order just won, and the next one waits.</summary>
    [Fact]
    public void AFirstWinSaysItsStarIsForTheOrderAndTheNextOrderWaitsOnTheSameLevel()
    {
        var game = Enter(Queue).WinAtOnce();
        game.WaitFor(Continue);
        // The number is tied to its word by a no-break space, and an ordinary space here would
        // fail the comparison.
        Assert.Equal($"Level\u00A0{Queue}: order\u00A01 won!", game.TextOf("GameWinPanel//Background/Title"));
        Assert.Equal(
            "This star is for order\u00A01 of 3. Order\u00A02 waits on this level!",
            game.TextOf("GameWinPanel//txt_OrderNote")
        );

        game.Choose(Continue).ReachMap();
        game.WaitUntil(() => ShopInfoPanel.Shown is not null, 60).Wait(1);
        Assert.Equal(
            "Order\u00A01 of 3: one star for each order",
            game.TextOf("ShopInfoPanel//LevelInfo/OrderNote")
        );
        // The panel opens by itself on the order just won; only tapping the level moves it on to
        // order 2.
        game.WaitFor($"ShopInfoPanel//levelItem{Queue}", 20)
            .Tap($"ShopInfoPanel//levelItem{Queue}")
            .Wait(0.5f);
        Assert.Equal($"Level\u00A0{Queue}", game.TextOf("ShopInfoPanel//LevelInfo/LevelTxt"));
        Assert.Equal(
            "Order\u00A02 of 3: one star for each order",
            game.TextOf("ShopInfoPanel//LevelInfo/OrderNote")
        );
    }

    /// <summary>Each language, at a first order won and at a level's last.</summary>
    public static TheoryData<string, int> FirstAndLastOrders()
    {
        var cases = new TheoryData<string, int>();
        // Five languages by two orders give ten cases, shared by both tests of text size.
        foreach (var language in new[] { "en", "zh", "de", "pt", "fr" })
        foreach (var order in new[] { 1, 3 })
            cases.Add(language, order);
        return cases;
    }

    /// <summary>The line under the stars reads at its own size, as the lines around it do, in every language.</summary>
    [Theory]
    [MemberData(nameof(FirstAndLastOrders))]
    public void TheLineUnderTheStarsIsNotShrunk(string language, int order)
    {
        var game = Play.Level(1, Queue, order, new LevelSetup { Game = new() { Language = language } })
            .WinAtOnce();
        game.WaitFor(Continue);
        var note = game["GameWinPanel//txt_OrderNote"].Require<Label>();
        // A shown size below the label's own means that the text was shrunk to fit.
        Assert.True(
            note.ShownFontSize >= note.FontSize,
            $"\"{note.Text}\" is shown at {note.ShownFontSize:0} px"
        );
    }

    /// <summary>
    /// The ribbon that names the order won reads at nearly the size of the window's other titles in every language:
    /// a long phrase is not squeezed into it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstAndLastOrders))]
    public void TheRibbonOfAWinIsNotShrunkFarBelowItsSize(string language, int order)
    {
        // Kitchen and level 39 put two digits into the title, which makes it longer than the first
        // levels' titles.
        var game = Play.Level(39, 39, order, new LevelSetup { Game = new() { Language = language } })
            .WinAtOnce();
        game.WaitFor(Continue);
        var title = game["GameWinPanel//Background/Title/Text"].Require<Label>();
        // Up to 15 percent of shrinking is accepted: a title of 40 px may be shown at 34.
        Assert.True(
            title.ShownFontSize >= title.FontSize * 0.85f,
            $"\"{title.Text}\" is shown at {title.ShownFontSize:0} px of {title.FontSize:0}"
        );
    }

    /// <summary>An order bears one number wherever it is named: paused, lost or won, by its level and its place in it.</summary>
    [Theory]
    [InlineData("en", "Level\u00A039-2", "Level\u00A039: order\u00A02 won!")]
    [InlineData("fr", "Niveau\u00A039-2", "Niveau\u00A039-2 réussi !")]
    public void AnOrderIsNumberedAlikeWhenPausedLostAndWon(string language, string name, string won)
    {
        var setup = new LevelSetup { Game = new() { Language = language } };
        var game = Play.Level(39, 39, 2, setup);
        game.Tap("GamePause").Wait(1);
        Assert.Equal(name, game.TextOf("PauseGamePanel//LevelInfo"));
        game.Escape();
        game.Lose().WaitFor(TryAgain);
        Assert.Equal(name, game.TextOf("GameLosePanel//txt_LevelInfo"));

        // A lost level cannot also be won, so the same order is played a second time for the
        // winning title.
        game = Play.Level(39, 39, 2, setup).WinAtOnce();
        game.WaitFor(Continue);
        Assert.Equal(won, game.TextOf("GameWinPanel//Background/Title"));
    }

    /// <summary>
    /// Nine earlier wins make this the tenth, so the streak card lies on top instead of the win
    /// panel; the restart must keep the win in either case.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(GameWinPanel))]
    [InlineData(9, typeof(StarekSharePanel))]
    public void StoppingTheGameDuringTheCelebrationKeepsTheWinAndTheLife(int winsBefore, Type showing)
    {
        var game = Enter(Queue, () => Player.GameWinContinueCount = winsBefore);
        Player.InitGroupKeyDic();
        var before = Purse;
        game.Win().Step();
        // Taken one step after the win, before any button is pressed: the payment and the finished
        // order must not depend on the player leaving the panel.
        var won = before with { Coins = before.Coins + Shop.GetEarn(), Keys = before.Keys + 1 };
        Assert.IsType(showing, Panels.Instance.Top);

        game.RestartToMap();

        Assert.Equal(won, Purse);
        Assert.Equal((1, winsBefore + 1), (Player.GetFinishOrde(1, Queue), Player.GameWinContinueCount));
    }

    /// <summary>
    /// Watched to its end, the video doubles the coins. Broken off, it leaves them single but still
    /// counts as one of the day's doublings, and the button is gone either way.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void OnlyAVideoWatchedToItsEndDoublesTheCoins(bool watched, int times)
    {
        var game = Enter(Timed);
        int before = Player.PlayerGold;
        game.Win();
        int coins = Shop.GetEarn();

        game.Choose(Double);
        if (!watched)
            game.Choose("VideoCard//Close");
        game.Wait(8);

        Assert.Equal($"{times * coins}", game.TextOf("txt_GoldNum"));
        Assert.Equal((times * coins, 1), (Manager.EarnGold, Player.DoubleCoinTimes));
        Assert.False(game.Shows(Double));
        game.Back();
        game.ReachMap().RestartToMap();
        // The restart shows that the doubled sum was saved and not merely displayed.
        Assert.Equal(before + times * coins, Player.PlayerGold);
    }

    [Fact]
    public void TheDoublingIsNotOfferedBeyondTheDaysLimit()
    {
        var game = Enter(Timed, () => Player.DoubleCoinTimes = 99).WinAtOnce();

        game.WaitFor(Continue).Wait(2);

        Assert.False(game.Shows(Double));
    }

    [Fact]
    public void TheBoosterShowsHalfTheCoinsAndThenCountsUpToWhatWasPaid()
    {
        var game = Play.Level(1, Queue, 1, new LevelSetup { Boosters = [ItemId.DoubleEarnings] });
        int before = Player.PlayerGold;
        game.Win();
        int coins = Shop.GetEarn();

        game.WaitUntil(() => DoubleCoinPanel.Shown != null);
        // GetEarn already includes the booster's doubling, so the panel starts from half: for 120
        // coins it first shows 60, while 120 are paid.
        Assert.Equal($"{coins / 2}", game.TextOf("GameWinPanel//txt_GoldNum"));
        game.Choose(Continue);

        Assert.Equal(before + coins, Player.PlayerGold);
        game.ReachMap();
    }

    /// <summary>
    /// Only the tenth win brings the card: with ten wins before, this is the eleventh and none
    /// appears. A mute above zero holds back both the card and the streak on the win panel.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(9, 5, false)]
    [InlineData(10, 0, false)]
    public void TheTenthWinInARowEarnsACardUnlessStreaksAreMuted(int winsBefore, int muted, bool card)
    {
        var game = Enter(
                Queue,
                () => (Player.GameWinContinueCount, Player.WinCountShowAgainInterval) = (winsBefore, muted)
            )
            .WinAtOnce();

        Assert.Equal(card, StarekSharePanel.Shown != null);
        if (card)
        {
            // Sharing raises a notice over the card, so the two are closed in that order before
            // the win panel can be reached.
            Assert.True(game.Choose("Btn_Share").Settle().ShowsText("StreakSharePhoto"));
            game.Choose("Notice//Ok").Choose("StarekSharePanel//Btn_Close");
        }
        game.WaitFor(Continue).Wait(1);
        Assert.Equal(muted == 0, game.Shows("StreakBg"));
        Assert.Equal(1, Player.GetFinishOrde(1, Queue));
    }

    [Fact]
    public void TheFireworksGoOffBehindTheWindowAndTheChefsWordsOfTheStreak()
    {
        var game = Enter(Queue, () => Player.GameWinContinueCount = 10).WinAtOnce();
        // Both must be showing before the drawing is collected: a missing Fireworks gives a last
        // index of -1, which would pass the comparisons below.
        game.WaitFor(Continue).WaitUntil(() => game.Shows("Fireworks") && game.Shows("StreakBg")).Wait(0.5f);

        var drawn = new DrawList();
        drawn.Collect(game.World.Root);
        var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Graphic.Node).ToList();
        // Climbs the parents, so a graphic counts for a name when it or anything above it bears
        // that name.
        static bool Under(Node node, string name) =>
            node.Name == name || (node.Parent is { } parent && Under(parent, name));
        int Last(string name) => order.FindLastIndex(node => Under(node, name));
        int First(string name) => order.FindIndex(node => Under(node, name));

        // A later place in the list is drawn on top, so the last piece of the fireworks must come
        // before the first piece of what covers it.
        Assert.True(Last("Fireworks") < First("StreakBg"), "the fireworks draw over the streak");
        Assert.True(Last("Fireworks") < First("Background"), "the fireworks draw over the window");
    }

    /// <summary>
    /// The offset goes to AddDays as it is, so -1 means yesterday. Three wins dated today become 4;
    /// dated yesterday, the count starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-1, 1)]
    public void TheWinsOfTheDayStartOverOnANewDay(int daysAgo, int wins)
    {
        Enter(
                Queue,
                () =>
                    (Player.DayWinDateTime, Player.DayContinuousWin) = (
                        Time.Calendar.Date.AddDays(daysAgo),
                        3
                    )
            )
            .WinAtOnce();

        Assert.Equal(wins, Player.DayContinuousWin);
    }
}
