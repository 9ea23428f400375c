namespace SkilletStreet.Data.Records;

/// <summary>One logical resource key.</summary>
public sealed class ResourcesData
{
    /// <summary>The logical key.</summary>
    [Unique]
    public string resName { get; init; } = "";

    /// <summary>The path of the asset in the app's resources.</summary>
    public string resPath { get; init; } = "";
}
