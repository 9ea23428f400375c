using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Screens;

namespace SkilletStreet.Player.Settings;

/// <summary>Sound, language and the way of discarding; the account; and the ways of getting in touch.</summary>
public sealed partial class GameSettingPanel : Panel<GameSettingPanel>
{
    static GameManager Game => GameManager.Instance;
    static PlatformSettings Addresses => World.Current.Get<PlatformSettings>();

    public void InitSettingPanel()
    {
        Part<Toggle>("Options/Music/Switch").SetQuietly(Game.GameMusicIsOn);
        Part<Toggle>("Options/Effects/Switch").SetQuietly(Game.GameEffectIsOn);
        Part<Toggle>("Options/Vibration/Switch").SetQuietly(Game.GameShockIsOn);
        Window.Get<Toggle>($"Languages/{Game.languageType}")?.SetQuietly(true);
        ShowRating();
        ShowAccount();
        ShowWords();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        BindOptions();
        OnTap("Account/Btn_Login", () => AccountActions.LogIn(this));
        OnTap("Account/Btn_Logout", () => AccountActions.LogOut(this));
        OnTap("Account/Btn_Upload", AccountActions.Upload);
        OnTap(
            "Account/Btn_Delete",
            () => Close(() => DeleteAccountPanel.Instance.InitPanel(InitSettingPanel))
        );
        OnTap("Links/Btn_GiftCode", () => Close(TipsPoolManager.Instance.OnShowGameCodePanel));
        OnTap(
            "Links/Btn_Follow",
            () => Close(() => FollowFaceBookPanel.Instance.InitPanel(isClickEnter: true))
        );
        // The rating opens over the settings, which are still there when it closes.
        OnTap("Links/Btn_Rate", () => RatePanel.Instance.InitRatePanel(addShowCount: false));
        // A rating given over the settings ends the asking, and their button with it. It is recorded by the
        // closing action of the panel above, so the button is looked at once that action has run.
        Panels.Instance.Closed.Add(this, _ => After(0, ShowRating));
        OnTap("Links/Btn_Feedback", JSDK.Instance.FeedBackGame);
        OnTap("Btn_Privacy", () => JSDK.Instance.OpenURL(Addresses.PrivacyUrl));
        OnTap("Btn_Terms", () => JSDK.Instance.OpenURL(Addresses.TermsUrl));
    }

    void BindOptions()
    {
        OnSwitch(
            "Music",
            on =>
            {
                Game.GameMusicVolume = on ? 1 : 0;
                Game.GameMusicIsOn = on;
            }
        );
        OnSwitch("Effects", on => Game.GameEffectIsOn = on);
        OnSwitch("Vibration", on => Game.GameShockIsOn = on);
        OnTap(
            "Options/Discard/Btn_DiscardMode",
            () => Close(() => DiscardMode.Instance.Show(InitSettingPanel))
        );
        foreach (var (language, _) in Languages)
            Part<Toggle>($"Languages/{language}").Clicked.Set(() => Speak(language));
    }

    void OnSwitch(string option, Action<bool> set) =>
        Part<Toggle>($"Options/{option}/Switch")
            .Changed.Add(on =>
            {
                set(on);
                SoundManager.Instance.Click();
            });

    void Speak(LanguageType language)
    {
        SoundManager.Instance.Click();
        Game.languageType = language;
        ShowWords();
        MainMenuPanel.Shown?.RefreshIcons();
    }

    void ShowRating() => SetShown("Links/Btn_Rate", !PlayerInfo.Instance.Rate);

    void ShowAccount()
    {
        bool isLinked = SDK_UserLogin.Instance.HasAccountLogin;
        SetShown("Account/Btn_Login", !isLinked);
        SetShown("Account/Btn_Logout", isLinked);
        SetShown("Account/Id", SDK_UserLogin.Instance.UserID is not ("" or Wire.Null));
        Part<Image>("Account/Picture").Show(isLinked ? "platform_cloud" : "platform_device");
        Part<Multilingual>("Account/State").mID = isLinked ? TextId.AccountLinked : TextId.AccountOnDevice;
    }

    /// <summary>The labels that are put together here; all others follow the language by themselves.</summary>
    void ShowWords()
    {
        var data = GameData.Instance;
        SetText("Options/Discard/Btn_DiscardMode", data.GetLanguage(DiscardMode.NameOf(Game.DropLitterType)));
        SetText("Account/Id", data.Format(TextId.AccountId, SDK_UserLogin.Instance.UserID));
        SetText("Version", data.Format(TextId.VersionLine, PlayerInfo.Instance.VersionCode));
    }
}
