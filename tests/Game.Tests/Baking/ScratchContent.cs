using SkilletStreet.Baker;

namespace SkilletStreet.Tests.Baking;

/// <summary>A content folder of a test's own, with an output folder beside it.</summary>
internal sealed class ScratchContent : IDisposable
{
    /// <summary>Stands for a text in five languages in the files that a test writes.</summary>
    private const string AnyText = "TEXT";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("skillet-bake");

    public string Output => Path.Combine(root.FullName, "baked");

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

    public bool Bake() => Bakery.Bake(PathOf(""), Output);

    public GameData Baked()
    {
        Bake();
        return new World(new() { Content = new ContentLibrary(new FolderSource(Output)) }).Get<GameData>();
    }

    public void Dispose() => root.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(root.FullName, "content", file);
}
