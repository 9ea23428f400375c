using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Taps, drags, types, minimises and restarts at random, and now and then checks that the map can still be reached.</summary>
public sealed class Monkey
{
    private const int FramesPerMinute = 3600;
    private const int FramesBetweenStallChecks = 3 * FramesPerMinute;
    private const int RememberedMoves = 12;

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly (int Weight, string Name, Action Make)[] moves;
    private readonly Queue<string> lastMoves = [];
    private readonly MonkeyReport report = new();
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
            (60, "play on", PlayOn),
            (10, "minimise", () => game.Minimise(AnyAbsence())),
            (3, "restart", () => game.Restart(AnyAbsence(), clean: dice.Next(2) == 0)),
            (1, "set the clock back", () => game.Clock.Calendar -= AnyAbsence()),
        ];
        game.Stepped += CountFrame;
    }

    public MonkeyReport Run(double minutes)
    {
        while (frames < minutes * FramesPerMinute)
        {
            var until = Math.Min(frames + FramesBetweenStallChecks, minutes * FramesPerMinute);
            while (frames < until)
                Watched(MakeMove);
            Watched(CheckForStall);
        }
        return report;
    }

    private void CountFrame()
    {
        frames++;
        if (Panels.Instance.Top is { } panel)
            report.PanelsSeen.Add(panel.Node.Name);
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
        var (node, point) = targets[dice.Next(targets.Count)];
        Remember(node.Path);
        for (var taps = dice.Next(8) == 0 ? dice.Next(2, 5) : 1; taps > 0; taps--)
            Tap(point);
    }

    /// <summary>Random taps never win a level, and much of the game lies behind a win.</summary>
    private void PlayOn()
    {
        if (GuideManager.Instance.CheckGuideNode)
            new TutorialFollower(game).Answer();
        else if (ShopManager.Current is { IsPlaying: true } && Panels.Instance.Top is null)
        {
            try
            {
                new AutoPlayer(game).PlayUntil(() =>
                    Panels.Instance.Top is not null || GuideManager.Instance.CheckGuideNode
                );
            }
            catch (DriverException covered)
            {
                Remember(covered.Message);
            }
        }
    }

    private void Tap(Vector2 point)
    {
        report.Taps++;
        game.TapAt(point);
    }

    private Vector2 AnyPoint() =>
        Box.Canvas.Min + World.CanvasSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>From a second to about four days, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 5.5));

    private void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }

    private string Whereabouts() =>
        $"seed {game.Setup.Seed}, frame {frames}, {Scenes.CurrentName} [{string.Join(", ", Panels.Instance.Open.Select(panel => panel.Node.Name))}], after: {string.Join("; ", lastMoves)}";
}
