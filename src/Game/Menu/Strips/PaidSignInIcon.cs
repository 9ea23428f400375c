using SkilletStreet.Offers.Plans;

namespace SkilletStreet.Menu.Strips;

/// <summary>The icon of the three packs that pay out on each day of a week.</summary>
static class PaidSignInIcon
{
    public static StripIcon Icon { get; } =
        new(IconName.PaidSignIn, TextId.IconParcels)
        {
            IsShown = () => PackageManager.Instance.State_SignEveryDay != PaidSignIn.NotOffered,
            Open = () => OfferIcons.OpenOffer(FeatureId.PaidSignIn),
            SecondsLeft = () => PaidSignIn.StarterSecondsLeft,
            Caption = () =>
                PaidSignIn.WasSeen && !PaidSignIn.Starter.IsPaying
                    ? GameData.Instance.GetLanguage(TextId.IconDelivery)
                    : null,
            Badge = () => PaidSignIn.HasClaim,
        };
}
