namespace SkilletStreet.Tests.Kitchens;

/// <summary>The machines from the pie cart to the bibimbap house that their kitchen sets back when a new round of the
/// endless run starts: one at work as the round ends stops there, and nothing of its batch comes out onto its rows in the
/// new round. Other machines of these kitchens go on into the new round (the bowl kiosk's mate, the sweet shop's coffee
/// urn) or fill their rows as it starts (the brasserie's heat gun), so each machine is held to its own rows.</summary>
public class NewRoundSetsBackItsOwnRowsTests
{
    [Theory]
    [InlineData(20, "MushroomSoupPot")]
    [InlineData(20, "CreamedTomatoSoupPot")]
    [InlineData(20, "PotatoChipsMakingMachine")]
    [InlineData(20, "OilPot")]
    [InlineData(21, "Banana")]
    [InlineData(21, "ShavedIceMachine")]
    [InlineData(22, "FryerMachine")]
    [InlineData(23, "Cabbage")]
    [InlineData(23, "Orange")]
    [InlineData(23, "Oven")]
    [InlineData(24, "Squid")]
    [InlineData(24, "Oven")]
    [InlineData(25, "Oven")]
    [InlineData(25, "Drinks/DrinksObj")]
    [InlineData(26, "Oven")]
    [InlineData(26, "BreadOven")]
    [InlineData(26, "Drinks/DrinksObj")]
    [InlineData(27, "Oven")]
    [InlineData(27, "Macaron")]
    [InlineData(27, "Drinks/DrinksObj")]
    [InlineData(28, "Drinks/DrinksObj")]
    [InlineData(29, "Drinks/DrinksObj")]
    [InlineData(30, "SoftSweetsOven")]
    [InlineData(30, "PuddingOven")]
    [InlineData(30, "BaklavaOven")]
    [InlineData(31, "RiceOven")]
    [InlineData(31, "Drinks/DrinksObj")]
    [InlineData(32, "SteamedLeafBunSteamer")]
    [InlineData(32, "MusselSteamer")]
    [InlineData(32, "Drinks/DrinksObj")]
    [InlineData(33, "Drinks/DrinksObj")]
    public void AMachineAtWorkAsTheRoundEndsStopsAndLaysNothingOntoItsRowsInTheNewRound(
        int kitchen,
        string path
    ) =>
        NewRoundSetsBackTests.StopsAndLaysNothing(
            kitchen,
            path,
            (_, machine) => ((BatchMachine)machine).Parts.Select(part => part.Row).Distinct()
        );
}
