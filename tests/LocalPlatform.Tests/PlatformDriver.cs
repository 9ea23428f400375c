using SkilletStreet.Engine.Driving;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A world with the local platform and the tables, but no game: the tests speak the wire forms themselves.</summary>
sealed class PlatformDriver : Driver
{
    /// <param name="atTheirPace">
    /// Whether the frames run as a window runs them, which the save's writer may fall behind; by default each frame waits
    /// for it, as the frames run far faster here than a window's.
    /// </param>
    public PlatformDriver(LocalHost? host = null, bool atTheirPace = false)
    {
        Host = host ?? LocalHost.InMemory();
        if (!atTheirPace)
            Stepped += Host.WaitForTheSave;
        Attach();
    }

    public LocalHost Host { get; }

    public IPlatform Platform => World.Get<IPlatform>();

    /// <summary>Stops between two frames, with no goodbye, and starts again on the same save.</summary>
    public void Crash()
    {
        Drive(new World(new WorldOptions { Time = Clock }));
        Attach();
    }

    /// <summary>Makes a request and gives its one answer, which must come in the next frame.</summary>
    public string Ask(Action<Action<string>> request)
    {
        List<string> answers = [];
        request(answers.Add);
        Assert.Empty(answers);
        Step();
        return Assert.Single(answers);
    }

    /// <summary>Logs in and gives the state that the comparison of the saves reports.</summary>
    public string LogIn(AccountKind kind = AccountKind.Device)
    {
        Assert.StartsWith("0,", Ask(answer => Platform.Accounts.GameLogin(kind, "this-device", answer)));
        Platform.Saves.CloudStorageOn(true);
        return Ask(Platform.Saves.CheckLocalAndServerData).Split('&')[0];
    }

    public void Keep(bool local) =>
        Assert.Equal("true", Ask(answer => Platform.Saves.ChooseUserDataStorageSource(local, answer)));

    public string Gems
    {
        get => Platform.Saves.GetDataBy_Local("gems", "none");
        set => Platform.Saves.SaveDataTo_Local("gems", value);
    }

    void Attach()
    {
        Host.Attach(World);
        GameData.Instance.Init();
    }
}
