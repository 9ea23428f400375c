namespace SkilletStreet.Baker.Tables;

/// <summary>Gives every account key that the game declares a place in the store, so that none can be forgotten.</summary>
public static class SaveKeyTable
{
    public static void Bake(BakedTables tables) =>
        tables.Add(
            Saved
                .AccountKeys()
                .Select(key => new PlayerDataMappingStorage { Code = key, VL_StorageCode = "save." + key })
        );
}
