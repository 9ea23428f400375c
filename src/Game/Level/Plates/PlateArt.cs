namespace SkilletStreet.Level;

/// <summary>Draws what a plate holds, one image for each position of its dish.</summary>
public sealed class PlateArt(Node plate)
{
    public const int LayerCount = 7;

    // Food of this type has no cooked look and keeps its idle one.
    const int UnchangedByCooking = 11;

    readonly Image[] layers = [.. plate.Children.Take(LayerCount).Select(child => child.Require<Image>())];
    readonly List<Image> cookingLayers = [];
    readonly FoodPulse pulse = new();
    float blinkSeconds;

    /// <summary>The image of a single food, and the first layer of a dish.</summary>
    public Image Food => layers[0];

    public static IEnumerable<Node> Layout() =>
        Enumerable
            .Range(1, LayerCount)
            .Select(n => new Node(n == 1 ? "imgFood" : $"Layer{n}").With(new Image()).Hidden());

    public void Clear()
    {
        StopPulses();
        cookingLayers.Clear();
        HideLayers();
        Fit(1, Vector2.Zero);
    }

    /// <summary>Draws its food this much smaller and moved by this much, where at its own size and place it would run
    /// past the cooker that holds it; clearing the plate draws it as it is again.</summary>
    public void Fit(float scale, Vector2 at)
    {
        foreach (var layer in layers)
            layer.Node.At(at).Scaled(scale);
        pulse.RestAt(scale);
    }

    public void ShowFood(string? sprite) => Show(Food, sprite);

    public void ShowDish(FoodData dish, IReadOnlyList<ShopUpgradeData> groups)
    {
        var formats = Recipes.Layers(dish);
        HideLayers();
        foreach (
            var (position, food) in Placed(Recipes.Groups(dish), groups)
                .Where(placed => placed.Position < formats.Length)
        )
        {
            var model = Recipes.DrawnLike(food.group_id);
            var level = model == food.group_id ? food.level : ShopManager.Instance.OnGetGroupLevel(model);
            Show(layers[position], StringEx.Format(formats[position], level));
        }
    }

    /// <summary>Draws each of the ids that the plate holds raw, cooked or burnt.</summary>
    public void ShowCooking(MatureType state, int[] ids, IReadOnlyList<ShopUpgradeData> groups)
    {
        HideLayers();
        foreach (var (position, food) in Placed(ids, groups))
        {
            var layer = layers[position];
            Show(
                layer,
                Recipes.SpriteIn(state, food) ?? (food.type == UnchangedByCooking ? food.img_idle : null)
            );
            if (Cell.IsNone(food.colorchange_time) || cookingLayers.Contains(layer))
                continue;
            cookingLayers.Add(layer);
            blinkSeconds = StringConvertNum.CovertFloat(food.colorchange_time);
        }
    }

    /// <summary>Starts or stops the pulses of a state, on the layers that cook or else on the single food.</summary>
    /// <param name="breath">The scale to which the single food breathes, in place of the record's own breath.</param>
    /// <param name="blinks">Whether ready food blinks at all, or only breathes.</param>
    /// <param name="layerTint">The colour toward which the layers of a dish blink, in place of the warning colour.</param>
    public void Pulse(
        MatureType state,
        ShopUpgradeData food,
        float? breath = null,
        bool blinks = true,
        Color? layerTint = null
    )
    {
        var colour = FoodPulse.WarningColour(food);
        if (cookingLayers.Count > 0)
        {
            if (blinks)
                pulse.Blink(
                    state,
                    cookingLayers,
                    layer => AnimTween.ChangeFoodListCookedColor(layer, blinkSeconds, layerTint ?? colour)
                );
            pulse.Breathe(state, cookingLayers);
            return;
        }

        if (blinks && !Cell.IsNone(food.colorchange_time) && food.burning != Burning.Never)
            pulse.Blink(
                state,
                [Food],
                image =>
                    AnimTween.ChangeCookedColor(
                        image,
                        StringConvertNum.CovertFloat(food.colorchange_time),
                        colour
                    )
            );
        if (breath is { } scale)
            pulse.Breathe(state, [Food], scale);
        else if (!Cell.IsNone(food.img_raw_effect))
            pulse.Breathe(state, [Food]);
    }

    public void StopPulses() => pulse.Stop();

    static IEnumerable<(int Position, ShopUpgradeData Food)> Placed(
        int[] ids,
        IReadOnlyList<ShopUpgradeData> groups
    ) =>
        from position in Enumerable.Range(0, Math.Min(ids.Length, LayerCount))
        from food in groups
        where food.group_id == ids[position]
        select (position, food);

    static void Show(Image layer, string? sprite)
    {
        layer.Node.Active = true;
        if (sprite is not null)
            layer.ShowNative(sprite);
    }

    void HideLayers()
    {
        foreach (var layer in layers)
            layer.Node.Active = false;
    }
}
