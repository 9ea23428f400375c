namespace SkilletStreet.Events;

/// <summary>Draws the three skills that are offered between two endless rounds.</summary>
public static class SkillOffer
{
    public const int Size = 3;
    const int Slots = 4;
    const int TopLevel = 5;

    /// <param name="held">The lasting skills in the HUD's slots.</param>
    /// <param name="previous">The last offer, whose timed skills stay out of this one.</param>
    /// <returns>The timed skills first.</returns>
    public static List<PropData> Draw(IReadOnlyList<PropData> held, IReadOnlyList<PropData> previous)
    {
        var lasting = new List<PropData>();
        // A new kind needs a slot of its own, and a video takes the whole offer.
        int freeSlots = Slots - held.Count;
        foreach (var skill in Shuffled(LastingCandidates(held)))
        {
            if (lasting.Count == LastingCount(held))
                break;
            if (skill.skill_level == 1 && freeSlots-- < 1)
                continue;
            lasting.Add(skill);
        }
        // Whatever the lasting skills cannot fill is timed, if need be with one that was offered last time.
        var timed = Shuffled(GameData.Instance.GetPropDatasByType(ItemKind.TimedEndlessSkill))
            .OrderBy(previous.Contains);
        return [.. timed.Take(Size - lasting.Count), .. lasting];
    }

    static int LastingCount(IReadOnlyList<PropData> held)
    {
        int growing = held.Count(skill => skill.skill_level < TopLevel);
        int empty = Slots - held.Count;
        return growing + empty <= 1 || (growing, empty) == (Slots - 1, 1) ? 1 : 2;
    }

    static IEnumerable<PropData> LastingCandidates(IReadOnlyList<PropData> held)
    {
        var data = GameData.Instance;
        foreach (var skill in held.Where(skill => skill.skill_level < TopLevel))
        {
            if (data.GetProp(skill.skill_type, skill.skill_level + 1) is { } next)
                yield return next;
            else
                Log.Error($"获得道具为空==> skilltype={skill.skill_type}  level={skill.skill_level + 1}");
        }
        if (held.Count >= Slots)
            yield break;
        foreach (var skill in data.GetPropDatasByType(ItemKind.PermanentEndlessSkill))
        {
            if (skill.skill_level == 1 && held.All(other => other.skill_type != skill.skill_type))
                yield return skill;
        }
    }

    static List<PropData> Shuffled(IEnumerable<PropData> skills)
    {
        var list = skills.ToList();
        Rng.Shuffle(list);
        return list;
    }
}
