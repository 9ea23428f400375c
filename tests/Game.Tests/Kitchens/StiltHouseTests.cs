/*
 * Plays the kitchen's pots, trays, platters and oven through a Cook, from Equipped or, where the
 * level or boosters matter, from CookIn. A pot lays a batch of three on its tray, and a tap on the
 * tray hands one piece to a platter that can take it; the pot stays idle until its tray is empty.
 * The oven works differently: a done cake waits inside until a second tap takes it out onto the
 * stand, so it can burn there. The other scenes check what is seen: trays that come and go, the
 * sponge's movement, and a stand that does not cover the oven.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The harbour kitchen of steaks, oyster platters with lobster and crab, and sponge cake from the oven.</summary>
public class StiltHouseTests() : KitchenTests(19)
{
    const string Oysters = "Oyster";
    const string OysterTub = "OysterObj";
    const string LobsterPot = "Lobster";
    const string CrabPot = "Crab";
    const string LobsterTray = "Lobster_Compose";
    const string CrabTray = "Crab_Compose";
    const string Oven = "Oven";
    const int Oyster = 502;
    const int Cream = 503;
    const int Lobster = 504;
    const int Crab = 505;
    const int Cake = 513;

    [Fact]
    public void APotStartsAgainOnlyOnceEveryLobsterOfItsBatchIsOnAPlatter()
    {
        var cook = Equipped().Tap(LobsterPot);
        cook.Wait(8);
        Assert.Equal(3, cook.GroupsOn(LobsterTray).Length);
        var pot = cook[LobsterPot].Require<Station>();

        cook.Tap(LobsterPot);
        // A tap that had started the pot would show as Production, or as a second batch on the
        // tray. With three lobsters waiting it does nothing.
        Assert.Equal(MatureType.None, pot.matureType);
        // The cream goes to the first platter, then each tap on the tray gives a lobster to the
        // next platter without one.
        cook.Tap(OysterTub, OysterTub, "Cream", LobsterTray, LobsterTray);
        Assert.Equal(
            [
                [501, Oyster, Cream, Lobster],
                [501, Oyster, Lobster],
            ],
            cook.GroupsOn(Oysters)
        );
        // A platter takes one lobster: with every platter served lobster, the last stays on its tray.
        cook.Tap(LobsterTray);
        Assert.Single(cook.GroupsOn(LobsterTray));
        // Even a single lobster left on the tray keeps the pot from starting.
        cook.Tap(LobsterPot);
        Assert.Equal(MatureType.None, pot.matureType);

        // A third platter takes the last lobster, which frees the pot for its next batch.
        cook.Tap(OysterTub, LobsterTray);
        Assert.Equal([501, Oyster, Lobster], cook.GroupsOn(Oysters)[^1]);
        Assert.Empty(cook.GroupsOn(LobsterTray));
        // With the quick cooker the next batch is there at once.
        cook.Tap(LobsterPot);
        Assert.Equal(3, cook.GroupsOn(LobsterTray).Length);
    }

    /// <summary>A tray takes its taps as one: a tap on its last lobster hands its first on.</summary>
    [Fact]
    public void ATapAnywhereOnATrayHandsOnItsFirstLobster()
    {
        var cook = Equipped().Tap(LobsterPot);
        cook.Wait(8);
        cook.Tap(OysterTub);

        // Taps a point on the screen, not a node, so the game itself has to work out which node is
        // hit. The point is the middle of the third lobster.
        cook.Game.TapAt(cook[$"{LobsterTray}/Point3"].CanvasRect.Center);

        Assert.Equal([501, Oyster, Lobster], cook.GroupsOn(Oysters).Single());
        // The first place is empty and the third still full, so it is the place in the row that
        // decides and not where the finger lands.
        Assert.Null(cook.PlateOn($"{LobsterTray}/Point1"));
        Assert.NotNull(cook.PlateOn($"{LobsterTray}/Point3"));
    }

    /// <summary>A pot's tray stands out only while lobsters (crabs) of its batch wait on it: out with the batch, and gone
    /// with the last one handed on.</summary>
    [Theory]
    [InlineData(LobsterPot, LobsterTray)]
    [InlineData(CrabPot, CrabTray)]
    public void APotsTrayIsInSightOnlyWhileItsBatchWaitsOnIt(string pot, string tray)
    {
        var cook = Equipped();
        // Reads the node that the row draws beneath its plates, which is apart from the plates
        // themselves.
        bool TrayShown() => cook[tray].Require<PlateRow>().UnderNode!.ActiveInTree;
        Assert.False(TrayShown(), "an empty tray in sight before the first batch");

        cook.Tap(pot).Wait(8);
        Assert.Equal(3, cook.GroupsOn(tray).Length);
        Assert.True(TrayShown(), "no tray under the batch");

        // Each pair of taps makes a platter and hands it one piece, so two of the three are gone
        // and one still needs the tray.
        cook.Tap(OysterTub, tray, OysterTub, tray);
        Assert.True(TrayShown(), "no tray under the last of the batch");
        cook.Tap(OysterTub, tray);
        Assert.Empty(cook.GroupsOn(tray));
        Assert.False(TrayShown(), "the empty tray still in sight");
    }

    [Fact]
    public void CrabGoesOntoAPlatterBesideItsLobster()
    {
        var cook = Equipped().Tap(LobsterPot, CrabPot);
        cook.Wait(8);
        cook.Tap(OysterTub, LobsterTray, CrabTray);

        Assert.Equal(
            [
                [501, Oyster, Lobster, Crab],
            ],
            cook.GroupsOn(Oysters)
        );
        // Three crabs came out and one was handed on.
        Assert.Equal(2, cook.GroupsOn(CrabTray).Length);
    }

    [Fact]
    public void ADoneCakeIsTakenOutOntoTheStandAndTakesItsFruit()
    {
        var cook = CookIn(2, ItemId.QuickCooker, ItemId.Thermostat).Tap(Oven);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Cake }, "the cake");
        // The tap on the oven takes out a batch of two cakes. Both fruits go onto the first, in
        // the order they are tapped, and the second stays plain.
        cook.Tap(Oven, "Strawberry", "KiwiFruit");

        Assert.Equal(
            [
                [Cake, 516, 515],
                [Cake],
            ],
            cook.GroupsOn("Oven_Compose")
        );
    }

    [Fact]
    public void ADoneCakeWaitsInTheOvenWhileEveryCakePlateIsTakenAndBurnsThere()
    {
        // No thermostat here, unlike in the test before, because the cake has to burn at the end.
        var cook = CookIn(2, ItemId.QuickCooker);
        var cakes = cook["Oven_Compose"].Require<PlateRow>().Length;
        // Each round starts a bake and takes it out, which works in one go because the quick
        // cooker finishes it at once. The loop ends when the row is full.
        while (cook.GroupsOn("Oven_Compose").Length < cakes)
            cook.Tap(Oven, Oven);

        cook.Tap(Oven);
        var oven = MachineOf(cook, Oven);
        Assert.Equal(MatureType.Mature, oven.matureType);
        // This tap would take the cake out if there were room. The oven must stay Mature and the
        // number of cakes must not change.
        cook.Tap(Oven);
        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Equal(cakes, cook.GroupsOn("Oven_Compose").Length);
        cook.Game.WaitUntil(() => oven.matureType == MatureType.Pasty, cook.BurnSeconds + 5);
    }

    [Fact]
    public void TheSpongeBreathesInItsOvenFromTheMomentItGoesInUntilItIsTakenOutBurntOrNot()
    {
        var cook = CookIn(2);
        cook.OrderNothing();
        var oven = MachineOf(cook, Oven);
        var sponge = cook[Oven + "/Food"];
        // Watches the sponge for 40 steps of 0.05 seconds and tells whether its scale left one at
        // any of them. Each call therefore moves the game on by two seconds, even when movement is
        // seen at once, and the baking or burning goes on meanwhile.
        bool Breathes()
        {
            var grew = false;
            for (var step = 0; step < 40; step++)
            {
                cook.Wait(0.05f);
                grew |= sponge.Scale != Vector2.One;
            }
            return grew;
        }

        cook.Tap(Oven);
        Assert.True(Breathes(), "it breathes as it bakes");
        cook.Game.WaitUntil(() => oven.matureType == MatureType.Mature, 60);
        Assert.True(Breathes(), "it breathes as it waits to be taken out");
        cook.Tap(Oven);
        // The sponge's node is still there when the oven is empty, so its stillness has to be
        // checked too.
        Assert.False(Breathes(), "the empty oven keeps still");

        cook.Tap(Oven);
        // The limit covers a whole bake and the burning time after it, as the oven was only just
        // started.
        cook.Game.WaitUntil(() => oven.matureType == MatureType.Pasty, 60 + cook.BurnSeconds);
        Assert.True(Breathes(), "it breathes on even burnt");
        cook.DoubleTap(cook[Oven]);
        Assert.Equal(MatureType.None, oven.matureType);
        // The scale must be back at exactly one, or the next sponge would start out at the size
        // where the burnt one stopped.
        Assert.Equal(Vector2.One, sponge.Scale);
    }

    // The stand of cakes stood over the oven's right edge, hiding the rounded corner of the oven beside it.
    [Fact]
    public void TheCakeStandStandsClearOfTheOven()
    {
        var cook = Equipped();
        var oven = cook[Oven].GetAllBelow<Rig>().First(rig => rig.Node.ActiveInTree);
        // Both outlines are turned into canvas coordinates first, since the oven and the stand are
        // placed under different nodes and their own coordinates cannot be compared.
        var ovenDrawn = oven.Bounds().Transformed(oven.Node.ToCanvas);
        // The stand is looked up by its sprite from the root of the world. Single makes the test
        // fail if it is missing or drawn twice.
        var stand = cook
            .Game.World.Root.GetAllBelow<Image>()
            .Single(image => image.Node.ActiveInTree && image.Sprite?.Name == "k19_cakestand");
        var standDrawn = stand.ShownArea.Transformed(stand.Node.ToCanvas);
        Assert.True(
            ovenDrawn.Intersect(standDrawn).IsEmpty,
            $"The cake stand at {standDrawn} stands over the oven at {ovenDrawn}."
        );
    }
}
