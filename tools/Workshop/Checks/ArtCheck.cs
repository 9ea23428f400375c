namespace SkilletStreet.Workshop.Checks;

/// <summary>Every sheet and rig file can be read, every sprite can be drawn, every rig has its sprites, and a picture
/// that one rig draws as steam, smoke or flames is drawn as that by every rig.</summary>
public sealed class ArtCheck : IContentCheck
{
    private const float TrialScale = 0.1f;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var (sprites, rigs) = (game.World.Content.Sprites, game.World.Content.Rigs);
        var missing =
            from rig in rigs.All
            from name in rig.SpriteNames
            where sprites.Find(name) is null
            select $"{rig.File}: the rig \"{rig.Name}\" shows \"{name}\", which is no sprite";
        return
        [
            .. sprites.Faults,
            .. rigs.Faults,
            .. missing,
            .. Unsaid(rigs.All),
            .. sprites.All.AsParallel().AsOrdered().Select(DrawingFault).OfType<string>(),
        ];
    }

    /// <summary>
    /// The parts that draw a picture of steam, smoke or flames and do not say that they are that effect, as another part
    /// that draws it says: the looks would see their puffs only where a stage stops them, not at their tallest.
    /// </summary>
    private static IEnumerable<string> Unsaid(IEnumerable<RigDefinition> rigs)
    {
        var shown = (
            from rig in rigs.OrderBy(rig => rig.File, StringComparer.Ordinal)
                .ThenBy(rig => rig.Name, StringComparer.Ordinal)
            from part in rig.PartSprites
            select (rig, part.Sprite, part.Effect)
        ).ToList();
        var effects = shown
            .Where(each => each.Effect != Effect.None)
            .GroupBy(each => each.Sprite)
            .ToDictionary(each => each.Key, each => each.First());
        return from each in shown
            where each.Effect == Effect.None && effects.ContainsKey(each.Sprite)
            let said = effects[each.Sprite]
            select $"{each.rig.File}: the rig \"{each.rig.Name}\" draws \"{each.Sprite}\" with no effect=, where "
                + $"\"{said.rig.Name}\" draws it as effect={said.Effect.ToString().ToLowerInvariant()}";
    }

    private static string? DrawingFault(Sprite sprite)
    {
        try
        {
            sprite.Rasterise(TrialScale).Dispose();
            return null;
        }
        catch (ContentException fault)
        {
            return fault.Message;
        }
    }
}
