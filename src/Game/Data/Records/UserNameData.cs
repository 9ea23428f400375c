namespace SkilletStreet.Data.Records;

/// <summary>One default player name, one of which a new player gets at random.</summary>
public sealed class UserNameData
{
    /// <summary>The name's id.</summary>
    public int userNameID { get; init; }

    /// <summary>The name.</summary>
    public string userNameEN { get; init; } = "";
}
