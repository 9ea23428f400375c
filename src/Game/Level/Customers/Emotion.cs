namespace SkilletStreet.Level.Customers;

/// <summary>A customer's mood, which follows the patience they have left.</summary>
public enum Emotion
{
    /// <summary>Happy: more than half.</summary>
    Kaixin,

    /// <summary>Impatient: half or less.</summary>
    Bunaifan,

    /// <summary>Angry: a quarter or less.</summary>
    Shengqi,

    /// <summary>Furious: ran out and left.</summary>
    Fennu,
}
