/*
 * Holds one set of reporting and offer names for each play mode and picks the set that fits the
 * running game.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>The names under which a play mode reports gems spent on a revive, and asks for offers when they run short.</summary>
sealed record ReviveMode(string GemSource, string OfferPlace, string PurchaseSource, string EventSource)
{
    static readonly ReviveMode Story = new("shop_revive", "GameRevive", "shoprevive", "shoprevive");
    static readonly ReviveMode Car = new(
        "carchallenge_revive",
        "CarChallenge_ShopRevive",
        "carchallenge_shoprevive",
        "carchange_shoprevive"
    );
    static readonly ReviveMode Holiday = new(
        "holidayrevive",
        "Holiday_ShopRevive",
        "holiday_shoprevive",
        "holiday_shoprevive"
    );
    /// <summary>
    /// Shares its offer place and event source with Story; only the gem and purchase sources tell
    /// the two apart.
    /// </summary>
    static readonly ReviveMode Endless = new(
        "endless_gem_replay",
        "GameRevive",
        "endless_shoprevive",
        "shoprevive"
    );

    /// <summary>
    /// Reads the flags afresh at each call and takes the first that is set, so endless wins over
    /// car and holiday, and no flag means Story.
    /// </summary>
    public static ReviveMode Current =>
        GameManager.Instance switch
        {
            { GameType_Challenge_Infinite: true } => Endless,
            { GameType_Carchange: true } => Car,
            { GameType_Holiday: true } => Holiday,
            _ => Story,
        };
}
