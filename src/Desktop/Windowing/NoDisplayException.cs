namespace SkilletStreet.Desktop.Windowing;

/// <summary>No window can be opened here.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"Skillet Street needs a display to open its window ({reason}).");
