/*
 * Plays one order from start to end and records how it went. Of starts the game and hands it to
 * PlayedOn, where the automatic player taps while a ledger checks the coins and pictures are saved
 * if asked for. A driver's exception or a difference in the ledger ends up in Fault instead of
 * being thrown, so callers must look there before they trust the other numbers.
 */
using System.Diagnostics;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Playing;

/// <summary>How the automatic player fared in one order.</summary>
public sealed record OrderResult(int Kitchen, int Level, int Order)
{
    public bool Won { get; private init; }
    public int Served { get; private init; }
    public int Taps { get; private init; }
    public double GameSeconds { get; private init; }
    public double WallSeconds { get; private init; }
    public int Reached { get; private init; }
    public int Target { get; private init; }

    /// <summary>The <see cref="FailureId"/> of a lost order.</summary>
    public int? FailedBy { get; private init; }

    /// <summary>A logged error or a stall.</summary>
    public string? Fault { get; private init; }

    public static OrderResult Of(
        int kitchen,
        Chapter chapter,
        LevelSetup setup,
        float tapsPerSecond = AutoPlayer.DefaultTapsPerSecond,
        FrameTaking? frames = null
    )
    {
        // Made before the game starts, so that a fault can still name its order and target; the
        // score, taps and times then stay at zero.
        var result = new OrderResult(kitchen, chapter.Level, chapter.Orde) { Target = chapter.Target_1_Num };
        try
        {
            // Numbers above the offset mean endless rounds, so 1003 plays kitchen 3. These are
            // picked by level alone, without the order's number.
            var game =
                kitchen > ChallengeShopManager.TableOffset
                    ? Play.EndlessRound(kitchen - ChallengeShopManager.TableOffset, chapter.Level, setup)
                    : Play.Level(kitchen, chapter.Level, chapter.Orde, setup);
            return result.PlayedOn(game, tapsPerSecond, frames);
        }
        catch (DriverException fault)
        {
            return result with { Fault = fault.Message };
        }
    }

    public override string ToString()
    {
        // Has to match the start of the message from the purse's books, or the order would be
        // named twice.
        var order = $"{Kitchen},{Level},{Order}: ";
        // The purse's books name the order themselves.
        if (Fault is { } fault)
            return fault.StartsWith(order, StringComparison.Ordinal) ? fault : order + fault;
        return order
            + $"{(Won ? "won" : $"lost ({Failure(FailedBy)})")} {Reached}/{Target}, {Served} dishes, {Taps} taps in {GameSeconds:0} s";
    }

    /// <summary>Why a level was lost, in words.</summary>
    public static string Failure(int? failedBy) =>
        failedBy switch
        {
            FailureId.OutOfTime => "out of time",
            FailureId.OutOfCustomers => "out of customers",
            FailureId.Burnt => "food burnt, which this order forbids",
            FailureId.Discarded => "food thrown away, which this order forbids",
            FailureId.CustomerLeft => "a customer ran out of patience, which this order forbids",
            null => "not decided",
            _ => $"failure {failedBy}",
        };

    private OrderResult PlayedOn(Driver game, float tapsPerSecond, FrameTaking? frames)
    {
        var (level, player, ledger, began, wall) = (
            ShopManager.Instance,
            new AutoPlayer(game, tapsPerSecond),
            new PurseLedger(game),
            Time.Now,
            Stopwatch.StartNew()
        );
        int served = 0;
        // Counted by an event, so it must be joined before play begins or the first dishes would
        // be missed.
        GuestManager.Instance.Served.Add(level, _ => served++);
        // The first picture is due after one full interval, not at the start.
        var nextFrame = began + (frames?.Every ?? 0);
        player.PlayUntil(() =>
        {
            if (frames is not null && Time.Now >= nextFrame)
            {
                game.Shot(frames.File(this, Time.Now - began), window: frames.Window);
                // Counts on from the time that was due, not from now, so delays do not add up: a
                // picture due at 30 s but taken at 30.4 s still leaves the next at 60 s.
                nextFrame += frames.Every;
            }
            return ledger.Difference is not null;
        });
        return this with
        {
            Fault = ledger.Difference,
            Won = level.HasWon,
            Served = served,
            Taps = player.Taps,
            GameSeconds = Math.Round(Time.Now - began, 1),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 3),
            Reached = level.Target_1_Finsh,
            FailedBy = level.FailedBy,
        };
    }
}
