namespace SkilletStreet.Level;

/// <summary>What the level does to all of a kitchen's food at once.</summary>
static class KitchenSweep
{
    /// <summary>Offers the customers every standing plate that holds one of these dishes.</summary>
    public static void Offer(ShopManager level, int[] dishes)
    {
        level.GetAllFoodDatas();
        BaseFoodPlate[] plates = [.. level.allFoodDatas];
        foreach (int dish in dishes)
        foreach (var plate in plates)
        {
            plate.foodData = Tools.IsFoodProducts(plate.groupList);
            if (plate.foodData?.id == dish)
                plate.MatchingCustomers();
        }
    }

    /// <summary>Serves everyone who waits from what stands ready, the least patient first.</summary>
    public static void OfferToAll(ShopManager level)
    {
        foreach (
            var guest in GuestManager.Instance.ByPatience().Where(guest => guest.mState == GuestState.Wait)
        )
            Offer(level, guest.mFoodList);
    }

    /// <summary>A second chance: burnt food goes, and ready food gets its full time to burn again.</summary>
    public static void UndoBurning(ShopManager level)
    {
        level.GetFoodMatureDatas();
        foreach (var plate in level.allFoodDatas)
        {
            if (plate is { matureType: MatureType.Mature, burnUpSeconds: > 0 })
                plate.BurnReminderAnimStop();
            if (plate.matureType == MatureType.Pasty)
                plate.ResetFoodPlate();
        }
        foreach (var station in level.allMachineTools)
        {
            if (station is { matureType: MatureType.Mature, burnUpSeconds: > 0 })
                station.BurnReminderAnimStop();
            if (station.matureType == MatureType.Pasty)
                station.ResetFoodPlate();
        }
    }

    public static void ClearAll(ShopManager level)
    {
        level.GetFoodMatureDatas();
        foreach (var plate in level.allFoodDatas)
            plate.ResetFoodPlate();
        foreach (var station in level.allMachineTools)
            station.ResetFoodPlate();

        // A plate tells its place that it has gone once it has left it, so that the place shows its empty glass or board
        // again; told while it still stood there, the place stayed bare.
        level.GetAllFoodDatas();
        foreach (var plate in level.allFoodDatas)
            plate.ResetFoodPlate();
    }
}
