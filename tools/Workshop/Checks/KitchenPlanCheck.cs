namespace SkilletStreet.Workshop.Checks;

/// <summary>Holds each kitchen's plan against its menu and its art.</summary>
public sealed class KitchenPlanCheck : IContentCheck
{
    private const string Content = "Content";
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

    private static IEnumerable<string> Findings(int kitchen)
    {
        var data = GameData.Instance;
        var records = data.GetShopUpgradeDatas(kitchen) ?? data.GetActivityUpgradeDatas(kitchen) ?? [];
        var dishes = data.GetAllFoodData(kitchen) ?? data.GetActivityFoodDatas(kitchen) ?? [];
        var scene = KitchenScenes.Build(kitchen);
        var plan = scene.Require<KitchenManager>().Plan;

        IEnumerable<ArtUse> art =
        [
            new(KitchenScenes.OpenLid(kitchen)),
            .. plan.Parts.Concat(plan.Stations).SelectMany(part => part.Art),
            .. plan.Looks.Sprites.Select(sprite => new ArtUse(sprite)),
        ];
        var findings = Groups(plan, records, isEvent: data.GetAllFoodData(kitchen) is null)
            .Concat(Unlocks(plan, records))
            .Concat(plan.Stations.OfType<BatchMachine>().SelectMany(batch => Trays(batch, records)))
            .Concat(Dishes(plan, records, dishes))
            .Concat(art.SelectMany(Art))
            .Concat(TapAreas(scene[Content]));
        return scene.Find(data.GetShopDataPoints(kitchen)) is null
            ? findings.Append("the idle hand points at nothing")
            : findings;
    }

    private static IEnumerable<string> Groups(
        KitchenPlan plan,
        IReadOnlyList<ShopUpgradeData> records,
        bool isEvent
    )
    {
        foreach (var station in plan.Stations)
        {
            var levels = records.Where(record => record.group_id == station.groupId).ToList();
            var sizes = station is PlateRow { SizedBy: { } other }
                ? records.Where(record => record.group_id == other).ToList()
                : levels;
            if (levels.Count == 0)
                yield return $"{station.Node.Path} has group {station.groupId}, which is not on the menu";
            // A dressing stand is one place; its group's upgrades lengthen the row that it sets dishes aside on.
            else if (
                station is PlateRow row and not DressingStand
                && sizes.Max(record => record.number) > row.Points.Count
            )
                yield return $"{station.Node.Path} has fewer points than an upgrade promises";
            else if (
                !isEvent
                && station is SelfFillingCups
                && levels.Any(record => record.number > record.level)
            )
                yield return $"{station.Node.Path} fills more cups than its level";
            else if (station is PlateOven && Cell.Ints(levels[0].produceId).Length < 2)
                yield return $"{station.Node.Path} must name what it takes in, and then what it bakes";
        }
        // A slot that borrows another group's time relies on the menu to give that group one.
        foreach (var slot in plan.Stations.OfType<CookingSlot>())
        {
            if (
                slot.TimedBy is { } lender
                && !records.Any(record => record.group_id == lender && record.seconds > 0)
            )
                yield return $"{slot.Node.Path} cooks for as long as group {lender}, which its menu gives no time";
        }
        foreach (var source in plan.Sources)
        {
            if (
                SlotRecords.For(records, source.groupId, TopLevel) is not { } slot
                || source.MachineToolses[0] is not IFedSlot fed
                || slot.group_id != fed.RecordGroup
            )
                yield return $"the slots of {source.Node.Path} do not make group {source.groupId}, and its menu "
                    + "names no other product for them (slotsListAs, sharesSlots, ownSlots)";
            else if (
                new GroupLevels(records, group => group).OfSource(source.groupId).Level
                != source.MachineToolses[0].groupId
            )
                yield return $"{source.Node.Path} does not take the level of its slots, and its menu names no "
                    + "other cooker (cookedAtLevelOf)";
            else if (!fed.IsBatch && slot.number > source.MachineToolses.Count)
                yield return $"{source.Node.Path} has fewer slots than an upgrade promises";
        }
    }

    /// <summary>A batch lays on its trays what its group's record says that it produces, or kinds of that.</summary>
    private static IEnumerable<string> Trays(BatchMachine batch, IReadOnlyList<ShopUpgradeData> records)
    {
        if (
            Record(batch.groupId) is not { } record
            || Cell.Ints(record.produceId) is not [var first, ..] produces
        )
            yield break;
        var laid = batch.Parts.Select(part => (part.Row, Food: part.Food ?? first)).ToList();
        int[] KindsOf(int food) => [food, .. Cell.Ints(Record(food)?.subclass)];
        foreach (var (row, food) in laid.Where(part => !produces.SelectMany(KindsOf).Contains(part.Food)))
            yield return $"{batch.Node.Path} lays group {food} on {row.Node.Path}, which its record does not produce";
        foreach (var food in produces.Where(food => !laid.Exists(part => KindsOf(food).Contains(part.Food))))
            yield return $"{batch.Node.Path} produces group {food}, but none of its trays takes it";

        ShopUpgradeData? Record(int group) => records.FirstOrDefault(record => record.group_id == group);
    }

    private static IEnumerable<string> Unlocks(KitchenPlan plan, IReadOnlyList<ShopUpgradeData> records)
    {
        int Arrival(int group) =>
            records.FirstOrDefault(record => record.group_id == group)?.unlock_conditions ?? 0;

        foreach (var station in plan.Stations)
        {
            var row = (station as Ingredient)?.Row ?? (station as IFedSlot)?.Row;
            if (row is not null && Arrival(station.groupId) < Arrival(row.groupId))
                yield return $"{station.Node.Path} arrives before the row that it fills";
        }
        foreach (var rack in plan.Stations.OfType<Fixture>().Where(rack => rack.Node.Parent!.Name != Content))
        {
            if (
                plan.Stations.Any(other =>
                    other.Node.Parent == rack.Node.Parent && Arrival(other.groupId) < Arrival(rack.groupId)
                )
            )
                yield return $"{rack.Node.Path} arrives after what stands on it";
        }
        // A source is open as soon as its slots are, whatever its own record says, unless it shares them with another,
        // which may come later.
        foreach (var source in plan.Sources)
        {
            var slots = Arrival(source.MachineToolses[0].groupId);
            var shared = plan.Sources.Count(other => other.MachineToolses[0] == source.MachineToolses[0]) > 1;
            if (shared && Arrival(source.groupId) < slots)
                yield return $"{source.Node.Path} arrives before the slots that it shares";
            else if (!shared && Arrival(source.groupId) != slots)
                yield return $"{source.Node.Path} must arrive together with its slots";
        }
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

    private static IEnumerable<string> TapAreas(Node content)
    {
        var targets = content
            .GetAllBelow<ConstomButton>(includeInactive: true)
            .Select(button => button.Node)
            .Where(node => node.Size != default)
            .ToList();
        foreach (var target in targets)
        {
            if (Math.Min(target.Width, target.Height) < SmallestTap)
                yield return $"{target.Path} is too small to tap";
            if (
                targets.Find(other => other != target && other.CanvasRect.Contains(target.CanvasPosition)) is
                { } cover
            )
                yield return $"{cover.Path} covers the middle of {target.Path}";
        }
    }
}
