/*
 * Numbers the texts of the offer windows and the gold card in one unbroken run from 218000 to
 * 218035. The class is partial and constants may share a value without a compile error, so a new
 * id must be checked against the others by hand.
 */
namespace SkilletStreet.Data;

// The offer windows and the gold card.
public static partial class TextId
{
    public const int OfferReceived = 218000;
    public const int OfferLater = 218001;
    public const int OfferToStore = 218002;
    public const int OfferForVideo = 218003;
    public const int DoubleGemsPitch = 218004;
    public const int DoubleGemsAnyPack = 218005;
    public const int DoubleGemsRule = 218006;
    public const int CandyRoomPrize = 218007;
    public const int CandyRoomBuyBoth = 218008;
    public const int PrivilegeTrial = 218009;
    public const int PrivilegeTrialBegun = 218010;
    public const int ThreePurchasesTitle = 218011;
    public const int ThreePurchasesPitch = 218012;
    /// <summary>
    /// Filled with the kitchen number of the step.
    /// </summary>
    public const int FundKitchen = 218013;
    public const int FundNeeded = 218014;
    public const int FundNotOpened = 218015;
    /// <summary>
    /// Takes two values in this order: the day now due, counted from 1, and the number of days in
    /// the pack.
    /// </summary>
    public const int SignInPackDay = 218016;
    public const int SignInPackTotal = 218017;
    public const int CableCarTitle = 218018;
    public const int CableCarPitch = 218019;
    public const int CableCarStop = 218020;
    public const int BackGiftPitch = 218021;
    /// <summary>
    /// Takes the multiple first and the price second.
    /// </summary>
    public const int BackGiftMultiply = 218022;
    public const int GoldCardPitch = 218023;
    public const int GoldCardOfferPitch = 218024;
    public const int GoldCardActivate = 218025;
    public const int GoldCardActivated = 218026;
    public const int GoldCardGoldTrack = 218027;
    public const int GoldCardToEarn = 218028;
    public const int GoldCardLook = 218029;
    public const int GoldCardBuyLevel = 218030;
    public const int GoldCardTopLevel = 218031;
    public const int GoldCardReachLevel = 218032;
    public const int GoldCardSeasonOver = 218033;
    public const int GoldCardSeasonOverPitch = 218034;
    /// <summary>
    /// Replaces the usual pitch when the starter pack is unbought and no longer on sale.
    /// </summary>
    public const int SignInPacksPitchLater = 218035;
}
