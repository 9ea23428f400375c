/*
 * Forwards to the scene stack of the world current at the call, where a name must be registered
 * before its load is activated, or an error is logged.
 */
namespace SkilletStreet.Engine;

/// <summary>The current world's scenes.</summary>
public static class Scenes
{
    public static string CurrentName => World.Current.Scenes.CurrentName;

    /// <inheritdoc cref="SceneStack.Root"/>
    public static Node Root => World.Current.Scenes.Root;

    public static void Register(string name, Func<Node> build) => World.Current.Scenes.Register(name, build);

    /// <inheritdoc cref="SceneStack.Load"/>
    public static SceneLoad Load(string name, bool holdBack = false) =>
        World.Current.Scenes.Load(name, holdBack);
}
