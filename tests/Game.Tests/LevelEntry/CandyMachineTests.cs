/*
 * Plays the candy machine through its panels: collecting a batch, hurrying its refill, meeting a
 * full jar, enlarging it and leaving by the back key. Machine sets the candies and gems before the
 * map starts and opens the machine from the store, Taps presses the buttons in turn, and the
 * assertions read the shared player state and the stack of open panels. Minimise lets the refill
 * run on without waiting for it.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class CandyMachineTests : EntryTest
{
    private static int Candies => Player.GetPropNum(ItemId.Candy);

    /// <summary>
    /// A step begun is paid in full: at two minutes a gem, 120 seconds are one step, and the 121st
    /// second begins the second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(120, 1)]
    [InlineData(121, 2)]
    public void HurryingCostsAGemForEachStepBegun(int seconds, int gems) =>
        Assert.Equal(gems, PropSkillExpeditePanel.Price(seconds, minutesPerGem: 2));

    [Fact]
    public void ABatchIsCollectedHurriedAndCollectedAgain()
    {
        var game = Machine(held: 0, gems: 60);
        Taps(game, "Btn_Recived");
        // The last digit of the seconds is left out, as the countdown already runs while the taps
        // play out.
        Assert.Contains("00:59:5", game.TextOf("State_Expedite/txt_TimeBack"));
        Taps(game, "Btn_Expedite", "PropSkillExpeditePanel//Btn_Expedite", "Btn_Recived");
        // The full hour costs all 60 gems, one for each minute begun, and the second batch adds
        // the second candy.
        Assert.Equal((2, 0), (Candies, Player.PlayerGem));
        game.Minimise(TimeSpan.FromHours(1)).WaitFor("Btn_Recived");
    }

    /// <summary>The hurry dialog stood open over the batch's end, offering to finish it for 0 gems at 00:00:00.</summary>
    [Fact]
    public void ABatchThatIsReadyWhileTheHurryIsOfferedLeadsBackToTheMachine()
    {
        var game = Machine(held: 0, gems: 60);
        Taps(game, "Btn_Recived", "Btn_Expedite");
        Assert.IsType<PropSkillExpeditePanel>(Panels.Instance.Top);

        game.Minimise(TimeSpan.FromHours(1)).Wait(2);
        Assert.IsType<PropSkillPanel>(Panels.Instance.Top);
        Assert.True(game.Shows("State_Recived/Btn_Recived"));
        Assert.Equal(60, Player.PlayerGem);
    }

    /// <summary>
    /// Back from a while away with the hurry dialog open, the gems shown for the rest of the batch are those taken:
    /// the dialog wrote its price anew only at the next second of the countdown, and a tap before it paid less.
    /// </summary>
    [Fact]
    public void TheHurryCostsWhatItShowsOnComingBack()
    {
        var game = Machine(held: 0, gems: 60);
        Taps(game, "Btn_Recived", "Btn_Expedite");

        game.Minimise(TimeSpan.FromMinutes(20));
        // The price is read and tapped with no Wait between, since a further second of countdown
        // could bring a stale price up to date and hide the difference. With 20 of 60 minutes
        // gone, both must be 40.
        string shown = game.TextOf("PropSkillExpeditePanel//Btn_Expedite");
        game.Tap("PropSkillExpeditePanel//Btn_Expedite");

        Assert.Equal(("40", "40"), (shown, $"{60 - Player.PlayerGem}"));
    }

    [Fact]
    public void AFullJarRefusesTheBatchUntilItIsEnlarged()
    {
        var game = Machine(held: 3, gems: 20);
        Taps(game, "Btn_Recived", "Btn_One_Ok");
        Assert.Equal(3, Candies);
        Taps(game, "UpgradeContent/Btn_Upgrade", "Btn_Recived");
        // The refused batch stayed ready, so the enlarged jar takes it as the fourth candy; the
        // upgrade took all 20 gems, and the next refill belongs to level 2.
        Assert.Equal((4, 0, 2), (Candies, Player.PlayerGem, Player.PropSkillRecivedLevel));
        Taps(game, "UpgradeContent/Btn_Upgrade");
        Assert.IsType<GameStorePanel>(Assert.Single(Panels.Instance.Open));
    }

    [Fact]
    public void TheBackKeyLeadsFromTheHelpToTheMachineToTheStore()
    {
        var game = Machine(held: 0, gems: 0);
        Taps(game, "PropSkillPanel//Btn_Tips");
        game.Back().Wait(1);
        Assert.IsType<PropSkillPanel>(Panels.Instance.Top);
        game.Back().Wait(1);
        Assert.IsType<GameStorePanel>(Panels.Instance.Top);
    }

    /// <summary>
    /// The given prepare runs after the candies are set, so it can override them; without one,
    /// adding null leaves just the first step.
    /// </summary>
    internal static GameDriver Machine(int held, int gems, Action? prepare = null)
    {
        var game = StoreStage.Map(
            gems: gems,
            prepare: (() => Player.ResetPropNum(ItemId.Candy, held)) + prepare
        );
        Taps(game.OpenStore(ShopType.Prop), "UnLock/Btn_Tips");
        return game;
    }
}
