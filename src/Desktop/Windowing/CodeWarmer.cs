using System.Reflection;
using System.Runtime.CompilerServices;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>Compiles the game's methods in the background, so that a panel does not stutter the first time it opens.</summary>
public static class CodeWarmer
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        var types = typeof(World)
            .Assembly.GetTypes()
            .Concat(typeof(GameBoot).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        foreach (
            var method in types
                .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
                .Where(IsWorthIt)
        )
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>What the compiler writes for records and plain properties is tiny or never called.</summary>
    private static bool IsWorthIt(MethodBase method) =>
        method
            is {
                IsAbstract: false,
                ContainsGenericParameters: false,
                MethodImplementationFlags: not MethodImplAttributes.Runtime
            }
        && (
            !method.IsDefined(typeof(CompilerGeneratedAttribute))
            || method.Name.Contains('>') && !method.Name.Contains("Clone")
        );
}
