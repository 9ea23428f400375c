namespace SkilletStreet.Tests.Kitchens;

public class SweetCornerTests() : KitchenTests(6)
{
    const string JellySource = "Jelly/Jelly_Obj";
    const string Chiller = "Jelly/Slot1";
    const string Cups = "Drinks/EventClick";

    // The chillers ring as their timer turns to the jelly's burn window; jelly that the thermostat keeps is done quietly.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AChillerRingsAsItsJellySetsOnlyWhenTheJellyCanSpoil(bool thermostat, bool rings)
    {
        var cook = thermostat ? CookIn(3, ItemId.Thermostat) : CookIn(3);
        cook.OrderNothing();
        var chiller = cook[Chiller].Require<TimedSlot>();
        // The coffee, which rings as each cup is full, is poured first.
        cook.Game.WaitUntil(
            () =>
                cook.GroupsOn(Cups).Length == 3
                && !cook[Cups].Require<PlateRow>().Plates.Any(cup => cup.matureType == MatureType.Production),
            30,
            "the coffee"
        );
        var heard = cook.Listen();
        cook.Tap(JellySource);
        Assert.Equal(MatureType.Production, chiller.matureType);
        heard.Clear();

        cook.Game.WaitUntil(() => chiller.matureType == MatureType.Mature, 30, "the jelly to set");

        Assert.Equal(rings, heard.Contains(SoundName.CookingOver));
    }
}
