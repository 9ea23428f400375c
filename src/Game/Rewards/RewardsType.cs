namespace SkilletStreet.Rewards;

/// <summary>Where a reward comes from, as far as its pop-up cares.</summary>
public enum RewardsType
{
    /// <summary>The reward may move the gold card on, so the map looks at its icon again afterwards.</summary>
    HidleIcon = 1,
    NotHidleIcon = 2,

    /// <summary>A sign-in gift, which can be doubled whenever a video is ready.</summary>
    NormalDaliyRewards = 3,

    /// <summary>Free gems, which can be doubled a few times a day.</summary>
    FreeGem_CanDouble = 4,
    FreeGem = 5,
}
