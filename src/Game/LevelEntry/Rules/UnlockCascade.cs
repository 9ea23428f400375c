namespace SkilletStreet.LevelEntry;

/// <summary>What opening a gift box changes in the save: the next group, and perhaps the next kitchen and world.</summary>
public static class UnlockCascade
{
    /// <summary>What claiming a ready gift box will open, told before it is claimed.</summary>
    public static Unlocked WhatOpens()
    {
        var game = GameManager.Instance;
        var newest = new KitchenProgress(game.OpenedShop);
        if (newest.Keys < newest.KeysInAll)
            return Unlocked.Group;
        var next = newest.Id + 1;
        var kitchens = Cell.Ints(GameData.Instance.GetWorldDateById(game.WorldId)?.shop_group_id);
        if (kitchens.Length == 0 || next > GameManager.DevelopedShops)
            return Unlocked.ComingSoon;
        if (next <= kitchens.Max())
            return Unlocked.Kitchen;
        if (game.WorldId >= GameManager.DevelopedMaxCity)
            return Unlocked.Nothing;
        return GameData.Instance.GetWorldDateById(PlayerInfo.Instance.OpenWorldId + 1) is null
            ? Unlocked.ComingSoon
            : Unlocked.World;
    }

    public static Unlocked Apply(KitchenProgress kitchen)
    {
        var game = GameManager.Instance;
        PlayerInfo.Instance.SetUnLockGroup(kitchen.Id, kitchen.Group + 1);

        // At start-up, a last group with no open level is taken for damage and locked again, gift and all.
        LevelChoice.OpenNextLevel(kitchen);
        var newest = new KitchenProgress(game.OpenedShop);
        if (newest.Keys < newest.KeysInAll)
            return Unlocked.Group;

        var next = newest.Id + 1;
        game.OpenedShop = next;
        PackageManager.Instance.OnOpenShop();
        var kitchens = Cell.Ints(GameData.Instance.GetWorldDateById(game.WorldId)?.shop_group_id);
        // A world opens only with a kitchen that can be played.
        if (kitchens.Length == 0 || next > GameManager.DevelopedShops)
            return Unlocked.ComingSoon;
        return next > kitchens.Max() ? OpenWorld() : Unlocked.Kitchen;
    }

    /// <summary>A last box without a gift is never used up: it stays at the end of the path.</summary>
    public static void KeepEmptyLastBox(KitchenProgress kitchen)
    {
        var player = PlayerInfo.Instance;
        if (
            !kitchen.HasGiftBox
            && kitchen.GroupOrders is [.., { Award: Cell.None } last]
            && player.GetGroupKey(kitchen.Id, last.Group) >= last.NeedKey
        )
            player.SetUnLockGroup(kitchen.Id, last.Group);
    }

    private static Unlocked OpenWorld()
    {
        var player = PlayerInfo.Instance;
        player.OpenWorldId++;
        if (GameManager.Instance.WorldId >= GameManager.DevelopedMaxCity)
            return Unlocked.Nothing;
        return GameData.Instance.GetWorldDateById(player.OpenWorldId) is null
            ? Unlocked.ComingSoon
            : Unlocked.World;
    }
}
