using System.IO.Enumeration;
using System.Text.RegularExpressions;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Tests;

public partial class DocsTests
{
    /// <summary>
    /// A file of the tree named in code marks by its name alone, or under a folder that a page has just named:
    /// <c>`GuideData.json`</c>, <c>`kitchen&lt;N&gt;.sound`</c>, <c>`mapcommon/map.rig`</c>.
    /// </summary>
    [GeneratedRegex(@"`(?<name>[\w<>.-]+(/[\w<>.-]+)*\.(cs|json|svg|sound|rig|txt|targets|props))`")]
    private static partial Regex FileName();

    /// <summary>The files that the player keeps in the data folder, beside the save, which the tree holds none of.</summary>
    static readonly string[] PlayersFiles = [SettingsFiles.SettingsName, SettingsFiles.GiftsName];

    /// <summary>
    /// Every file that a page names in code marks by its name alone, as a table in <c>`WorldData.json`</c> or the
    /// sheet <c>`movers.svg`</c>, stands somewhere in the tree, where the test of paths only reads those given from
    /// the top: a table, a sheet or a sound renamed leaves no page sending its reader to look for the old name.
    /// </summary>
    [Fact]
    public void EveryFileThatAPageNamesAloneStandsInTheTree()
    {
        var files = TreeFiles();
        var lost = (
            from page in Pages
            from name in LostFileNames(File.ReadAllText(page), files)
            select $"{Path.GetFileName(page)}: {name}"
        )
            .Distinct()
            .ToList();
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    [Fact]
    public void AFileNamedAloneThatIsGoneIsFound()
    {
        const string Page = """
            Its row in `WorldData.json`, its tune `kitchen<N>.sound`, a rig of `mapcommon/map.rig`, the player's
            `settings.json`, `src/Desktop/AheadOfTime.targets`, the run's `DIR/log.txt`, and the old `CityData.json`
            and `mapcommon/old.rig`.
            """;

        Assert.Equal(["CityData.json", "mapcommon/old.rig"], LostFileNames(Page, TreeFiles()));
    }

    /// <summary>
    /// The files of the tree, each by its path from the top with forward slashes, and those that the bake writes from
    /// them (<c>`sound/index.txt`</c>), which every test run has baked.
    /// </summary>
    static List<string> TreeFiles() =>
        [
            .. from folder in new[] { "src", "tools", "tests", "content", "docs", "artifacts/content" }
            where Directory.Exists(Path.Combine(Repository.Root, folder))
            from file in Directory.EnumerateFiles(
                Path.Combine(Repository.Root, folder),
                "*",
                SearchOption.AllDirectories
            )
            where !file.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin")
            select Path.GetRelativePath(Repository.Root, file).Replace(Path.DirectorySeparatorChar, '/'),
        ];

    /// <summary>A folder that the reader names, where a run of the workshop writes: <c>`DIR/log.txt`</c>.</summary>
    [GeneratedRegex("^[A-Z]+/")]
    private static partial Regex ReadersFolder();

    /// <summary>
    /// The names of files that a page gives in its marks and that no file of the tree is, from the top, or ends with;
    /// not those that a run writes into a folder that the reader names.
    /// </summary>
    static IEnumerable<string> LostFileNames(string page, IReadOnlyList<string> files) =>
        from Match mark in FileName().Matches(page)
        let name = mark.Groups["name"].Value
        where !PlayersFiles.Contains(name) && !ReadersFolder().IsMatch(name)
        let pattern = Placeholder().Replace(name, "*")
        where
            !files.Any(file =>
                FileSystemName.MatchesSimpleExpression(pattern, file, ignoreCase: false)
                || FileSystemName.MatchesSimpleExpression("*/" + pattern, file, ignoreCase: false)
            )
        select name;
}
