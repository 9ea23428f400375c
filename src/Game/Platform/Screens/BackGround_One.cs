/*
 * Shows the gems, coins, city and kitchen of the account and holds the confirm button locked for
 * ten seconds. InitPanel fills the labels and starts the countdown, which FixedUpdate then drives
 * through Count. The confirm button is not in this Layout: DeleteAccountPanel adds it to the step,
 * and it has to be there before InitPanel runs.
 */
namespace SkilletStreet.Platform.Screens;

/// <summary>Shows what would be lost, and makes the player look at it for a while.</summary>
sealed class BackGround_One : DeletionStep
{
    const int LockedSeconds = 10;

    float timer;
    int secondsLeft;

    public static Node Layout() =>
        Ui.Group(
                nameof(BackGround_One),
                Ui.Image("Warning", "platform_warning").At(-400, 245),
                Ui.Label("HintTxt", TextId.DeletionHint, 780, 110, 46, color: Palette.Red).At(75, 240),
                Ui.Plate(
                        "LoginState_BG",
                        Surface.Inset,
                        940,
                        330,
                        Ui.Label("ScheduleTxt", "", 860, 70, 56).At(0, 100),
                        Ui.Label("GameLevelTxt", "", 860, 56).At(0, 25),
                        Ui.Counter("Diamond", "item_2", 280).At(-170, -85),
                        Ui.Counter("Gold", "coin_1", 280).At(195, -85)
                    )
                    .At(0, -5)
            )
            .With<BackGround_One>();

    public override void InitPanel()
    {
        Write("LoginState_BG/Diamond/Text", $"{PlayerInfo.Instance.PlayerGem}");
        // The coins beside the newest city's name and coin are that city's, whichever map is on screen.
        Write(
            "LoginState_BG/Gold/Text",
            $"{PlayerInfo.Instance.GetPlayGold_WolrdId(PlayerInfo.Instance.OpenWorldId)}"
        );
        ShowWorld(PlayerInfo.Instance.OpenWorldId);
        ShowKitchen(GameManager.Instance.OpenedShop);
        // Starts the full wait again each time the step is shown, also when the player comes back
        // from the second step.
        Count(LockedSeconds);
    }

    protected override void FixedUpdate()
    {
        // Adds up fixed steps until a second has passed. At zero seconds left the first test
        // fails, so the counting stops by itself.
        if (secondsLeft > 0 && (timer += Time.FixedDelta) >= 1)
            Count(secondsLeft - 1);
    }

    /// <summary>
    /// Sole writer of both countdown fields, so the button and its text stay in step with them: 10
    /// locks the button and adds the wait to its text, 0 unlocks it and leaves the plain word.
    /// </summary>
    void Count(int seconds)
    {
        (timer, secondsLeft) = (0, seconds);
        Node.Require<Button>("ConfirmBtn").Interactable = seconds == 0;
        Write(
            "ConfirmBtn/Text",
            Data.GetLanguage(TextId.Confirm) + (seconds > 0 ? Data.Format(TextId.SecondsToWait, seconds) : "")
        );
    }

    void ShowWorld(int id)
    {
        if (Data.GetWorldDateById(id) is not { } world)
        {
            Log.Error($"There is no world {id} to show before the deletion.");
            return;
        }
        Write("LoginState_BG/ScheduleTxt", Data.GetLanguage(world.name_id));
        Node.Require<Image>("LoginState_BG/Gold/Icon").Sprite = ResourcesManager.Instance.GetPropSprite(
            world.gold_id
        );
    }

    void ShowKitchen(int id)
    {
        // An opened level of 0 is shown as 1.
        if (Data.GetShopData(id) is { } kitchen)
            Write(
                "LoginState_BG/GameLevelTxt",
                $"{Data.GetLanguage(kitchen.name_id)}-Lv:{Math.Max(1, PlayerInfo.Instance.GetOpenedLv(id))}"
            );
        else
            Log.Error($"There is no kitchen {id} to show before the deletion.");
    }
}
