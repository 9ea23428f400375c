using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop;

/// <summary>The whole game with no window, on the local platform and a save in memory.</summary>
public sealed class GameDriver : Driver
{
    /// <summary>Makes the world and attaches the platform. Nothing runs until it is launched.</summary>
    public GameDriver(GameSetup? setup = null)
        : base(OptionsFor(setup ??= new GameSetup(), new SimulatedTime(setup.Date), 0))
    {
        Setup = setup;
        Save.Write(setup.Save);
        Host = new LocalHost(
            setup.Disk ?? Save,
            setup.Host with
            {
                Computer = new SimulatedComputer { Language = setup.Language },
            }
        ).Attach(World);
        GuideManager.Instance.IsSwitchedOff = !setup.WithTutorial;
    }

    public GameSetup Setup { get; }
    public LocalHost Host { get; }
    public MemorySaveFile Save { get; } = new();
    public SimulatedComputer Computer => (SimulatedComputer)Host.Options.Computer;
    public int Restarts { get; private set; }

    /// <summary>Starts the game as the desktop does, up to the start screen.</summary>
    public GameDriver Launch()
    {
        GameBoot.Start(World);
        Step();
        return this;
    }

    /// <summary>Taps Play on the start screen, whether or not an account is remembered.</summary>
    public GameDriver TapPlay()
    {
        WaitUntil(() => CanTap("Btn_EnterGame") || CanTap("Btn_Login_Device"));
        Tap(Shows("Btn_EnterGame") ? "Btn_EnterGame" : "Btn_Login_Device");
        return this;
    }

    /// <summary>From the start screen, by taps, to the first level or for a returning player the map.</summary>
    public GameDriver EnterGame() => TapPlay().WaitForLoading();

    /// <summary>Waits for the loading scene to come and go.</summary>
    public GameDriver WaitForLoading()
    {
        WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);
        WaitUntil(() => Scenes.CurrentName != SceneName.GameLoading).Step();
        return this;
    }

    /// <summary>Starts the services in an empty scene, for something that needs no account.</summary>
    public GameDriver LaunchBare()
    {
        GameBoot.StartServices(World);
        Step();
        return this;
    }

    /// <summary>Stops the game between two frames and launches it again on what it had committed.</summary>
    /// <param name="clean">Closes it as the window's cross does, in place of killing it.</param>
    public GameDriver Restart(TimeSpan away = default, bool clean = false)
    {
        if (clean)
            World.Quit();
        Clock.Advance(away);
        Drive(new World(OptionsFor(Setup, Clock, ++Restarts)));
        Host.Attach(World);
        GuideManager.Instance.IsSwitchedOff = !Setup.WithTutorial;
        return Launch();
    }

    /// <summary>Launches the game again if it has quit, and says whether it had.</summary>
    public bool RelaunchIfQuit()
    {
        if (!Computer.HasQuit)
            return false;
        Computer.HasQuit = false;
        Restart(clean: true);
        return true;
    }

    private static WorldOptions OptionsFor(GameSetup setup, SimulatedTime time, int restarts) =>
        new()
        {
            Seed = setup.Seed + restarts * 7919,
            Time = time,
            Content = setup.Content,
        };
}
