namespace SkilletStreet.Tests.Kitchens;

/// <summary>The thermostat taken in the middle of a level, while ready food counts toward burning in its pan, pot, oven,
/// skillet or cabinet, from the pie cart to the bibimbap house: the count stops at once, the frost stands over that food,
/// and it waits unburnt for as long as it is left there.</summary>
public class ThermostatTakenWhileFoodBurnsTests
{
    [Theory]
    [InlineData(20, 539)]
    [InlineData(20, 526)]
    [InlineData(21, 553)]
    [InlineData(21, 559)]
    [InlineData(22, 581)]
    [InlineData(23, 593)]
    [InlineData(23, 600)]
    [InlineData(24, 613)]
    // Picanha and onion laid on a board go into the skillet.
    [InlineData(24, 621, "Kiwifruit", "Tomato", "GrillSkillet/Point1")]
    [InlineData(25, 645)]
    // Snails baked in the ovens that the staging rack fills from the pan.
    [InlineData(25, 639)]
    [InlineData(26, 666)]
    [InlineData(26, 659)]
    [InlineData(27, 688)]
    [InlineData(27, 691)]
    // Mince cooked on in the cabinets that the grinders fill.
    [InlineData(28, 716)]
    [InlineData(28, 722)]
    [InlineData(29, 744)]
    // A kebab grills only for a flatbread already laid.
    [InlineData(29, 738, "GriddleCake", "Barbecue/BarbecueObj")]
    [InlineData(30, 769)]
    [InlineData(31, 796)]
    [InlineData(31, 789)]
    [InlineData(32, 812)]
    [InlineData(33, 834)]
    public void TheThermostatTakenWhileReadyFoodBurnsStopsItsBurnAndFrostsIt(
        int kitchen,
        int food,
        params string[] laidUp
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.OrderNothing();
        var ready = ReadyToBurn(cook.Tap(laidUp), food, started: laidUp.Length > 0);
        Assert.Equal(0, Frosts(ready.Target));

        cook.Shop.PropThermostat(true, false);
        cook.Wait(FrostSeconds);

        Assert.True(Frosts(ready.Target) > 0, $"no frost over {ready.Target.Path}");
        cook.Wait(cook.BurnSeconds + 1);
        Assert.Contains(
            cook.Taps,
            tap =>
                tap is { Ready: true, SecondsToBurn: float.PositiveInfinity }
                && tap.Verb != TapVerb.Discard
                && tap.Target == ready.Target
                && tap.Group == food
        );
        // A done dish may still be thrown away from its skillet, but nothing of it has burnt.
        Assert.DoesNotContain(
            cook.Taps,
            tap =>
                tap.Group == food
                && (tap.Plate?.matureType ?? tap.Target.Get<Station>()?.matureType) == MatureType.Pasty
        );
    }

    const float FrostSeconds = 0.5f;

    /// <summary>Starts the food once by taps, unless the taps that laid it up started it, and takes it on where it cooks
    /// on elsewhere, until it is ready and counting toward burning.</summary>
    static KitchenTap ReadyToBurn(Cook cook, int food, bool started)
    {
        bool Burning(KitchenTap tap) => tap is { Ready: true, SecondsToBurn: < 60 } && tap.Group == food;
        bool TakesItOn(KitchenTap tap) => tap is { Ready: true, Verb: TapVerb.Take, Row: null };
        if (!started)
            cook.Tap(
                cook.Await(
                    tap => tap is { Ready: true, Verb: TapVerb.Start } && tap.Group == food,
                    "a free station"
                ).Target
            );
        while (true)
        {
            var next = cook.Await(tap => Burning(tap) || TakesItOn(tap), "the food to cook");
            if (Burning(next))
                return next;
            cook.Tap(next.Target);
        }
    }

    static int Frosts(Node under) => under.Descendants().Count(node => node.Name == "PropEffect_Thermostat");
}
