namespace SkilletStreet.Core;

/// <summary>Starts the game in a world. Attach the platform first.</summary>
public static class GameBoot
{
    /// <summary>Opens the start screen with the next frame.</summary>
    public static void Start(World world)
    {
        RegisterScenes(world);
        world.Scenes.Load(SceneName.GameStart);
    }

    /// <summary>
    /// Reads in the background what the start screen needs of the content and finds the scenes, so that the
    /// window's thread, which would otherwise do both, finds them done.
    /// </summary>
    public static Task ReadAhead(ContentLibrary content) =>
        Task.Run(() =>
        {
            GameData.ReadAhead(TableSet.Of(content));
            _ = Declarations.Scenes;
        });

    /// <summary>Starts the services and shows nothing, for tools that go straight to a scene of their choice.</summary>
    public static void StartServices(World world)
    {
        RegisterScenes(world);
        GameManager.Instance.Init();
    }

    static void RegisterScenes(World world)
    {
        world.MakeCurrent();
        foreach (var (scene, build) in Declarations.Scenes)
            world.Scenes.Register(scene.Name, build);
    }
}
