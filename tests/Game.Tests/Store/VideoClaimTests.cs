/*
 * Describes rewards for watched videos as ClaimCase entries, each with the way to its button, the
 * taps, the pay and a test of whether the claim is still open, and hands them by name to
 * ClaimSafety.Verify. Video and Coins build the common cases, and a with expression replaces what
 * differs, such as the balance to read. One more test taps a video button twice and counts what
 * was played and paid.
 */
using SkilletStreet.Tests.Player;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

/// <summary>A video that was watched to its end is paid, wherever the game stops.</summary>
public sealed class VideoClaimTests
{
    /// <summary>
    /// Each start is a function, so building this table launches no game.
    /// </summary>
    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["egg"] = Video(() => StoreStage.Map().PopUp(PopUpKey.PaintedEgg), 5, "Egg2", Receive),
        ["secret box"] = Coins(() => StoreStage.Map().PopUp(PopUpKey.SecretPackage), "Btn_Recive"),
        ["free coins"] = Coins(() => StoreStage.Map().PopUp(PopUpKey.FreeCoins), "Btn_Recive"),
        ["coin shop"] = Coins(() => StoreStage.Map().OpenCoinShop(), "Btn_Ad"),
        ["ladder"] = Video(() => StoreStage.Map().TapIcon(IconName.FreeGems), 2, "Btn_Video", Receive),
        ["candy"] = Video(
            () => StoreStage.Map().OpenStore(ShopType.Prop).TapThrough("Btn_Recive"),
            1,
            "Btn_TimeBack"
        ) with
        {
            Balance = () => FreeCandy.Held,
        },
        ["life"] = Video(
            () =>
                StoreStage.Map(prepare: () =>
                    GameManager.Instance.ReduceLife(Lives.Cap, isfreshExitDateTime: true)
                ),
            1,
            "GameLove/BtnPlus",
            "Btn_AD",
            Receive
        ) with
        {
            Balance = () => Player.life,
        },
        ["cable car"] = Video(
            () => OfferStage.Map().TapStrip(IconName.CableCar).TapThrough("Stop1/Btn_Buy", Receive),
            150,
            "Stop2/Btn_Buy",
            Receive
        ) with
        {
            Balance = () => Player.PlayerGold,
        },
        ["doubled sign-in"] = Video(ThirdSignIn, 6, "Btn_Recive", "Btn_Double", "One_Button/Btn_Reward") with
        {
            IsOpen = () => Player.Ad_VideoCount == 0 || SignInCalendar.Due is not null,
        },
    };

    /// <summary>
    /// The test data holds only names, since the cases carry functions; the test looks its case up
    /// in Claims.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceWheneverTheGameStopsAfterItsEnd(string name) => ClaimSafety.Verify(Claims[name]);

    [Fact]
    public void AVideoButtonTappedTwicePlaysOneVideoAndPaysOnce()
    {
        var game = StoreStage.Map().TapIcon(IconName.FreeGems);
        var gems = Player.PlayerGem;
        // The point is read once, before the first tap, so the second tap lands on the same spot
        // even if the button is gone by then.
        var button = game.PointOn(game["Btn_Video"])!.Value;

        game.TapAt(button).TapAt(button).Wait(5);
        game.TapThrough(Receive).Wait(2);

        Assert.Equal((gems + 2, 1, 1), (Player.PlayerGem, Player.FreeGemTimes, Player.Ad_VideoCount));
        Assert.False(game.Shows("VideoCard"));
    }

    /// <summary>
    /// A claim counts as open until a video has been counted. The doubled sign-in widens this to
    /// the time in which its calendar still has something due.
    /// </summary>
    static ClaimCase Video(Func<GameDriver> start, int pays, params string[] taps) =>
        new()
        {
            Start = start,
            Taps = taps,
            Pays = pays,
            IsOpen = () => Player.Ad_VideoCount == 0,
        };

    /// <summary>
    /// The pay is a range here: 80 coins are expected and up to 160 are accepted.
    /// </summary>
    static ClaimCase Coins(Func<GameDriver> start, string button) =>
        Video(start, 80, button, Receive) with
        {
            MayPayUpTo = 160,
            Balance = () => Player.PlayerGold,
        };

    static GameDriver ThirdSignIn()
    {
        // The count is set before the menu opens the calendar, so the panel already finds two
        // sign-ins behind it.
        var game = Routine.OnMap();
        Player.RetentionCount = 2;
        return game.OpenMenu("Btn_Sign");
    }
}
