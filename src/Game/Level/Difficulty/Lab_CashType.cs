namespace SkilletStreet.Level.Difficulty;

/// <summary>How many videos a player watches, crossed with how much they spend.</summary>
public enum Lab_CashType
{
    None = -1,
    NoAd_And_NoPay,
    MinAd_And_NoPay,
    NormalAd_And_NoPay,
    HightAd_And_NoPay,
    NoAd_And_MinPay,
    MinAd_And_MinPay,
    NormalAd_And_MinPay,
    HightAd_And_MinPay,
    NoAd_And_HightPay,
    MinAd_And_HightPay,
    NormalAd_And_HightPay,
    HightAd_And_HightPay,
}
