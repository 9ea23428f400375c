namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>Stands before a level of the five-step path, and shows the coupons that its first win pays.</summary>
public sealed class Holiday_FiveStep_StartLevelPanel : HolidayLevelPanel<Holiday_FiveStep_StartLevelPanel>
{
    const string Tips = "Background/Banner/Tips";

    protected override RewardedVideo Video { get; } = new();

    protected override ReferenceType OnMap => ReferenceType.HolidayStartLevel_Christmas;
    protected override ReferenceType InLevel => ReferenceType.HolidayGameReplay_Christmas;

    protected override Node Header() =>
        Ui.Image("Banner", HolidayTheme.Current.Sprite("banner"), CouponPrize.Layout("Tips").Scaled(0.8f));

    protected override void ShowHeader(Chapter order) =>
        CouponPrize.Show(
            Window[Tips],
            HolidayResults.CouponsFor(HolidayManager.Instance.ShopId, order),
            isWon: false
        );
}
