namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Asks whether the player really means to give the order up.</summary>
public sealed partial class GameExitPanel : Panel<GameExitPanel>
{
    bool costsLife;

    static bool QuittingCostsLife => !GameManager.Instance.Lives.AreUnlimited;

    public void InitExitPanel()
    {
        ShowCost();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("btnClose", BackToPause);
        OnLeavingTap("btnStay", BackToPause);
        OnTap(
            "btnDetermine",
            () =>
            {
                Latch(true);
                LevelLoss.Quit(keepRatingStreak: false);
            }
        );
        // Unlimited lives may run out while the player makes up their mind, and the life is then lost after all.
        Every(
            1,
            1,
            () =>
            {
                if (IsOpen && !IsClosing && costsLife != QuittingCostsLife)
                    ShowCost();
            }
        );
    }

    void ShowCost()
    {
        costsLife = QuittingCostsLife;
        SetText(
            "txt_NormalInfo",
            GameData.Instance.GetLanguage(costsLife ? TextId.QuitCostsLife : TextId.QuitLosesOrder)
        );
        SetShown("GameExitLove", costsLife);
        SetShown("Unlimited", !costsLife);
        Part<Rig>("GameExitLove").Play("animation");
    }

    void BackToPause() => GiveWayTo(() => PauseGamePanel.Instance.InitGamePause(false));
}
