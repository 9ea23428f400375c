/*
 * Names the numbers of the texts in reward pop-ups and gifts, for lookups such as GameData's
 * GetLanguage and Format; the numbers do not form one run, so the next free one cannot be had by
 * counting on.
 */
namespace SkilletStreet.Data;

// The reward pop-ups and the free gifts.
public static partial class TextId
{
    public const int NewCustomer = 12641;
    public const int SpecialCustomer = 12642;
    public const int YourReward = 215000;
    public const int DoubleReward = 215001;
    public const int VersionLine = 12357;
    public const int GiftIsReady = 12544;
    public const int GiftIsTaken = 12545;
    public const int RestaurantGiftTitle = 215002;
    public const int GiftDay = 215003;
    public const int ComeBackTomorrow = 215004;
    public const int WelcomeBackTitle = 215005;
    public const int WelcomeBackMessage = 215006;
    public const int UpdateGiftTitle = 215007;
    public const int UpdateGiftMessage = 215008;
}
