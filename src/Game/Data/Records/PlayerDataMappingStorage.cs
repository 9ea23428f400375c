namespace SkilletStreet.Data.Records;

/// <summary>One save key and the key it is stored under.</summary>
public sealed class PlayerDataMappingStorage
{
    /// <summary>The entry's code for the table's authors.</summary>
    public string PlayDateCode { get; init; } = "";

    /// <summary>The storage key used in the platform layer's store.</summary>
    public string VL_StorageCode { get; init; } = "";

    /// <summary>The save key as the game names it.</summary>
    [Unique]
    public string Code { get; init; } = "";
    public string Note_CN { get; init; } = "";
}
