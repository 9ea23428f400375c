/*
 * Builds and drives effects kept as named children of a button, so an owner must hold Badge before
 * ShowBadge and Sparkles before Pulse.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>What the map's buttons have in common: the badge and the pulse of a landing reward.</summary>
static class HudParts
{
    public const string BadgeName = "RedPoint";
    public const string BadgeBeat = "animation";
    public const string BadgeWiggle = "animation2";

    const string SparklesName = "Sparkles";
    const float PulseSeconds = 0.1f;

    public static Node Badge() => Ui.Rig(BadgeName, "strip_badge").Hidden();

    public static void ShowBadge(Node owner, bool shown, string clip = BadgeBeat)
    {
        var badge = owner.Require<Rig>(BadgeName);
        badge.Node.Active = shown;
        // The clip starts only when it differs from the current one, so repeated refreshes do not
        // restart the loop.
        if (shown && badge.CurrentClip != clip)
            badge.Play(clip, loop: true);
    }

    public static Node Sparkles() => Ui.Rig(SparklesName, "fx_burst");

    /// <param name="owner">Holds the <see cref="Sparkles"/>.</param>
    public static Tween Pulse(Node owner, Node target, float swollen, float settled)
    {
        owner.Require<Rig>(SparklesName).Play("animation");
        // Swells and settles in 0.1 seconds each, 0.2 in all, with the sparkles already started.
        return target
            .Sequence()
            .Append(target.TweenScale(swollen, PulseSeconds))
            .Append(target.TweenScale(settled, PulseSeconds));
    }
}
