/*
 * Gathers what one Monkey run counts and finds, for MonkeyCommand to add up over several runs.
 */
namespace SkilletStreet.Workshop.Monkeying;

/// <summary>What one monkey did and met.</summary>
public sealed class MonkeyReport
{
    public int Taps { get; set; }
    public List<string> Errors { get; } = [];
    public List<string> Stalls { get; } = [];
    public SortedSet<string> PanelsSeen { get; } = new(StringComparer.Ordinal);
}
