/*
 * Plays the multiplier's rise as a chain: Init places the stage before the rise and opens the
 * panel, OnOpened starts the move, the gift follows if it is due, and then AllowClosing sets
 * canClose, which the cancel condition reads.
 */
namespace SkilletStreet.Events;

/// <summary>Shows the multiplier going up after a won level, and gives the gift at the top.</summary>
public sealed class TrophySprint_LVChange : Panel<TrophySprint_LVChange>
{
    bool canClose;

    TrophySprint_Multiple Multiple => Part<TrophySprint_Multiple>(TrophySprint_Multiple.Name);

    public void Init()
    {
        // An instance shown before would still hold true from AllowClosing.
        canClose = false;
        SetShown("txt_Continue", false);
        Multiple.ShowBeforeRise(Part<AwardTipsTools>("AwardTips"));
        Open();
    }

    protected override Node Layout() =>
        Ui.Cover("State_LVChange", Color.Clear)
            .With<Button>()
            .With(
                Ui.Rig("Shine", "fx_shine", "animation").Scaled(1.4f).At(0, 170),
                Ui.Icon("Trophy", 360, "sprint_help_trophies").At(0, 170),
                Ui.Ribbon(Ui.TitleName, TextId.MultiplierUp, 900).At(0, 430),
                TrophySprint_Multiple.Layout().Scaled(1.5f).At(0, -190),
                Ui.Caption("txt_Info", TextId.TrophySprintAdvice, 1600, 64, 44, color: Palette.Gold)
                    .At(0, -340),
                Ui.Caption("txt_Continue", TextId.TapToGoOn, 900, 60, 40).At(0, -440),
                AwardTipsTools.Layout("AwardTips")
            );

    protected override void Bind() => OnCancel("", null, () => canClose);

    /// <summary>
    /// With no gift due AllowClosing runs as soon as the rise ends; otherwise the claim gets it as
    /// OnFinished.
    /// </summary>
    protected override void OnOpened() => Multiple.Rise(() => Multiple.GiveGiftIfDue(AllowClosing));

    void AllowClosing()
    {
        canClose = true;
        AnimTween.ItemDelayPopUp(Window["txt_Continue"], 0);
    }
}
