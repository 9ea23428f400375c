/*
 * Shows the cake that matches the player's win count, then hands its boosters over to the cake
 * panel. Init creates the booster items and starts Reveal, which plays the cake's rise and at its
 * end sets takesTap. A tap then fades the stage, opens CakePanel and passes it MovePropItems as a
 * callback, which flies the items to their places and hides this panel. propItems carries the
 * boosters from Init to that flight, and OnClosed empties it.
 */
namespace SkilletStreet.Events.Mini.Cake;

/// <summary>Celebrates a taller cake, and flies its boosters onto the cake's panel. It grants nothing itself.</summary>
public sealed class CakeRewardPanel : Panel<CakeRewardPanel>
{
    const float ItemScale = 1.8f;
    const float ItemPitch = 240;

    readonly List<PropEnter_PropItem> propItems = [];
    RainbowCakeData cake = null!;
    bool takesTap;

    /// <summary>With no cake to show, the cake's own panel opens instead.</summary>
    public void Init()
    {
        if (
            GameData.Instance.GetRainbowCakeDataByWinCount(PlayerInfo.Instance.CakeWinCount)
            is not { } reached
        )
        {
            CakePanel.Instance.InitPanel(CakeEnterType.Main_Pop);
            return;
        }
        (cake, takesTap) = (reached, false);
        var boosters = RewardString.Parse(cake.reward);
        foreach (var (index, booster) in boosters.Index())
        {
            // Content is scaled to 0 here, so the boosters stay unseen until Reveal pops it up.
            propItems.Add(PropEnter_PropItem.Create(Window["Content"].Scaled(0), booster.Id, ItemScale));
            // Centres the row on 0: two boosters stand at -120 and 120, three at -240, 0 and 240.
            propItems[^1].Node.At((index - (boosters.Count - 1) / 2f) * ItemPitch, 0);
        }
        Open();
        Run(Reveal());
    }

    /// <summary>
    /// Content lies beside Stage, not in it, so the tap that fades Stage leaves the boosters
    /// visible for their flight.
    /// </summary>
    protected override Node Layout() =>
        Ui.Cover("Background", Color.Clear)
            .With(
                Ui.Group(
                    "Stage",
                    Ui.Rig("Shine", "fx_shine", "animation").Scaled(1.7f).At(0, 100),
                    Ui.Rig("Ani_Reward", "rainbow_cake").Scaled(1.15f).At(0, -50),
                    Ui.Rig("Stars", "fx_twinkle", "animation").Scaled(2.5f).At(0, 100),
                    Ui.Ribbon("txt_Tite", TextId.CakeReached, 960).At(0, 420),
                    Ui.Caption("txt_Continue", TextId.TapToGoOn, 900, 60, 40, color: Palette.Gold).At(0, -450)
                ),
                Ui.Group("Content").At(0, -300)
            )
            .With<Button>();

    protected override void Bind() => Window.Require<Button>().Clicked.Set(OnBtnSelfClick);

    /// <summary>
    /// The last tap left Stage at alpha 0, so an opening sets it back to 1 at once.
    /// </summary>
    protected override Tween PopUp() => Window["Stage"].TweenAlpha(1, 0);

    protected override void OnClosed()
    {
        Window["Content"].DestroyChildren();
        // Items left here would be paired first by the Zip in the next MovePropItems.
        propItems.Clear();
    }

    [PopUp(PopUpKey.CakeReward)]
    static void FromMap(PopUpCall call) => Instance.Init();

    IEnumerator<Wait> Reveal()
    {
        var (stage, stands) = (Window["Stage"], false);
        stage["Shine"].Active = stage["Stars"].Active = false;
        stage["txt_Continue"].SetScale(0);
        SoundManager.Instance.PlayEffectSound(SoundName.CakeRises);
        stage.Require<Rig>("Ani_Reward").Play("dangao1", then: () => stands = true).Skin = $"dg{cake.id}";
        yield return Wait.Until(() => stands);
        stage["Shine"].Active = true;
        SoundManager.Instance.PlayEffectSound(SoundName.CakeStands);
        yield return Wait.For(AnimTween.ItemDelayPopUp(Window["Content"], 0));
        stage["Stars"].Active = true;
        yield return Wait.For(AnimTween.ItemDelayPopUp(stage["txt_Continue"], 0.3f));
        takesTap = true;
    }

    void OnBtnSelfClick()
    {
        if (!takesTap || GameManager.Instance.DoubleTouchClick(Window))
            return;
        FromQueue = false;
        Window["Stage"].TweenAlpha(0, AnimTween.PopSeconds);
        Mask.TweenAlpha(0, AnimTween.PopSeconds);
        CakePanel.Instance.InitPanel(CakeEnterType.Main_Pop, () => Run(MovePropItems()));
        // If the help has come first, the boosters wait above it for another tap.
        takesTap = CakeTipsPanel.Shown is not null;
        Node.BringToFront();
    }

    IEnumerator<Wait> MovePropItems()
    {
        // Items and places pair up by order, and Zip stops at the shorter list. ToList starts each
        // flight once, before the wait.
        var flights = propItems
            .Zip(
                CakePanel.Instance.GetCurrentCakeItems(cake),
                (item, place) => item.OnMoveToTarget(place.WorldPosition, 1)
            )
            .ToList();
        yield return Wait.Until(() => !flights.Exists(flight => flight.IsActive));
        SoundManager.Instance.PlayEffectSound(SoundName.ReceiveItem);
        Hide();
    }
}
