using SkilletStreet.Desktop.Windowing;

try
{
    using var window = new GameWindow();
    var world = new World(new WorldOptions { Time = TimeProvider.System, Seed = Random.Shared.Next() });
    window.SetIcon(Assets.Sprite("app_icon")!);
    using var loop = new FrameLoop(window, world);
    GameBoot.Start(world);
    loop.Run();
    return 0;
}
catch (NoDisplayException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
