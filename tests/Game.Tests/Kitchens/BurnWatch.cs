namespace SkilletStreet.Tests.Kitchens;

/// <summary>
/// Watches a cook's kitchen frame by frame and fails as soon as food is given less time to burn than its level's food
/// keeps, or turns ready with less than that still to go: food that burns the moment it is done. Second cookings and
/// braises set their own window as they start, so every plate and station is watched, not only where food starts.
/// </summary>
sealed class BurnWatch
{
    // A frame's fixed steps may already have counted down a little of the window when the watch looks.
    const float Slack = 0.05f;

    readonly Cook cook;
    readonly Dictionary<Component, MatureType> seen = [];

    BurnWatch(Cook cook) => this.cook = cook;

    public static void Keep(Cook cook)
    {
        var watch = new BurnWatch(cook);
        cook.Game.Stepped += watch.Look;
    }

    void Look()
    {
        var keeps = cook.BurnSeconds;
        if (keeps <= 0 || cook.Shop.GameSettlement)
            return;
        foreach (var plate in cook.Shop.Plan.Stations.SelectMany(PlatesOn))
            Hold(
                plate,
                plate.upgradeData,
                plate.matureType,
                plate.Burn.Seconds,
                plate.Burn.SecondsLeft,
                keeps
            );
        foreach (var station in cook.Shop.Plan.Stations.OfType<TimedStation>())
            Hold(
                station,
                station.UpgradeData_Product,
                station.matureType,
                station.burnUpSeconds,
                station.SecondsToBurn,
                keeps
            );
    }

    static IEnumerable<BaseFoodPlate> PlatesOn(Station station) =>
        station is CookingSlot { Plate: { } cooking } ? [cooking] : station.StandingPlates;

    void Hold(
        Component holder,
        ShopUpgradeData? food,
        MatureType state,
        float window,
        float left,
        float keeps
    )
    {
        var turnedReady = state == MatureType.Mature && seen.GetValueOrDefault(holder) != MatureType.Mature;
        seen[holder] = state;
        if (!Burning.Spoils(food) || window <= 0)
            return;
        if (window < keeps - Slack)
            Fail(holder, food!, $"burns {window:0.##} s after it is ready", keeps);
        else if (turnedReady && left < keeps - Slack)
            Fail(holder, food!, $"was ready with {left:0.##} s to burn", keeps);
    }

    void Fail(Component holder, ShopUpgradeData food, string what, float keeps)
    {
        throw new Xunit.Sdk.XunitException(
            $"kitchen {cook.Shop.KitchenId}: {food.name_note} (group {food.group_id}) at {KitchenPlans.PathOf(holder.Node)} {what}, in a level whose food keeps for {keeps:0.##} s"
        );
    }
}
