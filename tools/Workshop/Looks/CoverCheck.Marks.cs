using System.Runtime.CompilerServices;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Checks;

namespace SkilletStreet.Workshop.Looks;

public static partial class CoverCheck
{
    /// <summary>
    /// The share of each of its stars that a bought upgrade's mark must show for a player to see that it was bought, and
    /// how many times: most of each. Only their points may go under a neighbour, for a mark of three stars with two
    /// hidden reads as a mark of one.
    /// </summary>
    public const float MostShown = 0.5f;

    /// <summary>The marks of the art by picture, read once for each content that stages are drawn from.</summary>
    private static readonly ConditionalWeakTable<
        IContentSource,
        ILookup<string, UpgradeMarkCheck.Mark>
    > Marks = [];

    /// <summary>Rounds of taps that only start the stations, once the rows are full, in which the food left in the
    /// machines cooks through and then burns; and how many pass between two looks at the marks.</summary>
    private const int LeftRounds = 60;

    private const int RoundsBetweenLooks = 10;

    /// <summary>Rounds without a tap at the start of the level, a second in which the machines that fill the first
    /// cups by themselves have begun, their timers up over them before anything is made.</summary>
    private const int StartingRounds = 2;

    /// <summary>
    /// The marks of a staged kitchen as play leaves them, beyond what its stage shows: at the start, with the machines
    /// that fill themselves at work under their timers, then every row full of plates topped
    /// and finished as far as their tubs take them, and then the food left in the machines to cook and to burn, looked
    /// at every few seconds. Each mark is named once, in the first state that hides it. With a folder, a picture of
    /// each state that hides a mark goes into it.
    /// </summary>
    public static IEnumerable<LookFinding> WorkedMarkFindings(
        KitchenStage stage,
        GameSetup setup,
        string? folder = null
    )
    {
        var found = Worked(
                stage,
                stage.Played(setup, StartingRounds),
                "with nothing started yet and the drinks that fill themselves begun",
                folder,
                "starting"
            )
            .ToList();
        var game = CrowdCheck.Dressed(stage, setup);
        found.AddRange(Worked(stage, game, "with every row full and dressed", folder, "worked-00s"));
        for (var rounds = RoundsBetweenLooks; rounds <= LeftRounds; rounds += RoundsBetweenLooks)
        {
            KitchenStage.PlayOn(game, RoundsBetweenLooks, TapVerb.Start);
            var seconds = (int)(rounds * KitchenStage.RoundSeconds);
            found.AddRange(
                Worked(
                    stage,
                    game,
                    $"and its food then left {seconds} s to cook and burn",
                    folder,
                    $"worked-{seconds:00}s"
                )
            );
        }
        return found.DistinctBy(finding => finding.Key);
    }

    private static List<LookFinding> Worked(
        KitchenStage stage,
        GameDriver game,
        string state,
        string? folder,
        string picture
    )
    {
        var drawn = new Drawn(game.World.Root, Sources());
        List<LookFinding> found =
        [
            .. MarkFindings(stage, drawn)
                .Concat(FumeFindings(stage, drawn))
                .Select(finding => finding with { Where = $"{finding.Where}, {state}" }),
        ];
        if (folder is not null && found.Count > 0)
            File.WriteAllBytes(
                System.IO.Path.Combine(
                    folder,
                    $"kitchen-{stage.Kitchen}-{stage.Level}-{stage.Upgrades}-{picture}.png"
                ),
                Renderer.Capture(game.World)
            );
        return found;
    }

