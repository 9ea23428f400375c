/*
 * Plays the joining scene in a fixed chain: Init hides the parts at scale 0, OnOpened pops up the
 * prize and then the crowd's pad, and OnPopAvatars runs the counter while the faces appear. When
 * the last face is in, canClick lets a tap lead on to the pond.
 */
namespace SkilletStreet.Events;

/// <summary>Right after joining the chef sprint: the field fills up to a hundred.</summary>
public sealed class ChefSprint_StartTip : Panel<ChefSprint_StartTip>
{
    const float CountSeconds = 2.1f;

    /// <summary>
    /// Blocks the tap until the crowd is complete. Init clears it again for the next showing.
    /// </summary>
    bool canClick;

    ChefSprint_Avartas Crowd => Part<ChefSprint_Avartas>($"Users/{ChefSprint_Avartas.Name}");

    public void Init()
    {
        canClick = false;
        foreach (string part in (string[])["Award", "Users", "img_TipsBg"])
            Window[part].SetScale(0);
        ShowCount(0);
        // The faces must be loaded before OnPopAvatars, which takes the last of their tweens and
        // would throw on an empty crowd. The player and nine rivals fill the ten slots.
        Crowd.OnInitByStart();
        Open();
    }

    protected override Node Layout() =>
        Ui.Cover("State_StartTip", Color.Clear)
            .With<Button>()
            .With(
                Ui.Ribbon("txt_Title", TextId.FindingRivals, 900).At(0, 430),
                Ui.Group(
                        "Award",
                        Ui.Rig("Shine", "fx_shine", "animation").At(0, 70),
                        Ui.Icon("Prize", 400, "sprint_prize").At(0, 70),
                        PrizePool.Layout().Scaled(1.2f).At(10, -180)
                    )
                    .At(-420, 20),
                Ui.Group(
                        "Users",
                        Ui.Image("Pad", "sprint_pad").Scaled(2.4f).At(0, -120),
                        ChefSprint_Avartas.Layout(ChefSprint_Avartas.MostShown).Scaled(2.2f).At(0, -110),
                        Ui.Caption("txt_Progess", "", 460, 110, 90, color: Palette.Gold).At(0, -310)
                    )
                    .At(400, 40),
                Ui.Caption("img_TipsBg", TextId.TapToGoOn, 900, 60, 40).At(0, -440)
            );

    protected override void Bind() =>
        OnCancel("", () => GiveWayTo(ChefSprint_LVChange.Instance.Init), () => canClick);

    protected override void OnOpened()
    {
        AnimTween.ItemDelayPopUp(Window["Award"], 0.3f);
        AnimTween.ItemDelayPopUp(Window["Users"], 0.6f).OnComplete(OnPopAvatars);
    }

    /// <summary>
    /// Gives the faces back and stops their tweens, so none of them outlives the scene.
    /// </summary>
    protected override void OnClosed() => Crowd.PoolAllAvarta();

    void OnPopAvatars()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.ChefsJoin);
        // The count is for show: it starts at a random number from 28 upwards and ends at the full
        // field, independent of the ten faces popping up meanwhile.
        Tween.Number(this, Rng.Range(28, 58), ChefSprint.FieldSize, CountSeconds, ShowCount);
        Crowd.OnPopAvatars(() =>
        {
            canClick = true;
            AnimTween.ItemDelayPopUp(Window["img_TipsBg"], 0.1f);
        });
    }

    /// <summary>
    /// The cast cuts off the fraction, so 99.7 still reads 99 and the full hundred appears at the
    /// very end.
    /// </summary>
    void ShowCount(float players) => SetText("Users/txt_Progess", $"{(int)players}/{ChefSprint.FieldSize}");
}
