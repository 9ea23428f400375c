namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Bondi surf shack: barramundi is turned once where it grills, and the chip tray hands its chips on only
/// to a rib that has none yet.</summary>
public class SurfShackTests() : KitchenTests(17)
{
    const string FishBox = "Fish/FishObj";
    const string Grill = "Fish/Slot1";
    const string FishPlates = "Fish_Compose";
    const string RibBox = "Rib/RibObj";
    const string Hotplate = "Rib/Slot1";
    const string Ribs = "Rib_Compose";
    const string Fryer = "FriedPot";
    const string ChipTray = "FriedPot_Compose";
    const int Fish = 466;
    const int RibBoard = 459;
    const int Rib = 460;
    const int Chips = 461;

    [Fact]
    public void AFishWaitsUnburntForItsTurnAndThenCooksItsOtherSideOnTheSameGrill()
    {
        var cook = CookIn(1);
        cook.Tap(FishBox).Wait(0.3f);
        var fish = cook.PlateOn(Grill)!;
        Assert.Equal(MatureType.Production, fish.matureType);

        // A tap while the first side cooks turns nothing.
        cook.Tap(Grill);
        Assert.False(fish.IsGoOn);

        cook.Game.WaitUntil(() => fish.matureType == MatureType.rework, what: "the first side");
        cook.Wait(cook.BurnSeconds * 3);
        Assert.Equal(MatureType.rework, fish.matureType);
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Turn, Ready: true, Group: Fish });
        Assert.Empty(cook.GroupsOn(FishPlates));

        cook.Tap(Grill);
        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Turn);
        cook.Game.WaitUntil(() => fish.matureType == MatureType.Mature, what: "the second side");
        Assert.Same(fish, cook.PlateOn(Grill));

        cook.Tap(Grill);
        Assert.Equal(
            [
                [465, Fish],
            ],
            cook.GroupsOn(FishPlates)
        );
    }

    [Fact]
    public void TheChipTrayGivesOnePortionATapAndOnlyToARibWithoutChips()
    {
        var cook = Equipped();
        cook.Tap(Fryer).Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(ChipTray).Length);

        // Nothing to take them yet: neither the empty rib boards nor the fish plates.
        cook.Tap(FishBox).Wait(0.5f).Tap(ChipTray + "/Point1");
        Assert.Equal(3, cook.GroupsOn(ChipTray).Length);

        cook.Tap(RibBox).Wait(0.5f).Tap(Hotplate, ChipTray + "/Point2", ChipTray + "/Point3");

        Assert.Equal(
            [
                [RibBoard, Rib, Chips],
            ],
            cook.GroupsOn(Ribs)
        );
        Assert.Equal(2, cook.GroupsOn(ChipTray).Length);
        Assert.Null(cook.PlateOn(ChipTray + "/Point1"));
    }
}
