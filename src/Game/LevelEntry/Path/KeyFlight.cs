/*
 * Plays the key's way from its level to the gift box as a coroutine: it pops up, lifts while the
 * path scrolls to the end, flies, lands and rolls the count. The box should have been shown with
 * keyIsArriving, or the roll has nothing to do.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Flies the key just won from its level into the gift box.</summary>
internal static class KeyFlight
{
    private static readonly Vector2 Lift = new(-50, 60);

    public static IEnumerator<Wait> Play(Node stage, LevelPath path, int level)
    {
        var source = path.NodeOf(level);
        var key = stage.AddChild(Layout());
        // Without a source the error is logged and the key still flies, from where it was added.
        if (source is null)
            Log.Error($"The key of level {level} has no place on the path.");
        else
            key.CanvasPosition = source.Key.CanvasPosition;
        SoundManager.Instance.PlayInterfaceSound(SoundName.KeyWon);
        key.TweenScale(1.6f, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        key.TweenLocal(key.LocalPosition + Lift, 0.2f);
        path.ScrollToEnd();
        yield return Wait.Seconds(0.6f);

        key.TweenScale(1, 0.5f);
        // The target is read once, as the flight starts, so the scroll gets 0.6 seconds to bring
        // the box into place first.
        yield return Wait.For(key.TweenWorld(path.Box.Key.WorldPosition, 0.5f).Eased(Ease.InCirc));

        SoundManager.Instance.PlayEffectSound(SoundName.KeyLands);
        key.Destroy();
        yield return Wait.For(path.Box.TakeKey());
        path.GlideTo(path.Selected);
    }

    private static Node Layout() =>
        Ui.Group(
                "LevelKey",
                Ui.Rig("Twinkle", "fx_twinkle", "animation").Scaled(0.4f),
                Ui.Icon(Ui.IconName, 72, "icon_key")
            )
            .With(new Trail { Color = Palette.Gold });
}
