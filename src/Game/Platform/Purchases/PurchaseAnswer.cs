/*
 * Splits the store's comma-separated reply into a record, reading the fields by whether the
 * leading code means paid.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform.Purchases;

/// <summary>The store's answer to a purchase.</summary>
sealed record PurchaseAnswer(int Code, string Type, string Sku, string OrderId)
{
    public static PurchaseAnswer? Parse(string text)
    {
        var fields = text.Split(',');
        if (!Wire.TryInt(fields[0], out var code))
            return null;
        // A paid reply needs at least four fields, any other two; a shorter one gives null.
        return (code, fields) switch
        {
            (PurchaseCode.Paid, [_, var type, var sku, var order, ..]) => new(code, type, sku, order),
            (not PurchaseCode.Paid, [_, var sku, ..]) => new(code, "", sku, ""),
            _ => null,
        };
    }
}
