namespace SkilletStreet.Core;

/// <summary>Logs in, settles which save to keep when the local and the cloud copy differ, and calls <paramref name="enter"/>.</summary>
/// <param name="screen">Where prompts and windows open.</param>
sealed class LoginFlow(Node screen, Action enter)
{
    const float Patience = 180;

    static GameManager Game => GameManager.Instance;
    static SDK_UserData Saves => SDK_UserData.Instance;
    static LoadingAnimation Busy => LoadingAnimation.Instance;

    public void WithDevice()
    {
        Busy.ShowLoading(Patience);
        SDK_UserLogin.Instance.GameLogin(
            LoginType.Device,
            result =>
            {
                if (result == LoginResult.Failed && Game.IsOutLineModle)
                    EnterOffline();
                else
                    LoggedIn(LoginType.Device, result);
            }
        );
    }

    public void WithRememberedAccount() => CheckSave(LoginType.Facebook);

    public void LoggedIn(LoginType type, int result)
    {
        if (result == LoginResult.Success)
            CheckSave(type);
        else
            Complain(result == LoginResult.Failed ? TextId.LoginFailed : TextId.LoginRefused);
    }

    void CheckSave(LoginType type)
    {
        Busy.ShowLoading(Patience);
        Saves.CloudStorageOn(true);
        SDK_UserLogin.Instance.VLLogin(online =>
        {
            Game.IsOutLineModle &= !online;
            if (Game.IsOutLineModle)
            {
                EnterOffline();
                return;
            }
            if (type == LoginType.Device)
                AdoptVisitorSave();
            Saves.OnCheckMoveStorge(type, _ => Saves.CheckLocalAndServerData(Compared));
        });
    }

    /// <summary>A save that was kept in the preference store moves into the account's.</summary>
    static void AdoptVisitorSave()
    {
        var player = PlayerInfo.Instance;
        if (
            Saves.OnCheckPrefsHasStorge
            && (JSDK.Instance.platformType == PlatformType.Android || !player.HadCombinedLocalStorge)
        )
            Saves.CopyVisitorToLocal();
        player.HadCombinedLocalStorge = true;
    }

    void Compared(string state)
    {
        switch (state)
        {
            case CheckUserStorgeState.Storage_NoArchive:
                Enter();
                break;
            case CheckUserStorgeState.Storage_OnlyLocal:
            case CheckUserStorgeState.Storage_LocalIsNewer when Saves.CheckCloudIsNull():
                Saves.ChooseUserDataStorageSource(islocal: true, KeptLocal);
                break;
            case CheckUserStorgeState.Storage_LocalIsNewer or CheckUserStorgeState.Storage_CloudIsNewer:
                Busy.CloseLoading();
                TipsPoolManager.Instance.OnShowChooseStorgePanel(_ => Enter());
                break;
            default:
                Complain(TextId.SaveCheckFailed);
                break;
        }
    }

    void KeptLocal(bool confirmed)
    {
        if (confirmed)
            Enter();
        else
            Complain(TextId.SaveChoiceFailed, Enter);
    }

    void EnterOffline()
    {
        NetWorkTime.Instance.UseDeviceClock();
        Enter();
    }

    void Enter()
    {
        Busy.CloseLoading();
        enter();
    }

    void Complain(int textId, Action? closed = null)
    {
        Busy.CloseLoading();
        TipsSystem.ShowGameNormalTips(
            screen,
            GameData.Instance.GetLanguage(textId),
            ishappy: false,
            buttonNum: 1,
            closed
        );
    }
}
