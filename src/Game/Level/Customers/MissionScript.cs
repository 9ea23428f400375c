namespace SkilletStreet.Level.Customers;

/// <summary>The order in which a level's customers come.</summary>
public static class MissionScript
{
    public const int KeepFirst = 1;
    public const int KeepFirstAndLast = 2;

    const int LongestEncore = 3;

    /// <summary>Shuffles all but the customers that the kitchen's rule pins; an unknown rule keeps the table's order.</summary>
    public static List<Mission> Shuffled(IReadOnlyList<Mission> missions, int rule)
    {
        List<Mission> script = [.. missions];
        if (rule is not (KeepFirst or KeepFirstAndLast))
            return script;
        int end = rule == KeepFirst ? script.Count : script.Count - 1;
        for (int i = 1; i < end; i++)
        {
            int drawn = Rng.Range(i, end);
            (script[i], script[drawn]) = (script[drawn], script[i]);
        }
        return script;
    }

    /// <summary>The extra customers of a revive: a random run of the script, wrapping round a short one.</summary>
    public static List<Mission> Encore(IReadOnlyList<Mission> missions, int count)
    {
        int start = missions.Count > LongestEncore ? Rng.Range(0, missions.Count - LongestEncore) : 0;
        return [.. Enumerable.Range(start, count).Select(i => missions[i % missions.Count])];
    }

    /// <summary>A tutorial that starts with the level relies on the customers coming as written, unless it only shows the
    /// kitchen.</summary>
    public static bool IsTutorial(int kitchen, int level, int order)
    {
        string key = $"{kitchen},{level},{order}";
        return GameData
            .Instance.GetAllGuides()
            .Values.Any(steps =>
                steps is [{ conditionEvent: GuideEvent.LevelStart, shuffled: 0 } first, ..]
                && first.event_arg1 == key
            );
    }
}
