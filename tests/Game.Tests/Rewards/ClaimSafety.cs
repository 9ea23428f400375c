using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Rewards;

/// <summary>What every claim and purchase must survive. An area lists its <see cref="ClaimCase"/>s and gives each to <see cref="Verify"/>.</summary>
public static class ClaimSafety
{
    const float SettleSeconds = 6;
    const int HammerBlows = 12;

    public static void Verify(ClaimCase claim)
    {
        var purse = StopAtEveryFrame(claim);
        Hammer(claim, purse);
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
        void Remember() =>
            stops.Add(
                (
                    game.World.Clock.Frame,
                    game.Setup with
                    {
                        Date = game.Clock.Calendar,
                        Save = [.. game.Save.Read()],
                    }
                )
            );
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
        foreach (var path in claim.Taps)
        {
            // Until the window stands still, a button can slip from under the pointer.
            game.WaitFor(path).Wait(0.6f);
            tap(path);
        }
        game.Wait(SettleSeconds);
    }
}
