/*
 * Mirrors a ComboMeter as five flame pips over a shrinking line. LateUpdate copies the meter's
 * count and hold share onto the nodes, so nothing has to notify the gauge of a change, and it
 * draws nothing until Meter is assigned. Layout builds the nodes, and the component finds them
 * again by the names given there. Freeze works the other way and writes IsFrozen back to the
 * meter.
 */
namespace SkilletStreet.LevelUi.Hud;

/// <summary>A flame for each dish of the running combo, over a line that drains until the next must land.</summary>
sealed class ComboGauge : Component
{
    public const string Name = "Combo";

    const int PipCount = 5;
    const float PipPitch = 44;

    public ComboMeter? Meter { get; set; }

    Image Hold => field ??= Node.Require<Image>("Progess");
    Node[] Pips => field ??= [.. Enumerable.Range(1, PipCount).Select(number => Node[$"Combo{number}"])];

    public static Node Layout() =>
        Ui.Plate(Name, "hud_pill", 252, 54, Ui.Image("Progess", "hud_line").At(0, -17))
            .With(Enumerable.Range(1, PipCount).SelectMany(Pip))
            .At(-118, HudLayout.LowerLine)
            .With<ComboGauge>();

    /// <summary>Flies a skill's effect onto the gauge, where it holds the combo for some seconds.</summary>
    public void Freeze(BuffAnim effect, float seconds)
    {
        var node = effect.Node;
        node.TweenScale(1.9f, 0.5f).Eased(Ease.Linear).Loop(2, LoopMode.Yoyo);
        node.TweenWorldPath(
                BezierUtils.GetBeizerList(node.WorldPosition, Vector2.Zero, Node.WorldPosition, 10),
                1
            )
            .OnComplete(() =>
            {
                SoundManager.Instance.PlayEffectSound(SoundName.ComboFrozen);
                // The combo is held only once the effect has landed, so the meter keeps running
                // during the flight.
                Meter!.IsFrozen = true;
                effect.TimerTwinkleComplete(
                    seconds,
                    () =>
                    {
                        Meter.IsFrozen = false;
                        node.Destroy();
                    }
                );
            });
    }

    protected override void LateUpdate()
    {
        if (Meter is null)
            return;
        Hold.Fill = Meter.HoldShare;
        for (int i = 0; i < PipCount; i++)
        {
            bool isLit = i < Meter.Count;
            // Compares with the pip's state from the previous pass, so the pop plays once as a
            // flame lights; it has to come before Active is overwritten below.
            if (isLit && !Pips[i].Active)
                AnimTween.WindowPopUp(Pips[i]);
            Pips[i].Active = isLit;
        }
    }

    static IEnumerable<Node> Pip(int number)
    {
        // Centres the row on the middle pip: numbers 1 to 5 give x of -88, -44, 0, 44 and 88.
        var at = new Vector2((number - (PipCount + 1) / 2f) * PipPitch, 4);
        return
        [
            Ui.Icon($"Socket{number}", 34, "icon_flame")
                .At(at)
                .Set<Image>(ember => (ember.Grey, ember.Alpha) = (true, 0.35f)),
            Ui.Icon($"Combo{number}", 46, "icon_flame").At(at + new Vector2(0, 4)).Hidden(),
        ];
    }
}
