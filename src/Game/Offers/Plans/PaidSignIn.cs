using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Plans;

/// <summary>One of three packs that, once bought, pay on each day that the player comes. One claim a day serves them all.</summary>
public sealed record PaidSignIn(int Tier)
{
    public const int NotOffered = -1;
    public const int OnSale = 0;
    public const int Paying = 1;

    const string OfferKey = "420";
    const string LastClaimKey = "1420";

    public static IReadOnlyList<PaidSignIn> Packs { get; } = [new(1), new(2), new(3)];

    /// <summary>The cheapest pack is on sale only for a while after the window was first seen.</summary>
    public static PaidSignIn Starter => Packs[0];

    public static int State =>
        !Tools.IsUnlockOpenIconData(FeatureId.PaidSignIn) ? NotOffered
        : Packs.Any(pack => pack.IsPaying) ? Paying
        : Packs.Any(pack => pack.IsOnSale) ? OnSale
        : NotOffered;

    public static bool WasSeen => Player.HasActivityEndTime(OfferKey);

    public static int StarterSecondsLeft =>
        Starter.IsBought ? 0 : Math.Max(0, EventCalendar.Device.SecondsUntil(OfferKey));

    public static bool HasClaim => Packs.Any(pack => pack.CanClaim);

    public int Product => Voucher.PaidSignInFirst + Tier - 1;

    public List<Sign_PackagesData> Days =>
        [.. GameData.Instance.GetSign_PackagesData.Where(day => day.type == Tier)];

    public int Claims => Player.GetActiveCommon_RewardsReceivedCount(ClaimsKey);

    public bool IsBought => OfferSale.WasBought(Product);

    public bool IsOnSale => !IsBought && (this != Starter || !WasSeen || StarterSecondsLeft > 0);

    public bool IsPaying => IsBought && Claims < Days.Count;

    /// <summary>A pack's first day is due at once, even if the other packs have paid today.</summary>
    public bool CanClaim => IsPaying && (Claims == 0 || !ClaimedToday);

    static PlayerInfo Player => PlayerInfo.Instance;

    static bool ClaimedToday =>
        Tools.IsSameDayByDataTime(Player.GetActivityEndTime(LastClaimKey, DateTime.UnixEpoch), Time.Calendar);

    string ClaimsKey => $"{OfferKey}_{Tier}";

    public static void StartClock()
    {
        if (!WasSeen)
            Player.SetActivityEndTime(OfferKey, EventCalendar.Device.In(Starter.Days[0].countdown));
    }

    /// <summary>What all the packs owe today.</summary>
    public static RewardClaim TodaysClaim()
    {
        // A parcel whose pop-up stays open past midnight is still the old day's.
        var now = Time.Calendar;
        var due = Packs
            .Where(pack => pack.CanClaim)
            .Select(pack => (pack.ClaimsKey, Day: pack.Days[pack.Claims]))
            .ToList();
        return new(RewardString.Total(due.Select(claim => claim.Day.reward1)))
        {
            ShowTop = true,
            OnCredited = Record,
        };

        void Record()
        {
            foreach (var (key, day) in due)
                Player.AddActivityRecived(key, $"{day.id}");
            Player.SetActivityEndTime(LastClaimKey, now);
        }
    }
}
