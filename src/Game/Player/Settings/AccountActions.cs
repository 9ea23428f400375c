/*
 * Carries out log in, log out and manual upload for the settings window. LogIn and LogOut close
 * that window and hand it ReturnToStart, which loads the start scene, while Upload leaves it open
 * and reports by toast or prompt. The wait between uploads is kept in SDK_UserData, not here.
 */
namespace SkilletStreet.Player.Settings;

/// <summary>What the settings' account buttons do.</summary>
static class AccountActions
{
    const float UploadCoolDown = 120;

    static SDK_UserData Saves => SDK_UserData.Instance;

    public static void LogIn(Panel settings) =>
        TipsPoolManager.Instance.OnShowChooseLoginTypePanel(
            null,
            (_, result) =>
            {
                PlatformTips.CloseBusy();
                // Any result but Success ends here, with the settings still open and the current
                // account not left. Failed has its own text; all the others read as refused.
                if (result != LoginResult.Success)
                {
                    PlatformTips.Prompt(
                        result == LoginResult.Failed ? TextId.LoginFailed : TextId.LoginRefused
                    );
                    return;
                }
                // The start screen settles which save to keep. Until then no clock may write into either.
                GameManager.Instance.LeaveAccount(saveFirst: false);
                settings.Close(ReturnToStart);
            }
        );

    public static void LogOut(Panel settings) =>
        TipsSystem.ShowGameNormalTips(
            Scenes.Root,
            GameData.Instance.GetLanguage(TextId.LogOutQuestion),
            buttonNum: 2,
            confirmcomplete: () =>
            {
                // Runs only on confirmation, and before the start scene is loaded.
                SDK_UserLogin.Instance.GameLoginOut();
                settings.Close(ReturnToStart);
            }
        );

    public static void Upload()
    {
        // Anything above zero means that the wait set by the last upload is still running, so no
        // new one starts.
        if (Saves.TimeBack_ManualUpData > 0)
        {
            PlatformTips.Toast(TextId.UploadTooSoon);
            return;
        }
        PlatformTips.ShowBusy(PlatformTips.LongWait);
        Saves.ManualUpData(uploaded =>
        {
            PlatformTips.CloseBusy();
            // Set once the upload has ended, whether it worked or not, so a failed one has to wait
            // as well.
            Saves.TimeBack_ManualUpData = UploadCoolDown;
            PlatformTips.Prompt(
                Scenes.Root,
                uploaded ? TextId.Uploaded : TextId.UploadFailed,
                happy: uploaded
            );
        });
    }

    static void ReturnToStart() => SceneName.LoadGame(SceneName.GameStart);
}
