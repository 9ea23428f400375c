/*
 * Lays an overlay with a tab and an error console over the game, and polls the keyboard every
 * frame for shortcuts that open panels. OnCreate builds the overlay and then subscribes to logged
 * errors, which ShowError keeps in a short queue and redraws. Update sets what is visible and
 * checks the scene before most shortcuts, because the panels belong to particular scenes.
 */
namespace SkilletStreet.Core;

/// <summary>What developer mode adds to every scene: the test panel's tab, the newest errors, and keys that open panels out of turn.</summary>
sealed class DeveloperTools : Component
{
    const int ErrorsShown = 4;

    readonly Queue<string> errors = [];
    /// <summary>
    /// Filled by OnCreate; ShowError and Update rely on it being there.
    /// </summary>
    Node overlay = null!;
    int offersShown;

    protected override void OnCreate()
    {
        // Rich text is off in the console, so tags inside an error message are shown as written.
        overlay = Node.AddChild(
            Ui.Group(
                    "DeveloperTools",
                    Ui.Button("TestPanelTab", "T", Tone.Stop, 100, 100)
                        .Set<Node>(tab => tab["Text"].At(24, 4))
                        .Anchored(Side.TopLeft)
                        .At(-5, -190),
                    Ui.Caption("Console", "", 1800, 150, 26, Side.BottomLeft, Palette.Gold)
                        .Set<Label>(label => label.RichText = false)
                        .Anchored(Side.Bottom)
                        .At(0, 80)
                )
                .Stretch()
        );
        // One layer above the test panel, so the open panel does not cover the tab that toggles
        // it.
        overlay.SortOrder = SortLayer.TestPanel + 1;
        overlay.Require<Button>("TestPanelTab").Clicked.Add(this, () => GameTests.Instance.Toggle());
        // Subscribed last, since ShowError writes to the overlay built above.
        World.ErrorLogged += ShowError;
    }

    void ShowError(string message)
    {
        // Only the first line is kept, so a message with a stack trace takes one row.
        errors.Enqueue(message.Split('\n')[0]);
        // One error comes in per call, so removing one is enough: a fifth pushes out the oldest
        // and four remain.
        if (errors.Count > ErrorsShown)
            errors.Dequeue();
        overlay.Require<Label>("Console").Text = string.Join('\n', errors);
    }

    protected override void Update()
    {
        // Hidden tools stay out of screenshots, but the tab still takes taps.
        overlay.Alpha = GameManager.Instance.ShowDebugTools ? 1 : 0;
        // The cheats write to the account's save, so there must be one.
        overlay["TestPanelTab"].Active = GameManager.Instance.IsLogin;
        if (
            Input.KeyDown(Key.Q)
            && (GameManager.Instance.CheckMainScene() || GameManager.Instance.CheckPlayGame())
        )
            ShowNextOffer();
        if (Input.KeyDown(Key.Space) && GameManager.Instance.CheckMainScene())
            ShowVideoGift();
        // The only shortcut here with no scene check.
        if (Input.KeyDown(Key.A))
            TaskManager.Instance.HintFinishAchievement(isPopviewEnter: true);
        if (Input.KeyDown(Key.R) && GameManager.Instance.CheckMainScene())
            RatePanel.Instance.InitRatePanel(addShowCount: true);
        if (Input.KeyDown(Key.S) && GameManager.Instance.CheckHolidayScene())
            HolidayDaliyRewardPanel.Instance.InitPanel();
        if (Input.KeyDown(Key.F) && GameManager.Instance.CheckMainScene())
            FollowFaceBookPanel.Instance.InitPanel(isClickEnter: false);
        if (Input.KeyDown(Key.G) && (GameManager.Instance.IsOnAnyMap || GameManager.Instance.CheckPlayGame()))
            FreeGemPanel.Instance.InitPanel("click_icon");
    }

    void ShowNextOffer()
    {
        // With an offer already open the key does nothing, and the counter does not move on.
        if (PackageManager.Instance.PackageIsShow)
            return;
        // On a map there may be no level, and the pause and the resume are then both skipped. The
        // close action keeps this same level, so the one paused is the one resumed.
        var (windows, level) = (GameData.Instance.InAppPurchaseUIs, ShopManager.Current);
        level?.GamePauseRestart(true);
        // The remainder makes the offers go round: with three windows the presses show 0, 1, 2 and
        // then 0 again.
        PackageManager.Instance.LoadPackage(
            windows[offersShown++ % windows.Count].id,
            "shoplose",
            "click_icon",
            closeAction: () => level?.GamePauseRestart(false)
        );
    }

    static void ShowVideoGift()
    {
        if (PlayerInfo.Instance.ShowPaintedEggPanel)
            PaintedEggPanel.Instance.InitPanel("click_icon");
        else
            SecretPackagePanel.Instance.InitPanel("click_icon");
    }
}
