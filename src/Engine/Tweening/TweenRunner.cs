/*
 * Holds a world's tweens and moves them on with each Advance. A tween adds itself when
 * constructed; killing only marks it, and the sweep that ends Advance drops it, so indices stay
 * valid while callbacks add or kill tweens. Nested tweens are passed over and swept out too, since
 * their sequence drives them.
 */
namespace SkilletStreet.Engine.Tweening;

/// <summary>Plays a world's tweens in the order in which they were made, so the later one wins a property.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject owner)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // A node answers for its components' tweens as well as its own.
            if (
                !tween.IsNested
                && (
                    tween.Owner == owner
                    || (owner is Node node && tween.Owner is Component part && node.Components.Contains(part))
                )
            )
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        // With the count taken first, tweens made by a callback wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(seconds);
            }
            catch (Exception fault)
            {
                // Killing the tween keeps it from throwing again on the next frame, and the others
                // still play.
                Log.Error(fault);
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
