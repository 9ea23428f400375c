/*
 * Plays a simulated new player through the kitchens in order and turns the outcome into an exit
 * code. Describe registers the options and an action that calls Play, which builds a Campaign,
 * plays one kitchen at a time and reports a row after each. The campaign's diary supplies the
 * counts for the rows and for the verdict. The exit code is 0 only if the attempts per win stay
 * within the limit and no checkout or video was begun; a DriverException ends the run early with
 * 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Campaigning;

/// <summary>Proves that a patient player gets through the game without paying.</summary>
internal sealed class CampaignCommand : IWorkshopCommand
{
    /// <summary>
    /// An average over the whole run, not a limit on a single order: 11 attempts for 10 wins just
    /// pass, and one order may be lost twice if the others make up for it.
    /// </summary>
    private const double MostAttemptsPerOrder = 1.1;

    private readonly Option<int> through = new("--through")
    {
        Description = "The kitchen whose last key ends the run.",
        Required = true,
    };
    private readonly Option<float> rate = new("--taps-per-second")
    {
        Description = "How fast the player is in a level.",
        DefaultValueFactory = _ => AutoPlayer.DefaultTapsPerSecond,
    };
    private readonly Option<bool> diary = new("--diary")
    {
        Description = "Also prints every attempt, with the purse, the upgrades and the interruptions.",
    };

    /// <summary>
    /// Without a folder nothing is recorded, and the other picture options and the window have no
    /// effect.
    /// </summary>
    private readonly Option<string?> pictures = new("--pictures")
    {
        Description =
            "A folder in which to save a picture of every screen on the way, with a log of what each shows.",
    };
    /// <summary>
    /// At 1 or less the folder goes to the Campaign's constructor, which starts recording before it
    /// launches the game, so that the start screen is seen too.
    /// </summary>
    private readonly Option<int> picturesFrom = new("--pictures-from")
    {
        Description =
            "The kitchen from which on the pictures are taken; the kitchens before it are played unseen.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> firstLooks = new("--first-looks")
    {
        Description =
            "Saves a picture only the first time that each screen, panel or lesson step shows in a kitchen, and a line in the log for the others.",
    };
    private readonly Option<Viewport?> window = new("--window")
    {
        Description =
            "The window the pictures show the game in, WIDTHxHEIGHT, such as 640x360, the smallest the game allows; the canvas's 1920x1080 if not given.",
        CustomParser = ReadWindow,
    };
    private readonly Option<string> language = new("--language")
    {
        Description = "The computer's language: en, zh, de, pt or fr.",
        DefaultValueFactory = _ => new GameSetup().Language,
    };

    public Command Describe()
    {
        var command = new Command(
            "campaign",
            "A new player plays from the start screen to a kitchen's last key."
        )
        {
            through,
            rate,
            diary,
            pictures,
            picturesFrom,
            firstLooks,
            window,
            language,
        };
        var run = new RunOptions(command);
        command.SetAction(result =>
        {
            // A blocked road, too many losses and a kitchen out of range all arrive here as a
            // DriverException, and leave as a message and exit code 1.
            try
            {
                return Play(result, run) ? 0 : 1;
            }
            catch (DriverException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private bool Play(ParseResult result, RunOptions run)
    {
        var folder = result.GetValue(pictures);
        var firstSeen = result.GetValue(picturesFrom);
        var campaign = new Campaign(
            run.Setup(result) with
            {
                Language = result.GetValue(language)!,
            },
            result.GetValue(rate),
            firstSeen <= 1 ? folder : null,
            result.GetValue(window),
            result.GetValue(firstLooks)
        );
        var last = result.GetValue(through);
        if (last < 1 || last > GameManager.DevelopedShops)
            throw new DriverException($"The kitchens are 1 to {GameManager.DevelopedShops}.");
        var log = campaign.Diary;
        if (result.GetValue(diary))
            log.Written += attempt => run.Report(result, attempt, attempt.ToString());
        for (var kitchen = 1; kitchen <= last; kitchen++)
        {
            // With --pictures-from 3, recording starts after kitchen 2 is finished and before
            // kitchen 3 is played. At 1 the constructor has already made the recorder, and Record
            // keeps the one it has. A number above the last kitchen gives no pictures.
            if (folder is not null && kitchen == firstSeen)
                campaign.Record(folder, result.GetValue(window), result.GetValue(firstLooks));
            campaign.PlayThrough(kitchen);
            // Only the attempts are this kitchen's own. Purchases, videos and waits for a life run
            // on from the first kitchen, and keys, coins and gems are read as they stand now.
            var row = new
            {
                kitchen,
                attempts = log.Attempts.Count(attempt => attempt.Kitchen == kitchen),
                keys = PlayerInfo.Instance.GetAllKey(kitchen),
                coins = PlayerInfo.Instance.PlayerGold,
                gems = PlayerInfo.Instance.PlayerGem,
                purchases = log.Purchases,
                videos = log.Videos,
                livesAwaited = log.LivesAwaited,
            };
            run.Report(
                result,
                row,
                $"Kitchen {kitchen}: {row.keys} keys in {row.attempts} attempts; {row.coins} coins and {row.gems} gems left; "
                    + $"so far {row.purchases} purchases, {row.videos} videos, {row.livesAwaited} waits for a life"
            );
        }
        if (last == GameManager.DevelopedShops)
            campaign.PlayToTheEnd();
        // The cast comes before the division, or 19 attempts for 10 wins would count as 1. Without
        // a win the result is infinite or not a number, and the comparison below then fails the
        // run.
        var attemptsPerOrder = (double)log.Attempts.Count / log.Attempts.Count(attempt => attempt.Won);
        Console.Error.WriteLine(
            $"{attemptsPerOrder:0.00} attempts an order; at most {MostAttemptsPerOrder:0.00} pass."
        );
        // One opened checkout or one video fails the run, however good the average.
        return attemptsPerOrder <= MostAttemptsPerOrder && log.Purchases + log.Videos == 0;
    }

    /// <summary>A window's size, or an error in words rather than in types.</summary>
    private static Viewport? ReadWindow(ArgumentResult result)
    {
        // "640x360" splits into two positive numbers and passes; "640", "640x360x2", "640X360" and
        // "0x360" all end in the error, as does any count of tokens but one.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (
            text.Split('x') is [var width, var height]
            && int.TryParse(width, CultureInfo.InvariantCulture, out var pixelsAcross)
            && int.TryParse(height, CultureInfo.InvariantCulture, out var pixelsDown)
            && pixelsAcross > 0
            && pixelsDown > 0
        )
            return new Viewport(pixelsAcross, pixelsDown);
        result.AddError($"--window takes a size written WIDTHxHEIGHT, such as 640x360, and not \"{text}\".");
        return null;
    }
}
