namespace SkilletStreet.Kitchens.Kit;

/// <summary>The clips that a rig plays once on its way between the poses of a station's states.</summary>
/// <param name="Starting">Before a slot's food starts to cook, as a pan is poured.</param>
/// <param name="Closing">On the way into its working pose, as a lid shuts.</param>
/// <param name="Opening">On the way out of its working pose.</param>
/// <param name="Finishing">When a batch is put out, as a steamer is tipped.</param>
public sealed record PlayedOnce(
    string? Starting = null,
    string? Closing = null,
    string? Opening = null,
    string? Finishing = null
)
{
    public IEnumerable<string> Clips => new[] { Starting, Closing, Opening, Finishing }.OfType<string>();
}
