namespace SkilletStreet.Offers.Windows;

/// <summary>The beginner's offer, whose three days start when it is first seen.</summary>
public sealed class NovicePackagePanel(InAppPurchaseUI row) : PackagePanel(row)
{
    public const int Over = 1;

    const int NotSeen = -1;
    const int Running = 0;

    protected override int SecondsLeft => EventCalendar.Device.SecondsUntil(Player.NoviceShow);

    protected override void OnShow()
    {
        if (Player.NoviceState != NotSeen)
            return;
        Player.NoviceState = Running;
        Player.StartNoviceOffer();
    }
}
