namespace SkilletStreet.Offers.Plans;

/// <summary>Sells the <see cref="PaidSignIn"/> packs, and pays out their days.</summary>
public sealed class PaidSignInPanel(InAppPurchaseUI row) : PackageBase(row)
{
    protected override int SecondsLeft => PaidSignIn.StarterSecondsLeft;

    protected override bool EndsWithClock => false;

    protected override bool StaysOpen => true;

    /// <summary>Once the small pack has left the window unbought, the pitch no longer speaks of it.</summary>
    protected override int PitchId =>
        PaidSignIn.Starter is { IsBought: false, IsOnSale: false }
            ? TextId.SignInPacksPitchLater
            : base.PitchId;

    protected override void OnShow() => PaidSignIn.StartClock();

    protected override IEnumerable<Deal> Deals() =>
        PaidSignIn.Packs.Where(pack => pack.IsBought || pack.IsOnSale).Select(DealOf);

    /// <summary>A pack that is paying shows its next day, and any other all its days together.</summary>
    Deal DealOf(PaidSignIn pack)
    {
        var (days, deal) = (pack.Days, DealOf(Data.GetAppPurchaseBy(pack.Product)!, pack.IsBought));
        return pack.IsPaying
            ? deal with
            {
                Goods = new(days[pack.Claims].reward1),
                Note = Data.Format(TextId.SignInPackDay, pack.Claims + 1, days.Count),
                Button = pack.CanClaim ? DealButton.Claim(Claim) : DealButton.Locked(TextId.IconTomorrow),
            }
            : deal with
            {
                Goods = new(RewardString.Total(days.Select(day => day.reward1))),
                Note = Data.Format(TextId.SignInPackTotal, days.Count),
            };
    }

    void Claim() => RewardPanle.Show(PaidSignIn.TodaysClaim() with { OnFinished = Refresh });
}
