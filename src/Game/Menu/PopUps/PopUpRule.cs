/*
 * Holds the table that tells the pop-up queue on what terms each key may appear: at which times,
 * whether as a gift, whether tied to an event, and whether the queue carries on afterwards. The
 * opener of a key lives apart, in PopUpOpeners.ByKey, so a new pop-up needs both an entry here and
 * a declared opener. PopUpQueue.Step runs the opener first and, once a panel is open, copies the
 * rule's HandsOn into the panel's FromQueue.
 */
using static SkilletStreet.Menu.PopUps.PopUpTimes;

namespace SkilletStreet.Menu.PopUps;

/// <summary>How the queue treats a key. What the key opens is declared beside its panel: see <see cref="PopUpAttribute"/>.</summary>
public sealed record PopUpRule(PopUpTimes Times)
{
    /// <summary>
    /// Step indexes this table directly, so a key whose opener shows a panel but which has no entry
    /// here throws KeyNotFoundException. An entry without braces is no gift, has no event and hands
    /// on. For example, GoldCard may come at any time and leaves FromQueue true, while ShopInfo
    /// comes at the start or after a win and leaves it false. Writing a key twice raises no error:
    /// the later rule replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, PopUpRule> All { get; } =
        new Dictionary<string, PopUpRule>
        {
            [PopUpKey.ShopInfo] = new(Start | Win) { HandsOn = false },
            [PopUpKey.GoldCard] = new(Any),
            [PopUpKey.GoldCardPush] = new(Any),
            [PopUpKey.GoldCardEndReward] = new(Start),
            [PopUpKey.CarChallengeStart] = new(Any),
            [PopUpKey.CarChallengeResult] = new(Any) { HandsOn = false },
            [PopUpKey.CarChallengeLeftOverGift] = new(Start | Win) { IsGift = true },
            [PopUpKey.DailyTasks] = new(Start | Win),
            [PopUpKey.SignIn] = new(Start | Win) { IsGift = true },
            [PopUpKey.FreeCoins] = new(Any),
            [PopUpKey.FreeGems] = new(Any),
            [PopUpKey.FreePackage] = new(Start | Win),
            [PopUpKey.Offer] = new(Any),
            [PopUpKey.DoubleGem] = new(Start),
            [PopUpKey.NoAdsOffer] = new(Win | Loss),
            [PopUpKey.Store] = new(Win | Loss),
            [PopUpKey.ThreePurchasePackage] = new(Win),
            [PopUpKey.SecretPackage] = new(Win),
            [PopUpKey.PaintedEgg] = new(Win),
            [PopUpKey.PiggyBank] = new(Win) { HandsOn = false },
            [PopUpKey.Rate] = new(Win),
            [PopUpKey.Follow] = new(Win),
            [PopUpKey.AchievementHint] = new(Win),
            [PopUpKey.RestaurantGift] = new(Win),
            [PopUpKey.CableCar] = new(Any) { HandsOn = false },
            [PopUpKey.BackGift] = new(Start) { IsGift = true, HandsOn = false },
            [PopUpKey.SilenceReward] = new(Start) { IsGift = true },
            [PopUpKey.VersionUpdateAward] = new(Start) { IsGift = true },
            [PopUpKey.ReissueReward] = new(Start) { IsGift = true },
            [PopUpKey.StarWishes] = new(Start | Win) { HandsOn = false },
            [PopUpKey.HolidayStart] = new(Any),
            [PopUpKey.InfiniteChallenge] = new(Start | Win),
            [PopUpKey.LikeSprint] = new(Any),
            [PopUpKey.TrophySprint] = new(Any),
            [PopUpKey.ChefSprint] = new(Any),
            [PopUpKey.DinnerPeak] = new(Start | Win) { Event = GameActivityType.DinnerPeak },
            [PopUpKey.Treasure] = new(Start | Win) { Event = GameActivityType.TreasurePack },
            [PopUpKey.SmashingIcePackage] = new(Start | Win) { Event = GameActivityType.SmashingIce },
            [PopUpKey.Cake] = new(Start | Win) { Event = GameActivityType.Cake },
            [PopUpKey.CakeReward] = new(Win) { Event = GameActivityType.Cake },
            [PopUpKey.CookingStreak] = new(Start | Win) { Event = GameActivityType.CookSteak },
            [PopUpKey.StreakReward] = new(Start | Win) { IsGift = true },
        };

    /// <summary>Does not count against the limit at the start of the game.</summary>
    public bool IsGift { get; init; }

    /// <summary>After a win the panel opens only while this event runs, and counts twice.</summary>
    public GameActivityType? Event { get; init; }

    /// <summary>When false, this panel is the visit's last; the other keys wait for the next visit.</summary>
    public bool HandsOn { get; init; } = true;
}
