namespace SkilletStreet.Events.Holiday.Board;

/// <summary>The dice board: each roll moves the token round a ring of prizes, among which lie the keys to the big box.</summary>
public sealed partial class HolidayStepItemController : Component
{
    const float HopSeconds = 0.4f;
    const float HopLift = 100;
    const float ViewSeconds = HopSeconds + 0.5f;
    const float HintDelay = 0.3f;

    // The top of a strip button's picture, far from its caption and clear of the tag on its shoulder.
    static readonly Vector2 IconTop = new(26, 64);

    Tween? pan;

    /// <summary>Whether the squares were laid with the gold card's prizes.</summary>
    bool laidForGoldCard;

    /// <summary>The square lit under the token, none while the token is on its way.</summary>
    int? litSquare;

    /// <summary>Null unless the board is on screen.</summary>
    public static HolidayStepItemController? Shown => World.Current.Find<HolidayStepItemController>();

    static PlayerInfo Player => PlayerInfo.Instance;
    static HolidayManager Holiday => HolidayManager.Instance;
    static IReadOnlyList<Holiday_Dice> Squares => GameData.Instance.GetHoliday_Dices;
    static bool GoldCardRuns => ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard);
    static int Position => Player.GetHolidayStepPropgess(Holiday.ShopId);
    static int RollsLeft => Player.GetHolidayGameWinRewardCount(Holiday.ShopId);
    static int LevelsWon => Player.GetHolidayShopProgess(Holiday.ShopId);

    ScrollView View => Node.Require<ScrollView>();
    Node Board => View.Content["StepContent"];
    Node Token => Board["StepIcon"];
    HolidayBigBox BigBox => Board.Require<HolidayBigBox>("LastPackage");

    public void Init()
    {
        if (Holiday.EventTimming != "")
            Conversion.OfFeature(FeatureId.Holiday, Holiday.EventTimming, "show");
        Holiday.EventTimming = "";

        LaySquares();
        BigBox.Init((box, rewards) => Preview(box, rewards, 1));
        Token.LocalPosition = StandOn(Position);
        View.Value = ViewOf(Position);
        Light(Position, true);
        OnHolidayPopView();
        After(HintDelay, HintFirstSteps);
    }

    /// <summary>Rolls or, with no roll left, shows where to earn one.</summary>
    public void OnDiceTap()
    {
        if (RollsLeft > 0)
            OnDicePlay();
        else if (LevelsWon > 0 && LevelsWon < Holiday.LevelMax)
            PointAt(MainMenuPanel.Instance.btnHolidayStarLevel);
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        // The gold card's season ends, or the next begins, at a midnight that the board may stand open through.
        EventBoard.Instance.Changed.Add(this, _ => FollowGoldCard());
        GameManager.Instance.DayBegan.Add(this, FollowGoldCard);
    }

    void LaySquares()
    {
        laidForGoldCard = GoldCardRuns;
        foreach (var row in Squares)
            Square(row.id)
                .Require<HolidayStepItem>()
                .Init(row, laidForGoldCard, (gift, rewards) => Preview(gift, rewards, 0.6f));
    }

    /// <summary>Lays the squares again when the gold card has begun or ended, so that each shows what it pays.</summary>
    void FollowGoldCard()
    {
        if (GoldCardRuns == laidForGoldCard)
            return;
        LaySquares();
        if (litSquare is { } square)
            Light(square, true);
    }

    static void HintFirstSteps()
    {
        if (LevelsWon == 0)
            PointAt(MainMenuPanel.Instance.btnHolidayStarLevel);
        else if (LevelsWon == 1 && RollsLeft > 0)
            PointAt(MainMenuPanel.Instance.btnHoliday_Dice);
    }

    /// <summary>The buttons stand in the bottom corners, so the hand reaches down onto them from the board's side.</summary>
    static void PointAt(Node? button)
    {
        if (button is null)
            return;
        // Hung from above, the hand that points up to the right points down to the right, its arm up to the left.
        var (finger, side) =
            button.CanvasPosition.X > 0
                ? (GuideHandManager.PointsUpRight, 1)
                : (GuideHandManager.PointsUpLeft, -1);
        GuideHandManager.Instance.ShowGuideHand(
            button,
            side * IconTop.X,
            IconTop.Y,
            0,
            finger,
            0,
            1.1f,
            true,
            fromAbove: true
        );
    }

    /// <summary>Makes the offer that the last level has queued, but not on the first visit.</summary>
    static void OnHolidayPopView()
    {
        var game = GameManager.Instance;
        if (Player.HolidayFirstEnter)
            Player.HolidayFirstEnter = false;
        else if (game.Que_GameShowPopView.TryDequeue(out var key) && key == PopUpKey.Offer)
        {
            var (shown, purchase, conversion) =
                Holiday.HolidayShopResultType == HolidayShopResultType.Holiday_GameWin
                    ? (GameSimpleStoreShowTimming.Holiday_WinPopView, "holiday_winpopview", "holidaywin_pop")
                    : (
                        GameSimpleStoreShowTimming.Holiday_LosePopView,
                        "holiday_losepopview",
                        "holidaylose_pop"
                    );
            GamePurchaseManager.Instance.ShowPurchaseByInAppPurchaseUIId(
                shown,
                purchase,
                game.UIpopDataId,
                conversion
            );
        }
    }

    static void UseRoll()
    {
        Player.AddHolidayGameWinRewardCount(Holiday.ShopId, -1);
        MainMenuPanel.Instance.RefreshIcons();
    }

    void OnDicePlay()
    {
        var odds = new DiceOdds(
            Squares,
            GameData.Instance.GetHoliday_Dice_Rotes,
            GoldCardRuns,
            (least, most) => Rng.Range(least, most + 1)
        );
        int play = Player.HolidayDicePlayCount + 1;
        int steps = odds.Roll(Position, play, Player.HolidayBoxKeyCount);
        if (steps > 0)
            Run(Move(steps));
        else
        {
            Player.HolidayDicePlayCount = play;
            Log.Error($"The dice tables allow no roll {play} from square {Position}.");
        }
    }

    IEnumerator<Wait> Move(int steps)
    {
        GameMaskPanel.Instance.ShowMaskClick();
        int square = Position;
        Light(square, false);
        var die = Node.Require<Rig>("Animation_Dice");
        die.Node.Active = true;
        die.Skin = $"face{steps}";
        die.Play("roll", then: () => die.Node.Active = false);
        SoundManager.Instance.PlayEffectSound(SoundName.DieRolls);
        yield return Wait.Until(() => !die.Node.Active);

        for (int hop = 0; hop < steps; hop++)
        {
            square = DiceOdds.Advance(square, 1, Squares.Count);
            SoundManager.Instance.PlayEffectSound(SoundName.TokenHops);
            pan?.Kill();
            pan = PanTo(ViewOf(square));
            yield return Wait.For(Token.Hop(StandOn(square), HopLift, HopSeconds));
        }
        Light(square, true);
        GameMaskPanel.Instance.HideMaskNow();
        Land(square, Square(square).Require<HolidayStepItem>());
    }

    /// <summary>
    /// In the frame in which the token lands, the roll is used up and the square's prize is credited or owed,
    /// so that a game stopped at any moment shows the token where its prizes have been paid.
    /// </summary>
    void Land(int number, HolidayStepItem square)
    {
        Player.HolidayDicePlayCount++;
        Player.SetHolidayStepPropgess(Holiday.ShopId, number);
        UseRoll();
        if (square.IsKey)
        {
            Player.ChangePropCount(ItemId.HolidayBoxKey, 1);
            Run(BigBox.ReceiveKey(square.Icon));
            return;
        }
        RewardPanle.Show(
            PendingAward.Record(
                new RewardClaim(square.Rewards)
                {
                    OnCredited = () => Tools.ResourcesGet_Event(square.Rewards, "holiday_stepdicerewards"),
                    OnFinished = BigBox.Refresh,
                    IsOpenWorld = true,
                }
            )
        );
    }

    Tween PanTo(Vector2 view)
    {
        var from = View.Value;
        return Tween.Number(this, 0, 1, ViewSeconds, share => View.Value = Vector2.Lerp(from, view, share));
    }

    Node Square(int number) => Board[$"StepItem{number}"];

    void Light(int square, bool lit)
    {
        litSquare = lit ? square : null;
        Square(square).Get<HolidayStepItem>()?.ShowLight = lit;
    }

    void Preview(Node gift, string rewards, float height) =>
        Board.Require<AwardTipsTools>("PackageTips").Toggle(rewards, gift, height);
}
