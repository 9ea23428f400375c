using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Campaigning;

/// <summary>A new player who pays for nothing and plays key after key, a sitting a day. It reads what it likes, but only taps.</summary>
public sealed class Campaign
{
    private const float LookSeconds = 0.25f;
    private const int MostLossesInARow = 3;

    /// <summary>How long the map must lie bare before it is clear that nothing more will open by itself.</summary>
    private const float SettleSeconds = 3;

    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(21);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly GameDriver game;
    private readonly float tapsPerSecond;
    private readonly PopUpCloser closer;
    private readonly Errands errands;
    private TimeSpan played,
        lastAttempt,
        sittingBegan;
    private float bareSeconds;

    /// <param name="pictures">A folder for a picture of every screen on the way, or none.</param>
    /// <param name="window">The window that the pictures show the game in; the canvas's own size if none.</param>
    /// <param name="firstLooks">Pictures only the first of each screen, panel and lesson step in a kitchen.</param>
    public Campaign(
        GameSetup setup,
        float tapsPerSecond = AutoPlayer.DefaultTapsPerSecond,
        string? pictures = null,
        Viewport? window = null,
        bool firstLooks = false
    )
    {
        game = new GameDriver(setup with { WithTutorial = true });
        this.tapsPerSecond = tapsPerSecond;
        Diary = new Diary(game);
        Ledger = new PurseLedger(game);
        if (pictures is not null)
            Record(pictures, window, firstLooks);
        (closer, errands) = (new PopUpCloser(game), new Errands(game, Diary));
        game.Stepped += () => played += TimeSpan.FromSeconds(Driver.FrameSeconds);
        Diary.Written += _ => lastAttempt = played;
        game.Launch().EnterGame();
    }

    public Diary Diary { get; }

    public PurseLedger Ledger { get; }

    public Recorder? Recorder { get; private set; }

    /// <summary>From now on, saves a picture of every screen on the way into the folder, as the window shows it.</summary>
    public void Record(string pictures, Viewport? window = null, bool firstLooks = false) =>
        Recorder ??= new Recorder(game, pictures, window ?? CanvasWindow, firstLooks);

    private static Viewport CanvasWindow => new((int)World.CanvasSize.X, (int)World.CanvasSize.Y);

    /// <summary>Plays on until the kitchen's last key is won.</summary>
    public void PlayThrough(int kitchen)
    {
        var progress = new KitchenProgress(kitchen);
        PlayUntil(() => GameManager.Instance.OpenedShop >= kitchen && progress.Keys >= progress.KeysInAll);
        if (SaveCheck.FindDamage() is [var key, ..])
            throw new DriverException($"Play has left {key.Name} in a state that counts as damaged.");
    }

    /// <summary>
    /// After the last key of the last kitchen, plays on until the notice that nothing more is built yet has been read
    /// and closed, so that the end of the road is seen as a player sees it.
    /// </summary>
    public void PlayToTheEnd()
    {
        var noticed = false;
        PlayUntil(() =>
            (noticed |= PleaseExpectPanel.Shown is not null)
            && PleaseExpectPanel.Shown is null
            && Panels.Instance.Top is null
        );
    }

    /// <exception cref="DriverException">The game has logged an error, or the road is blocked.</exception>
    public void PlayUntil(Func<bool> enough)
    {
        while (!enough())
        {
            Ledger.ThrowIfDifferent();
            if (played - lastAttempt > Patience)
                throw new DriverException(
                    $"No way on in {Scenes.CurrentName} [{string.Join(", ", Panels.Instance.Open.Select(panel => panel.Node.Name))}]. "
                        + $"These take taps: {string.Join(", ", Screen.Targets(game).Select(target => target.Node.Name))}."
                );
            if (Diary.Repeated is { } again)
                throw new DriverException(
                    $"Order {again.Kitchen},{again.Level},{again.Order} came back after it was won: the win was not kept."
                );
            if (Diary.LossesInARow >= MostLossesInARow)
                throw new DriverException(
                    $"Gave up after {MostLossesInARow} losses, the last: {Diary.Attempts[^1]}"
                );
            Move();
        }
    }

    private void Move()
    {
        var wasBare = bareSeconds;
        bareSeconds = 0;
        if (GuideManager.Instance.CheckGuideNode)
            new TutorialFollower(game).FinishLesson();
        else if (!OpenPrompts.Allow(null))
            closer.Try();
        else if (Panels.Instance.Top is ShopInfoPanel panel)
            Visit(panel);
        else if (Panels.Instance.Top is WorldPanel)
            errands.Travel();
        else if (Panels.Instance.Top is not null)
            closer.Try();
        else if (ShopManager.Current is { IsPlaying: true })
            new AutoPlayer(game, tapsPerSecond).PlayUntil(() =>
                IsInterrupted() || Ledger.Difference is not null
            );
        else if (Map.Shown is not null && (bareSeconds = wasBare + LookSeconds) > SettleSeconds)
            errands.OpenNewestKitchen();
        game.Wait(LookSeconds);
    }

    private static bool IsInterrupted() =>
        Panels.Instance.Top is not null || GuideManager.Instance.CheckGuideNode || !OpenPrompts.Allow(null);

    private void Visit(ShopInfoPanel panel)
    {
        if (played - sittingBegan > Sitting)
        {
            sittingBegan = played;
            game.Restart(BetweenSittings, clean: true).EnterGame();
        }
        else if (PlayerInfo.Instance.LifeNotEnough)
        {
            Diary.LivesAwaited++;
            game.Minimise(TimeSpan.FromSeconds(Lives.SecondsPerLife));
        }
        else
            errands.RunNext(panel);
    }
}
