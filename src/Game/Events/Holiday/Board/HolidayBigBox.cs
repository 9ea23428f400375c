/*
 * Shows the chest's progress in keys and lets the player claim its prize once. The state lives in
 * PlayerInfo.HolidayBoxState and moves one way, from Collecting to Ready in Refresh and to Opened
 * in MarkOpened. Refresh redraws everything from that state and the key count, so it has to run
 * after either changes. ReceiveKey is only the show for a key that PlayerInfo already counts, and
 * refreshes when the key lands.
 */
namespace SkilletStreet.Events.Holiday.Board;

/// <summary>The chest in the middle of the dice board, which opens once for enough keys.</summary>
public sealed class HolidayBigBox : Component
{
    public const int Collecting = 0;
    public const int Ready = 1;
    public const int Opened = 2;

    const int PrizeGuest = 15301;
    const float KeyUnitsPerSecond = 18;
    const float LeastKeySeconds = 0.17f;

    static PlayerInfo Player => PlayerInfo.Instance;
    /// <summary>
    /// Needs a loaded holiday: without its data, Init and Refresh fail.
    /// </summary>
    static HolidayData Holiday => HolidayManager.Instance.holidayData!;

    /// <summary>
    /// A player who already has the guest gets the other reward. It is looked up at each tap, so
    /// preview and claim follow the guests owned at that moment.
    /// </summary>
    static string Prize => Player.HadGuest(PrizeGuest) ? Holiday.Holiday_reward1 : Holiday.Holiday_reward;

    Node Keyhole => Node["KeyProgess/Key"];

    /// <summary>
    /// Refresh and ReceiveKey find the children by these names. The key bar and the claim plate
    /// share one spot, which works because Refresh shows at most one of them.
    /// </summary>
    public static Node Layout(string name) =>
        Ui.Group(
                name,
                Ui.Rig("Anim_Package", "holiday_chest", skin: "bx4").Scaled(1.15f),
                Ui.Bar("KeyProgess", 300, 60, Tone.Gold)
                    .At(14, -150)
                    .With(
                        Ui.Icon("Key", 96, "item_70").At(-150, 4),
                        ResultParts.Sparks("Sparks").At(-150, 4)
                    ),
                Ui.Plate(
                        "Obj_Recive",
                        "ui_button_go",
                        280,
                        90,
                        Ui.Caption(Ui.TextName, TextId.Claim, 230, 64).At(0, 4)
                    )
                    .At(0, -150)
            )
            .Sized(300, 380)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .With<HolidayBigBox>();

    public void Init(Action<Node, string> preview)
    {
        Node.OnTap(() =>
        {
            // The state is read at the tap, not when the handler is attached, so one handler
            // serves both preview and claim. Once opened, the button is switched off by Refresh.
            if (Player.HolidayBoxState == Collecting)
                preview(Node, Prize);
            else
                RewardPanle.Claim(Prize, MarkOpened, isOpenWorld: true);
        });
        Refresh();
    }

    public void Refresh()
    {
        // Only a collecting chest can become ready, so an opened one stays open although its keys
        // still suffice. With a package_keymax of 8, the eighth key makes it ready, and further
        // keys change nothing.
        if (Player.HolidayBoxState == Collecting && Player.HolidayBoxKeyCount >= Holiday.package_keymax)
            Player.HolidayBoxState = Ready;
        int state = Player.HolidayBoxState;
        Node.Require<Bar>("KeyProgess").Show(Player.HolidayBoxKeyCount, Holiday.package_keymax);
        (Node["KeyProgess"].Active, Node["Obj_Recive"].Active) = (state == Collecting, state == Ready);
        Node.Require<Button>().Interactable = state is Collecting or Ready;
        Node.Require<Rig>("Anim_Package")
            .Play(
                state switch
                {
                    Collecting => "idle",
                    Ready => "dailing",
                    _ => "open_idle",
                },
                loop: true
            );
    }

    /// <summary>Shows a key, which is credited already, rising from its square and flying here.</summary>
    public IEnumerator<Wait> ReceiveKey(Node from)
    {
        const float RiseSeconds = 0.26f;
        var key = Node.Parent!.AddChild(
            Ui.Icon("effect_HolidayKey_Flay", 130, "item_70").Scaled(0).With(ResultParts.Sparks("Sparks"))
        );
        key.WorldPosition = from.WorldPosition;
        SoundManager.Instance.PlayEffectSound(SoundName.KeyWon);
        key.TweenScale(1, RiseSeconds);
        yield return Wait.For(key.TweenLocalY(key.LocalPosition.Y + 100, RiseSeconds));

        key["Sparks"].Burst();
        // The flight keeps a steady speed but never gets too short to see: 9 units take 0.5
        // seconds, while 1.8 units would take 0.1 and are given 0.17.
        float seconds = Math.Max(
            LeastKeySeconds,
            Vector2.Distance(key.WorldPosition, Keyhole.WorldPosition) / KeyUnitsPerSecond
        );
        // The key hangs beside the chest and the keyhole deep inside it, so the target is
        // converted to the coordinates of the key's parent.
        yield return Wait.For(
            key.TweenLocal(key.Parent!.CanvasToLocal(Keyhole.CanvasPosition), seconds).Delay(0.5f)
        );

        key.Destroy();
        SoundManager.Instance.PlayEffectSound(SoundName.KeyLands);
        Node["KeyProgess/Sparks"].Burst();
        Keyhole.Bump();
        // Comes last because the final key makes Refresh hide the bar, and the sparks and the bump
        // with it.
        Refresh();
    }

    void MarkOpened()
    {
        Player.HolidayBoxState = Opened;
        Refresh();
    }
}
