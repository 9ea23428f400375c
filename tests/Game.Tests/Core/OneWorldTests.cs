/*
 * Reflects over the two compiled assemblies that hold World and SceneName, and fails with a list
 * of names when a static field could carry state between games or a method body reaches a clock or
 * dice outside the seed. The field test needs only metadata. The other decodes each body with
 * Called, which looks instructions up in OpCodesByValue, and puts every callee to IsUnseeded. A
 * further test turns those two helpers on Unruly, because a finder that saw nothing would let the
 * scan pass.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace SkilletStreet.Tests.Core;

/// <summary>
/// Games run side by side and replay from a seed only while every bit of their state hangs off their own world.
/// These look at the compiled engine and game, so they hold whatever the analyzer is told.
/// </summary>
public class OneWorldTests
{
    /// <summary>
    /// DeclaredOnly reports a member at its declaring type alone, and Static beside Instance brings
    /// in static constructors too.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] EngineAndGame = [typeof(World).Assembly, typeof(SceneName).Assembly];

    /// <summary>Collections that grow, and so would carry one game's doings into another's.</summary>
    private static readonly Type[] Growing =
    [
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(Queue<>),
        typeof(Stack<>),
        typeof(SortedDictionary<,>),
        typeof(SortedSet<>),
        typeof(LinkedList<>),
    ];

    /// <summary>The real clock and the dice that no seed governs.</summary>
    private static readonly (Type Type, string Member)[] Unseeded =
    [
        (typeof(DateTime), "get_Now"),
        (typeof(DateTime), "get_UtcNow"),
        (typeof(DateTime), "get_Today"),
        (typeof(DateTimeOffset), "get_Now"),
        (typeof(DateTimeOffset), "get_UtcNow"),
        (typeof(Random), "get_Shared"),
        (typeof(Random), ".ctor()"),
        (typeof(Guid), "NewGuid"),
    ];

    /// <summary>
    /// Keyed by the signed 16-bit OpCode.Value, so two-byte instructions have negative keys: ceq,
    /// bytes FE 01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void NothingMutableIsStaticButTheThreadsCurrentWorld()
    {
        // As && binds tighter than ||, a field is reported either for being reassignable without
        // ThreadStatic, or for holding a growing collection, which neither readonly nor
        // ThreadStatic excuses. A static readonly List is caught, a static readonly int passes.
        var found = EngineAndGame
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared & ~BindingFlags.Instance))
            .Where(field => !field.IsLiteral)
            .Where(field =>
                !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute))
                || field.FieldType.IsGenericType
                    && Growing.Contains(field.FieldType.GetGenericTypeDefinition())
            )
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(found);
    }

    [Fact]
    public void TheEngineAndTheGameReadNoRealClockAndRollNoOtherDice()
    {
        var found = EngineAndGame
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .SelectMany(method =>
                        Called(method).Where(IsUnseeded).Select(_ => $"{type}.{method.Name}")
                    )
            )
            .Distinct();

        Assert.Empty(found);
    }

    [Fact]
    public void TheClockAndDiceFinderSeesThemWhereTheyAre() =>
        Assert.Equal(
            (true, true, false),
            (
                Called(typeof(Unruly).GetMethod(nameof(Unruly.Stamp))!).Any(IsUnseeded),
                Called(typeof(Unruly).GetMethod(nameof(Unruly.Roll))!).Any(IsUnseeded),
                Called(typeof(Unruly).GetMethod(nameof(Unruly.Seeded))!).Any(IsUnseeded)
            )
        );

    /// <summary>
    /// Instance constructors all bear the name .ctor, so a name alone could not tell new Random()
    /// from new Random(7); the marker ".ctor()" asks for one without parameters instead.
    /// </summary>
    private static bool IsUnseeded(MethodBase called) =>
        Unseeded.Any(banned =>
            called.DeclaringType == banned.Type
            && (
                banned.Member == ".ctor()"
                    ? called is ConstructorInfo { IsStatic: false } ctor && ctor.GetParameters() is []
                    : called.Name == banned.Member
            )
        );

    /// <summary>Every method that the body calls, read from its instructions.</summary>
    private static IEnumerable<MethodBase> Called(MethodBase method)
    {
        // Abstract and extern methods have no body, and so yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to its type parameters, which ResolveMethod binds
        // only when given these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // Each pass must start on an opcode: one wrong operand length and the bytes of an operand
        // would be read as instructions.
        for (var at = 0; at < il.Length; )
        {
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            // InlineMethod covers call, callvirt and newobj, but also ldftn, so a method merely
            // made into a delegate counts as called. The token is read before its four bytes are
            // skipped below.
            if (code.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(il, at),
                    typeArguments,
                    methodArguments
                )!;
            // Operand lengths in bytes. A switch holds a four-byte count and four bytes for each
            // target, so three targets take 16.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar =>
                    1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    private static class Unruly
    {
        public static DateTime Stamp() => DateTime.Now;

        public static int Roll() => new Random().Next();

        public static int Seeded() => new Random(7).Next();
    }
}
