namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>Reports what the player does in an event's panel.</summary>
/// <param name="Timing">How the panel came to be open.</param>
public sealed record EventFunnel(int Feature, string Timing)
{
    public void Shown() => Conversion.OfFeature(Feature, Timing, "show");

    public void Offered() => Report("recive", "show");

    public void WentToPlay() => Report("startshop", "success");

    public void LookedAt(int step) => Report($"package_{step}", "lookup");

    public void Claimed(int step) => Report($"packagerecive_{step}", "success");

    void Report(string deed, string state) => Conversion.Named($"openicon_{Feature}_{deed}", Timing, state);
}
