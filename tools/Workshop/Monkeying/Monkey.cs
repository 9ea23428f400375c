using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Taps, drags, types, minimises and restarts at random, and now and then checks that the map can still be reached.</summary>
public sealed class Monkey
{
    private const int FramesPerMinute = 3600;
    private const int FramesBetweenStallChecks = 3 * FramesPerMinute;
    private const float SecondsToOpenALevel = 8;
    private const int RememberedMoves = 12;

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly (int Weight, string Name, Action Make)[] moves;
    private readonly Queue<string> lastMoves = [];
    private readonly MonkeyReport report = new();
    private readonly Dictionary<string, int> tapsOn = [];
    private int frames;

    public Monkey(GameDriver game)
    {
        this.game = game;
        dice = new Random(game.Setup.Seed);
        moves =
        [
            (640, "tap", TapSomething),
            (60, "tap anywhere", () => Tap(AnyPoint())),
            (70, "back", () => game.Back()),
            (30, "drag", () => game.Drag(AnyPoint(), AnyPoint())),
            (20, "wheel", () => game.World.Input.Wheel(AnyPoint(), dice.Next(-4, 5))),
            (15, "type", () => game.Type(dice.GetString("aZ9 <>/=#{0}\"\\,;小ü", dice.Next(1, 9)))),
            (90, "wait", () => game.Wait(dice.NextSingle() * 4)),
            (55, "play on", () => PlayOn(AutoPlayer.DefaultTapsPerSecond)),
            (10, "look on", () => PlayOn(tapsPerSecond: 0)),
            (2, "change the account", ChangeAccount),
            (25, "head for a level", () => Screen.HeadForLevel(game)),
            (60, "copy the code", () => Screen.CopyCode(game)),
            (10, "minimise", () => game.Minimise(AnyAbsence())),
            (3, "restart", () => game.Restart(AnyAbsence(), clean: dice.Next(2) == 0)),
            (1, "set the clock back", () => game.Clock.Calendar -= AnyAbsence()),
            (3, "sleep with the game open", () => game.Clock.Calendar += AnyAbsence()),
        ];
        game.Stepped += CountFrame;
    }

    /// <summary>Keeps its hands off the settings, where it could change or delete the account.</summary>
    public bool KeepsAccount { get; init; }

    /// <summary>Plays on for so long, and ends on the map.</summary>
    public MonkeyReport Run(double minutes)
    {
        var end = frames + minutes * FramesPerMinute;
        while (frames < end)
        {
            var until = Math.Min(frames + FramesBetweenStallChecks, end);
            while (frames < until)
                Watched(MakeMove);
            Watched(CheckSave);
            Watched(CheckForStall);
        }
        return report;
    }

    /// <summary>From the map, begins the next order and plays it out.</summary>
    public void PlayAnOrder() =>
        Watched(() =>
        {
            Screen.HeadForLevel(game);
            game.Wait(SecondsToOpenALevel);
            PlayOn(AutoPlayer.DefaultTapsPerSecond);
        });

    private void CountFrame()
    {
        frames++;
        for (var i = 0; i < Panels.Instance.Open.Count; i++)
            report.PanelsSeen.Add(Panels.Instance.Open[i].GetType().Name);
    }

    private void Watched(Action steps)
    {
        foreach (var error in game.CollectErrors(() => World.Guard(steps)).Distinct())
            report.Errors.Add($"{error}\n  {Whereabouts()}");
    }

    private void MakeMove()
    {
        var roll = dice.Next(moves.Sum(move => move.Weight));
        var (_, name, make) = moves.First(move => (roll -= move.Weight) < 0);
        if (name != "tap")
            Remember(name);
        make();

        // Often faster than any guard expects.
        game.Step(dice.Next(3) == 0 ? dice.Next(1, 6) : dice.Next(6, 50));
        game.RelaunchIfQuit();
    }

    /// <summary>Whatever play has saved must pass for sound, or the next start would throw it away.</summary>
    private static void CheckSave()
    {
        foreach (var key in SaveCheck.FindDamage())
            Log.Error($"Play has left {key.Name} in a state that counts as damaged.");
    }

    private void CheckForStall()
    {
        if (new WayHome(game).Find())
            return;
        report.Stalls.Add(Whereabouts());
        game.Restart();
    }

    private void TapSomething()
    {
        if (Screen.Targets(game) is not { Count: > 0 } targets)
            return;
        // Every other tap is a curious one, for what has been tried least.
        var (node, point) =
            dice.Next(2) == 0
                ? targets[dice.Next(targets.Count)]
                : targets.MinBy(target => tapsOn.GetValueOrDefault(target.Node.Path) + dice.NextDouble());
        tapsOn[node.Path] = tapsOn.GetValueOrDefault(node.Path) + 1;
        Remember(node.Path);
        for (var taps = dice.Next(8) == 0 ? dice.Next(2, 5) : 1; taps > 0; taps--)
            Tap(point);
    }

    /// <summary>Random taps never finish a level, and much of the game lies behind a win or a loss.</summary>
    private void PlayOn(float tapsPerSecond)
    {
        if (GuideManager.Instance.CheckGuideNode)
            new TutorialFollower(game).Answer();
        else if (ShopManager.Current is { IsPlaying: true } && Panels.Instance.Top is null)
        {
            try
            {
                new AutoPlayer(game, tapsPerSecond).PlayUntil(() =>
                    Panels.Instance.Top is not null || GuideManager.Instance.CheckGuideNode
                );
            }
            catch (DriverException covered)
            {
                Remember(covered.Message);
            }
        }
    }

    /// <summary>The buttons that log in and out lie too deep to be met by chance.</summary>
    private void ChangeAccount()
    {
        if (!KeepsAccount)
            Screen.Follow(
                game,
                "Btn_SettingMeun",
                "SettingMenuPanel//Btn_Setting",
                "Account/Btn_Login",
                "Account/Btn_Logout"
            );
    }

    private void Tap(Vector2 point)
    {
        if (KeepsAccount && game.World.Input.TargetAt(point)?.GetAbove<GameSettingPanel>() is not null)
            return;
        report.Taps++;
        game.TapAt(point);
    }

    private Vector2 AnyPoint() =>
        Box.Canvas.Min + World.CanvasSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>From a second to five weeks, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 6.5));

    private void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }

    private string Whereabouts() =>
        $"--seed {game.Setup.Seed} --date {game.Setup.Date:yyyy-MM-dd}, frame {frames}, {Scenes.CurrentName} [{string.Join(", ", Panels.Instance.Open.Select(panel => panel.Node.Name))}], after: {string.Join("; ", lastMoves)}";
}
