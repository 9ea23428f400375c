namespace SkilletStreet.Data.Records;

/// <summary>One card of the endless challenge.</summary>
public sealed class InfiniteMode_Card
{
    public int id { get; init; }

    /// <summary>The card type.</summary>
    public int Infinite_Card_Type { get; init; }

    /// <summary>How long the card lasts.</summary>
    public int Infinite_Card_Time { get; init; }

    /// <summary>The kind of benefit.</summary>
    public int Entitlements_Type { get; init; }

    /// <summary>Text id of its description.</summary>
    public int Infinite_CardInfo_ID { get; init; }

    /// <summary>The card's description for the table's authors.</summary>
    public string Infinite_CardInfo { get; init; } = "";

    /// <summary>The benefit's value.</summary>
    public int Entitlements_Target { get; init; }
}
