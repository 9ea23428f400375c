/*
 * Lists the purchase offer first, then the sprint results, then four promotions, each of which
 * must pass Draws.
 */
namespace SkilletStreet.Toolkit;

/// <summary>Chooses the pop-ups that follow a lost or abandoned level.</summary>
static class LosePopUps
{
    public static List<string> Choose()
    {
        var list = new PopUpList();
        list.AddOffer(PopUpOffers.AfterLoss());
        list.AddSprintResults(showWonStage: false);
        list.Add(PopUpKey.FreeCoins, Draws(FeatureId.FreeCoins) && Tools.CheckFreeCoinPopViewShow());
        // Free gems give way to free coins, so at most one of the two is listed.
        list.Add(PopUpKey.FreeGems, !list.Has(PopUpKey.FreeCoins) && Draws(FeatureId.FreeGems));
        list.Add(
            PopUpKey.CableCar,
            PopUpList.IsOpen(GameActivityType.CableCarRestaurant)
                && Tools.CheckCableCarRestaurantPanel()
                && Draws(FeatureId.CableCar)
        );
        list.Add(PopUpKey.CarChallengeStart, list.CarChallengeMayShow && Draws(FeatureId.CarChallenge));
        return list.Keys;
    }

    /// <summary>
    /// The roll comes last, so it is made only for an unlocked feature that has a table row.
    /// </summary>
    static bool Draws(int feature) =>
        GameData.Instance.GetOpeniconDataById(feature) is { } row
        && Tools.IsUnlockOpenIconData(feature)
        && Chance.Passes(row.Rote_lose);
}
