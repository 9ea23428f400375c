namespace SkilletStreet.Store;

/// <summary>Reports the steps by which a player comes to a purchase or a video.</summary>
public static class Conversion
{
    public static void OfFeature(int featureId, string timing, string state) =>
        Tools.Event_Conversion(2, featureId, "", timing, state);

    public static void Named(string name, string timing, string state, string sku = "") =>
        Tools.Event_Conversion(3, 0, name, timing, state, sku);
}
