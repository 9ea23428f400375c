using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Level;

public sealed class NewGoodsBadgeTests
{
    const string Badge = "InShopEffect_XinJiesuo";

    public static TheoryData<int> Kitchens => [.. KitchenScenes.MapIds];

    /// <summary>In each level that brings a group, with no upgrades and with every upgrade bought, every open station and every tub of the group that is in sight wears
    /// the badge, or stands so close to one that does that a second would overlap it; and no badge stands over a place
    /// where nothing is drawn, such as a serving pot that shows only while it holds soups, or the bare floor beside the one
    /// plate that a row shows so far; nor do two tags run into each other.</summary>
    [Theory]
    [MemberData(nameof(Kitchens))]
    public void EveryStationAndTubOfAGroupNewInTheLevelWearsTheBadge(int kitchen)
    {
        var (levels, opens) = LevelsThatBringGroups(kitchen);
        var unbadged = new List<string>();
        var overNothing = new List<string>();
        var overlapping = new List<string>();
        foreach (var level in levels)
        foreach (var upgrades in new[] { 1, KitchenStage.TopUpgrade })
        {
            Play.Level(kitchen, level, setup: new() { UpgradeOf = _ => upgrades }).Wait(0.1f);
            var shop = ShopManager.Instance;
            var badges = shop
                .Trans_Contet.Children.Where(child => child.Name.StartsWith(Badge, StringComparison.Ordinal))
                .Select(badge => badge.CanvasPosition)
                .ToList();
            var plan = shop.Node.Require<KitchenManager>().Plan;
            var inSight = plan
                .Stations.Where(station => station.IsOpen)
                .Select(station => (station.Node, Group: station.groupId))
                .Concat(plan.Sources.Select(source => (source.Node, Group: source.groupId)))
                .Where(tool => tool.Node.ActiveInTree && Shows(tool.Node))
                .ToList();
            overNothing.AddRange(
                badges
                    .Where(badge =>
                        !inSight.Exists(tool =>
                            NewGoodsBadge.IsNear(badge, NewGoodsBadge.PlaceOver(tool.Node))
                            && Pictures(tool.Node).Any(picture => !picture.Intersect(Reach(badge)).IsEmpty)
                        )
                    )
                    .Select(badge => $"level {level}: a badge at {badge}")
            );
            overlapping.AddRange(
                from one in badges
                from other in badges
                where one.X < other.X && !Tag(one).Intersect(Tag(other)).IsEmpty
                select $"level {level}: the badges at {one} and {other}"
            );
            foreach (var (node, group) in inSight.Where(tool => opens(tool.Group) == level))
            {
                if (!badges.Exists(badge => NewGoodsBadge.Shares(badge, NewGoodsBadge.PlaceOver(node))))
                    unbadged.Add($"level {level}: {node.Path} (group {group})");
            }
        }
        Assert.True(
            unbadged.Count == 0,
            $"kitchen {kitchen} shows no badge at\n{string.Join("\n", unbadged)}"
        );
        Assert.True(
            overNothing.Count == 0,
            $"kitchen {kitchen} shows a badge over nothing drawn:\n{string.Join("\n", overNothing)}"
        );
        Assert.True(
            overlapping.Count == 0,
            $"kitchen {kitchen} shows badges that run into each other:\n{string.Join("\n", overlapping)}"
        );
    }

    /// <summary>A tub on the worktop's front shows its food in the top of its picture. The tag of a new one, kept in
    /// sight, stood over the middle of the tub and hid the very food that it announced: the fairground grill's ham,
    /// the izakaya's new tub.</summary>
    [Theory]
    [MemberData(nameof(Kitchens))]
    public void TheTagOfANewTubOnTheWorktopsFrontLeavesItsFoodInSight(int kitchen)
    {
        var (levels, opens) = LevelsThatBringGroups(kitchen);
        var hidden = new List<string>();
        foreach (var level in levels)
        {
            Play.Level(kitchen, level).Wait(0.5f);
            var shop = ShopManager.Instance;
            var badges = shop
                .Trans_Contet.Children.Where(child => child.Name.StartsWith(Badge, StringComparison.Ordinal))
                .Select(badge => badge.CanvasPosition)
                .ToList();
            var tubs = shop
                .Node.Require<KitchenManager>()
                .Plan.Stations.OfType<Ingredient>()
                .Where(tub =>
                    tub.IsOpen
                    && tub.Node.ActiveInTree
                    && tub.Node.CanvasPosition.Y == Tub.At(0).Y
                    && opens(tub.groupId) == level
                );
            foreach (var tub in tubs)
            {
                var own = badges.Where(badge =>
                    NewGoodsBadge.Shares(badge, NewGoodsBadge.PlaceOver(tub.Node))
                );
                foreach (var picture in Pictures(tub.Node))
                {
                    var food = picture with
                    {
                        Min = picture.Min with { Y = picture.Max.Y - picture.Size.Y * FoodShare },
                    };
                    if (own.Any(badge => !Tag(badge).Intersect(food).IsEmpty))
                        hidden.Add($"level {level}: {tub.Node.Path}");
                }
            }
        }
        Assert.True(hidden.Count == 0, $"kitchen {kitchen} hides the food of\n{string.Join("\n", hidden)}");
    }

    /// <summary>The levels after the first at which groups of the kitchen open, and the level at which each opens.</summary>
    static (List<int> Levels, Func<int, int> Opens) LevelsThatBringGroups(int kitchen)
    {
        new GameDriver().LaunchBare();
        var records = GameData.Instance.GetShopUpgradeDatas(kitchen) ?? [];
        return (
            [.. records.Select(record => record.unlock_conditions).Where(level => level > 1).Distinct()],
            group => records.First(record => record.group_id == group).unlock_conditions
        );
    }

    /// <summary>How much of a tub's picture, from its top, its food fills.</summary>
    const float FoodShare = 0.4f;

    // The tag and the room above it, up to the middle of the station that it points out.
    static readonly Vector2 BadgeSize = new(100, 35);
    static readonly Vector2 BadgeRise = new(0, 54);

    // The red tag as it is drawn, without its pointer and its twinkles.
    static readonly Vector2 TagSize = new(115, 43);

    static Box Tag(Vector2 badge) => Box.Around(badge, TagSize);

    static Box Reach(Vector2 badge)
    {
        var tag = Box.Around(badge, BadgeSize);
        return tag with { Max = tag.Max + BadgeRise };
    }

    /// <summary>Where the station's pictures show, one box a picture.</summary>
    static IEnumerable<Box> Pictures(Node tool) =>
        tool.GetAllBelow<Graphic>()
            .Where(picture => picture is Image { Sprite: not null } or Rig && picture.Node.ActiveInTree)
            .Select(picture =>
                picture is Rig rig
                    ? rig.Bounds().Transformed(rig.Node.ToCanvas)
                    : ((Image)picture).ShownArea.Transformed(picture.Node.ToCanvas)
            )
            .Where(box => !box.IsEmpty);

    static bool Shows(Node tool) =>
        tool.Descendants()
            .Prepend(tool)
            .Any(node =>
                node.ActiveInTree && (node.Get<Image>()?.Sprite is not null || node.Get<Rig>() is not null)
            );
}
