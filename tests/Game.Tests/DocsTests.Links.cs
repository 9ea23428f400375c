using System.Text.RegularExpressions;

namespace SkilletStreet.Tests;

public partial class DocsTests
{
    /// <summary>
    /// A link or a picture's source in the tree: <c>[save.md](save.md)</c>, <c>![The map](docs/pictures/map.png)</c>,
    /// <c>[the map](architecture.md#decisions)</c>; not an address on the web, nor a place on the same page.
    /// </summary>
    [GeneratedRegex(@"\]\((?!https?:|mailto:|#)(?<target>[^)#\s]+)(#[^)]*)?\)")]
    private static partial Regex TreeLink();

    /// <summary>
    /// Every link and picture of a page leads to a file that stands, so that a page or a picture renamed or taken away
    /// leaves no link to nothing: a link to a page that is gone was passed over by the walk from the README.
    /// </summary>
    [Fact]
    public void EveryLinkOfAPageLeadsToAFileThatStands()
    {
        var lost = Pages
            .SelectMany(page =>
                LostLinks(File.ReadAllText(page), Path.GetDirectoryName(page)!)
                    .Select(target => $"{Path.GetFileName(page)}: {target}")
            )
            .ToList();
        Assert.True(lost.Count == 0, $"no file stands at {string.Join(", ", lost)}");
    }

    [Fact]
    public void ALinkToAFileThatIsGoneIsFound()
    {
        const string Page = """
            See [the save](docs/save.md#damage), ![a kitchen](docs/pictures/kitchen.png) and the
            [.NET SDK](https://dotnet.microsoft.com/download), [below](#saves), then
            [the old page](docs/pantry.md#shelves) and ![the old sheet](docs/pictures/pantry.jpg).
            """;

        Assert.Equal(["docs/pantry.md", "docs/pictures/pantry.jpg"], LostLinks(Page, Repository.Root));
    }

    /// <summary>The targets of a page's links, from its folder, that lead to no file or folder.</summary>
    static IEnumerable<string> LostLinks(string page, string folder) =>
        TreeLink()
            .Matches(page)
            .Select(link => link.Groups["target"].Value)
            .Where(target =>
            {
                var path = Path.GetFullPath(Path.Combine(folder, target));
                return !File.Exists(path) && !Directory.Exists(path);
            })
            .Distinct();
}
