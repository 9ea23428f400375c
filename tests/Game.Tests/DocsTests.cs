using System.CommandLine;
using System.IO.Enumeration;
using System.Text.RegularExpressions;
using SkilletStreet.Kitchens.Kit;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests;

/// <summary>
/// The pages in <c>docs/</c> are the map of the code: a page that no link reaches is not read, and a path or a name of
/// the code that a page gives and the tree has lost sends its reader to look for what is gone.
/// </summary>
public partial class DocsTests
{
    /// <summary>A link to another page: <c>[save.md](save.md)</c>, <c>[the map](docs/architecture.md#decisions)</c>.</summary>
    [GeneratedRegex(@"\]\((?<page>[^)#\s]+\.md)(#[^)]*)?\)")]
    private static partial Regex Link();

    /// <summary>A path in the tree in code marks, whose placeholders such as <c>&lt;N&gt;</c> stand for any name.</summary>
    [GeneratedRegex(@"`(?<path>(src|tools|tests|content|docs)/[^`\s]*)`")]
    private static partial Regex TreePath();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();

    /// <summary>A property set in an initializer: <c>StopsSound = true,</c>.</summary>
    [GeneratedRegex(@"\b(?<name>[A-Z]\w*) = ")]
    private static partial Regex Setting();

    /// <summary>A run of the workshop in code marks: <c>`./workshop looks --kitchen &lt;N&gt;`</c>, <c>`workshop window`</c>.</summary>
    [GeneratedRegex(@"`(\./)?workshop (?<run>[^`]+)`")]
    private static partial Regex WorkshopMark();

    /// <summary>A block of code, whose lines that begin with a space go on with the line before.</summary>
    [GeneratedRegex(@"```[a-z]*\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    static IEnumerable<string> Pages =>
        Directory
            .EnumerateFiles(Path.Combine(Repository.Root, "docs"), "*.md")
            .Append(Path.Combine(Repository.Root, "README.md"));

    [Fact]
    public void EveryPageIsReachedByLinksFromTheReadme()
    {
        var reached = new HashSet<string>(StringComparer.Ordinal);
        var next = new Queue<string>([Path.Combine(Repository.Root, "README.md")]);
        while (next.TryDequeue(out var page))
        {
            if (!reached.Add(page) || !File.Exists(page))
                continue;
            foreach (Match link in Link().Matches(File.ReadAllText(page)))
                next.Enqueue(
                    Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, link.Groups["page"].Value))
                );
        }

        var unreached = Pages
            .Where(page => !reached.Contains(page))
            .Select(Path.GetFileName)
            .Order()
            .ToList();
        Assert.True(unreached.Count == 0, $"no link reaches {string.Join(", ", unreached)}");
    }

