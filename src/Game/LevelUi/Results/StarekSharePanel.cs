/*
 * Shows the current run of wins on a card and shares a screenshot of it. InitPanel fills and opens
 * the panel and keeps the callback that closing hands on; Share captures the card and passes the
 * picture's path to the platform's share call.
 */
namespace SkilletStreet.LevelUi.Results;

/// <summary>The card that marks a long run of wins, and that the player can share as a picture.</summary>
public sealed partial class StarekSharePanel : Panel<StarekSharePanel>
{
    const float ShareGuardSeconds = 0.5f;

    Action? closed;

    public void InitPanel(Action? shareCloseComplete)
    {
        closed = shareCloseComplete;
        // Card is null while the streak is muted or when no row matches the run exactly, and the
        // general title is used then.
        SetText(
            "Img_ShareBG/txt_ShareTilteInfo",
            GameData.Instance.GetLanguage(WinStreak.Card?.Share_info ?? TextId.StreakCardTitle)
        );
        Open();
        Part<CustomNumTools>("Img_ShareBG/StreakNumPrefab").SetNum(PlayerInfo.Instance.GameWinContinueCount);
        SDK_UserBehavior.Instance.Share_CookingStreak("appear");
    }

    protected override void Bind()
    {
        OnTap("Btn_Share", Share);
        OnCancel("Btn_Close", () => Close(closed));
    }

    void Share()
    {
        // Released by a timer, not by the end of the capture or of the sharing.
        Latch(true);
        After(ShareGuardSeconds, () => Latch(false));
        SDK_UserBehavior.Instance.Share_CookingStreak("click");
        // Hidden to keep the cross out of the picture; the capture callback brings it back.
        var cross = Window["Btn_Close"].Hidden();
        ScreenPhotoTools.Instance.CaptureScreenshot(
            Window["Img_ShareBG"].CanvasRect,
            path =>
            {
                GameLog.Debug("游戏分享===> 截图成功=>path=" + path);
                cross.Active = true;
                JSDK.Instance.ShareToPlateform(
                    GameData.Instance.GetLanguage(TextId.ShareInvitation),
                    JSDK.DownloadUrl,
                    path,
                    shared => GameLog.Debug($"游戏分享==> result={shared}")
                );
            }
        );
    }
}
