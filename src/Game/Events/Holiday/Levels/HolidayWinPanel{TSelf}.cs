namespace SkilletStreet.Events.Holiday.Levels;

/// <summary>What both holidays show after a win: the chef, the title and fireworks around their own prizes.</summary>
public abstract class HolidayWinPanel<TSelf> : Panel<TSelf>
    where TSelf : Panel, new()
{
    const string ContinueButton = "Background/Btn_Continue";
    const float Offstage = -1389;

    bool canCloseView;

    /// <summary>The parts between the title and the button.</summary>
    protected abstract IEnumerable<Node> Prizes();

    protected abstract void Leave();

    /// <summary>Opens the panel. Continue works once the ceremony has offered it and come to its end.</summary>
    protected void Celebrate(IEnumerator<Wait> ceremony)
    {
        SoundManager.Instance.PlayShopOver(true);
        SetText(
            "Background/Title",
            GameData.Instance.Format(TextId.LevelWon, ShopManager.Instance.chapter.Level)
        );
        Open();
        var chef = Part<Rig>("Chef");
        chef.Node.TweenAnchoredX(ResultParts.ChefSpot.X, AnimTween.PopSeconds)
            .OnComplete(() => chef.Play("shengli", loop: true));
        AnimTween.ItemDelayPopUp(Window["Background/Title"], 0, initsize: 4);
        Run(Perform(ceremony));
    }

    protected void LightFireworks()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);
        SetShown("Fireworks", true);
    }

    protected void OfferContinue() => AnimTween.ItemDelayPopUp(Window[ContinueButton], 0.1f);

    /// <summary>Whether Continue sounds as a close, as on the board, or as a click, as on the path.</summary>
    protected virtual bool ContinueCloses => true;

    protected override void Bind()
    {
        Action goOn = () =>
        {
            Latch(true);
            Leave();
        };
        if (ContinueCloses)
            OnCancel(ContinueButton, goOn, () => canCloseView);
        else
            OnGoOn(ContinueButton, goOn, () => canCloseView);
    }

    protected override Node Layout() =>
        Ui.Group(
            "Content",
            Ui.Rig("Rays", "fx_shine", "animation").At(ResultParts.WindowSpot).Scaled(3.4f),
            HolidayTheme
                .Current.Window("Background", "", 1020, 780, Prizes())
                .With(Ui.Button("Btn_Continue", TextId.Continue, width: 430).At(0, -255).Scaled(0))
                .At(ResultParts.WindowSpot),
            ResultParts.Chef("Chef", "idle").At(Offstage, ResultParts.ChefSpot.Y),
            ResultParts.Fireworks("Fireworks")
        );

    IEnumerator<Wait> Perform(IEnumerator<Wait> ceremony)
    {
        yield return Wait.For(ceremony);
        canCloseView = true;
    }
}