    [Fact]
    public void EveryPathThatAPageNamesStandsInTheTree()
    {
        var lost = (
            from page in Pages
            from Match path in TreePath().Matches(File.ReadAllText(page))
            let named = path.Groups["path"].Value.TrimEnd('/', '.', ',')
            where !Stands(Placeholder().Replace(named, "*"))
            select $"{Path.GetFileName(page)}: {named}"
        )
            .Distinct()
            .ToList();
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    [Fact]
    public void EveryNameOfTheCodeThatAPageGivesIsInTheCode()
    {
        var words = (
            from folder in new[] { "src", "tools", "tests" }
            from file in Directory.EnumerateFiles(
                Path.Combine(Repository.Root, folder),
                "*.cs",
                SearchOption.AllDirectories
            )
            // What the build writes is not what a reader is sent to.
            where !file.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin")
            // Nor are the names that this file makes up to show what it finds.
            where Path.GetFileName(file) != $"{nameof(DocsTests)}.cs"
            from word in CodeWords(File.ReadAllText(file))
            select word
        ).ToHashSet(StringComparer.Ordinal);
        var lost = (
            from page in Pages
            from name in NamesOfTheCode(File.ReadAllText(page))
            where name.Split('.').Any(part => !words.Contains(part))
            select $"{Path.GetFileName(page)}: {name}"
        )
            .Distinct()
            .ToList();
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>A mark of code on one line: <c>`GuestManager.Served`</c>, <c>`starts: BatchStart.Elsewhere`</c>.</summary>
    [GeneratedRegex("`(?<mark>[^`\n]+)`")]
    private static partial Regex Mark();

    /// <summary>A string in a mark, whose words are the content's: <c>"is_flip"</c>, <c>"../ui/kit.svg#id"</c>.</summary>
    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex Quoted();

    /// <summary>
    /// A name in a mark, with its members, anywhere in it: the type made by <c>new</c>, a choice given to an option, a
    /// type argument. Not a part of a path (<c>Application Support/</c>), of a pattern (<c>*ClaimTests</c>) or of a
    /// file's name (<c>kitchen-K-L-U.png</c>), nor a placeholder's stem (<c>LanguageText_&lt;code&gt;</c>).
    /// </summary>
    [GeneratedRegex(@"(?<![\w/~*%$.-])(?<name>[A-Z]\w*(\.[A-Z]\w*)*)(?![\w/*]|<[a-z])")]
    private static partial Regex NameInAMark();

    /// <summary>
    /// The names of the code that a page gives in its marks, every one of each mark: a stale type in
    /// <c>`new TorchedTray(path, ...)`</c> or a stale choice in <c>`starts: BatchStart.Elsewhere`</c> sends its
    /// reader as far astray as a stale name on its own. The blocks of code are left: their examples make up names.
    /// </summary>
    static IEnumerable<string> NamesOfTheCode(string page) =>
        from Match mark in Mark().Matches(CodeBlock().Replace(page, ""))
        from Match name in NameInAMark().Matches(Quoted().Replace(mark.Groups["mark"].Value, ""))
        let found = name.Groups["name"].Value
        // Upper-case words are save keys, table columns and the names of settings, not names of the code.
        where found.Any(char.IsLower)
        select found;

    [Fact]
    public void EveryNameInAMarkOfCodeIsTakenForANameOfTheCode()
    {
        const string Page = """
            A `new TorchTray(path, group)` starts `starts: BatchStart.WhenRowsGone`, with `HandOn = PlateUse.Adds`, as
            `Slots.Cookers(x)` and `Panel<TSelf>` do, under `GuestManager.Served` and `LanguageText_<code>`, in
            `~/Library/Application Support/skillet-street`, `src/Game/Level`, `*ClaimTests`, `"row": { "is_flip": 301 }`,
            `href="../ui/Kit.svg#id"` and `PRAGMA locking_mode = EXCLUSIVE`.
            """;

        Assert.Equal(
            [
                "TorchTray",
                "BatchStart.WhenRowsGone",
                "HandOn",
                "PlateUse.Adds",
                "Slots.Cookers",
                "Panel",
                "TSelf",
                "GuestManager.Served",
            ],
            NamesOfTheCode(Page)
        );
    }

    /// <summary>
    /// A comment, or a literal whose text a comment's marks inside it must not end: a raw, verbatim or plain string, or a
    /// character.
    /// </summary>
    [GeneratedRegex(
        @"(?<comment>//[^\n]*|/\*.*?\*/)|"""""".*?""""""|@""(?:[^""]|"""")*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\])'",
        RegexOptions.Singleline
    )]
    private static partial Regex CommentOrLiteral();

    /// <summary>
    /// The words of a source file outside its comments: a class taken away leaves its name in the comments that told of
    /// it, and a page that names it must not be read as naming code. The words of strings stay, as the names of content
    /// (<c>`Holiday_Spine1`</c>) are written in them.
    /// </summary>
    static IEnumerable<string> CodeWords(string source) =>
        Word()
            .Matches(
                CommentOrLiteral()
                    .Replace(source, match => match.Groups["comment"].Success ? " " : match.Value)
            )
            .Select(word => word.Value);

    [Fact]
    public void ANameThatOnlyACommentGivesIsNoNameOfTheCode()
    {
        const string Source = """
            // Once drawn by TagFindings, and /* FrameLedger */ after it.
            sealed class FrostFindings
            {
                string Site = "http://example.org";
                char Quote = '"';
                string Key = "Holiday_Spine1"; // KeptAside
            }
            """;
        var words = CodeWords(Source).ToHashSet(StringComparer.Ordinal);

        Assert.Superset(
            new HashSet<string> { "FrostFindings", "Site", "http", "Quote", "Key", "Holiday_Spine1" },
            words
        );
        Assert.DoesNotContain("TagFindings", words);
        Assert.DoesNotContain("FrameLedger", words);
        Assert.DoesNotContain("KeptAside", words);
    }

    /// <summary>
    /// Every run of the workshop that a page shows names a command that the workshop has, and only options that the
    /// command takes, so that a reader who copies it is not told that it is unknown.
    /// </summary>
    [Fact]
    public void EveryRunOfTheWorkshopThatAPageShowsIsOneThatItTakes()
    {
        var commands = Discovery
            .All<IWorkshopCommand>()
            .Select(command => command.Describe())
            .ToDictionary(command => command.Name);
        var unknown = (
            from page in Pages
            from run in WorkshopRuns(File.ReadAllText(page))
            let words = run.Replace("[", " ")
                .Replace("]", " ")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            where words[0] != "--help"
            let command = commands.GetValueOrDefault(words[0])
            from fault in command is null
                ? [$"no command {words[0]}"]
                : words
                    .Where(word => word.StartsWith("--", StringComparison.Ordinal) && !Takes(command, word))
                    .Select(word => $"{words[0]} takes no {word}")
            select $"{Path.GetFileName(page)}: {fault}"
        )
            .Distinct()
            .ToList();
        Assert.True(unknown.Count == 0, string.Join("\n", unknown));
    }

    /// <summary>
    /// Every option of the kitchen kit that a kitchen's declaration sets, and every choice of the kit that it names by
    /// its type (<c>ClosedSlots.Shuttered</c>, <c>PlateRow.Down</c>), has its row on the kitchens page, which a new
    /// behaviour is told to add, so that a reader who looks there for what a kitchen does finds it. The page must give
    /// the name as the code spells it: a preset's parameter <c>sizedBy</c> says nothing of a row's own
    /// <c>SizedBy</c>.
    /// </summary>
    [Fact]
    public void EveryOptionOfTheKitThatAKitchenSetsIsOnTheKitchensPage()
    {
        var page = Word()
            .Matches(File.ReadAllText(Path.Combine(Repository.Root, "docs", "kitchens.md")))
            .Select(word => word.Value)
            .ToHashSet(StringComparer.Ordinal);
        var declarations = (
            from folder in Directory.EnumerateDirectories(
                Path.Combine(Repository.Root, "src", "Game", "Kitchens"),
                "Shop*"
            )
            from file in Directory.EnumerateFiles(folder, "*.cs")
            select File.ReadAllText(file)
        ).ToList();
        var set = declarations
            .SelectMany(declaration => Setting().Matches(declaration))
            .Select(setting => setting.Groups["name"].Value)
            .ToHashSet(StringComparer.Ordinal);
        var kit = typeof(KitchenPlan)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(KitchenPlan).Namespace)
            .ToList();
        var kitTypes = kit.Select(type => type.Name).ToHashSet(StringComparer.Ordinal);
        var options = kit.SelectMany(type => type.GetProperties())
            .Where(option => option.SetMethod is { IsPublic: true } && set.Contains(option.Name))
            .Select(option => option.Name);
        var choices =
            from declaration in declarations
            from Match member in KitMember().Matches(declaration)
            where kitTypes.Contains(member.Groups["type"].Value)
            select $"{member.Groups["type"].Value}.{member.Groups["member"].Value}";
        var unlisted = options
            .Where(name => !page.Contains(name))
            .Concat(choices.Where(choice => !page.Contains(choice.Split('.')[1])))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(unlisted.Count == 0, $"docs/kitchens.md has no row for {string.Join(", ", unlisted)}");
    }

    /// <summary>
    /// An option in code marks, alone or with its value, or given to <c>./play</c>: <c>`--frame-every`</c>,
    /// <c>`--window 640x360`</c>, <c>`./play --data-dir DIR`</c>.
    /// </summary>
    [GeneratedRegex(@"`(\./play )?(?<option>--[a-z][a-z-]*)[^`]*`")]
    private static partial Regex OptionMark();

    /// <summary>An option of the game's own command line: <c>new Option&lt;string&gt;("--data-dir")</c>.</summary>
    [GeneratedRegex(@"new Option<[^>]+>\(""(?<option>--[a-z-]+)""")]
    private static partial Regex GameOption();

    /// <summary>
    /// Every option that a page names in code marks on its own, as in "`--frames DIR` saves a picture every
    /// `--frame-every` seconds", is one that the game or a command of the workshop takes, so that a renamed option
    /// leaves no page telling of the old one.
    /// </summary>
    [Fact]
    public void EveryOptionThatAPageNamesIsOneThatTheGameOrTheWorkshopTakes()
    {
        var taken = Discovery
            .All<IWorkshopCommand>()
            .SelectMany(command => command.Describe().Options)
            .SelectMany(option => option.Aliases.Append(option.Name))
            .Concat(
                GameOption()
                    .Matches(File.ReadAllText(Path.Combine(Repository.Root, "src", "Desktop", "Program.cs")))
                    .Select(option => option.Groups["option"].Value)
            )
            .Append("--help")
            .ToHashSet(StringComparer.Ordinal);
        var unknown = (
            from page in Pages
            from Match mark in OptionMark().Matches(File.ReadAllText(page))
            let option = mark.Groups["option"].Value
            where !taken.Contains(option)
            select $"{Path.GetFileName(page)}: {option}"
        )
            .Distinct()
            .ToList();
        Assert.True(unknown.Count == 0, $"no command takes {string.Join(", ", unknown)}");
    }

    /// <summary>A member reached through its type: <c>ClosedSlots.Shuttered</c>, <c>PlateRow.Down(</c>.</summary>
    [GeneratedRegex(@"\b(?<type>[A-Z]\w*)\.(?<member>[A-Z]\w*)\b")]
    private static partial Regex KitMember();

    /// <summary>What follows "workshop" in each run that a page shows in code marks or on a line of a code block.</summary>
    static IEnumerable<string> WorkshopRuns(string page) =>
        WorkshopMark()
            .Matches(page)
            .Select(mark => mark.Groups["run"].Value)
            .Concat(
                from Match block in CodeBlock().Matches(page)
                from line in Regex.Split(block.Groups["code"].Value, @"\n(?! )")
                let run = line.Trim()
                where run.StartsWith("./workshop ", StringComparison.Ordinal)
                select run["./workshop ".Length..].Replace('\n', ' ')
            );

    /// <summary>
    /// Every staged screen that a page gives to <c>shot</c>, by its name or by a pattern such as <c>'entry-*'</c> or
    /// <c>kitchen-&lt;N&gt;</c>, is one that the workshop stages, so that a screen renamed or taken away leaves no page
    /// telling a reader to look at it, which the workshop would answer by listing every screen that it has.
    /// </summary>
    [Fact]
    public void EveryStagedScreenThatAPageNamesIsStaged()
    {
        var staged = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots)
            .Select(shot => shot.Name)
            .ToList();
        var unstaged = (
            from page in Pages
            from run in WorkshopRuns(File.ReadAllText(page))
            let words = run.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            where words[0] == "shot"
            from name in words.Skip(1).TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))
            // Words in capitals stand for a name of the reader's choosing, and "..." for more of the same.
            where name.Any(char.IsLower)
            let pattern = Placeholder().Replace(name.Trim('\'', '"'), "*")
            where !staged.Any(shot => FileSystemName.MatchesSimpleExpression(pattern, shot))
            select $"{Path.GetFileName(page)}: {name}"
        )
            .Distinct()
            .ToList();
        Assert.True(unstaged.Count == 0, $"no staged screen is named {string.Join(", ", unstaged)}");
    }

    static bool Takes(Command command, string option) =>
        option == "--help" || command.Options.Any(o => o.Name == option || o.Aliases.Contains(option));

    /// <summary>
    /// The map of the code names every folder at the top of <c>src</c>, <c>tools</c> and <c>tests</c>, and every
    /// folder of the game, so that a newcomer finds what each holds; one that it names and the tree has lost fails the
    /// test of the paths above.
    /// </summary>
    [Fact]
    public void TheMapOfTheCodeNamesEveryFolderOfIt()
    {
        var map = File.ReadAllText(Path.Combine(Repository.Root, "docs", "architecture.md"));
        var unnamed = (
            from top in new[] { "src", "tools", "tests" }
            from folder in Folders(top)
            let path = $"{top}/{folder}"
            where !map.Contains($"`{path}`", StringComparison.Ordinal)
            select path
        )
            .Concat(
                from folder in Folders("src/Game")
                where !map.Contains($"`{folder}`", StringComparison.Ordinal)
                select $"src/Game/{folder}"
            )
            .ToList();
        Assert.True(unnamed.Count == 0, $"docs/architecture.md does not name {string.Join(", ", unnamed)}");
    }

    /// <summary>The names of the folders in one of the tree, but for what a build writes.</summary>
    static IEnumerable<string> Folders(string path) =>
        new DirectoryInfo(Path.Combine(Repository.Root, path))
            .EnumerateDirectories()
            .Select(folder => folder.Name)
            .Where(name => name is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal);

    /// <summary>Whether a file or folder matches the path, each of whose parts may hold wildcards.</summary>
    static bool Stands(string path)
    {
        IEnumerable<string> found = [Repository.Root];
        foreach (var part in path.Split('/'))
            found = found
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, part))
                .ToList();
        return found.Any();
    }
}
