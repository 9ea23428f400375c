namespace SkilletStreet.Level.Boosters;

/// <summary>The boosters that can be granted for a period. Double earnings never gets one.</summary>
public enum PropInfiniteType
{
    None,
    NonStick,
    FastCooker,
    AutomaticServing,
    DoubleIntegral,
}
