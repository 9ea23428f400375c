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
                Ui.Close("Btn_StreakClose").Scaled(0.8f)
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
