/*
 * InitPanel takes a chapter and a callback for each way out: playing, drawing the random booster
 * and closing. Bind ties the buttons to them, and both ways to play first pass WithALife. Choosing
 * to buy a booster leaves for a buying panel instead, and UIBuyPropPanel comes back through
 * ShowPopView, so the chapter and the callbacks have to outlast the closing.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Before an order is tried again: offers a random booster for a video.</summary>
public sealed partial class ShopInfoRandomPropPanel : Panel<ShopInfoRandomPropPanel>
{
    private static readonly RewardedVideo Video = new("video_randompro", "Ad_Reward_FreeProp")
    {
        AsAdEvents = true,
        AppearsQuietly = true,
    };

    /// <summary>
    /// Set by InitPanel, which must therefore run before the first ShowPopView.
    /// </summary>
    private Chapter chapter = null!;
    private Action? playComplete,
        ramdomPropComplete,
        closeComplete;

    private BoosterPicker Boosters => Part<BoosterPicker>("PropItemPanel");

    public void InitPanel(
        Chapter chapter,
        Action? playComplete,
        Action? ramdomPropComplete,
        Action? closeComplete
    )
    {
        this.chapter = chapter;
        (this.playComplete, this.ramdomPropComplete, this.closeComplete) = (
            playComplete,
            ramdomPropComplete,
            closeComplete
        );
        WindowSkin.OfDifficulty(chapter.difficulty).ApplyTo(Window);
        SetText(Ui.TitleName, GameData.Instance.LevelNumbered($"{chapter.Level}-{chapter.Orde}"));
        Part<TargetRow>("ShopTarget").Show(chapter);
        ShowPopView();
        // Called here and not in ShowPopView, so a return from the buying panel does not count as
        // a new appearance.
        Video.Appear();
    }

    public void ShowPopView()
    {
        Open();
        // Read anew at each opening, so a booster that UIBuyPropPanel has just added to the chosen
        // ones reaches the picker.
        Boosters.Show(GameManager.Instance.SelectPropIds, chapter.ItemRecommend);
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(closeComplete));
        // The life is checked before the panel moves, so it stays open when none is left.
        // Otherwise it steps aside, waits for the pause and hides, which leads on to playComplete.
        OnTap(
            "Begin",
            () => WithALife(() => StepAside(() => After(ShopInfoPanel.StartPause, () => Hide(playComplete))))
        );
        // The count goes up as the video starts, while the draw waits until it has been watched.
        OnTap(
            "Btn_RandomPropAD",
            () =>
                WithALife(() =>
                    Video.Play(watched: LeaveForDraw, started: () => PlayerInfo.Instance.RandomPropCount++)
                )
        );
        Boosters.Buy = item => Close(() => Sell(item));
    }

    /// <summary>Unlimited lives may run out while the offer stands open: with no life left the lives panel opens over it, as over the level panel.</summary>
    private static void WithALife(Action play)
    {
        if (PlayerInfo.Instance.LifeNotEnough)
            PhysicalPanel.Instance.InitPhysicalPanel("outshop_life", GameActivityType.None);
        else
            play();
    }

    private void LeaveForDraw()
    {
        // Draws before closing, so the booster is held whatever the callback does. A later Win,
        // such as RandomPropPanel's, returns this same booster, since a held one is not drawn
        // again.
        RandomBooster.Win();
        Close(ramdomPropComplete);
    }

    private static void Sell(int item)
    {
        // The reference type tells UIBuyPropPanel to bring this panel back when it closes.
        if (GameManager.Instance.CheckMainScene())
            UIBuyPropPanel.Instance.InitBuyProp(item, ReferenceType.ShopInfoRamdomProp);
        else
            BuyPropPanel.Instance.InitBuyProp(item, ReferenceType.GameReplay, GameActivityType.None);
    }
}
