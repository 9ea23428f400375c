namespace SkilletStreet.Data.Records;

/// <summary>One piggy-bank tier.</summary>
public sealed class PiggyBankData
{
    public int id { get; init; }

    /// <summary>The first gem ceiling of the tier.</summary>
    public int ceiling1 { get; init; }

    /// <summary>The most gems the bank holds.</summary>
    public int ceiling_max { get; init; }

    /// <summary>Whether the tier is paid.</summary>
    public int ispay { get; init; }

    /// <summary>The price in US dollars, sent with the purchase analytics.</summary>
    public string dollar_Cost { get; init; } = "";

    /// <summary>The price in yuan.</summary>
    public string rmb_Cost { get; init; } = "";

    /// <summary>Whether the tier repeats.</summary>
    public int is_cycle { get; init; }

    /// <summary>The tier's countdown.</summary>
    public int countdown { get; init; }

    /// <summary>The store product id of the tier.</summary>
    public string product_Id { get; init; } = "";

    /// <summary>The product's description for the store.</summary>
    public string product_Description { get; init; } = "";

    /// <summary>The rate the level driver uses when it fills the bank.</summary>
    public int piggyReciveRote { get; init; }
}
