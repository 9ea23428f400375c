/*
 * Shows a plate for each trophy multiplier and a gift after the last. A screen first calls one of
 * the Show methods, which set lit and the bubble, and may then call Rise or Fall, which slide the
 * light and hop the flag from lit to the target. Stage is worked out from the saved win streak at
 * each read. GiveGiftIfDue opens the gift at the top stage and records it once it is credited.
 */
namespace SkilletStreet.Events;

/// <summary>The five trophy multipliers, with the current one lit, and the gift for reaching the last.</summary>
public sealed class TrophySprint_Multiple : Component
{
    public const string Name = "Multiple";
    const string GiftRecord = "1";
    const float Pitch = 152;
    const float MoveSeconds = 0.5f;
    const float FlagY = 74;

    AwardTipsTools? bubble;
    /// <summary>
    /// The stage that Show last placed. Move starts from it, so a Show method has to run before
    /// Rise or Fall.
    /// </summary>
    int lit;

    /// <summary>The top multiplier is reached and this race's gift has not been given.</summary>
    public bool CanRecive => Stage == Sprints.TrophyMultiples.Count - 1 && !IsGiven;

    static SprintingManager Sprints => SprintingManager.Instance;
    /// <summary>
    /// Goes from wins to multiplier to index: 2 wins give 10 and so index 2, while 7 wins are held
    /// at 100, index 4.
    /// </summary>
    static int Stage => Sprints.OnGetTrophyMultipleIndex(Sprints.GetCurTrophyMultiple);
    static bool IsGiven => PlayerInfo.Instance.CheckActivityRecived(ActivityKey.TrophySprint, GiftRecord);
    Node Gift => Node["Gift"];
    Node Light => Node["State_Cur"];
    Node Flag => Node["img_Point"];

    public static Node Layout() =>
        Ui.Group(
                Name,
                Sprints.TrophyMultiples.Select(
                    (_, stage) =>
                        Ui.Plate($"Multiple{stage + 1}", Surface.BlueCard, Pitch - 10, 96).At(XOf(stage), 0)
                )
            )
            .With(Ui.Plate("State_Cur", "ui_button_gold", Pitch + 4, 116))
            .With(
                Sprints.TrophyMultiples.Select(
                    (multiple, stage) =>
                        Ui.Caption($"txt_Multiple{stage + 1}", $"x{multiple}", Pitch - 24, 70, 48)
                            .At(XOf(stage), 3)
                )
            )
            .With(
                Ui.Image("img_Point", "sprint_flag"),
                Ui.Icon("Gift", 116, "gift_red")
                    .With(Ui.Icon("State_Recived", 72, "icon_tick").At(30, -26))
                    .Tagged(AwardTipsTools.GiftTag)
                    .With<Button>()
                    .At(XOf(Sprints.TrophyMultiples.Count), 4)
            )
            .Sized(6 * Pitch, 140)
            .With<TrophySprint_Multiple>();

    /// <summary>Lights the current multiplier, with no flag.</summary>
    public void ShowCurrent(AwardTipsTools giftBubble)
    {
        // Has to come first, as it raises the flag and disables the gift's button.
        Show(Stage, giftBubble);
        Flag.Active = false;
        AllowPreview();
    }

    /// <summary>Stands where a rise starts: one stage below the current one.</summary>
    public void ShowBeforeRise(AwardTipsTools giftBubble) => Show(Math.Max(0, Stage - 1), giftBubble);

    /// <summary>
    /// Needs the streak as it was before the loss: once the win count is cleared Stage is 0, and
    /// Fall would have no distance to cover.
    /// </summary>
    public void ShowBeforeFall(AwardTipsTools giftBubble) => Show(Stage, giftBubble);

    public void Rise(Action complete) => Move(Stage, 0.8f, complete);

    public void Fall() => Move(0, 0.7f, null);

    /// <summary>Opens the gift if it is due, and then acts.</summary>
    public void GiveGiftIfDue(Action? then = null)
    {
        if (!CanRecive)
        {
            then?.Invoke();
            return;
        }
        Gift["State_Recived"].Active = true;
        Gift.Require<Button>().Interactable = false;
        RecivePackageAwardPanel.Instance.OpenBox(
            "hz5",
            Gift,
            0.6f,
            new RewardClaim(Sprints.TrophyMultiple_Award)
            {
                OnCredited = () =>
                    PlayerInfo.Instance.AddActivityRecived(ActivityKey.TrophySprint, GiftRecord),
                OnFinished = then,
                ShowTop = true,
            }
        );
    }

    protected override void OnCreate() => Gift.OnTap(() => bubble?.Show(Sprints.TrophyMultiple_Award, Gift));

    /// <summary>
    /// Centres six slots on 0, five plates and the gift: stage 0 lies at -380 and the gift, as 5,
    /// at 380.
    /// </summary>
    static float XOf(int stage) => (stage - 2.5f) * Pitch;

    void Show(int stage, AwardTipsTools giftBubble)
    {
        // A move still running would go on shifting the light and the flag from the places set
        // below.
        KillTweens();
        (lit, bubble) = (stage, giftBubble);
        Light.At(XOf(stage), 0);
        Flag.At(XOf(stage), FlagY).Active = true;
        Gift["State_Recived"].Active = IsGiven;
        Gift.Require<Button>().Interactable = false;
    }

    void AllowPreview() => Gift.Require<Button>().Interactable = !IsGiven;

    void Move(int stage, float delay, Action? complete)
    {
        Vector2 from = new(XOf(lit), FlagY),
            to = new(XOf(stage), FlagY);
        var hop = BezierUtils.GetBeizerList(from, (from + to) / 2 + new Vector2(0, 160), to, 5);
        // AllowPreview runs before complete, so that GiveGiftIfDue can disable the button again;
        // in the other order a gift not yet credited would become tappable while its box opens. A
        // null complete leaves AllowPreview alone.
        Sequence()
            .Wait(delay)
            .Append(Light.TweenLocalX(to.X, MoveSeconds))
            .Wait(0.1f)
            .Append(Flag.TweenLocalPath(hop, MoveSeconds))
            .OnComplete(AllowPreview + complete);
    }
}
