namespace SkilletStreet.Workshop.Checks;

/// <summary>Holds each kitchen's plan against its menu and its art.</summary>
public sealed class KitchenPlanCheck : IContentCheck
{
    private const string Content = KitchenScenes.ContentName;
    private const int TopLevel = 3;
    private const float SmallestTap = 100;

    public IEnumerable<string> Findings(GameDriver game) =>
        Enumerable
            .Range(1, GameManager.DevelopedShops)
            .Except(KitchenScenes.Ids)
            .Select(kitchen => $"kitchen {kitchen} has no plan")
            .Concat(
                KitchenScenes.Ids.SelectMany(kitchen =>
                    Findings(kitchen).Distinct().Select(finding => $"kitchen {kitchen}: {finding}")
                )
            );

    /// <summary>What is wrong with one kitchen's plan, on the content that the game runs on.</summary>
    public static IEnumerable<string> Findings(int kitchen)
    {
        var data = GameData.Instance;
        var records = data.UpgradesOf(kitchen);
        var dishes = data.DishesOf(kitchen);
        var scene = KitchenScenes.Build(kitchen);
        var plan = scene.Require<KitchenManager>().Plan;

        IEnumerable<ArtUse> art =
        [
            new(KitchenScenes.OpenLid(kitchen)),
            .. plan.Parts.Concat(plan.Stations).SelectMany(part => part.Art),
            .. plan.Looks.Sprites.Select(sprite => new ArtUse(sprite)),
        ];
        // Each part says what it needs of the menu; a station's group must be on it at all.
        var menu = new PlanMenu(plan, records, isEvent: data.GetAllFoodData(kitchen) is null);
        var findings = plan
            .Stations.SelectMany(station =>
                menu.Levels(station.groupId).Count == 0
                    ? [$"{station.Node.Path} has group {station.groupId}, which is not on the menu"]
                    : station.MenuFaults(menu)
            )
            .Concat(plan.Sources.SelectMany(source => source.MenuFaults(menu)))
            .Concat(Dishes(plan, records, dishes))
            .Concat(art.SelectMany(Art))
            .Concat(ClipsNeverPlayed(art))
            .Concat(TapAreas(scene[Content]));
        return scene.Find(data.GetShopDataPoints(kitchen)) is null
            ? findings.Append("the idle hand points at nothing")
            : findings;
    }

    private static IEnumerable<string> Dishes(
        KitchenPlan plan,
        IReadOnlyList<ShopUpgradeData> records,
        IReadOnlyList<FoodData> dishes
    )
    {
        var stations = plan
            .Stations.Select(station => station.groupId)
            .Concat(plan.Sources.Select(source => source.groupId))
            .ToHashSet();
        var made = records
            .Where(record => stations.Contains(record.group_id))
            .SelectMany(record => Cell.Ints(record.produceId))
            .Concat(stations)
            .ToHashSet();
        // What a dish becomes (beef knocked out of its sealed dish) is made by whatever makes that dish.
        foreach (var dish in dishes.Where(dish => Recipes.Fillings(dish).All(made.Contains)))
            if (dishes.FirstOrDefault(next => next.id == dish.NextFood_id) is { } next)
                made.UnionWith(Recipes.Fillings(next));
        foreach (var dish in dishes)
        {
            foreach (var group in Recipes.Fillings(dish).Where(group => !made.Contains(group)))
                yield return $"no station gives group {group}";
            if (Recipes.Groups(dish).Length > PlateArt.LayerCount)
                yield return $"dish {dish.id} has more layers than a plate";
        }
    }

    private static IEnumerable<string> Art(ArtUse use)
    {
        var levels = Enumerable.Range(1, TopLevel);
        if (use.Clips is null)
            return levels
                .Select(level => StringEx.Format(use.Name, level, level))
                .Where(name => Assets.FindSprite(name) is null)
                .Select(name => $"there is no sprite {name}");
        if (Assets.FindRig(use.Name) is not { } rig)
            return [$"there is no rig {use.Name}"];

        var skins = use.HasLevelSkins ? levels.Select(Machine.SkinOf).Where(skin => !rig.HasSkin(skin)) : [];
        return use
            .Clips.Where(clip => rig.FindClip(clip) is null)
            .Concat(skins)
            .Select(missing => $"the rig {use.Name} has no \"{missing}\"");
    }

    /// <summary>A clip of a kitchen's rig that none of its parts plays is art that nobody sees.</summary>
    private static IEnumerable<string> ClipsNeverPlayed(IEnumerable<ArtUse> art) =>
        from use in art.Where(use => use.Clips is not null).GroupBy(use => use.Name)
        let rig = Assets.FindRig(use.Key)
        where rig is not null
        let played = use.SelectMany(one => one.Clips!).Select(clip => rig.FindClip(clip)).ToHashSet()
        from clip in rig.Clips
        where !played.Contains(clip)
        select $"the rig {use.Key}'s \"{clip.Name}\" is never played";

    /// <summary>Tap areas too small to tap, and one over the middle of another, but for furniture that takes the taps
    /// left between what stands on it, drawn over it: each takes its own taps there.</summary>
    private static IEnumerable<string> TapAreas(Node content)
    {
        // In drawing order, as a tap finds the last drawn first.
        var targets = content
            .GetAllBelow<ConstomButton>(includeInactive: true)
            .Select(button => button.Node)
            .Where(node => node.Size != default)
            .ToList();
        bool StandsOn(Node one, Node other)
        {
            var (under, over) = targets.IndexOf(one) < targets.IndexOf(other) ? (one, other) : (other, one);
            return under.Get<Fixture>() is not null && under.CanvasRect.Contains(over.CanvasPosition);
        }
        foreach (var target in targets)
        {
            if (Math.Min(target.Width, target.Height) < SmallestTap)
                yield return $"{target.Path} is too small to tap";
            if (
                targets.Find(other =>
                    other != target
                    && other.CanvasRect.Contains(target.CanvasPosition)
                    && !StandsOn(target, other)
                ) is
                { } cover
            )
                yield return $"{cover.Path} covers the middle of {target.Path}";
        }
    }
}
