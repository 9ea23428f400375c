/*
 * Plays the opening of a gift box as a chain of timed steps on one set of rigs. Arrive resets the
 * stage and starts the coroutine Land, which flies the box in, lands it and leaves it shaking in a
 * loop before it calls back. BurstOpen then ends the shaking and reports when the contents may be
 * shown. Play joins the two with a single shake between them, while a caller of Arrive must call
 * BurstOpen itself.
 */
namespace SkilletStreet.Rewards;

/// <summary>A gift box that flies to the middle of its parent, lands, shakes and bursts open.</summary>
public sealed class GiftBoxStage : Component
{
    const float UnitsPerSecond = 12;
    const float LandedSize = 1.4f;

    Rig Box => Node.Require<Rig>("Animation");

    public static Node Layout(string name = "Stage") =>
        Ui.Group(
                name,
                Ui.Rig("Shine", "fx_shine", "animation").Scaled(1.6f).Hidden(),
                Ui.Rig("Dust", "fx_poof").Scaled(3).At(0, -150).Hidden(),
                Ui.Rig("Animation", "gift_box")
                    .With(
                        new Node("Sparks")
                            .Sized(160, 160)
                            .With(new Particles("fx_sparkle") { Loop = true, Lifetime = 0.5f })
                    ),
                Ui.Rig("Confetti", "fx_confetti").Scaled(1.8f).At(0, 80).Hidden()
            )
            .Scaled(1.3f)
            .With<GiftBoxStage>();

    /// <param name="from">The world position where the box starts.</param>
    /// <param name="opened">Runs when it is time to show what was inside.</param>
    public void Play(string skin, Vector2 from, float startSize, Action opened) =>
        Arrive(skin, from, startSize, () => Box.Play("idle", then: () => BurstOpen(opened)));

    /// <summary>Flies in and lands, and then shakes until <see cref="BurstOpen"/>.</summary>
    public void Arrive(string skin, Vector2 from, float startSize, Action landed)
    {
        // A stage can be played again, so the coroutine of an earlier run is stopped before the
        // parts that it moves are reset.
        StopCoroutines();
        foreach (var effect in Node.Children)
            effect.Active = effect == Box.Node;
        Box.Reinitialise();
        Box.Skin = skin;
        Box.Node.Scaled(startSize).WorldPosition = from;
        Run(Land(from, landed));
    }

    public void BurstOpen(Action opened)
    {
        // The callback comes 0.9 seconds after the opening clip starts, 0.6 of them after the
        // confetti.
        Node["Shine"].Active = false;
        Step("lingqu", SoundName.GiftBoxShakes, SoundName.GiftBoxOpens);
        Sequence().Wait(0.3f).Call(() => Burst("Confetti")).Wait(0.6f).Call(opened);
    }

    IEnumerator<Wait> Land(Vector2 from, Action landed)
    {
        var sound = SoundManager.Instance;
        var to = Node.WorldPosition;
        // Keeps the speed even, but gives short flights time to be seen: 24 units take 2 seconds,
        // while 3 units would take 0.25 and get 0.4.
        var seconds = Math.Max(0.4f, Vector2.Distance(from, to) / UnitsPerSecond);
        Box.Play("idle2").Node["Sparks"].Active = true;
        sound.PlayEffectSound(SoundName.GiftBoxFlies);
        // Not waited for: it grows the box during the flight and lasts just as long.
        Box.Node.TweenScale(LandedSize, seconds);
        yield return Wait.For(
            Box.Node.TweenWorldPath(BezierUtils.GetBeizerList(from, to + new Vector2(0, 4), to, 25), seconds)
        );

        Box.Node["Sparks"].Active = false;
        Burst("Dust");
        yield return Step("luodi", SoundName.GiftBoxFlies, SoundName.GiftBoxLands);
        Node["Shine"].Active = true;
        Step("idle", SoundName.GiftBoxLands, SoundName.GiftBoxShakes, loop: true);
        landed();
    }

    /// <summary>
    /// Not an iterator, so the clip and sound start at the call, even where the returned wait is
    /// dropped. The sound before is stopped first, so that two steps do not sound together.
    /// </summary>
    Wait Step(string clip, string soundBefore, string sound, bool loop = false)
    {
        var over = false;
        SoundManager.Instance.StopEffectSound(soundBefore);
        SoundManager.Instance.PlayEffectSound(sound);
        Box.Play(clip, loop, then: () => over = true);
        return Wait.Until(() => over);
    }

    void Burst(string effect) => Node.Require<Rig>(effect).Play("animation").Node.Active = true;
}
