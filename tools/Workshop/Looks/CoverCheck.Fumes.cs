namespace SkilletStreet.Workshop.Looks;

public static partial class CoverCheck
{
    /// <summary>
    /// The timers and plates of a kitchen as play leaves it that steam, smoke or flames hide at some moment of their
    /// loop, as the staged kitchen holds them: the smoke of burnt food over a neighbour's timer or plate, or over its
    /// own timer already where it is faint. Only the fumes are counted here, since the rows full and dressed and the
    /// food left to burn are not the stage that the rest is held to.
    /// </summary>
    private static IEnumerable<LookFinding> FumeFindings(KitchenStage stage, Drawn drawn)
    {
        foreach (var (item, kind, owner, drawnAt) in Seen(drawn))
        {
            if (kind == TapArea)
                continue;
            var (hidden, pixels) = drawn.Covers(item, kind, owner, drawnAt, fumesOnly: true);
            foreach (var (name, count) in hidden.Where(cover => cover.Value > MostHidden * pixels))
                yield return stage.Finding(
                    $"{Name(owner)}'s {kind} ({Path(item)}) lies under the steam, smoke or flames of {name}",
                    $"{count * 100 / pixels}% hidden"
                );
        }
    }
}
