using System.Reflection;
using SkilletStreet.Level.Endless;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>
/// No group of a kitchen's menu is written into the code that plays every kitchen: a kitchen's facts stand on its menu
/// or in its declaration. Below three digits a number is a size, a count or an item as often as a group, so a small
/// one is held against the menus only where it is handed to a group's parameter.
/// </summary>
public sealed class KitchenIdCheck : IContentCheck
{
    private const int SmallestLooseId = 100;

    /// <summary>The code that plays every kitchen, by namespace.</summary>
    private static readonly string[] Shared = ["SkilletStreet.Level", "SkilletStreet.Kitchens.Kit"];

    /// <summary>Where the level's code writes numbers of another kind that may equal a group: flip codes are ranges,
    /// and the tutorial's props and the endless skills are items.</summary>
    private static readonly string[] OtherCodes =
    [
        "SkilletStreet.Level.FlipCode",
        "SkilletStreet.Level.GuideProps",
        "SkilletStreet.Level.Endless.EndlessSkill",
    ];

    /// <summary>Numbers of another kind that the level's code writes through constants kept elsewhere: the endless
    /// tables stand a thousand above their kitchen, and the endless run's boosters are items from 1001 on.</summary>
    private static readonly int[] OtherNumbers =
    [
        ChallengeShopManager.TableOffset,
        ItemId.EndlessThermostat,
        ItemId.EndlessQuickCooker,
        ItemId.EndlessAutomaticService,
    ];

    public IEnumerable<string> Findings(GameDriver game)
    {
        var kitchenOf = KitchensOfGroups(GameData.Instance.EveryKitchensRows<ShopUpgradeData>());
        var types = typeof(GameData)
            .Assembly.GetTypes()
            .Where(type => Shared.Any(name => IsIn(Outer(type), name)))
            .ToList();
        var names = types.Select(type => Outer(type).Name).ToHashSet();
        var handedToGroups =
            from type in types
            from method in type.GetMembers(ConstantFlow.Declared).OfType<MethodBase>()
            from parameter in method.GetParameters()
            where
                parameter.ParameterType == typeof(int)
                && parameter.Name!.Contains("group", StringComparison.OrdinalIgnoreCase)
            from constant in CodeCheck.Flow.Reaching(parameter)
            where
                constant.Value is int number
                && kitchenOf.ContainsKey(number)
                && names.Contains(constant.WrittenIn)
            select Finding(constant.WrittenIn, (int)constant.Value, kitchenOf);
        return Written(types, kitchenOf).Concat(handedToGroups).Distinct();
    }

    /// <summary>The kitchen of each group on a menu.</summary>
    public static Dictionary<int, int> KitchensOfGroups(IEnumerable<ShopUpgradeData> records) =>
        records
            .GroupBy(record => record.group_id)
            .ToDictionary(
                groups => groups.Key,
                groups =>
                    groups.First() is { chapter_id: > 0 } record
                        ? record.chapter_id
                        : groups.First().chapter_activity_id
            );

    /// <summary>The groups of three digits or more that the types write, one at a time or in a list.</summary>
    public static IEnumerable<string> Written(
        IEnumerable<Type> types,
        IReadOnlyDictionary<int, int> kitchenOf
    )
    {
        var shared = types.Where(type => !OtherCodes.Contains(Outer(type).FullName)).ToList();
        var otherCodes = types
            .Where(type => OtherCodes.Contains(type.FullName))
            .SelectMany(type => type.GetFields(ConstantFlow.Declared))
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue())
            .OfType<int>()
            .Concat(OtherNumbers)
            .ToHashSet();
        return (
            from type in shared
            from method in type.GetMembers(ConstantFlow.Declared).OfType<MethodBase>()
            from number in WrittenNumbers.Of(method)
            where number >= SmallestLooseId && kitchenOf.ContainsKey(number) && !otherCodes.Contains(number)
            select Finding(Outer(type).Name, number, kitchenOf)
        ).Distinct();
    }

    private static string Finding(string writer, int group, IReadOnlyDictionary<int, int> kitchenOf) =>
        $"{writer} writes {group}, a group of kitchen {kitchenOf[group]}: say it on that kitchen's menu or in its declaration";

    private static bool IsIn(Type type, string space) =>
        type.Namespace is { } name
        && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal));

    private static Type Outer(Type type) => type.DeclaringType is { } outer ? Outer(outer) : type;
}
