namespace SkilletStreet.Events.Mini.Cake;

/// <summary>Why the rainbow cake's panel is open.</summary>
public enum CakeEnterType
{
    Main_Click = 0,
    Main_Pop = 1,

    /// <summary>The player is about to quit a level.</summary>
    ShopQuite = 2,

    /// <summary>The player has failed a level and declined to revive.</summary>
    ShopLose = 3,
}
