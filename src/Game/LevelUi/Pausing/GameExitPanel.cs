namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Asks whether the player really means to give the order up.</summary>
public sealed partial class GameExitPanel : Panel<GameExitPanel>
{
    public void InitExitPanel()
    {
        bool costsLife = PlayerInfo.Instance.infinitestrength <= 0;
        SetText(
            "txt_NormalInfo",
            GameData.Instance.GetLanguage(costsLife ? TextId.QuitCostsLife : TextId.QuitLosesOrder)
        );
        SetShown("GameExitLove", costsLife);
        SetShown("Unlimited", !costsLife);
        Part<Rig>("GameExitLove").Play("animation");
        Open();
    }

    protected override void Bind()
    {
        OnCancel("btnClose", BackToPause);
        OnTap("btnStay", BackToPause);
        OnTap(
            "btnDetermine",
            () =>
            {
                Latch(true);
                LevelLoss.Quit(keepRatingStreak: false);
            }
        );
    }

    void BackToPause() => GiveWayTo(() => PauseGamePanel.Instance.InitGamePause(false));
}