    /// <summary>
    /// The upgrade marks of the stations and places that show less than most of their stars: under what is drawn over
    /// them, a lid, food, a neighbour, a customer or the top bar, or off the screen. The pointing hand is left out. And
    /// the stations bought past their first level that show no mark at all.
    /// </summary>
    private static IEnumerable<LookFinding> MarkFindings(KitchenStage stage, Drawn drawn)
    {
        var marks = MarksOfTheArt();
        for (var i = 0; i < drawn.List.Count; i++)
        {
            var pieces = Pieces(drawn.List[i].Graphic);
            for (var piece = 0; piece < pieces.Count; piece++)
                foreach (var mark in marks[pieces[piece].Sprite.Name])
                {
                    var (sprite, area, toNode, _) = pieces[piece];
                    var (stars, covers) = drawn.MarkShown(i, area, toNode, mark, pieces[(piece + 1)..]);
                    var (shown, pixels) = (stars.Sum(star => star.Shown), stars.Sum(star => star.Pixels));
                    var hidden = stars.Count(star => star.Pixels > 0 && star.Shown < MostShown * star.Pixels);
                    if (hidden == 0)
                        continue;
                    var under = string.Join(
                        ", ",
                        covers.OrderByDescending(cover => cover.Value).Select(cover => cover.Key)
                    );
                    yield return stage.Finding(
                        $"the upgrade mark of {sprite.Name} on {Under(drawn.List[i].Graphic.Node)} is hidden",
                        $"{hidden} of its {stars.Length} stars hidden, {shown * 100 / pixels}% of them showing, under {under}"
                    );
                }
        }
        foreach (var finding in UnmarkedFindings(stage, drawn))
            yield return finding;
    }

    /// <summary>
    /// In a kitchen that stars every station, the groups bought past their first level of which no station or source
    /// draws an upgrade mark anywhere: a player sees no star on them however much was spent, beside the stars of
    /// every tub and machine around them. One that draws its stars on one part of the group is seen, as a
    /// candy pail marked on its tub and not on the shelf of jars beside it. Rows of plates are left out, whose gilded
    /// rims and added places tell their level, and so are groups drawn only by fixtures, scenery that stands for a
    /// group, as the bench under the rose pots.
    /// </summary>
    private static IEnumerable<LookFinding> UnmarkedFindings(KitchenStage stage, Drawn drawn)
    {
        var plan = ShopManager.Instance.Node.Require<KitchenManager>().Plan;
        if (!plan.StarsEveryStation)
            yield break;
        var marked = drawn.MarkedOwners(MarksOfTheArt());
        var drawing = drawn.DrawingOwners();
        IEnumerable<(Component Part, int Group, int Level)> bought =
        [
            .. plan
                .Stations.Where(station => station is not PlateRow && station.IsOpen)
                .Select(station => ((Component)station, station.groupId, station.level)),
            .. plan.Sources.Select(source => ((Component)source, source.groupId, source.Level)),
        ];
        foreach (
            var group in bought
                .Where(part => part.Part.Node.ActiveInTree && drawing.Contains(part.Part))
                .GroupBy(part => part.Group)
                .Where(group => !group.All(part => part.Part is Fixture))
        )
            if (
                group.Max(part => part.Level) is > 1 and var level
                && !group.Any(part => marked.Contains(part.Part))
            )
                yield return stage.Finding(
                    $"{Under(group.First().Part.Node)} shows no upgrade mark",
                    $"bought to level {level}, with no star on any picture of its group {group.Key}: "
                        + string.Join(", ", group.Select(part => Under(part.Part.Node)))
                );
    }

    private static ILookup<string, UpgradeMarkCheck.Mark> MarksOfTheArt() =>
        Marks.GetValue(ShopManager.Instance.Node.World!.Content.Source, UpgradeMarkCheck.Marks);

    /// <summary>The sprites that a picture draws, in the order drawn, each with the box that it fills, its place in the
    /// node's space and how opaque it is drawn.</summary>
    private static List<(Sprite Sprite, Box Area, Matrix3x2 ToNode, float Alpha)> Pieces(Graphic graphic) =>
        graphic switch
        {
            Image { Sprite: { } sprite } image => [(sprite, AreaOf(image), Matrix3x2.Identity, 1)],
            Rig rig => rig.ShownPieces(),
            _ => [],
        };

    /// <summary>Where an image draws its sprite in its node's space: all of the node, or the sprite's shape kept.</summary>
    private static Box AreaOf(Image image)
    {
        var rect = image.Node.Rect;
        if (!image.KeepAspect || image.Sprite is not { } sprite)
            return rect;
        var room = rect.Size / sprite.Size;
        return Box.Around(rect.Center, sprite.Size * Math.Min(room.X, room.Y));
    }

    private sealed partial class Drawn
    {
        /// <summary>The stations and sources of which some picture carries a mark, drawn now.</summary>
        public HashSet<object> MarkedOwners(ILookup<string, UpgradeMarkCheck.Mark> marks) =>
            [
                .. Enumerable
                    .Range(0, List.Count)
                    .Where(i => Pieces(List[i].Graphic).Any(piece => marks.Contains(piece.Sprite.Name)))
                    .Select(i => owners[i])
                    .OfType<object>(),
            ];

