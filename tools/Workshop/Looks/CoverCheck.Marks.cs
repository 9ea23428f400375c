using System.Runtime.CompilerServices;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Checks;

namespace SkilletStreet.Workshop.Looks;

public static partial class CoverCheck
{
    /// <summary>
    /// The share of its stars that a bought upgrade's mark must show for a player to see that it was bought: most of
    /// them. Only their points may go under a neighbour.
    /// </summary>
    public const float MostShown = 0.5f;

    /// <summary>The marks of the art by picture, read once for each content that stages are drawn from.</summary>
    private static readonly ConditionalWeakTable<
        IContentSource,
        ILookup<string, UpgradeMarkCheck.Mark>
    > Marks = [];

    /// <summary>
    /// The upgrade marks of the stations and places that show less than most of their stars: under what is drawn over
    /// them, a lid, food, a neighbour, a customer or the top bar, or off the screen. The pointing hand is left out.
    /// </summary>
    private static IEnumerable<LookFinding> MarkFindings(KitchenStage stage, Drawn drawn)
    {
        var marks = Marks.GetValue(ShopManager.Instance.Node.World!.Content.Source, UpgradeMarkCheck.Marks);
        for (var i = 0; i < drawn.List.Count; i++)
            foreach (var (sprite, area, toNode) in Pieces(drawn.List[i].Graphic))
            foreach (var mark in marks[sprite.Name])
            {
                var (shown, pixels, covers) = drawn.MarkShown(i, area, toNode, mark);
                if (pixels == 0 || shown >= MostShown * pixels)
                    continue;
                var under = string.Join(
                    ", ",
                    covers.OrderByDescending(cover => cover.Value).Select(cover => cover.Key)
                );
                yield return stage.Finding(
                    $"the upgrade mark of {sprite.Name} on {Under(drawn.List[i].Graphic.Node)} is hidden",
                    $"{shown * 100 / pixels}% of its stars show, under {under}"
                );
            }
    }

    /// <summary>The sprites that a picture draws, each with the box that it fills and its place in the node's space.</summary>
    private static IEnumerable<(Sprite Sprite, Box Area, Matrix3x2 ToNode)> Pieces(Graphic graphic) =>
        graphic switch
        {
            Image { Sprite: { } sprite } image => [(sprite, AreaOf(image), Matrix3x2.Identity)],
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
        /// <summary>
        /// How many of the pixels of a mark's stars show, of how many the picture at that index draws them on, and what
        /// hides the others by name: anything drawn after the picture, or the screen's edge. A star is counted as the
        /// round that its points reach.
        /// </summary>
        public (int Shown, int Pixels, Dictionary<string, int> Covers) MarkShown(
            int index,
            Box area,
            Matrix3x2 toNode,
            UpgradeMarkCheck.Mark mark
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
            if (!Matrix3x2.Invert(toCanvas, out var toLocal))
                return (0, 0, []);
            var (shown, pixels, covers) = (0, 0, new Dictionary<string, int>());
            foreach (var pixel in top.Pixels(box))
            {
                var local = Vector2.Transform(pixel, toLocal);
                if (
                    !stars.Any(star =>
                        Vector2.DistanceSquared((local - star.Centre) / star.Reach, Vector2.Zero) <= 1
                    )
                )
                    continue;
                pixels++;
                var above = top.At(pixel);
                var cover =
                    !Box.Canvas.Contains(pixel) ? "the screen's edge"
                    : above > index && !IsPointingHand(above) ? CoverName(above)
                    : null;
                if (cover is null)
                    shown++;
                else
                    covers[cover] = covers.GetValueOrDefault(cover) + 1;
            }
            return (shown, pixels, covers);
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
