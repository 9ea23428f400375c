/*
 * Gives a command the options for seed, date and JSON, and turns their parsed values into a
 * GameSetup and into printed rows. The constructor adds the options to the command; Setup and
 * Report later look the values up by the same option objects. They therefore need a parse result
 * of the command that this instance was built on.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SkilletStreet.Workshop;

/// <summary>The options that every run takes, and its way of reporting.</summary>
public sealed class RunOptions
{
    private static readonly JsonSerializerOptions OneLine = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of the dice.",
        DefaultValueFactory = _ => new GameSetup().Seed,
    };
    private readonly Option<DateOnly?> date = new("--date")
    {
        Description =
            $"The day on which the run starts, at noon: YYYY-MM-DD, from {Possible.FirstYear} to {Possible.LastYear}.",
        CustomParser = ReadDay,
    };
    private readonly Option<bool> json = new("--json") { Description = "Prints one JSON object a line." };

    public RunOptions(Command command)
    {
        command.Options.Add(seed);
        command.Options.Add(date);
        command.Options.Add(json);
    }

    /// <summary>
    /// A given day becomes 12:00 on that day. Without --date the value is null, and the date of a
    /// new GameSetup stands.
    /// </summary>
    public GameSetup Setup(ParseResult result) =>
        new()
        {
            Seed = result.GetValue(seed),
            Date = result.GetValue(date)?.ToDateTime(new TimeOnly(12, 0)) ?? new GameSetup().Date,
        };

    /// <summary>A day of the game's calendar, or an error in words rather than in types.</summary>
    private static DateOnly? ReadDay(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (
            DateOnly.TryParseExact(
                text,
                "yyyy-MM-dd",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var day
            ) && Possible.Today(day.ToDateTime(TimeOnly.MinValue))
        )
            return day;
        // An added error makes the parse fail, so the command's action is not run and the null
        // below does not pass for a missing date.
        result.AddError(
            $"--date takes a day from {Possible.FirstYear}-01-01 to {Possible.LastYear}-12-31, written YYYY-MM-DD, and not \"{text}\"."
        );
        return null;
    }

    /// <summary>Prints a row as JSON if that was asked for, and otherwise the text.</summary>
    public void Report(ParseResult result, object row, string text) =>
        Console.WriteLine(result.GetValue(json) ? JsonSerializer.Serialize(row, OneLine) : text);
}
