namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>One stored text. In a list of changes, a null value removes the row.</summary>
public readonly record struct SaveRow(string Section, string Key, string? Value);
