namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save folder's tests, run one after another as they ran when they were one class: several measure how
/// long a frame or a copy waits on the save, and a busy disk under a neighbour's game would make them wait.</summary>
[CollectionDefinition(Name)]
public sealed class SaveFolderCollection
{
    public const string Name = "Save folder";
}
