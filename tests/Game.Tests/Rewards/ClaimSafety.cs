using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Rewards;

/// <summary>What every claim and purchase must survive. An area lists its <see cref="ClaimCase"/>s and gives each to <see cref="Verify"/>.</summary>
public static class ClaimSafety
{
    const float SettleSeconds = 6;
    const int HammerBlows = 12;
    const float BackGap = 0.4f;

    // As the reward pops up, while it flies and as the panel comes back.
    static readonly float[] BackMoments = [0.1f, 0.8f, 2];

    public static void Verify(ClaimCase claim)
    {
        var purse = StopAtEveryFrame(claim);
        Hammer(claim, purse);
        Interrupt(claim);
    }

    /// <summary>What a claim may take or give besides its balance: a second charge or payment shows here.</summary>
    static (int Gems, int Coins) Purse => (PlayerInfo.Instance.PlayerGem, PlayerInfo.Instance.PlayerGold);

    /// <summary>A stopped game is only what it had committed, so one restart stands for all the frames up to the next commit.</summary>
    /// <returns>The purse after one tap on each button.</returns>
    static (int Gems, int Coins) StopAtEveryFrame(ClaimCase claim)
    {
        var game = claim.Start();
        game.Step();
        var before = claim.Balance();
        List<(long Frame, GameSetup Disk)> stops = [];
        void Remember() => stops.Add((game.World.Clock.Frame, Disk(game)));
        Remember();
        game.Save.Written += Remember;
        Play(game, claim, path => game.Tap(path));
        var due = claim.Balance() - before;
        AssertPaidOnce(claim, due);
        Assert.False(claim.IsOpen());
        var purse = Purse;

        foreach (var (frame, disk) in stops)
        {
            claim.Resume(new GameDriver(disk).Launch());
            var (paid, isOpen) = (claim.Balance() - before, claim.IsOpen());
            Assert.True(
                paid == (isOpen ? 0 : due),
                $"Stopped at frame {frame}, {paid} of {due} was paid and the claim is {(isOpen ? "open" : "used up")}."
            );
        }
        return purse;
    }

    /// <summary>
    /// Presses the back key at moments after the last tap, while the claim's windows and flights are still under way,
    /// and restarts the game after each: the claim is paid once, or is still open and has paid nothing.
    /// </summary>
    static void Interrupt(ClaimCase claim)
    {
        foreach (var moment in BackMoments)
        {
            var game = claim.Start();
            game.Step();
            var before = claim.Balance();
            TapThrough(game, claim, path => game.Tap(path));
            game.Wait(moment).Back().Wait(BackGap).Back().Wait(SettleSeconds);
            AssertPaidOnceOrOpen(claim, claim.Balance() - before, $"Closed {moment} s after the last tap");

            claim.Resume(new GameDriver(Disk(game)).Launch());
            AssertPaidOnceOrOpen(claim, claim.Balance() - before, $"Restarted after closing at {moment} s");
        }
    }

    /// <summary>What a game that stopped now would start again from.</summary>
    static GameSetup Disk(GameDriver game) =>
        game.Setup with
        {
            Date = game.Clock.Calendar,
            Save = [.. game.Save.Read()],
        };

    static void AssertPaidOnceOrOpen(ClaimCase claim, int paid, string when)
    {
        if (claim.IsOpen())
            Assert.True(paid == 0, $"{when}, {paid} was paid and the claim is still open.");
        else
            Assert.True(
                paid >= claim.Pays && paid <= (claim.MayPayUpTo ?? claim.Pays),
                $"{when}, {paid} of {claim.Pays} was paid and the claim is used up."
            );
    }

    /// <summary>Hammered buttons pay and charge what single taps did. A drawn gift may land elsewhere in its range.</summary>
    static void Hammer(ClaimCase claim, (int Gems, int Coins) purse)
    {
        var game = claim.Start();
        game.Step();
        var before = claim.Balance();
        Play(game, claim, path => Hammer(game, path));
        AssertPaidOnce(claim, claim.Balance() - before);
        if (claim.MayPayUpTo is null)
            Assert.Equal(purse, Purse);
    }

    static void AssertPaidOnce(ClaimCase claim, int paid) =>
        Assert.InRange(paid, claim.Pays, claim.MayPayUpTo ?? claim.Pays);

    /// <summary>Keeps tapping the button's place until the button has gone, or another one has come over it.</summary>
    static void Hammer(GameDriver game, string path)
    {
        var button = game[path];
        var point = game.PointOn(button) ?? button.CanvasRect.Center;
        for (var blow = 0; blow < HammerBlows && button.ActiveInTree; blow++)
        {
            if (
                blow > 0
                && game.World.Input.HitTest(point) is { } hit
                && !hit.IsWithin(button)
                && hit.GetAbove<Button>() is not null
            )
                break;
            game.TapAt(point);
        }
    }

    static void Play(GameDriver game, ClaimCase claim, Action<string> tap)
    {
        TapThrough(game, claim, tap);
        game.Wait(SettleSeconds);
    }

    static void TapThrough(GameDriver game, ClaimCase claim, Action<string> tap)
    {
        foreach (var path in claim.Taps)
        {
            // Until the window stands still, a button can slip from under the pointer.
            game.WaitFor(path).Wait(0.6f);
            tap(path);
        }
    }
}
