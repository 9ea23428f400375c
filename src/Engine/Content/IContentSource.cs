namespace SkilletStreet.Engine.Content;

/// <summary>Text files by path, with "/" between folders.</summary>
public interface IContentSource
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>The paths of all files below a folder that have the ending, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder, string ending);
}
