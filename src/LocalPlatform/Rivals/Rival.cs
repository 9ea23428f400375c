namespace SkilletStreet.LocalPlatform.Rivals;

/// <summary>A simulated player. The same seed always gives the same field of them, so nothing of theirs is stored.</summary>
/// <param name="Skill">Up to 1 for the best of the field; most are far below.</param>
/// <param name="Habit">From 0 for one who plays early to 1 for one who leaves it late.</param>
sealed record Rival(string UserId, string Name, int Avatar, int Frame, double Skill, double Habit)
{
    const int Avatars = 6;
    const int Frames = 3;
    const double LeastSkill = 0.04;

    public static IEnumerable<Rival> Field(string seed, int count)
    {
        // A string's own hash code differs from run to run.
        var random = new Random(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        var names = GameData.Instance.GetUserNameData.Select(row => row.userNameEN).Distinct().ToArray();
        random.Shuffle(names);
        for (var n = 0; n < count; n++)
        {
            var name =
                n < names.Length
                    ? names[n]
                    : $"{names.ElementAtOrDefault(n % Math.Max(1, names.Length))}{random.Next(10, 100)}";
            var standing = (n + random.NextDouble()) / count;
            var skill = LeastSkill + (1 - LeastSkill) * standing * standing;
            yield return new(
                $"rival-{n}",
                name,
                random.Next(Avatars) + 1,
                random.Next(Frames) + 1,
                skill,
                random.NextDouble()
            );
        }
    }

    public Dictionary<string, string> Profile() => RankProfile.Of(Name, Avatar, Frame);

    /// <summary>How much of their final result they have when <paramref name="elapsed"/> (0 to 1) of the time has gone.</summary>
    public double ProgressAt(double elapsed) => Math.Pow(Math.Clamp(elapsed, 0, 1), 0.45 + 0.8 * Habit);
}
