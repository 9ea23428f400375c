/*
 * Runs the egg window from its entrance to the reward. InitPanel resets the window and lets the
 * eggs appear; the last egg's animation calls Settle, which brings in the buttons and then permits
 * closing. A tap on an egg plays that egg's video through Choose, and only a watched video reaches
 * Crack, which earns the gift, plays the opening and hands over to the reward window.
 * Event_Timming, set at the start, goes into each report.
 */
namespace SkilletStreet.Store;

/// <summary>Three painted eggs after a win, of which a video cracks one. They take turns with the secret gift.</summary>
public sealed partial class PaintedEggPanel : Panel<PaintedEggPanel>
{
    private static readonly int[] Eggs = [1, 2, 3];

    private string Event_Timming = "";
    /// <summary>
    /// False from InitPanel until the title has popped up in Settle; OnBack ignores requests to
    /// leave while it is false.
    /// </summary>
    private bool canCloseView;

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The first row whose cumulative weight reaches the draw, which runs from 1 to the last row's weight.</summary>
    public static string RandomEggRewards(IReadOnlyList<GamblingData> rows, int draw) =>
        rows.FirstOrDefault(row => row.weight >= draw, rows[0]).reward_id;

    public void InitPanel(string event_Timming)
    {
        (Event_Timming, canCloseView) = (event_Timming, false);
        (Player.SecretPackageWinCount, Player.ShowPaintedEggPanel) = (0, false);
        // The title, the close button and the video plates start at scale 0 because Settle pops
        // them up later. Without the reset, a second showing would begin with them in full size.
        Window[Ui.TitleName].SetScale(0);
        Window["Btn_Close"].SetScale(0);
        foreach (var egg in Eggs)
        {
            Window[$"Egg{egg}/Recive"].SetScale(0);
            SetShown($"Egg{egg}/effect_Egg", false);
            // Only the last egg passes Settle on, so it runs once for the three animations.
            RigOf(egg)
                .Play("egg_chuxian", then: egg == Eggs[^1] ? Settle : null)
                .Queue("egg_idle", loop: true);
            VideoOf(egg).Appear();
        }
        SoundManager.Instance.PlayEffectSound(SoundName.PaintedEggsAppear);
        Open();
        Report("show");
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        foreach (var egg in Eggs)
            OnTap($"Egg{egg}", () => Choose(egg));
    }

    protected override void OnBack()
    {
        if (canCloseView)
            base.OnBack();
    }

    [PopUp(PopUpKey.PaintedEgg)]
    private static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming);

    /// <summary>
    /// Each call makes a new object, so the spot name, such as video_paintedegg2, is all that the
    /// calls for one egg have in common.
    /// </summary>
    private static RewardedVideo VideoOf(int egg) => new($"video_paintedegg{egg}");

    /// <summary>An egg's first opening always gives its first row.</summary>
    private static string GiftOf(int egg) =>
        GameData.Instance.GetGamblingDataByType(egg) is { } rows
            ? RandomEggRewards(
                rows,
                Player.GetPaintedEggRecivedList.Contains(egg) ? Rng.Range(1, rows[^1].weight + 1) : 0
            )
            : "";

    private Rig RigOf(int egg) => Part<Rig>($"Egg{egg}/Anim_Egg");

    private void Report(string state) => Conversion.Named(nameof(PaintedEggPanel), Event_Timming, state);

    private void Settle()
    {
        foreach (var egg in Eggs)
        {
            SetShown($"Egg{egg}/effect_Egg", true);
            AnimTween.ItemDelayPopUp(Window[$"Egg{egg}/Recive"], 0.38f);
        }
        AnimTween
            .ItemDelayPopUp(Window[Ui.TitleName], 0.15f)
            .OnComplete(() =>
            {
                // The button is still waiting out its 0.3 seconds when canCloseView turns true, so
                // going back works slightly before the button can be seen.
                AnimTween.ItemDelayPopUp(Window["Btn_Close"], 0.3f);
                canCloseView = true;
            });
    }

    private void Choose(int egg)
    {
        Report("video_click");
        // The counter goes up when the video starts, so a video that is broken off counts as well,
        // though it cracks no egg.
        VideoOf(egg).Play(watched: () => Crack(egg), started: () => Player.PaintedEggAdTimes++);
    }

    private void Crack(int egg)
    {
        var gift = VideoGift.Earn(GiftOf(egg), VideoOf(egg).Spot!);
        Report("success");
        // This must come after GiftOf has read the list. If the egg were added first, its first
        // opening would already draw at random instead of using draw 0, which picks the first row.
        Player.AddPaintedEggRecivedType(egg);
        Latch(true);
        RigOf(egg).Play("egg_touch");
        // The gift is already earned, so this only times the show: the sound comes after 0.32
        // seconds, and the latch is released and the window closed after 1.17.
        Sequence()
            .Wait(0.32f)
            .Call(() => SoundManager.Instance.PlayEffectSound(SoundName.Salute))
            .Wait(0.85f)
            .Call(() =>
            {
                Latch(false);
                Close(() => RewardPanle.Show(gift));
            });
    }
}
