namespace SkilletStreet.Platform;

/// <summary>The store's result codes.</summary>
public static class PurchaseCode
{
    public const int Paid = 0;
    public const int Cancelled = 1;
    public const int Unavailable = 999;

    /// <summary>The game's own code for an answer that it could not read.</summary>
    public const int Unreadable = -1;
}
