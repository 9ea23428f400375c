using System.Reflection;
using System.Runtime.CompilerServices;
using SkilletStreet.Core.Rehearsing;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// Readies the game's code in the background, so that a panel does not stutter the first time it opens: compiles
/// its methods, and then plays the map's first moments in a world of its own.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private const float LookScale = 0.25f;

    public static Task Start(Action<Exception> rehearsalFailed) =>
        Task.Factory.StartNew(
            () =>
            {
                CompileAll();
                try
                {
                    Rehearse();
                }
                catch (Exception fault)
                {
                    rehearsalFailed(fault);
                }
                // The rehearsal's world is garbage now, and would otherwise be held until the first change of scene.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.GiveBack();
            },
            TaskCreationOptions.LongRunning
        );

    /// <summary>
    /// Plays <see cref="Rehearsal"/> in a world that is thrown away afterwards. Its save is in memory, it has no
    /// speakers, and its analytics and log go nowhere, so the player's own game never hears of it.
    /// </summary>
    /// <returns>The rehearsal's world, as it was left.</returns>
    public static World Rehearse()
    {
        var driver = new Driver(new WorldOptions { Content = ContentLibrary.Baked });
        using var host = LocalHost.InMemory().Attach(driver.World);
        // Drawn small, in pixels of its own: what is compiled is the drawing code, whatever the size.
        Rehearsal.Play(driver, look: () => Renderer.Capture(driver.World, scale: LookScale));
        return driver.World;
    }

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
