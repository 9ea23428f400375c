namespace SkilletStreet.Level.Difficulty;

/// <summary>Rising thresholds, each with the offset that applies from it on.</summary>
public sealed record StepTable(int[] Thresholds, int[] Offsets)
{
    public static readonly StepTable Empty = new([], []);

    public int OffsetAt(int count)
    {
        int step = Array.FindLastIndex(Thresholds, threshold => count >= threshold);
        return step >= 0 && step < Offsets.Length ? Offsets[step] : 0;
    }
}
