/*
 * Reads the words a plan gives for one level. Parse accepts the text only if every word fits, and
 * otherwise throws a ContentFault that shows the expected form.
 */
namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>What a plan says about one level, such as "timed coins 3 no-burning".</summary>
/// <param name="Grade">From 1, which anybody wins, to 5.</param>
internal sealed record LevelOutline(bool Timed, PlanTarget Target, int Grade, HouseRule Rule)
{
    public const int TopGrade = 5;

    public static LevelOutline Parse(string text, string place)
    {
        // The grade must be a single character, so "10" fails, and a doubled space fails too
        // because it yields an empty word.
        if (
            text.Split(' ')
                is [
                    var limit
                    and ("timed" or "queue"),
                    var goal,
                    ['1' or '2' or '3' or '4' or '5'] grade,
                    .. var rest,
                ]
            && Enum.TryParse(goal, ignoreCase: true, out PlanTarget target)
            && RuleOf(rest) is { } rule
        )
            return new(limit == "timed", target, int.Parse(grade), rule);
        throw new ContentFault(
            place,
            $"\"{text}\" is not of the form \"timed|queue coins|dishes|likes 1-5 [no-burning|no-waste|no-leaving]\""
        );
    }

    /// <summary>
    /// Null means words that are not understood, which fails the parse; no words at all is a valid
    /// None.
    /// </summary>
    private static HouseRule? RuleOf(string[] words) =>
        words switch
        {
            [] => HouseRule.None,
            ["no-burning"] => HouseRule.NoBurning,
            ["no-waste"] => HouseRule.NoWaste,
            ["no-leaving"] => HouseRule.NoLeaving,
            _ => null,
        };
}
