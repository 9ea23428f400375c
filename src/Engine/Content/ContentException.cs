namespace SkilletStreet.Engine.Content;

/// <summary>A content file that cannot be used. The message names the file and the place.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({line}): {problem}");
