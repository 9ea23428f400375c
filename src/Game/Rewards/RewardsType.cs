namespace SkilletStreet.Rewards;

/// <summary>Where a reward comes from, as far as its pop-up cares. Only the two that can be doubled change anything.</summary>
public enum RewardsType
{
    HidleIcon = 1,
    NotHidleIcon = 2,

    /// <summary>A sign-in gift, which can be doubled whenever a video is ready.</summary>
    NormalDaliyRewards = 3,

    /// <summary>Free gems, which can be doubled a few times a day.</summary>
    FreeGem_CanDouble = 4,
    FreeGem = 5,
}
