namespace SkilletStreet.Data.Records;

/// <summary>One free package opened by collected keys.</summary>
public sealed class FreepackageData
{
    /// <summary>The package level.</summary>
    public int id { get; init; }

    /// <summary>The keys it needs.</summary>
    public int NeedKey { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
}
