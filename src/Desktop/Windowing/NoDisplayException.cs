using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>No window can be opened here. Said in the computer's language, as the player has yet to choose one.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception(StartupTexts.Of(TextId.NoDisplay, DesktopComputer.PreferredLocale().Language, reason));
