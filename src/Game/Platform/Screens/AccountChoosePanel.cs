namespace SkilletStreet.Platform.Screens;

/// <summary>Offers the login with a social account.</summary>
public sealed partial class AccountChoosePanel : Panel<AccountChoosePanel>
{
    Action? closed;
    Action<LoginType, int>? loggedIn;

    /// <param name="loginComplete">Receives the <see cref="LoginResult"/>, with the spinner still up.</param>
    public void InitPanel(Action? closeComplete, Action<LoginType, int>? loginComplete)
    {
        (closed, loggedIn) = (closeComplete, loginComplete);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(closed));
        OnTap("btnContent/Btn_AccountFacebook", () => Close(LogIn));
    }

    void LogIn()
    {
        PlatformTips.ShowBusy(PlatformTips.LongWait);
        SDK_UserLogin.Instance.GameLogin(
            LoginType.Facebook,
            result => loggedIn?.Invoke(LoginType.Facebook, result)
        );
    }
}
