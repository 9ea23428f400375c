/*
 * Books the win, shows its coupons and the group's strip, and then runs MoveOn as part of the
 * celebration. MoveOn lights the fireworks, offers the continue button and only then moves the
 * marker, so the button does not wait for the hop.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>Ends a won level of the five-step path, and moves the marker on through its group.</summary>
public sealed class Holiday_FiveStep_GameWinPanel : HolidayWinPanel<Holiday_FiveStep_GameWinPanel>
{
    GroupStrip Strip => Part<GroupStrip>("Background/LevelProgess");

    public void InitPanel()
    {
        var (group, won) = (HolidayResults.Group, ShopManager.Instance.chapter.Level);
        // In a group that ends at level 10, a win at 9 moves the marker on, and a win at 10 does
        // not.
        bool groupGoesOn = won < group[^1].Level;
        int coupons = HolidayResults.BookFiveStepWin();
        CouponPrize.Show(Window["Background/RoseCertificate"], coupons, isWon: true);
        // The strip makes room for the coupon card, and moves up when there is none.
        Strip.Node.At(0, coupons > 0 ? -70 : 10);
        Strip.Show(group, won);
        Celebrate(MoveOn(won + 1, groupGoesOn));
    }

    protected override IEnumerable<Node> Prizes() =>
        [CouponPrize.Layout("RoseCertificate").At(0, 215), HolidayTheme.Current.Strip("LevelProgess")];

    protected override void Leave() => HolidayResults.LeaveFiveStepWin();

    protected override bool ContinueCloses => false;

    IEnumerator<Wait> MoveOn(int next, bool groupGoesOn)
    {
        yield return Wait.Seconds(0.65f);
        LightFireworks();
        yield return Wait.Seconds(1.2f);
        OfferContinue();
        if (groupGoesOn)
        {
            yield return Wait.Seconds(AnimTween.PopSeconds);
            SoundManager.Instance.PlayEffectSound(SoundName.TokenHops);
            yield return Wait.For(Strip.AdvanceTo(next));
        }
        else
        {
            // After the group's last level the strip has no next step to hop to, so the current
            // level is set at once and the marker hidden.
            Strip.SetCurrent(next);
            Strip.Marker.Active = false;
        }
    }
}
