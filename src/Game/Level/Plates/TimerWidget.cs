/*
 * Shows the state of one cooking plate as a dial with a filling bar, a burn warning and badges.
 * Layout builds the hidden node tree, and the constructor looks its children up by name. PopIn,
 * SetState and the badge methods all go through Show, which ends any running resize, while
 * ShrinkAway ends in Hide, which clears everything. The widget counts no time itself: its owner
 * sets Fill.
 */
namespace SkilletStreet.Level;

/// <summary>The dial over cooking food, with its burn warning and its hints.</summary>
public sealed class TimerWidget(Node node)
{
    public const string NodeName = "TimerBack";
    const string FireWarning = "InShopEffect_Shaohu";
    const string ColdWarning = "InShopEffect_Bingdong";
    const float FullTurn = 361;
    const float SecondsBetweenTurns = 2;

    readonly Image dial = node.Require<Image>();
    readonly Image bar = node.Require<Image>("Timer");
    readonly Image marks = node.Require<Image>("TimerLight");
    readonly Node flipHint = node["TimerTurn"];
    readonly Rig warning = node.Require<Rig>("Anim_Burn");
    Tween? resizing;
    Tween? spinning;

    public Node Node => node;

    public bool IsShown => node.Active;

    public bool ShowsWarning => warning.Node.Active;

    public float Fill
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }

    /// <summary>
    /// The child names here must match those that the fields and the badge methods look up.
    /// </summary>
    public static Node Layout() =>
        Ui.Image(NodeName, "NormalTimer")
            .With(
                Ui.Image("Timer", "NormalScrollBar").Set<Image>(image => image.FillMode = FillMode.Clockwise),
                Ui.Image("TimerLight", "NormalTimeScale"),
                Ui.Image("TimerTurn", "timer_flip").Hidden(),
                Ui.Image("FinishImg", "timer_finish").Hidden(),
                Ui.Image("TimerAddAgain", "timer_again").Hidden(),
                new Node("Anim_Burn").With(new Rig()).Hidden()
            )
            .Hidden();

    /// <summary>Grows in, empty, for food that starts to cook.</summary>
    public void PopIn()
    {
        node["FinishImg"].Active = false;
        SetState(TimerState.Cooking, Burning.Never);
        Fill = 0;
        // Started last, because SetState calls Show, which would kill this tween and set full
        // size.
        resizing = AnimTween.TimerBackDisplay(node);
    }

    public void ShrinkAway()
    {
        HideWarning();
        resizing?.Kill();
        // A dial that is already hidden gets no tween; a visible one is hidden only once it has
        // shrunk.
        resizing = IsShown ? AnimTween.TimerBackDisappear(node).OnComplete(Hide) : null;
    }

    public void Hide()
    {
        resizing?.Kill();
        HideWarning();
        HideFlipHint();
        node.Active = node["FinishImg"].Active = node["TimerAddAgain"].Active = false;
    }

    public void SetState(TimerState state, int burning)
    {
        Show();
        HideWarning();
        // Outside Cooking, whatever is not Cold takes the burning art, even Never.
        var style =
            state == TimerState.Cooking ? "Normal"
            : burning == Burning.Cold ? "Frozen"
            : "Burning";
        dial.Show(style + "Timer");
        bar.Show(style + "ScrollBar");
        marks.Show(style + "TimeScale");
        if (state == TimerState.Ready)
            SoundManager.Instance.PlayEffectSound(SoundName.CookingOver);
        else if (state == TimerState.AboutToBurn)
            ShowWarning(burning);
    }

    public void ShowWarning(int burning)
    {
        warning.Node.Active = burning != Burning.Never;
        // Reads back the line above: with Never the warning is now hidden and no animation is
        // loaded.
        if (ShowsWarning)
            warning.Load(burning == Burning.Cold ? ColdWarning : FireWarning).Play("animation", loop: true);
    }

    public void HideWarning() => warning.Node.Active = false;

    public void ShowFlipHint()
    {
        ShowBadge("TimerTurn");
        spinning = AnimTween.ChangeImgCookingSpin(flipHint, FullTurn, SecondsBetweenTurns);
    }

    /// <summary>
    /// PlateCooker calls this on each step of cooking after a flip, so it must bear being called
    /// again and again.
    /// </summary>
    public void HideFlipHint()
    {
        spinning?.Kill();
        flipHint.Active = false;
    }

    public void ShowCookAgainHint() => ShowBadge("TimerAddAgain");

    public void HideCookAgainHint() => node["TimerAddAgain"].Active = false;

    public void ShowOutputBadge() => ShowBadge("FinishImg");

    /// <summary>
    /// Stops the warning on its current frame without hiding it.
    /// </summary>
    public void Freeze(bool frozen) => warning.Speed = frozen ? 0 : 1;

    void ShowBadge(string name)
    {
        Show();
        node[name].Active = true;
    }

    void Show()
    {
        // A shrink left running would hide the dial on completion, and a killed one leaves it
        // part-sized, hence the scale of 1.
        resizing?.Kill();
        node.Active = true;
        node.SetScale(1);
    }
}
