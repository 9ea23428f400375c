namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>What a revive is paid with.</summary>
enum RevivePayment
{
    /// <summary>The revive booster or, in the endless challenge, a free reserve.</summary>
    Booster,
    Gems,
    Video,
}
