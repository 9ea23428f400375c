namespace SkilletStreet.Events.Holiday.Levels;

/// <summary>What both holidays show before a level: its targets, the boosters and the two ways in.</summary>
public abstract class HolidayLevelPanel<TSelf> : Panel<TSelf>, IHolidayLevelPanel
    where TSelf : Panel, new()
{
    const string VideoButton = "Background/BtnContent/Btn_RandomPropAD";
    const float PauseBeforeLevel = 0.5f;
    const float PauseAfterVideo = 0.2f;

    Chapter order = null!;
    Action? play,
        drawBooster,
        closed;

    protected abstract RewardedVideo Video { get; }

    /// <summary>Tells the map's booster shop where to return to.</summary>
    protected abstract ReferenceType OnMap { get; }

    /// <summary>Tells a kitchen's booster shop where to return to.</summary>
    protected abstract ReferenceType InLevel { get; }

    static List<int> Chosen => GameManager.Instance.SelectPropIds;

    BoosterPicker Picker => Part<BoosterPicker>("Background/PropItemPanel");

    public void InitPanel(
        int shopId,
        Action<int, int> playComplete,
        Action<int, int> ramdomPropComplete,
        Action? closeComplete = null
    )
    {
        int level = PlayerInfo.Instance.GetHolidayShopProgess(shopId) + 1;
        order = GameData.Instance.GetChapter(shopId, level)!;
        play = () => playComplete(shopId, level);
        drawBooster = () => ramdomPropComplete(shopId, level);
        closed = closeComplete;

        SetText("Background/Title", GameData.Instance.LevelNumbered(level));
        bool offersVideo = RewardedVideo.IsReady && !RandomBooster.IsHeld;
        SetShown(VideoButton, offersVideo);
        if (offersVideo)
            Video.Appear();
        Chosen.Clear();
        ShowPopView();
        Picker.ChooseUnlimited();
    }

    public void ShowPopView()
    {
        Open();
        ShowHeader(order);
        Part<TargetRow>("Background/ShopTarget").Show(order);
        Picker.Show(Chosen, order.ItemRecommend);
    }

    /// <summary>What the holiday shows above the targets, in a band 900 wide and 170 high.</summary>
    protected abstract Node Header();

    protected abstract void ShowHeader(Chapter order);

    protected override void Bind()
    {
        OnCancel("Background/Btn_Close", () => Close(closed));
        OnTap(
            "Background/BtnContent/Begin",
            () => WithALife(() => StepAside(() => After(PauseBeforeLevel, play!)))
        );
        OnTap(VideoButton, () => WithALife(() => Video.Play(LeaveForDraw)));
        Picker.Buy = item => GiveWayTo(() => Sell(item));
    }

    protected override Node Layout()
    {
        var header = Header();
        return Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "ui2"),
            HolidayTheme
                .Current.Window(
                    "Background",
                    "",
                    1020,
                    900,
                    TargetRow.Layout("ShopTarget", 860).At(0, 92),
                    Ui.Row(
                            "BtnContent",
                            30,
                            Ui.Button(
                                    "Btn_RandomPropAD",
                                    TextId.ReplayWithGift,
                                    Tone.Offer,
                                    430,
                                    icon: "icon_video"
                                )
                                .PopsIn(),
                            Ui.Button("Begin", TextId.Play, Tone.Go, 360).PopsIn()
                        )
                        .At(0, -318),
                    BoosterPicker.Layout("PropItemPanel", 185).At(0, -108),
                    Ui.Close("Btn_Close").PopsIn(),
                    header.At(header.AnchoredPosition + new Vector2(0, 272))
                )
                .At(ResultParts.WindowSpot)
        );
    }

    /// <summary>
    /// Unlimited lives may run out while the panel stands open: with no life left the lives panel comes first, over
    /// this panel on the map, as over the level panel, and in a level in its place, as from the lose panel.
    /// </summary>
    void WithALife(Action play)
    {
        if (!PlayerInfo.Instance.LifeNotEnough)
            play();
        else if (GameManager.Instance.IsOnAnyMap)
            HolidayLevel.OfferLives("holiday_outshop_life");
        else
            GiveWayTo(() => HolidayLevel.OfferLives("inshop_life"));
    }

    void LeaveForDraw()
    {
        RandomBooster.Win();
        Latch(true);
        After(
            PauseAfterVideo,
            () =>
            {
                Latch(false);
                GiveWayTo(drawBooster!);
            }
        );
    }

    void Sell(int item)
    {
        if (MenuUIManager.Shown is null)
            BuyPropPanel.Instance.InitBuyProp(item, InLevel, GameActivityType.Holiday);
        else
            UIBuyPropPanel.Instance.InitBuyProp(item, OnMap);
    }
}
