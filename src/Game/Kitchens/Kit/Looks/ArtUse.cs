namespace SkilletStreet.Kitchens.Kit;

/// <summary>A sprite or a rig that a kitchen's plan names, for the content check.</summary>
/// <param name="Name">A sprite may have {0} and {1} for upgrade levels.</param>
/// <param name="Clips">None for a sprite.</param>
public sealed record ArtUse(string Name, IReadOnlyList<string>? Clips = null, bool HasLevelSkins = false);
