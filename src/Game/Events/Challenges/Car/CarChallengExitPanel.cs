/*
 * Settles a lost or quit level: InitPanel takes the life, ends the daily streak and fills the
 * window, ShowPopView opens it, and the buttons lead on through CarResults. The way to the map
 * calls CarResults.FallBack, which sets the saved level back to the start of the group; a replay
 * leaves it as it is. The isGameLose given to InitPanel is kept for those later calls, where it
 * decides whether a loss or a quit is reported.
 */
namespace SkilletStreet.Events;

/// <summary>Ends a lost or quit level of the car challenge: it takes a life, and leads to the map or into the level again.</summary>
public sealed class CarChallengExitPanel : Panel<CarChallengExitPanel>
{
    const int ReplayGems = 15;

    bool isGameLose;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Call it once for each ended level, since each call asks for a life; ShowPopView is the way
    /// to show the panel again.
    /// </summary>
    public void InitPanel(bool isGameLose)
    {
        this.isGameLose = isGameLose;
        var level = ShopManager.Instance;
        bool costsGems = CarResults.HasLevelsAtStake;
        var lostALife = GameManager.Instance.ReduceLife(1, true);
        // Set whatever ReduceLife returned; only the breaking heart depends on that result.
        Player.ShopStateLifeTaken = true;
        LevelLoss.EndDailyStreak();
        SoundManager.Instance.PlayShopOver(false);
        Part<CarStrip>($"Background/{CarStrip.Name}").Show(CarLadder.Playing);
        Part<TargetsReached>("Background/ShopTarget").Show(level, level.IsTriggerSpecialTarget);
        SetText(
            "Background/txt_Info",
            GameData.Instance.Format(
                costsGems ? TextId.CarReplayKeeps : TextId.CarNothingLost,
                CarLadder.RestartLevel
            )
        );
        // Both replay buttons stand on the same spot, so exactly one may show: the priced one when
        // won levels are at stake, the free one on the first level of a group.
        SetShown("Background/Btn_Replay", !costsGems);
        SetShown("Background/Btn_GemReplay", costsGems);
        SetShown("GameDiamonds", costsGems);
        ShowPopView();
        if (lostALife)
            BreakHeart();
    }

    /// <summary>Shows the panel again, without taking another life.</summary>
    public void ShowPopView()
    {
        // Written at each showing, because Gems.OfferMore gets this method as its callback and the
        // gem count may have changed by then.
        SetText("GameDiamonds", $"{Player.PlayerGem}");
        Open();
    }

    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shibai"),
            Ui.Window(
                    "Background",
                    TextId.OrderLost,
                    1020,
                    900,
                    CarStrip.Layout().At(0, 190),
                    TargetsReached.FlatLayout("ShopTarget").At(0, 20),
                    Ui.Label("txt_Info", "", 880, 120, 40).At(0, -146),
                    Ui.Button("Btn_Map", TextId.CarToMap, Tone.Offer, 340).At(-260, -310).PopsIn(),
                    Ui.Button("Btn_Replay", TextId.Retry, Tone.Go, 480).At(190, -310).PopsIn(),
                    Ui.Button("Btn_GemReplay", TextId.Retry, Tone.Go, 480)
                        .Priced(ReplayGems)
                        .At(190, -310)
                        .PopsIn(),
                    Ui.Rig("Anim_Lift", "life_lost").At(660, 90).Scaled(0.68f).Hidden()
                )
                .At(ResultParts.WindowSpot),
            Gems.Counter().At(800, 490)
        );

    protected override void Bind()
    {
        // The way to the map gives the ladder up, and clicks as the replays do; the back key takes it too.
        OnGoOn(
            "Background/Btn_Map",
            () => StepAside(() => CarResults.FallBack(isGameLose)),
            static () => true
        );
        OnTap("Background/Btn_Replay", () => Replay(gems: 0));
        OnTap("Background/Btn_GemReplay", () => Replay(ReplayGems));
    }

    void BreakHeart()
    {
        var heart = Part<Rig>("Background/Anim_Lift");
        heart.Node.Active = true;
        heart.Play("animation", then: () => heart.Node.Active = false);
    }

    /// <summary>
    /// The refusals come first, so gems are spent only when the round, the lives and the gem count
    /// allow a replay. With level 7 saved and level 8 lost, CarResults.Replay leaves the 7 alone
    /// and starts 8 again. The free button passes 0, which skips Spend.
    /// </summary>
    void Replay(int gems)
    {
        // The level's round is over and the next one plays the other kitchen: there is nothing to play again.
        if (CarLadder.RoundHasMovedOn)
            StepAside(() => CarResults.FallBack(isGameLose));
        else if (Player.LifeNotEnough)
            GiveWayTo(() =>
                PhysicalPanel.Instance.InitPhysicalPanel(
                    "carchange_inshop_life",
                    GameActivityType.CarChallenge
                )
            );
        else if (!Gems.Suffice(gems))
            GiveWayTo(() =>
                Gems.OfferMore(
                    "CarChallenge_GemReplay",
                    "carchallenge_gemreplay",
                    "carchange_gemreplay",
                    ShowPopView
                )
            );
        else
        {
            if (gems > 0)
                Gems.Spend(gems, "carchallengegemreplay");
            Latch(true);
            CarResults.Replay(isGameLose);
        }
    }
}
