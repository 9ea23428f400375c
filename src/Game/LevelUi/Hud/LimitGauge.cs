/*
 * Turns what is left of an order's limit into a number and warnings. Begin picks seconds or
 * customers from the order, and Show then drops values of the other kind and repeats, so each new
 * value acts once. Both kinds shake the icon near the end; only timed orders tick. The sign
 * follows the seconds in a timed order, and WarnOfLastCustomer in the other kind.
 */
namespace SkilletStreet.LevelUi.Hud;

/// <summary>The seconds or customers that are left, and the ticking, shaking and sign that warn of the end.</summary>
sealed class LimitGauge
{
    const int HurrySeconds = 15,
        TickSeconds = 10,
        ClosingSeconds = 5,
        HurryCustomers = 3;

    readonly NodeAnimator shaker;
    readonly Node sign;
    /// <summary>
    /// The last two remember which warning is already showing, so that animations start only on a
    /// change.
    /// </summary>
    bool isTimed,
        isHurrying,
        isClosing;
    int? shown;

    public LimitGauge(Node gauges, Chapter order)
    {
        Icon = gauges.Require<Image>("GameIcon/Image");
        Number = gauges.Require<Label>("GameTime");
        shaker = gauges.Require<NodeAnimator>("GameIcon");
        sign = gauges["Close"];
        Begin(order);
    }

    public Image Icon { get; }
    public Label Number { get; }

    public static IEnumerable<Node> Layout() =>
        [
            Ui.Plate("GameTimeBg", Surface.Dark, 200, 64).At(-812, HudLayout.UpperLine),
            Ui.Group("GameIcon", Ui.Icon("Image", 92))
                .At(-896, HudLayout.UpperLine)
                .With(new NodeAnimator("hud_clips")),
            Ui.Caption("GameTime", "", 120, 60, 46).At(-788, HudLayout.UpperLine),
            Ui.Plate("Close", "hud_sign", 290, 54, Ui.Caption("txt_Info", "", 266, 44, 32).At(0, 3))
                .At(160, HudLayout.LowerLine)
                .Scaled(0),
        ];

    /// <summary>
    /// Clearing shown lets the new order's first value through even if it equals the last one of
    /// the order before.
    /// </summary>
    public void Begin(Chapter order)
    {
        (isTimed, shown) = (order.IsTimed, null);
        // Nothing in this class shows the icon again; that is left to whoever uses Icon.
        Icon.Node.Active = false;
        sign.Require<Label>("txt_Info").Text = GameData.Instance.GetLanguage(
            isTimed ? TextId.ClosingSoon : TextId.LastCustomer
        );
    }

    /// <summary>Ignores the kind of limit that the order does not have, and a value that shows already.</summary>
    public void Show(LevelLimit limit, int left)
    {
        if (left < 0 || left == shown || isTimed != (limit == LevelLimit.Seconds))
            return;
        shown = left;
        Number.Text = $"{left}";
        // The limits are inclusive: shaking starts at 15 seconds or at 3 customers.
        Hurry(left <= (isTimed ? HurrySeconds : HurryCustomers));
        if (!isTimed)
            return;
        ShowSign(left <= ClosingSeconds);
        Tick(left);
    }

    public void WarnOfLastCustomer(bool warn)
    {
        if (!isTimed)
            ShowSign(warn);
    }

    void Tick(int seconds)
    {
        // 12 gives no sound, 8 the plain tick, 4 the urgent one and 0 the ring. Zero also fits the
        // urgent range, so its arm must stand first.
        SoundManager.Instance.PlayEffectSound(
            seconds switch
            {
                0 => SoundName.ClockRings,
                <= ClosingSeconds => SoundName.ClockTickUrgent,
                <= TickSeconds => SoundName.ClockTick,
                _ => null,
            }
        );
        if (seconds is > 0 and <= ClosingSeconds)
            Beat(Number.Node);
    }

    /// <summary>
    /// Shrinks, swells and fades in 0.65 seconds, which ends before the next second's beat. The
    /// number is invisible by then, so the last step restores its scale and alpha.
    /// </summary>
    static void Beat(Node number) =>
        number
            .Sequence()
            .Append(number.TweenScale(0.5f, 0.1f))
            .Wait(0.1f)
            .Append(number.TweenScale(1.4f, 0.25f))
            .Append(number.TweenAlpha(0, 0.2f))
            .OnComplete(() => number.Scaled(1).Alpha = 1);

    void Hurry(bool hurry)
    {
        if (hurry != isHurrying)
            shaker.Play(hurry ? "GameUIManager_GameIconPlay" : "GameUIManager_GameIconidle", loop: hurry);
        isHurrying = hurry;
    }

    void ShowSign(bool show)
    {
        if (show == isClosing)
            return;
        isClosing = show;
        // Ends a pop still under way, so that opening and closing do not pull the scale in
        // opposite directions.
        sign.KillTweens();
        sign.TweenScale(show ? 1 : 0, AnimTween.PopSeconds).Eased(Ease.OutBack);
    }
}
