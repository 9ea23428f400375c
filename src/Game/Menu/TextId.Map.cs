namespace SkilletStreet.Data;

// The map, its worlds and the captions of its icons.
public static partial class TextId
{
    public const int SignInNeedsTime = 11010;
    public const int HolidayStartsIn = 11012;
    public const int WorldNotBuilt = 12450;
    public const int WorldNeedsKeys = 12451;
    public const int DiceCount = 12633;
    public const int OneDownloadAtATime = 150016;
    public const int ComingSoon = 213000;
    public const int ComingSoonMessage = 213001;
    public const int WhereNext = 213002;
    public const int KitchenNeedsKeys = 213003;
    public const int KitchenReady = 213004;
    public const int CollectKeys = 213005;
    public const int UnlockKitchen = 213006;
    public const int NewTasks = 213007;
    public const int IconEvent = 213008;
    public const int IconOffer = 213009;
    public const int IconGift = 213010;
    public const int IconTomorrow = 213011;
    public const int IconWishes = 213012;
    public const int IconNoAds = 213013;
    public const int IconAdFreeCard = 213014;
    public const int IconFund = 213015;
    public const int IconExchange = 213016;
    public const int IconTasks = 213017;
    public const int IconStore = 213018;
    public const int IconGuests = 213019;
    public const int IconEndless = 213020;
    public const int IconWorlds = 213021;
    public const int IconBag = 213022;
    public const int IconSignIn = 213023;
    public const int IconAchievements = 213024;
    public const int IconSettings = 213025;
    public const int IconGiftCode = 213026;
    public const int IconParcels = 213027;

    /// <summary>The parcels' icon once the small pack is no longer for sale or has paid out: it names the delivery that the larger packs still sell, not the free daily gift.</summary>
    public const int IconDelivery = 213029;
    public const int KitchenChestShut = 213030;
    public const int ToTheChest = 213031;
}
