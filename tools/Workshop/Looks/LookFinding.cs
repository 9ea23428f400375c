namespace SkilletStreet.Workshop.Looks;

/// <summary>What a player could not see or tell apart in a kitchen, how badly, and where it was first seen.</summary>
/// <param name="What">The kitchen's own ids and what covers what; the same fault at every level says the same.</param>
/// <param name="When">Which of the stages that show the fault <paramref name="Where"/> names: the first, or the worst.</param>
public sealed record LookFinding(
    int Kitchen,
    string What,
    string Measure,
    string Where,
    string When = "first"
)
{
    /// <summary>What names the fault whatever the level: the start of the report, by which it is reported once.</summary>
    public string Key => $"kitchen {Kitchen}, {What}";

    public override string ToString() => $"{Key} ({Measure}), {When} {Where}";
}
