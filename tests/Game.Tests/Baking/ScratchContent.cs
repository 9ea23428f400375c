using SkilletStreet.Baker;

namespace SkilletStreet.Tests.Baking;

/// <summary>A content folder of a test's own, with an output folder beside it.</summary>
internal sealed class ScratchContent : IDisposable
{
    /// <summary>Stands for a text in five languages in the files that a test writes.</summary>
    private const string AnyText = "TEXT";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("skillet-bake");

    public string Output => Path.Combine(root.FullName, "baked");

    /// <summary>A copy of the game's own content, to which a test adds a kitchen of its own.</summary>
    public static ScratchContent OfTheGame()
    {
        var scratch = new ScratchContent();
        var from = Path.Combine(Repository.Root, "content");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = scratch.PathOf(Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return scratch;
    }

    /// <summary>The baked content, for a game to be played on.</summary>
    public ContentLibrary Library => new(new FolderSource(Output));

    public ScratchContent With(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(
            PathOf(file),
            text.Replace(AnyText, """{ "en": "a", "zh": "b", "de": "c", "pt": "d", "fr": "e" }""")
        );
        return this;
    }

    public void Delete(string file) => File.Delete(PathOf(file));

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public bool Bake() => Bakery.Bake(PathOf(""), Output);

    public GameData Baked()
    {
        Bake();
        return new World(new() { Content = Library }).Get<GameData>();
    }

    public void Dispose() => root.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(root.FullName, "content", file);
}
