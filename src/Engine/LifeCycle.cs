using System.Collections.Concurrent;
using System.Reflection;

namespace SkilletStreet.Engine;

/// <summary>Starts, steps and destroys a world's components, in the order of their creation.</summary>
internal sealed class LifeCycle
{
    // A fact about each type, the same in every world.
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private readonly List<Component>[] byPhase =
    [
        .. Enum.GetValues<Phase>().Select(_ => new List<Component>()),
    ];
    private readonly List<Component> starting = [];
    private readonly List<SceneObject> dying = [];

    public void Register(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            byPhase[(int)phase].Add(component);
    }

    public void StartLater(Component component) => starting.Add(component);

    public void DestroyLater(SceneObject thing) => dying.Add(thing);

    public void RunStarts()
    {
        for (var i = 0; i < starting.Count; i++)
            starting[i].RunStart();
        starting.Clear();
    }

    public void Run(Phase phase)
    {
        // Animation and layout wait for no start, so that a new panel is never drawn unarranged.
        var needsStart = phase is Phase.FixedUpdate or Phase.Update or Phase.LateUpdate;
        var components = byPhase[(int)phase];
        var anyDestroyed = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            anyDestroyed |= !component.IsAlive;
            if (!component.IsRunning || component.IsDying || (needsStart && !component.HasStarted))
                continue;
            try
            {
                component.Step(phase);
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
        if (anyDestroyed)
            components.RemoveAll(static component => !component.IsAlive);
    }

    public void RunDestroys()
    {
        if (dying.Count == 0)
            return;
        for (var i = 0; i < dying.Count; i++)
            dying[i].DestroyNow();
        dying.Clear();

        // These phases are too rare to be left to clear out their own dead.
        for (var phase = Phase.EnterBackground; phase <= Phase.Quit; phase++)
            byPhase[(int)phase].RemoveAll(static component => !component.IsAlive);
    }

    private static Phase[] OverriddenPhases(Type type) =>
        [
            .. Enum.GetValues<Phase>()
                .Where(phase =>
                    type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                        .Any(method =>
                            method.Name == Component.CallbackOf(phase)
                            && method.IsVirtual
                            && method.DeclaringType != typeof(Component)
                        )
                ),
        ];
}
