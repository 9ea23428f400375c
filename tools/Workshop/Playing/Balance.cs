namespace SkilletStreet.Workshop.Playing;

/// <summary>Sets an order's target as a share of what the automatic player reaches in it.</summary>
public static class Balance
{
    /// <summary>Far from the seeds that <c>play</c> is run with, so that a check never replays a measurement.</summary>
    public static readonly IReadOnlyList<int> Seeds = [90_001, 90_002, 90_003];

    private const double EasiestShare = 0.5;
    private const double HardestShare = 0.9;
    private const double SharePerGrade = 0.07;
    private const double SharePerOrder = 0.01;

    // Added toward the end of a kitchen, so that its last levels cannot be won without its upgrades.
    private const double ShareForLastLevel = 0.28;

    /// <summary>From half on an easy first order to nine tenths on the hardest, and never more than the worst run reached.</summary>
    public static int Target(Chapter chapter, int lastLevel, IReadOnlyList<int> reached)
    {
        double progress = (chapter.Level - 1.0) / Math.Max(lastLevel - 1, 1);
        double share = Math.Min(
            HardestShare,
            EasiestShare
                + SharePerGrade * (chapter.difficulty - 1)
                + SharePerOrder * (chapter.Orde - 1)
                + ShareForLastLevel * progress * progress
        );
        return Math.Max(1, Math.Min((int)Math.Round(share * reached.Average()), reached.Min()));
    }
}
