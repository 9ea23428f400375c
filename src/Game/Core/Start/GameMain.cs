/*
 * Builds the start scene and takes the player from a login button to the first scene. Build resets
 * the account and the game before it attaches this component to the layout. OnCreate must run
 * before Start, because Start hands methods of the login flow to the buttons. The flow is given
 * OnEnterShop as its callback, and that call turns canclick off and leaves the screen.
 */
namespace SkilletStreet.Core;

/// <summary>The start screen: it starts the services, and its buttons log the player in.</summary>
public sealed class GameMain : Component
{
    const string NoUserId = "NULL";

    LoginFlow login = null!;
    bool canclick = true;

    static GameManager Game => GameManager.Instance;

    [Scene(SceneName.GameStart)]
    static Node Build()
    {
        // Before the layout, which needs the tables and the language.
        Game.LeaveAccount(saveFirst: false);
        Game.Init();
        return StartScreen.Layout().With<GameMain>();
    }

    protected override void OnCreate() => login = new LoginFlow(Node, OnEnterShop);

    protected override void Start()
    {
        MakeDeviceId();
        var account = SDK_UserLogin.Instance;
        if (account.HasAccountLogin)
            Offer("Btn_EnterGame", login.WithRememberedAccount);
        else
        {
            Offer("Btn_Login_Device", login.WithDevice);
            Offer("Btn_LoginType", ChooseAccount);
        }
        // An id of "NULL" stands for no id yet and leaves the footnote blank.
        Node.Require<Label>("txt_UserId").Text = account.UserID == NoUserId ? "" : account.UserID;
        Node.Require<Label>("txt_VersionCode").Text = "V " + PlayerInfo.Instance.VersionCode;
        SoundManager.Instance.PlayMusic(SoundName.WorldMusic(1));
    }

    protected override void LateUpdate()
    {
        // The checks run left to right, so CheckGameRevert is asked only on a back press with no
        // panel open.
        if (Input.Back && Panels.Instance.Top is null && Game.CheckGameRevert())
            JSDK.Instance.ShowGameQuite();
    }

    /// <summary>This id is the device account's only credential: it must never be logged.</summary>
    static void MakeDeviceId()
    {
        // An id is made only while the stored one is empty; replacing an existing one would cut
        // the player off from the device account.
        if (PlayerInfo.Instance.VLLoginId == "")
            PlayerInfo.Instance.VLLoginId =
                $"{NetWorkTime.ConvertDateTimeNowToUtc(isMilliseconds: true)}_{Rng.Range(0, 999999)}";
    }

    void Offer(string name, Action action)
    {
        var button = Node[name];
        AnimTween.ItemDelayPopUp(button, delayTime: 0.2f, size: button.Scale.X);
        button
            .Require<Button>()
            .Clicked.Add(
                this,
                () =>
                {
                    if (!canclick || Game.DoubleTouchClick(button))
                        return;
                    SoundManager.Instance.Click();
                    action();
                }
            );
    }

    void ChooseAccount() => TipsPoolManager.Instance.OnShowChooseLoginTypePanel(null, login.LoggedIn);

    void OnEnterShop()
    {
        // Nothing in this class sets canclick back to true, so a second call does not enter the
        // scene again.
        if (!canclick)
            return;
        canclick = false;
        FirstScene.Enter();
    }
}
