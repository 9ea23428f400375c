/*
 * Shows the winner's share, the number of finishers and some rivals' portraits, then pays the
 * share out. The pond calls OnShowPanel once the crowd stands on the last stage; it fills the
 * nodes made by Layout and opens the panel. The claim button closes the panel and hands over to
 * Claim, which resets the race through a callback.
 */
namespace SkilletStreet.Events;

/// <summary>The chef sprint's finish: the player's share of the pool, and who else made it.</summary>
public sealed class ChefSprint_Recive : Panel<ChefSprint_Recive>
{
    const int OthersShown = 5;

    public void OnShowPanel()
    {
        var rivals = PlayerInfo.Instance.ChefSprintAvatarList;
        Part<Portrait>(Portrait.Name).ShowPlayer();
        RewardLook.Fill(Window["Awards"], PrizePool.Share, 220, surface: Surface.GoldCard);
        // A share is counted out as its coins and gems themselves, as the pool is.
        foreach (
            var (slot, part) in Window["Awards"]
                .GetAllBelow<RewardSlot>()
                .Zip(RewardString.Parse(PrizePool.Share))
        )
            slot.Amount.Text = $"{part.Count}";
        SetText("txt_UserTips", GameData.Instance.Format(TextId.PoolSharedBy, PrizePool.Finishers));
        // The slots are fixed by Layout and the rivals may be fewer: with 3 rivals, slots 0 to 2
        // are filled and the other two are hidden. The assignment inside the condition does both,
        // and keeps the index within the list. A rival's entry holds the picture first and the
        // frame second, as ChefSprint.Join stores them.
        foreach (var (index, slot) in Window["Users"].Children.Index())
        {
            if (slot.Active = index < rivals.Count)
                slot.Require<Portrait>().Show(rivals[index][0], rivals[index][1]);
        }
        // Hidden until OnOpened, so that the fireworks start together with their sound.
        SetShown("lihua", false);
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.ChefSprintWon,
                1000,
                820,
                Ui.Rig("Light", "fx_shine", "animation").Scaled(0.7f).At(-270, 170),
                Portrait.Layout(230).At(-270, 170),
                Ui.Row("Awards", 30).At(160, 170).PopsIn(),
                Ui.Label("txt_UserTips", "", 880, 70, 42).At(0, -10),
                Ui.Row(
                        "Users",
                        24,
                        Enumerable
                            .Range(1, OthersShown)
                            .Select(number => Portrait.Layout(130, $"User{number}"))
                    )
                    .At(0, -124)
                    .PopsIn(),
                Ui.Button("Btn_Recive", TextId.Claim, Tone.Go, 440).At(0, -280).PopsIn(),
                Ui.Rig("Chef", "chef", "shengli").At(-730, -430),
                ResultParts.Fireworks("lihua").At(-130, 20)
            )
            .At(130, -20);

    protected override void Bind() => OnTap("Btn_Recive", () => Close(Claim));

    protected override void OnOpened()
    {
        SetShown("lihua", true);
        SoundManager.Instance.PlayEffectSound(SoundName.Salute);
    }

    /// <summary>
    /// Share is computed from the saved race, so it is read here as an argument, before the
    /// callback resets that race.
    /// </summary>
    static void Claim() =>
        RewardPanle.Claim(
            PrizePool.Share,
            () => SprintingManager.Instance.OnRestSprintState(FeatureId.ChefSprint),
            () => MainMenuPanel.Shown?.RefreshIcons()
        );
}
