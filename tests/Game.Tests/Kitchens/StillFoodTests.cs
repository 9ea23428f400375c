namespace SkilletStreet.Tests.Kitchens;

/// <summary>Which foods breathe as they cook and blink as they wait: only those that a kitchen lets, whatever burns.</summary>
public class StillFoodTests
{
    /// <summary>A kitchen, a food that a tap starts there, and whether it stirs as it cooks and waits.</summary>
    public static TheoryData<int, int, bool> Foods =>
        new()
        {
            { 36, 902, true }, // the charcoal house's noodles
            { 36, 895, false }, // its drumsticks
            { 42, 1036, true }, // the boat kitchen's chips
            { 43, 1068, false }, // the taquería's pastor
            { 46, 1172, false }, // the pie shop's pies
            { 46, 1178, false }, // its trifle
            { 48, 1201, false }, // the inn's venison
            { 52, 1296, true }, // the hot-dog cart's franks
            { 55, 1375, true }, // the scramble diner's pork chops
            { 56, 1389, true }, // the fish counter's rice
        };

    [Theory]
    [MemberData(nameof(Foods))]
    public void OnlyTheFoodsThatTheKitchenLetsBreatheAsTheyCookAndBlinkAsTheyWait(
        int kitchen,
        int group,
        bool stirs
    )
    {
        var cook = new Cook(kitchen, 3);
        cook.OrderNothing();
        cook.Tap(
            cook.Await(tap => tap.Verb == TapVerb.Start && tap.Group == group, $"a start of {group}").Target
        );
        BaseFoodPlate? Cooking() =>
            Plates(cook)
                .FirstOrDefault(plate =>
                    plate.matureType == MatureType.Production && plate.upgradeData?.group_id == group
                );
        // Food that a tray hands on, or a machine lays out, cooks on in a slot once it is taken there.
        bool Takes(KitchenTap tap) => tap is { Verb: TapVerb.Take, Ready: true } && tap.Group == group;
        cook.Game.WaitUntil(() => Cooking() is not null || cook.Taps.Any(Takes), 30, $"{group} cooking");
        if (Cooking() is null)
            cook.Tap(cook.Await(Takes, $"{group} to take").Target);
        cook.Game.WaitUntil(() => Cooking() is not null, 10, $"{group} cooking");
        var plate = Cooking()!;
        Assert.Equal(stirs, cook.Stirs(plate));
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, 60, $"{group} done");
        Assert.Equal(stirs, cook.Stirs(plate));
    }

    static List<BaseFoodPlate> Plates(Cook cook) => cook.Shop.Node.GetAllBelow<BaseFoodPlate>();
}
