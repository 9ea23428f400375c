namespace SkilletStreet.LevelUi.Results;

/// <summary>Reminds the player of the run of wins that a loss would end. Its cross keeps it away for some wins.</summary>
sealed class StreakBadge : Component
{
    public const string Name = "StreakNum";

    public static Node Layout() =>
        Ui.Plate(
                Name,
                Surface.GoldCard,
                310,
                410,
                Ui.Icon("Flame", 230, "icon_flame").At(0, 70),
                CustomNumTools.Layout("StreakNumPrefab", 4).At(0, 35).Scaled(1.3f),
                Ui.Label("Warning", TextId.StreakAtStake, 276, 130, 34).At(0, -120),
                // Not the window's red cross: this one only puts the card away.
                Ui.Image("Btn_StreakClose", "ui_close_quiet")
                    .Tappable()
                    .Anchored(Side.TopRight)
                    .At(-28, -24)
                    .Scaled(0.7f)
            )
            .With<StreakBadge>();

    /// <summary>Shows the badge if there is a run worth showing.</summary>
    public void Refresh(bool mayShow = true)
    {
        int? wins = mayShow ? WinStreak.Shown : null;
        Node.Active = wins is not null;
        Node.Require<CustomNumTools>("StreakNumPrefab").SetNum(wins ?? 0);
    }

    protected override void OnCreate() => Node.Require<Button>("Btn_StreakClose").Clicked.Set(Dismiss);

    void Dismiss()
    {
        SoundManager.Instance.Click();
        WinStreak.Mute();
        Refresh();
    }
}
