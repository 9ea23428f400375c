using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Workshop.Campaigning;

/// <summary>
/// Saves a picture of the screen whenever a player would stop to look: before each tap outside the free play of a
/// level and each key, once a new screen, panel or lesson step has settled, and now and then while a level is played. A line a
/// picture in log.txt says what was on the screen and where the tap went, and names text that is clipped or overlaps and
/// lesson frames that leave the window, the first time each shows.
/// </summary>
public sealed class Recorder
{
    /// <summary>Long enough for a panel's opening to end.</summary>
    private const int SettleFrames = 40;

    /// <summary>Once in this many frames of free play in a level.</summary>
    private const int PlayFrames = 60 * 20;

    private readonly GameDriver game;
    private readonly string folder;
    private readonly float scale;
    private readonly StreamWriter log;
    private readonly HashSet<string> findingsSeen = [];
    private readonly HashSet<string>? looksSeen;
    private string lastLook = "";
    private int framesToSettle = -1,
        framesPlayed,
        frames,
        lastShotFrame = -1;

    /// <param name="window">The window that the pictures show the game in: its pixels are theirs.</param>
    /// <param name="firstLooks">
    /// Saves a picture only the first time that each screen, panel or lesson step settles, is tapped or is left by a key
    /// while a kitchen is the newest, and a line for the others; findings are still looked for on each.
    /// </param>
    public Recorder(GameDriver game, string folder, Viewport window, bool firstLooks = false)
    {
        (this.game, this.folder, scale) = (game, folder, window.Scale);
        looksSeen = firstLooks ? [] : null;
        Directory.CreateDirectory(folder);
        log = new StreamWriter(Path.Combine(folder, "log.txt")) { AutoFlush = true };
        game.Stepped += Watch;
        game.Tapping += BeforeTap;
        game.Pressing += key => Shoot($"key {key}");
    }

    public int Shots { get; private set; }

    private static bool InFreePlay =>
        ShopManager.Current is { IsPlaying: true }
        && Panels.Instance.Top is null
        && !GuideManager.Instance.CheckGuideNode;

    private static string Look() =>
        $"{Scenes.CurrentName} [{string.Join(", ", Panels.Instance.Open.Select(panel => panel.Node.Name))}]"
        + (GuideManager.Instance is { CheckGuideNode: true, curGuide: { } step } ? $" lesson {step.id}" : "")
        + (InFreePlay ? " playing" : "");

    private void Watch()
    {
        frames++;
        var look = Look();
        if (look != lastLook)
            (lastLook, framesToSettle) = (look, SettleFrames);
        else if (framesToSettle > 0 && --framesToSettle == 0)
            Shoot("settled");
        if (InFreePlay && ++framesPlayed % PlayFrames == 0)
            Shoot("playing");
    }

    private void BeforeTap(Vector2 point)
    {
        if (!InFreePlay)
            Shoot(
                $"tap at ({point.X:0}, {point.Y:0}) on {game.World.Input.HitTest(point)?.Path ?? "nothing"}"
            );
    }

    /// <summary>What the map's own counters read, where they show.</summary>
    private string Shown() =>
        game.Find($"{TopController.Name}//GameCoin") is null
            ? ""
            : $" (the map shows {game.TextOf($"{TopController.Name}//GameCoin")} coins, "
                + $"{game.TextOf($"{TopController.Name}//GameDiamonds")} gems)";

    private void Shoot(string why)
    {
        if (lastShotFrame == frames)
        {
            log.WriteLine($"      {why}");
            return;
        }
        lastShotFrame = frames;
        var name = "     ";
        if (looksSeen?.Add($"{GameManager.Instance.OpenedShop} {Look()} {why.Split(' ')[0]}") is not false)
        {
            name = $"{++Shots:00000}.png";
            File.WriteAllBytes(Path.Combine(folder, name), Renderer.Capture(game.World, scale: scale));
        }
        var player = PlayerInfo.Instance;
        log.WriteLine(
            $"{name} {game.Clock.Calendar:MM-dd HH:mm:ss} {Look()}; coins {player.PlayerGold}, gems {player.PlayerGem}, "
                + $"lives {player.life}, keys {Tools.GetAllKey()}{Shown()}; {why}"
        );
        foreach (var finding in TextFindings.Of(game.World).Concat(FrameFindings.Of(game.World)))
            if (findingsSeen.Add(finding))
                log.WriteLine($"      finding: {finding}");
    }
}
