namespace SkilletStreet.Tests.Kitchens;

/// <summary>
/// A kitchen is one declaration over the kit, short enough to read at a sitting. One that grows past its limit is
/// doing the kit's work: the shape it spells out belongs in a kit part or a preset that other kitchens can take.
/// </summary>
public class DeclarationLengthTests
{
    /// <summary>The most lines a kitchen's declaration may run to, blank lines and comments included.</summary>
    const int MostLines = 140;

    [Fact]
    public void NoDeclarationRunsPastItsLimit()
    {
        var kitchens = Path.Combine(Repository.Root, "src", "Game", "Kitchens");
        var declarations = Directory.EnumerateDirectories(kitchens, "Shop*").ToList();
        Assert.True(declarations.Count > 60, "the declarations were not found");
        var longer = declarations
            .Select(folder =>
                (
                    Kitchen: Path.GetFileName(folder),
                    Lines: Directory
                        .EnumerateFiles(folder, "*.cs")
                        .Sum(file => File.ReadAllLines(file).Length)
                )
            )
            .Where(declaration => declaration.Lines > MostLines)
            .Select(declaration =>
                $"{declaration.Kitchen} runs to {declaration.Lines} lines, more than {MostLines}: move what it spells out into the kit"
            )
            .ToList();
        Assert.True(longer.Count == 0, string.Join("\n", longer));
    }
}
