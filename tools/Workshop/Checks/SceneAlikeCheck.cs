using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// No two kitchens draw their backdrop, worktop or floor from one picture. A kitchen's scene that repeats a long shape
/// of another's, such as a worktop's tiles or planks copied and only recoloured, reads as that kitchen on the sheet of
/// all of them. The kit's own pieces (the ledge, the awning, clouds and trees) are shared on purpose, by reference, and
/// short shapes (a rule across the screen, a glint on glass) are too plain to tell a kitchen by.
/// </summary>
public sealed partial class SceneAlikeCheck : IContentCheck
{
    /// <summary>The shortest path, in characters, that draws enough of a picture to be told apart by.</summary>
    public const int LongShape = 100;

    const int ShownOfShape = 40;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var source = game.World.Content.Source;
        var firstDrawnBy = new Dictionary<string, string>(StringComparer.Ordinal);
        var found = new HashSet<(string, string)>();
        foreach (var file in source.List("art", "scene.svg").Where(file => ShopScene().IsMatch(file)))
        {
            foreach (Match path in PathData().Matches(source.Read(file) ?? ""))
            {
                var shape = path.Groups[1].Value;
                if (shape.Length < LongShape)
                    continue;
                if (
                    !firstDrawnBy.TryAdd(shape, file)
                    && firstDrawnBy[shape] != file
                    && found.Add((file, firstDrawnBy[shape]))
                )
                    yield return $"{file} draws a shape of {firstDrawnBy[shape]} ({shape[..ShownOfShape]}…): "
                        + "give the kitchen its own, so that no two kitchens look alike";
            }
        }
    }

    [GeneratedRegex(@"^art/shop\d+/scene\.svg$")]
    private static partial Regex ShopScene();

    [GeneratedRegex(@"\sd=""([^""]+)""")]
    private static partial Regex PathData();
}
