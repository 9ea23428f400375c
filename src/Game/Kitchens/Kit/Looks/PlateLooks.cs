using System.Globalization;

namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a kitchen's plates show, by their food and state, where that is not the food record's own raw, cooked
/// or burnt picture: the states of turning, tapping and adding again, and foods with more than three looks.</summary>
public sealed class PlateLooks
{
    readonly Dictionary<(int Group, MatureType State), string> sprites = [];
    readonly Dictionary<(int Group, MatureType State), int> levelledBy = [];
    readonly Dictionary<int, float> breaths = [];
    readonly HashSet<(int Group, MatureType State)> hidden = [];
    readonly HashSet<int> cookedWhileCooking = [];
    readonly HashSet<int> steaming = [];
    readonly HashSet<int> steady = [];
    readonly HashSet<BaseMachineTools> steadyIn = [];
    readonly HashSet<int> unblinking = [];
    readonly HashSet<int> stillOnceReady = [];
    bool everyFoodStillOnceReady;

    public static readonly PlateLooks None = new();

    /// <summary>Shows the sprite on a plate whose main food is the group, while it is in the state.</summary>
    public PlateLooks With(int group, MatureType state, string sprite)
    {
        sprites[(group, state)] = sprite;
        return this;
    }

    /// <summary>Shows the sprite, "{0}" standing for another group's level, on a plate whose main food is the group while
    /// it is in the state: a pot's lid over the food as it cooks, as fine as the pots (the rice cookers' lids).</summary>
    public PlateLooks AsFineAs(int levelOf, int group, MatureType state, string sprite)
    {
        sprites[(group, state)] = sprite;
        levelledBy[(group, state)] = levelOf;
        return this;
    }

    /// <summary>Shows no food on a plate whose main food is the group, while it is in the state (mince that a mincer
    /// grinds out of sight).</summary>
    public PlateLooks HiddenWhile(int group, MatureType state)
    {
        hidden.Add((group, state));
        return this;
    }

    /// <summary>Shows a plate whose main food is the group in its cooked picture already while it cooks (chicken that goes
    /// into the fryer breaded golden, custard that sets as it was cooked).</summary>
    public PlateLooks CookedWhileCooking(int group)
    {
        cookedWhileCooking.Add(group);
        return this;
    }

    /// <summary>Has a plate whose main food is the group steam while it cooks and while it waits for its next cooking,
    /// though it never burns there (chicken browning in its pan, and waiting in it for the sauce).</summary>
    public PlateLooks SteamingThoughItKeeps(int group)
    {
        steaming.Add(group);
        return this;
    }

    /// <summary>Has a plate whose main food is one of the groups stop steaming once it is done, though it waits where it
    /// cooked with a time to burn (ribs done on their grill, a steak on its barbecue plate).</summary>
    public PlateLooks StillOnceReady(params int[] groups)
    {
        stillOnceReady.UnionWith(groups);
        return this;
    }

    /// <summary>Has every food of the kitchen stop steaming once it is done, though it waits where it cooked with a time
    /// to burn: a kitchen whose grills, pans and ovens all rest once their food is ready.</summary>
    public PlateLooks EveryFoodStillOnceReady()
    {
        everyFoodStillOnceReady = true;
        return this;
    }

    /// <summary>Whether a done plate of the food may steam on where it waits.</summary>
    public bool SteamsOnceReady(ShopUpgradeData food) =>
        !everyFoodStillOnceReady && !stillOnceReady.Contains(food.group_id);

    /// <summary>Whether a plate of the food steams though it never burns.</summary>
    public bool SteamsThoughItKeeps(ShopUpgradeData food) => steaming.Contains(food.group_id);

    /// <summary>Whether a plate of the food shows no food in the state.</summary>
    public bool Hides(MatureType state, ShopUpgradeData food) => hidden.Contains((food.group_id, state));

    /// <summary>Shows a plate whose main food is the group, raw, cooked and burnt, by other pictures than its record's:
    /// <paramref name="name"/>_raw, _cooked and _burnt (beef in its pastry case in the tins, whose record draws the pie
    /// baked in the oven).</summary>
    public PlateLooks DrawnAs(int group, string name) =>
        With(group, MatureType.Production, name + "_raw")
            .With(group, MatureType.Mature, name + "_cooked")
            .With(group, MatureType.Pasty, name + "_burnt");

    /// <summary>Has the food of a plate whose main food is the group breathe to this scale while it cooks or waits, a
    /// second each way, whatever its record says.</summary>
    public PlateLooks Breathing(int group, float scale)
    {
        breaths[group] = scale;
        return this;
    }

    /// <summary>Has the food of a plate whose main food is one of the groups neither breathe as it cooks nor blink as it
    /// waits, whatever its record says (mince in its grinder, a steak in its cabinet).</summary>
    public PlateLooks Steady(params int[] groups)
    {
        steady.UnionWith(groups);
        return this;
    }

    /// <summary>Has whatever food cooks and waits at the stations keep still there, neither breathing nor blinking,
    /// though the same food stirs where it cooks elsewhere (custard setting in the ice box, which bubbled in its
    /// pot).</summary>
    public PlateLooks SteadyIn(params IEnumerable<Station> stations)
    {
        steadyIn.UnionWith(stations);
        return this;
    }

    /// <summary>Whether a plate of the food keeps still as it cooks and waits, at the station where it is.</summary>
    public bool KeepsStill(ShopUpgradeData food, BaseMachineTools? station) =>
        steady.Contains(food.group_id) || (station is not null && steadyIn.Contains(station));

    /// <summary>Has the food of a plate whose main food is one of the groups breathe as it cooks and waits, but never
    /// blink as it waits to be taken, whatever its record says (a pot of rice and toppings, berries simmering in their
    /// pan).</summary>
    public PlateLooks Unblinking(params int[] groups)
    {
        unblinking.UnionWith(groups);
        return this;
    }

    /// <summary>Whether a ready plate of the food blinks as it waits.</summary>
    public bool Blinks(ShopUpgradeData food) => !unblinking.Contains(food.group_id);

    /// <summary>The colour toward which the layers of a dish that cooks whole blink as it waits, where the kitchen gives
    /// one in place of the warning colour (a soup that blushes in its pot).</summary>
    public Color? LayerTint { get; private set; }

    /// <summary>Has the layers of every dish that cooks whole blink toward the colour as it waits.</summary>
    public PlateLooks LayersBlinkIn(Color colour)
    {
        LayerTint = colour;
        return this;
    }

    public IEnumerable<string> Sprites => sprites.Values;

    /// <summary>The scale to which a plate of the food breathes, where the kitchen gives one.</summary>
    public float? BreathOf(ShopUpgradeData food) =>
        breaths.TryGetValue(food.group_id, out var scale) ? scale : null;

    /// <summary>The sprite for a plate of the food in the state: the table's, or else the record's.</summary>
    public string? SpriteFor(MatureType state, ShopUpgradeData food) =>
        sprites.TryGetValue((food.group_id, state), out var sprite)
            ? levelledBy.TryGetValue((food.group_id, state), out var other)
                ? string.Format(
                    CultureInfo.InvariantCulture,
                    sprite,
                    ShopManager.Instance.OnGetGroupLevel(other)
                )
                : sprite
            : state == MatureType.Production && cookedWhileCooking.Contains(food.group_id)
                ? Recipes.SpriteIn(MatureType.Mature, food)
                : Recipes.SpriteIn(state, food);
}
