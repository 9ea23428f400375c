using System.Reflection;
using System.Reflection.Emit;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>
/// The level and the kitchen kit simulate; the screens, the map, events, rewards and the platform look on. So nothing
/// that a level or a kitchen compiles to reaches into them: they listen to the level's signals instead. What still
/// reaches across stands in <see cref="ExceptionsFile"/>, a list that may only shrink: a new reach is a finding, and so
/// is a line of the list that the code no longer needs.
/// </summary>
public sealed class LayerCheck : IContentCheck
{
    /// <summary>The list of reaches that stand for now, beside this file in the workshop's output.</summary>
    public const string ExceptionsFile = "layer-exceptions.txt";

    private const string Game = "SkilletStreet.";

    /// <summary>The folders that simulate.</summary>
    private static readonly string[] Simulation = ["Level", "Kitchens"];

    /// <summary>What they may not reach.</summary>
    private static readonly string[] LooksOn =
    [
        "LevelUi",
        "Menu",
        "LevelEntry",
        "Events",
        "Player",
        "Rewards",
        "Platform",
    ];

    public IEnumerable<string> Findings(GameDriver game)
    {
        var listed = ReadExceptions();
        var found = Reaches(typeof(GameData).Assembly.GetTypes()).ToHashSet();
        foreach (var reach in found.Where(reach => !listed.Contains(reach)).Order())
            yield return $"{reach.Replace(" -> ", " reaches ")}, which a level or a kitchen may not: "
                + "let the screens listen to a signal of the level instead";
        foreach (var reach in listed.Where(reach => !found.Contains(reach)).Order())
            yield return $"{ExceptionsFile} lists \"{reach}\", which the code no longer does: strike the line";
    }

    /// <summary>Each reach from a simulating type into one that looks on, as "From -> To.Member", without the
    /// game's own namespace.</summary>
    public static IEnumerable<string> Reaches(IEnumerable<Type> types) =>
        (
            from type in types
            where Folder(Outer(type)) is { } folder && Simulation.Contains(folder)
            from target in Targets(type)
            let owner = target.DeclaringType is { } declaring ? Outer(declaring) : (target as Type)
            where owner is not null && Folder(owner) is { } to && LooksOn.Contains(to)
            select $"{Name(Outer(type))} -> {Name(owner)}{(target is Type ? "" : "." + target.Name)}"
        ).Distinct();

    public static HashSet<string> ReadExceptions()
    {
        var path = Path.Combine(AppContext.BaseDirectory, ExceptionsFile);
        return
        [
            .. File.ReadLines(path)
                .Select(line => line.Trim())
                .Where(line => line.Length > 0 && !line.StartsWith('#')),
        ];
    }

    /// <summary>The members and types that a type's code names, and the types it derives from.</summary>
    private static IEnumerable<MemberInfo> Targets(Type type)
    {
        if (type.BaseType is { } parent)
            yield return parent;
        foreach (var face in type.GetInterfaces())
            yield return face;
        foreach (var method in type.GetMembers(ConstantFlow.Declared).OfType<MethodBase>())
        foreach (var step in Instruction.Of(method))
            if (Named(method, step) is { } target)
                yield return target;
    }

    private static MemberInfo? Named(MethodBase method, Instruction step)
    {
        if (
            step.Code.OperandType
            is not (
                OperandType.InlineMethod
                or OperandType.InlineField
                or OperandType.InlineType
                or OperandType.InlineTok
            )
        )
            return null;
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return method.Module.ResolveMember(step.Operand, typeArguments, methodArguments);
    }

    private static string? Folder(Type type) =>
        type.Namespace is { } name && name.StartsWith(Game, StringComparison.Ordinal)
            ? name[Game.Length..].Split('.')[0]
            : null;

    private static string Name(Type type) => $"{type.Namespace}.{type.Name}"[Game.Length..].Split('`')[0];

    private static Type Outer(Type type) => type.DeclaringType is { } outer ? Outer(outer) : type;
}
