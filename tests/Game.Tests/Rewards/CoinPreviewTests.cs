/*
 * Opens the same gift in two separate games, one where it is looked at and one where it is
 * claimed. The coin picture read in the first must match the one in the reward pop-up of the
 * second, and only purses whose world has that picture may grow. Each entry of Cases supplies both
 * games, their taps and the coins to be paid. The helpers at the end open the newest world and
 * turn world numbers into balances and picture names, lined up by position.
 */
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Rewards;

/// <summary>A gift shows its coins, before it is claimed, in the look of the world whose purse they go to.</summary>
public sealed class CoinPreviewTests
{
    /// <summary>
    /// Both the world opened in each game and the end of the range compared: with 2, purses and
    /// looks are read for worlds 1 and 2.
    /// </summary>
    const int Newest = 2;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <param name="Preview">A game in an older world than the newest, in which <paramref name="Look"/> lists the gift's contents under <paramref name="Contents"/>.</param>
    /// <param name="Claim">A game in which <paramref name="Taps"/> claim the same gift.</param>
    sealed record Case(
        Func<GameDriver> Preview,
        string[] Look,
        string Contents,
        Func<GameDriver> Claim,
        string[] Taps,
        int Coins
    );

    /// <summary>
    /// Building the table starts no game, as the starts are delegates that the test runs. Preview
    /// and Claim often differ in progress alone, such as 2 treasure keys to look and 3 to claim.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["free package"] = new(
            () => FreePackage(),
            [],
            "FreePackagePanel//Reward",
            () => FreePackage(),
            ["Btn_Recived"],
            Coins: 100
        ),
        ["chef's treasure"] = new(
            () => Event(TreasurePack, () => Player.TreasurePackageKeyCount = 2),
            ["Award1"],
            "TreasurePackagePanel//CurAwardTips",
            () => Event(TreasurePack, () => Player.TreasurePackageKeyCount = 3),
            ["Award1"],
            Coins: 150
        ),
        ["dinner peak"] = new(
            () => Event(GameActivityType.DinnerPeak, () => Player.DinnerPeakProgess = 0),
            ["Btn_Reward1"],
            "DinnerPeakPanel//CurAwardTips",
            () => Event(GameActivityType.DinnerPeak, () => Player.DinnerPeakProgess = 999),
            ["Btn_Recived"],
            Coins: 150
        ),
        ["ice gift"] = new(
            () => Event(SmashingIce, () => { }),
            ["Gift1"],
            "SmashingIcePanel//SmashingIcPackageTips",
            () =>
                Event(
                    SmashingIce,
                    () => MiniStage.ReachIce(1, board => Enumerable.Range(0, board.CellCount))
                ),
            [],
            Coins: 150
        ),
        ["daily missions' gift"] = new(
            Missions,
            ["Btn_DaliyTask", "Group1//Gift"],
            "DailyMissionPanel//AwardTips",
            () =>
            {
                var game = Missions();
                TaskTests.FinishAll();
                return game;
            },
            ["Btn_DaliyTask", "Group1//Btn_Claim", "Group1//Btn_Claim", "Group1//Btn_Claim", "Group1//Gift"],
            Coins: 100
        ),
        ["streak at stake"] = new(
            () =>
                MiniStage
                    .Map(
                        CookSteak,
                        (Action)(() => Player.OpenWorldId = Newest) + (() => Player.StreakCount = 3)
                    )
                    .BeginLevel()
                    .Choose("GamePause", "PauseGamePanel//btnNomalBack"),
            ["GameActivityExitPanel//Btn_Gift1"],
            "GameActivityExitPanel//AwardTips",
            () => Event(CookSteak, () => Player.StreakCount = 5),
            ["btn_EndStreak", "EndStreakTipsPanel//Btn_EndStreak"],
            Coins: 100
        ),
        ["cooking streak"] = new(
            () => Event(CookSteak, () => Player.StreakCount = 3),
            ["Btn_Gift1"],
            "CookingStreakPanel//CurAwardTips",
            () => Event(CookSteak, () => Player.StreakCount = 5),
            ["btn_EndStreak", "EndStreakTipsPanel//Btn_EndStreak"],
            Coins: 100
        ),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheCoinsShownBeforeAClaimLookLikeThePurseThatTheyGoTo(string name)
    {
        var gift = Cases[name];
        // Only the picture's name is kept, because the claim below starts a game of its own.
        var shown = CoinIn(gift.Preview().Choose(gift.Look).Settle()[gift.Contents]);

        var game = gift.Claim().Choose(gift.Taps);
        game.WaitFor(Receive).Wait(1);
        // The search begins at the panel that holds the receive button, so coins on the map or on
        // other panels don't count.
        var paid = CoinIn(game[Receive].GetAbove<Panel>()!.Node);
        // Read with the pop-up already open and before it is tapped through, so the gains hold
        // just what the receiving pays.
        var before = Purses;
        game.TapThrough(Receive);

        Assert.Equal(paid, shown);
        var gains = Purses.Zip(before, (after, then) => after - then);
        // One expected gain per world, in order: if the second world's coin was shown and Coins is
        // 150, the gains must be 0 and 150.
        Assert.Equal(Worlds.Select(world => Look(world) == paid ? gift.Coins : 0), gains);
    }

    static IEnumerable<int> Worlds => Enumerable.Range(1, Newest);

    static int[] Purses => [.. Worlds.Select(Player.GetPlayGold_WolrdId)];

    static string Look(int world) => Tools.GetWorldGoldSprite(world)!.Name;

    static GameDriver FreePackage() =>
        StoreStage
            .Map(prepare: () => (Player.OpenWorldId, Player.CurFreepackageKeyCount) = (Newest, 3))
            .PopUp(PopUpKey.FreePackage);

    static GameDriver Missions()
    {
        var game = Routine.OnMap();
        Player.OpenWorldId = Newest;
        return game;
    }

    /// <summary>
    /// Delegates joined with + run left to right, so progress is set with the newest world already
    /// open. The cast gives the first lambda a type, without which + would not compile.
    /// </summary>
    static GameDriver Event(GameActivityType activity, Action progress) =>
        MiniStage.Panel(activity, (Action)(() => Player.OpenWorldId = Newest) + progress);

    /// <summary>The one coin pictured below a node, in the look of whichever world it is.</summary>
    static string CoinIn(Node node)
    {
        // A coin drawn several times counts once, while no coin, or the coins of two worlds
        // together, fails the Assert.Single. Hidden images are passed over.
        var looks = Worlds.Select(Look).ToHashSet();
        return Assert.Single(
            node.GetAllBelow<Image>()
                .Where(image =>
                    image.Node.ActiveInTree && image.Sprite is { } sprite && looks.Contains(sprite.Name)
                )
                .Select(image => image.Sprite!.Name)
                .Distinct()
        );
    }
}
