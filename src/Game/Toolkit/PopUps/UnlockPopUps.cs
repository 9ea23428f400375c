/*
 * Finds the rows of the feature table whose unlock condition is the order just won, and turns each
 * into a pop-up. PanelOf is asked first for a panel of the feature's own; OfferOf is asked only
 * when there is none, and gives a package type whose window on sale is looked up. The pop-ups show
 * in the order of the table's rows.
 */
using static SkilletStreet.Toolkit.PopUpList;

namespace SkilletStreet.Toolkit;

/// <summary>Chooses the pop-ups that introduce the features which a won order has opened.</summary>
static class UnlockPopUps
{
    public static List<string> For(int shop, int level, int order)
    {
        // The table is matched as exact text: shop 2, level 5, order 1 gives "2,5,1", and a cell
        // with spaces after its commas would not match.
        string condition = $"{shop},{level},{order}";
        var list = new PopUpList();
        foreach (
            var feature in GameData.Instance.GetOpeniconDatas.Where(row =>
                row.is_show > 0 && row.condition == condition
            )
        )
        {
            // These two ways of showing mark the icon as new until its panel has been opened.
            if (feature.is_show is 2 or 3)
                PlayerInfo.Instance.AddGameActivityOpen(feature.id);
            // A feature with neither a panel nor an offer adds nothing, though its icon may have
            // been marked as new above.
            if (PanelOf(feature) is { } key)
                list.Add(key);
            else if (OfferOf(feature) is { } offer)
                list.AddOffer(PopUpOffers.Running(offer));
        }
        return list.Keys;
    }

    /// <summary>
    /// The arms are tried from the top, some by id and some by resource name, so a row that fits
    /// two takes the earlier. A failed guard does not end the search: "Btn_Cake" with its activity
    /// closed falls through to the later arms and, if its id fits none of them, gives null.
    /// </summary>
    static string? PanelOf(OpeniconData feature) =>
        (feature.id, feature.resourcesName) switch
        {
            (_, "Btn_DaliySign") => PopUpKey.SignIn,
            (FeatureId.BackGift, _) => PopUpKey.BackGift,
            (FeatureId.InfiniteChallenge, _) => PopUpKey.InfiniteChallenge,
            (_, "Btn_GameStore") => PopUpKey.Store,
            (FeatureId.FreePackage, _) => PopUpKey.FreePackage,
            (_, "Btn_DaliyTask") => PopUpKey.DailyTasks,
            (_, "Btn_CookingSteak") when IsOpen(GameActivityType.CookSteak) => PopUpKey.CookingStreak,
            (_, "Btn_DinnerPeak") when IsOpen(GameActivityType.DinnerPeak) => PopUpKey.DinnerPeak,
            (_, "Btn_Treasure") when IsOpen(GameActivityType.TreasurePack) => PopUpKey.Treasure,
            (_, "Btn_Cake") when IsOpen(GameActivityType.Cake) => PopUpKey.Cake,
            (_, "Btn_Holiday") when HolidayManager.Instance.ShowHolidayIcon => PopUpKey.HolidayStart,
            (_, "Btn_CarChallenge") when IsOpen(GameActivityType.CarChallenge) => PopUpKey.CarChallengeStart,
            (_, "Btn_RestaurantGift") => PopUpKey.RestaurantGift,
            (_, "Btn_GoldCard") when IsOpen(GameActivityType.GoldCard) => PopUpKey.GoldCardPush,
            (_, "Btn_CableCar") when IsOpen(GameActivityType.CableCarRestaurant) => PopUpKey.CableCar,
            (_, "Btn_BeachParty") when IsOpen(GameActivityType.BeachParty) => PopUpKey.BeachParty,
            (FeatureId.LikeSprint, _)
                when SprintingManager.Instance.State_ZanSprint != RankedSprintState.Closed =>
                PopUpKey.LikeSprint,
            (FeatureId.TrophySprint, _)
                when SprintingManager.Instance.State_TrophySprint != RankedSprintState.Closed =>
                PopUpKey.TrophySprint,
            (FeatureId.ChefSprint, _)
                when SprintingManager.Instance.State_ChefSprint != ChefSprintState.Closed =>
                PopUpKey.ChefSprint,
            _ => null,
        };

    /// <summary>
    /// These are package types, not window ids. PopUpOffers.Running turns one into an id, and
    /// AddOffer ignores zero, so a package that is not on sale shows nothing.
    /// </summary>
    static int? OfferOf(OpeniconData feature) =>
        (feature.id, feature.resourcesName) switch
        {
            (_, "Btn_Recommend") => PackageType.Recommend,
            (_, "Btn_ShopDiscount") => PackageType.ShopDiscount,
            (FeatureId.DoubleGems, _) => PackageType.DoubleGem,
            (FeatureId.PandaGems, _) => PackageType.Panda_Gem,
            _ => null,
        };
}
