namespace SkilletStreet.Menu.Strips;

/// <summary>The icon of the three packs that pay out on each day of a week.</summary>
static class PaidSignInIcon
{
    const int Days = 7;
    const string OfferKey = "420";
    const string LastClaimKey = "1420";

    public static StripIcon Icon { get; } =
        new(IconName.PaidSignIn, TextId.IconFund)
        {
            // TODO wire PackageManager: IsShown = () => Instance.State_SignEveryDay != -1
            Open = () => OfferIcons.OpenOffer(FeatureId.PaidSignIn),
            SecondsLeft = () => IsBought(1) ? 0 : OfferIcons.SecondsLeft(PackageType.SignInEveryDay),
            Caption = () =>
                (IsBought(1) ? Claims(1) >= Days : Player.HasActiveCommon_Countdown(OfferKey))
                    ? GameData.Instance.GetLanguage(TextId.IconSignIn)
                    : null,
            Badge = () => !ClaimedToday && (Owes(1, Days) || Owes(2, Days) || Owes(3, Days + 1)),
        };

    static PlayerInfo Player => PlayerInfo.Instance;

    static bool ClaimedToday =>
        Tools.IsSameDayByDataTime(
            Player.GetActiveCommon_CountdownDic(LastClaimKey, DateTime.UnixEpoch),
            Time.Calendar
        );

    static bool IsBought(int pack) => OfferIcons.IsBought(FeatureId.PaidSignIn + pack - 1);

    static int Claims(int pack) => Player.GetActiveCommon_RewardsReceivedCount($"{OfferKey}_{pack}");

    static bool Owes(int pack, int rewards) => IsBought(pack) && Claims(pack) < rewards;
}
