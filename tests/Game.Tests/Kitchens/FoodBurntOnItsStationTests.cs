namespace SkilletStreet.Tests.Kitchens;

/// <summary>Food that cooks on a station of its own before it joins a plate: franks on their rollers, peri-peri
/// chicken on its grill, tomatoes and calabacitas over the charcoal, terracotta beef in its pot. None of it goes in the
/// bin while it is done, whatever the taps; burnt, it goes only by a double tap on its station, at half of its price,
/// and that is no discard of the player's own that a no-waste target counts.</summary>
public class FoodBurntOnItsStationTests
{
    public static TheoryData<int, string, string, int> Stations =>
        new()
        {
            { 52, "HotDog/HotDogObj", "HotDog/Slot1", 1296 },
            { 37, "Chicken/ChickenObj", "Chicken/Slot1", 920 },
            { 43, "StapleFood/Tomato", "StapleFood/Slot1", 1063 },
            { 43, "StapleFood/Pumpkin", "StapleFood/Slot1", 1064 },
            { 32, "TerracottaBeef/TerracottaBeefObj", "TerracottaBeef/Slot1", 823 },
        };

    [Theory]
    [MemberData(nameof(Stations))]
    public void DoneItStaysInTheKitchenAndBurntADoubleTapOnItsStationBinsIt(
        int kitchen,
        string source,
        string station,
        int food
    )
    {
        var done = CookedTo(MatureType.Mature, kitchen, source, station);
        Assert.Equal(food, done.Slot.Plate?.upgradeData?.group_id);
        done.Cook.DoubleTap(done.Cook[station]);
        Assert.Equal(0, done.Cook.Shop.WasteCharged);

        var burnt = CookedTo(MatureType.Pasty, kitchen, source, station);
        var price = burnt.Slot.Plate!.upgradeData!.price;
        burnt.Cook.Tap(station);
        Assert.Equal(MatureType.Pasty, burnt.Slot.Plate?.matureType);
        Assert.Equal(0, burnt.Cook.Shop.WasteCharged);

        burnt.Cook.DoubleTap(burnt.Cook[station]);
        Assert.Null(burnt.Slot.Plate);
        Assert.Equal(price / 2, burnt.Cook.Shop.WasteCharged);
        Assert.False(burnt.Cook.Shop.gameNotDiscard);
    }

    static (Cook Cook, CookingSlot Slot) CookedTo(
        MatureType state,
        int kitchen,
        string source,
        string station
    )
    {
        var cook = new Cook(kitchen, 3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(source);
        var slot = cook[station].Require<CookingSlot>();
        cook.Game.WaitUntil(() => slot.Plate?.matureType == state, 60, $"{station} to be {state}");
        return (cook, slot);
    }
}
