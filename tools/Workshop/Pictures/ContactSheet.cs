/*
 * Draws the sprites and rigs declared in one content file as a captioned grid. A sprite gives one
 * tile, and a rig gives one for each skin and one for each moment of its clips. Of keeps the tiles
 * whose names match a pattern, chooses the grid from how many are left, and has Cell shrink or
 * enlarge each to fit by the bounds measured when the tile was made.
 */
using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Many pictures with their names, in a grid that fills the canvas.</summary>
internal static class ContactSheet
{
    private const float CaptionHeight = 22;
    private const float LargestZoom = 2;

    private static readonly float[] ClipMoments = [0.25f, 0.7f];

    public static Node Of(ContentLibrary library, string file, string only)
    {
        var sprites = library.Sprites.All.Where(sprite => sprite.File == file).Select(SpriteTile);
        var rigs = library.Rigs.All.Where(rig => rig.File == file).ToArray();
        Tile[] tiles =
        [
            .. sprites
                .Concat(rigs.SelectMany(rig => RigTiles(rig, rigs)))
                .Where(tile => Regex.IsMatch(tile.Picture.Name, only)),
        ];
        var sheet = new Node("Sheet").Stretch().With(new Image { Solid = true, Color = Color.Hex(0xd9e4ea) });
        // A lone picture exactly as large as the canvas skips the grid, so it is neither scaled
        // nor captioned.
        if (tiles is [var single] && single.Bounds.Size == World.CanvasSize)
            return sheet.With(single.Picture);
        // Ten tiles give the root of 17, rounded up to 5 columns, and so 2 rows. With no tiles
        // both counts are held at 1, which keeps the cell size from a division by zero.
        var columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(tiles.Length * 1.7f)));
        var cell =
            World.CanvasSize / new Vector2(columns, Math.Max(1, (tiles.Length + columns - 1) / columns));
        sheet
            .With(new GridLayout { Columns = columns, Cell = cell })
            .With(tiles.Select(tile => Cell(tile, cell)));
        LayoutGroup.Rebuild(sheet);
        return sheet;
    }

    private static Tile SpriteTile(Sprite sprite) =>
        new(
            new Node(sprite.Name) { Size = sprite.Size }.With(new Image { Sprite = sprite }),
            Box.Around(default, sprite.Size)
        );

    /// <summary>A clip that several rigs of the file inherit is shown for the first of them that is asked for.</summary>
    private static IEnumerable<Tile> RigTiles(RigDefinition rig, RigDefinition[] all)
    {
        // A rig without skins still gets one tile, whose name then ends in a space.
        foreach (var skin in rig.Skins.DefaultIfEmpty(""))
            yield return RigTile($"{rig.Name} {skin}", new Rig().Load(rig), skin);
        var earlier = all.TakeWhile(other => other != rig).SelectMany(other => other.Clips).ToHashSet();
        foreach (var clip in rig.Clips.Where(clip => !earlier.Contains(clip)))
        {
            foreach (var moment in ClipMoments)
            {
                // Each moment needs a rig of its own, because the tile keeps the rig itself and a
                // shared one would show the last time set in both.
                var player = new Rig().Load(rig).Play(clip.Name);
                player.Track.Time = clip.Duration * moment;
                yield return RigTile($"{rig.Name} {clip.Name} {player.Track.Time:0.##}", player, "");
            }
        }
    }

    private static Tile RigTile(string name, Rig rig, string skin)
    {
        rig.Skin = skin;
        return new Tile(new Node(name).With(rig), rig.Bounds());
    }

    private static Node Cell(Tile tile, Vector2 size)
    {
        // In a cell of 200x150, a 96x240 picture has 192x120 to fill, so the ratios are 2 and 0.5
        // and the zoom is 0.5. Bounds count as at least 1 a side, so an empty picture divides by
        // no zero.
        var room = (size - new Vector2(8, CaptionHeight + 8)) / Vector2.Max(tile.Bounds.Size, Vector2.One);
        var zoom = Math.Min(LargestZoom, Math.Min(room.X, room.Y));
        var caption = new Label
        {
            Text = tile.Picture.Name,
            FontSize = 18,
            Color = Color.Black,
            Wrap = false,
        };
        return new Node(
            "Cell",
            tile.Picture.Scaled(zoom).At(new Vector2(0, CaptionHeight / 2) - tile.Bounds.Center * zoom),
            new Node("Caption")
                .Sized(size.X - 4, CaptionHeight)
                .At(0, (CaptionHeight - size.Y) / 2)
                .With(caption)
        );
    }

    private sealed record Tile(Node Picture, Box Bounds);
}
