/*
 * Takes its pictures from games launched for each shot, most of them by way of Start, which
 * launches and lets one second pass. Loading moves the date first and then asks for the game
 * scene, while Over shows a prompt or tip on top of the start screen and waits for it to settle.
 * The test panel alone launches bare, with developer mode on. Changes go into copies of the setup,
 * so one shot's date or host does not reach the next.
 */
namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The start and loading screens, and the tips that can show over any scene.</summary>
internal sealed class CoreShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("start", setup => Start(setup)),
            new("loading", setup => Loading(setup, month: 5)),
            new("loading-autumn", setup => Loading(setup, month: 10)),
            new("loading-winter", setup => Loading(setup, month: 12)),
            // A level of its own tips, with the one on keys.
            new(
                "loading-key-tip",
                setup => Loading(setup, month: 5, new Chapter { LoadingTips_Groups = "200911" })
            ),
            Over("prompt-ok", () => TipsSystem.ShowGameNormalTips(Scenes.Root, Text(TextId.SaveCheckFailed))),
            Over("prompt-question", () => TipsSystem.ShowPackageCloseTips(Scenes.Root, null, null)),
            Over(
                "prompt-guest",
                () =>
                    TipsSystem.ShowNormalGuestTips(Scenes.Root, Text(TextId.PurchasesRestored), ishappy: true)
            ),
            Over("prompt-update", () => TipsSystem.ShowVersionTips(isMandatory: false, Scenes.Root)),
            Over(
                "message-dialog",
                () => MessageDialog.Instance.ShowDialog(2, Text(TextId.CloseOfferQuestion)),
                // Its cross pops in last.
                seconds: 1.5f
            ),
            Over("busy", () => LoadingAnimation.Instance.ShowLoading(60)),
            Over("tips", Tips),
            new("test-panel", TestPanel),
        ];

    const float TipsDim = 0.55f;

    static string Text(int id) => GameData.Instance.GetLanguage(id);

    static GameDriver Start(GameSetup setup)
    {
        var game = new GameDriver(setup).Launch();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The month picks the look, with the year kept from the setup; the 20th exists in every month,
    /// so 1 to 12 are all valid. The date has to be in the setup before Start launches the game.
    /// </summary>
    static GameDriver Loading(GameSetup setup, int month, Chapter? level = null)
    {
        var game = Start(setup with { Date = new DateTime(setup.Date.Year, month, 20) });
        SceneName.LoadGame(SceneName.GameStart, level);
        game.Wait(1.75f);
        return game;
    }

    /// <summary>
    /// The action runs only after the launch, so the Scenes.Root and texts that it reads are those
    /// of the running game. Raise the seconds above 0.9 for anything that is still moving by then.
    /// </summary>
    static Shot Over(string name, Action show, float seconds = 0.9f) =>
        new(
            name,
            setup =>
            {
                var game = Start(setup);
                show();
                return game.Wait(seconds);
            }
        );

    static GameDriver TestPanel(GameSetup setup)
    {
        // The whole host is replaced, not just its developer flag, so other host settings in the
        // setup do not carry over.
        var game = new GameDriver(setup with { Host = new() { Developer = true } }).LaunchBare();
        GameManager.Instance.InitDataByAccount();
        game.Step().Tap("TestPanelTab").Wait(0.5f).Tap("btnGameWin").Wait(0.5f);
        return game;
    }

    static void Tips()
    {
        GameManager.Instance.WorldId = 1;
        // Over the start screen, dimmed so that the pieces stand out as they do over a busy scene.
        var screen = Scenes.Root.AddChild(Ui.Cover("Tips", Palette.Dusk.WithAlpha(TipsDim)));
        TipsSystem.ShowTips(screen, Text(TextId.LoginRefused), effect_Y: 400);
        TipsSystem.ShopShopOnlyTips(screen, Text(TextId.PurchasesRestored), effect_Y: 230);
        // Four entries parted by semicolons, each a pair of numbers: "1,500" is 1 and 500, not
        // fifteen hundred. The gift is made while the arguments are read, after the layout was
        // added, so it is the later child.
        screen
            .AddChild(AwardTipsTools.Layout("Rewards"))
            .Require<AwardTipsTools>()
            .Show("1,500;2,12;31,30;11,2", Gift(-840));
        screen
            .AddChild(AwardTipsTools.TextLayout("Info"))
            .Require<AwardTipsTools>()
            .ShowByInfo(Text(TextId.NothingToRestore), Gift(300), 0.5f);
        // Minus and three digits make four characters, as many as the layout is given.
        screen
            .AddChild(CustomNumTools.Layout("Streak", 4).At(-300, -220))
            .Require<CustomNumTools>()
            .SetNum(-407);
        // Four digits in a layout of six show a number shorter than its room.
        screen
            .AddChild(JumpingNumber.Layout("Till", 6, () => Ui.Caption("Digit", "", 0, 0, 30)).At(-300, -420))
            .Require<JumpingNumber>()
            .Change(1280);

        // Each call adds another icon to the screen at the same height, so only x keeps them
        // apart.
        Node Gift(float x) => screen.AddChild(Ui.Icon("Gift", 110, "icon_gift").At(x, -200));
    }
}
