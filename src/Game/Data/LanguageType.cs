namespace SkilletStreet.Data;

/// <summary>The language of the interface. The numbers are saved.</summary>
public enum LanguageType
{
    Chinese = 0,
    English = 1,

    /// <summary>Has no texts of its own and shows the English ones.</summary>
    Chinese_Traditional = 2,
    German = 3,
    Portuguese = 4,
    French = 5,
}
