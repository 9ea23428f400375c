/*
 * Plays a skill's figure, flies it along a curve and runs a countdown that ends in a callback.
 * Callers start animation, flight and timer separately, while Update moves only the countdown. The
 * node destroys itself once the level is won, except in the endless challenge, or when the lose
 * panel is shown.
 */
namespace SkilletStreet.Level.Boosters;

/// <summary>The candy, cake or spoon of a chef skill on its way to a customer, with a countdown that stops for a pause.</summary>
public sealed class BuffAnim : Component
{
    const string Figure = "Anim_PropSkill";
    const string Hearts = "Anim_AiXin";

    Action? expired;
    float secondsLeft;

    public void PlayBuffAnim(string animName, bool isLoop, Action? animaComplete = null) =>
        Node.Require<Rig>(Figure).Play(animName, isLoop, animaComplete);

    public void ShowAnxin(Vector2 position, string animName, bool isLoop)
    {
        // Of the templates below only the cake has this node, so for the others the call does
        // nothing.
        if (Node.Get<Rig>(Hearts) is not { } hearts)
            return;
        hearts.Node.WorldPosition = position;
        hearts.Node.Active = true;
        hearts.Play(animName, isLoop);
    }

    /// <summary>
    /// A second call replaces both time and callback, so a callback still waiting is dropped
    /// without running.
    /// </summary>
    public void TimerTwinkleComplete(float totalTimer, Action complete) =>
        (secondsLeft, expired) = (totalTimer, complete);

    /// <summary>Flies in a curve that bends toward a point, shrinking on the way.</summary>
    internal Tween Fly(Vector2 bend, Vector2 target, float scale)
    {
        const float seconds = 0.4f;
        const int segments = 10;
        Node.TweenScale(scale, seconds);
        return Node.TweenWorldPath(
            BezierUtils.GetBeizerList(Node.WorldPosition, bend, target, segments),
            seconds
        );
    }

    protected override void Update()
    {
        var level = ShopManager.Instance;
        // The countdown is touched only while above zero, so the callback fires once, on the step
        // that crosses it: 0.01 left less 0.02.
        if (
            (level.HasWon && !GameManager.Instance.GameType_Challenge_Infinite)
            || GameLosePanel.Shown is not null
        )
            Node.Destroy();
        else if (!level.GamePause && secondsLeft > 0 && (secondsLeft -= Time.Delta) <= 0)
            expired?.Invoke();
    }

    [TemplateSet]
    static IEnumerable<Template> Effects() =>
        [Effect("skill_candy"), Effect("skill_cake", hearts: true), Effect("skill_spoon")];

    static Template Effect(string rig, bool hearts = false) =>
        new(
            rig,
            () => new Node(rig, Ui.Rig(Figure, rig), hearts ? Ui.Rig(Hearts, "skill_hearts").Hidden() : null)
        );
}