        /// <summary>The stations and sources that draw some picture now.</summary>
        public HashSet<object> DrawingOwners() => [.. owners.OfType<object>()];

        /// <summary>
        /// How many of the pixels of each of a mark's stars show, of how many the picture at that index draws it on, and
        /// what hides the others by name: anything drawn after the picture, the pieces that the picture itself draws after
        /// the mark's, as a knife laid on its board or smoke over its pot, or the screen's edge. A star is counted as
        /// the round that its points reach.
        /// </summary>
        public ((int Shown, int Pixels)[] Stars, Dictionary<string, int> Covers) MarkShown(
            int index,
            Box area,
            Matrix3x2 toNode,
            UpgradeMarkCheck.Mark mark,
            IReadOnlyList<(Sprite Sprite, Box Area, Matrix3x2 ToNode, float Alpha)> later
        )
        {
            var toCanvas = toNode * List[index].ToCanvas;
            var frame = mark.Frame;
            var toArea = new Vector2(area.Size.X / frame[2], area.Size.Y / frame[3]);
            // The frame's y runs down the picture, and the canvas's up it.
            Vector2 Local(Vector2 inFrame) =>
                new(
                    area.Min.X + (inFrame.X - frame[0]) * toArea.X,
                    area.Max.Y - (inFrame.Y - frame[1]) * toArea.Y
                );
            var stars = mark
                .Stars.Select(star => (Centre: Local(star.Centre), Reach: star.Reach * toArea))
                .ToList();
            var box = stars
                .Select(star => Box.Around(star.Centre, star.Reach * 2).Transformed(toCanvas))
                .Aggregate((one, other) => one.Union(other));
            if (
                !Matrix3x2.Invert(toCanvas, out var toLocal)
                || !Matrix3x2.Invert(List[index].ToCanvas, out var canvasToNode)
            )
                return ([], []);
            var (counts, covers) = (new (int Shown, int Pixels)[stars.Count], new Dictionary<string, int>());
            foreach (var pixel in top.Pixels(box))
            {
                var local = Vector2.Transform(pixel, toLocal);
                var on = Enumerable
                    .Range(0, stars.Count)
                    .Where(star =>
                        Vector2.DistanceSquared(
                            (local - stars[star].Centre) / stars[star].Reach,
                            Vector2.Zero
                        ) <= 1
                    )
                    .ToList();
                if (on.Count == 0)
                    continue;
                var above = top.At(pixel);
                var cover =
                    !Box.Canvas.Contains(pixel) ? "the screen's edge"
                    : above > index && !IsPointingHand(above) ? CoverName(above)
                    : above == index ? OwnPieceOver(later, Vector2.Transform(pixel, canvasToNode))
                    : null;
                foreach (var star in on)
                    counts[star] = (counts[star].Shown + (cover is null ? 1 : 0), counts[star].Pixels + 1);
                if (cover is not null)
                    covers[cover] = covers.GetValueOrDefault(cover) + 1;
            }
            return (counts, covers);
        }

        /// <summary>The sprite of the first of these pieces, by name, that stands opaque over a point of the node's space.</summary>
        private static string? OwnPieceOver(
            IReadOnlyList<(Sprite Sprite, Box Area, Matrix3x2 ToNode, float Alpha)> pieces,
            Vector2 inNode
        )
        {
            foreach (var (sprite, area, toNode, alpha) in pieces)
            {
                if (!Matrix3x2.Invert(toNode, out var toPiece))
                    continue;
                var local = Vector2.Transform(inNode, toPiece);
                if (
                    area.Contains(local)
                    && alpha * HitMask.AlphaAt(sprite, area, local) >= TopPictures.Opaque
                )
                    return sprite.Name;
            }
            return null;
        }

        private bool IsPointingHand(int index)
        {
            for (var node = List[index].Graphic.Node; node is not null; node = node.Parent)
                if (node.Name.EndsWith(PointingHand, StringComparison.Ordinal))
                    return true;
            return false;
        }

        /// <summary>What a picture belongs to, by name; a customer or the room by its own node.</summary>
        private string CoverName(int index) =>
            owners[index] is { } owner ? Name(owner) : Under(List[index].Graphic.Node);
    }
}
