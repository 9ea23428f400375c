using System.Globalization;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>How far one copy of the save has come: what the player compares when choosing between two.</summary>
public sealed record SaveSummary(int Shop, int Level, int Orders, int Gems, int Coins, string LastPlayed)
{
    public const int FirstIsNewer = 1;
    public const int SecondIsNewer = 2;
    public const int Same = 3;

    internal const string ShopKey = "GAMEOPENEDSHOP";
    internal const string GemsKey = "GEM";
    internal const string CoinsKey = "GOLD";

    const int LastShopOfFirstWorld = 4;
    const int LastShopWithJoinedKey = 10;

    /// <summary>The earliest time there is when the text cannot be read.</summary>
    public DateTime LastPlayedTime =>
        DateTime.TryParse(LastPlayed, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    /// <summary>Progress decides; then being ahead in any of gems, coins or time.</summary>
    public bool IsNewerThan(SaveSummary other)
    {
        var progress = (Shop, Level, Orders).CompareTo((other.Shop, other.Level, other.Orders));
        return progress != 0
            ? progress > 0
            : Gems > other.Gems || Coins > other.Coins || LastPlayedTime > other.LastPlayedTime;
    }

    public override string ToString() => $"{Shop},{Level},{Orders},{Gems},{Coins},{LastPlayed}";

    /// <summary><paramref name="plainText"/> gives a save key's decrypted value, or null when it has none.</summary>
    internal static SaveSummary Read(Func<string, string?> plainText, BridgeLog log)
    {
        int Number(string key, int fallback) =>
            Wire.TryInt(plainText(key), out var number) ? number : fallback;
        T? Entry<T>(string key, string entry) =>
            (Wire.FromJson<Dictionary<string, T>>(plainText(key)) ?? []).GetValueOrDefault(entry);

        int CoinsAt(int shop)
        {
            if (shop <= LastShopOfFirstWorld)
                return Number(CoinsKey, 0);
            if (
                GameData.Instance.GetWoldIdByShopLevel(shop) is not { } world
                || Entry<string>("GOLD_WORLDDIC", Wire.Of(world.id)) is not { } text
            )
                return 0;
            if (!Wire.TryInt(text, out var coins))
                log.Error("获取本地存档指定城市金币数量转换失败，str_gold", text);
            return coins;
        }

        var shop = Number(ShopKey, 1);
        var level = Entry<int>("FINISHSHOPDIC", Wire.Of(shop));
        var orders = Entry<int>(
            "FINISHORDERDIC",
            shop <= LastShopWithJoinedKey ? $"{level}{shop}" : $"{level}_{shop}"
        );
        var lastPlayed = plainText("OUTLINETIME") ?? Time.Calendar.ToString(CultureInfo.InvariantCulture);
        return new(shop, level, orders, Number(GemsKey, 0), CoinsAt(shop), lastPlayed);
    }
}
