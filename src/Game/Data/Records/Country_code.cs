namespace SkilletStreet.Data.Records;

/// <summary>The level of one country.</summary>
public sealed class Country_code
{
    /// <summary>The country code as the platform layer reports it.</summary>
    public string country_code { get; init; } = "";

    /// <summary>The country's level.</summary>
    public string country_level { get; init; } = "";
    public string note { get; init; } = "";
}
