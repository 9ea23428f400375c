/*
 * Takes the star wishes through their course on the real panel: stars pay for gifts, gifts fill
 * bottles, a full bottle takes a vow, and the vow pays out after its wait. Each test sets the
 * player's stars, gifts or vows before the panel opens, since the panel is then driven only by
 * taps. Waits for vows are passed by moving the game's clock.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

public sealed class WishTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheIconWaitsForARound() => Assert.False(MiniStage.Map(Cake).Shows(IconName.StarWishes));

    [Fact]
    public void TwoGiftsFillABottleWhoseVowComesTrueAfterItsWait()
    {
        // Six stars pay for the first two gifts: 6 - 2 leaves 4 towards the next gift's 3, and 4 -
        // 3 leaves 1 towards the third's 3.
        var game = MiniStage.Panel(StarsSpeakWish, () => Player.NumberOfStars = 6);
        OpenGift(game);
        Assert.Equal(
            ("4/3", "50%"),
            (game.TextOf("ProgressBar/Text"), game.TextOf("Bottle101/RateOfProgress"))
        );
        Assert.False(game.Shows("Bottle102/RateOfProgress"));
        OpenGift(game);
        Assert.Equal(
            ("1/3", "0%"),
            (game.TextOf("ProgressBar/Text"), game.TextOf("Bottle102/RateOfProgress"))
        );

        // The choice has to outlast Back, as Award/Item2 is tapped right after it without a second
        // tap on MakeAVow.
        game.Tap("Bottle101/MakeAVow").Wait(1).Back().Wait(1).Tap("Award/Item2").Tap("Btn_Buy").Wait(1);
        Assert.False(game.Shows("Bottle101/Btn_Get"));
        int owned = Player.GetPropNum(ItemId.Thermostat);
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Wait(1.5f).Tap("Bottle101/Btn_Get").Wait(1.2f).Tap("Btn_Reward").Wait(4);
        Assert.Equal(owned + 1, Player.GetPropNum(ItemId.Thermostat));
        Assert.True(game.Shows("Bottle101/AlreadyReceived"));
    }

    /// <summary>
    /// One gift half fills the two-gift bottle, so the share is the same in both rows and only its
    /// spelling differs: French sets a space before the percent sign.
    /// </summary>
    [Theory]
    [InlineData("en", "50%")]
    [InlineData("fr", "50 %")]
    public void ABottlesShareIsWrittenAsThePlayersLanguageDoes(string language, string share)
    {
        var setup = new GameSetup { Language = language };
        var game = MiniStage.Panel(StarsSpeakWish, () => Player.NumberOfStars = 6, setup);

        OpenGift(game);

        Assert.Equal(share, game.TextOf("Bottle101/RateOfProgress"));
    }

    /// <summary>
    /// A vow made under a clock that is then put back a year (a flat battery, or a network clock that had set it
    /// wrong) waits no longer than its bottle's half hour, and pays once, also when the clock is set right again.
    /// </summary>
    [Fact]
    public void AVowWaitsNoLongerThanItsBottleSaysWhenTheClockGoesBack()
    {
        var game = MiniStage.Panel(StarsSpeakWish, () => Player.NumberOfStars = 6);
        OpenGift(game);
        OpenGift(game);
        game.Tap("Bottle101/MakeAVow").Wait(1).Back().Wait(1).Tap("Award/Item2").Tap("Btn_Buy").Wait(1);
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddYears(-1);
        game.Wait(1.5f);
        // Only the first digits are compared, which accepts 29:50 to 29:59 for the moments already
        // gone; a wait still counted to the old due time would be over a year.
        Assert.StartsWith("29:5", game.TextOf("Bottle101/CountDown_Img/Text"));
        int owned = Player.GetPropNum(ItemId.Thermostat);
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Wait(1.5f).Tap("Bottle101/Btn_Get").Wait(1.2f).Tap("Btn_Reward").Wait(4);
        // Half an hour and a minute past the vow by the first clock, so the due time first set has
        // gone by as well and a second payment would show up here.
        game.Clock.Calendar = right.AddMinutes(31);
        game.Wait(1.5f);

        Assert.Equal(owned + 1, Player.GetPropNum(ItemId.Thermostat));
        Assert.True(game.Shows("Bottle101/AlreadyReceived"));
        Assert.False(game.Shows("Bottle101/Btn_Get"));
    }

    [Fact]
    public void AGiftIsClaimedWithEveryBottleFullAndSurvivesClosingEarly()
    {
        var game = MiniStage.Panel(
            StarsSpeakWish,
            () =>
            {
                Player.NumberOfStars = 5;
                foreach (var bottle in WishBottle.All)
                    Player.AddNumberOfBottleStarsDic(bottle.Id, bottle.Row.target);
            }
        );
        // Leaves soon after the reward is taken, without the long wait of OpenGift; the second
        // claim then works only if the first was kept: 5 - 2 - 3 leaves 0.
        game.Tap("Btn_Gift")
            .Wait(1.2f)
            .Tap("Btn_Reward")
            .WaitUntil(() => !RewardPanle.IsBusy)
            .Wait(0.3f)
            .Back()
            .Wait(0.5f);
        OpenGift(game.OpenEvent(StarsSpeakWish));
        Assert.Equal("0/3", game.TextOf("ProgressBar/Text"));
    }

    /// <summary>
    /// The first vow is due at once in both rows. With the second due too, closing pays 15 gems;
    /// with it still to come, closing pays nothing, not even for the first.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(600, 0)]
    public void ClosingAnEndedRoundPaysItsVowsOnceAllHaveComeTrue(int secondVowDueIn, int gems)
    {
        var game = MiniStage.Panel(
            StarsSpeakWish,
            () =>
            {
                MiniStage.ReachWishes(5, stars: 0);
                MiniStage.Vow(0, 0);
                MiniStage.Vow(1, secondVowDueIn);
                ActivityManager.Instance.RefreshStarsSpeakWishState();
            }
        );
        game.Tap("Btn_Close").Wait(1.5f);
        if (gems > 0)
            game.Tap("Btn_Reward").Wait(4);
        Assert.Equal(gems, Player.PlayerGem);
        Assert.Null(Panels.Instance.Top);
    }

    // The help tells how bottles fill and vows come true, which still matters to a player whose vows are due.
    [Fact]
    public void TheHelpStillOpensOnceTheRoundHasEnded()
    {
        var game = MiniStage.Panel(
            StarsSpeakWish,
            () =>
            {
                MiniStage.ReachWishes(5, stars: 0);
                MiniStage.Vow(0, 600);
                ActivityManager.Instance.RefreshStarsSpeakWishState();
            }
        );
        game.Tap("Btn_Tips").Wait(2);
        Assert.IsType<StarsSpeakWishTipsPanel>(Panels.Instance.Top);
    }

    /// <summary>
    /// Claims the next gift, for which the player must hold enough stars. The last wait is long
    /// because callers read the bar and the bottles' shares straight afterwards.
    /// </summary>
    static void OpenGift(GameDriver game) => game.Tap("Btn_Gift").Wait(1.2f).Tap("Btn_Reward").Wait(7);
}
