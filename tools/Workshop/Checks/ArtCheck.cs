namespace SkilletStreet.Workshop.Checks;

/// <summary>Every sheet and rig file can be read, every sprite can be drawn, and every rig has its sprites.</summary>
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
            .. sprites.All.AsParallel().AsOrdered().Select(DrawingFault).OfType<string>(),
        ];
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
