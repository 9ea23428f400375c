using System.Diagnostics.CodeAnalysis;

namespace SkilletStreet.Toolkit;

/// <summary>The game's stock animations. This file has those of windows and of the items that appear in them.</summary>
public static partial class AnimTween
{
    public const float PopSeconds = 0.3f;

    public static Tween WindowPopUp(Node target, float size = 1) =>
        target.Scaled(0).TweenScale(size, PopSeconds).Eased(Ease.OutBack);

    public static Tween WindowPopDown(Node target, float timer = PopSeconds) =>
        target.TweenScale(0, timer).Eased(Ease.InBack);

    public static Tween WindowPopDown(Node target, Action? action) =>
        WindowPopDown(target).OnComplete(action);

    /// <summary>Opens with a long wobble.</summary>
    public static Sequence PopWindow(Node target) =>
        target
            .Scaled(0.3f)
            .Sequence()
            .Append(target.TweenScale(1.08f, 0.2333f))
            .Append(target.TweenScale(0.95f, 0.2333f))
            .Append(target.TweenScale(1.06f, 0.3333f))
            .Append(target.TweenScale(1, 0.18f));

    /// <summary>Takes the first scale at once; after the delay the item is activated and grows.</summary>
    [return: NotNullIfNotNull(nameof(target))]
    public static Tween? ItemDelayPopUp(
        Node? target,
        float delayTime,
        float timer = PopSeconds,
        float initsize = 0,
        float size = 1,
        bool HasEase = true
    ) => ItemDelayPopUp(target, delayTime, new Vector2(initsize), new Vector2(size), timer, HasEase);

    [return: NotNullIfNotNull(nameof(target))]
    public static Tween? ItemDelayPopUp(
        Node? target,
        float delayTime,
        Vector2 initsize,
        Vector2 targetSize,
        float timer,
        bool HasEase
    ) =>
        Appearing(target?.Scaled(initsize.X, initsize.Y).TweenScale(targetSize, timer), target, delayTime)
            ?.Eased(HasEase ? Ease.OutBack : Ease.OutQuad);

    [return: NotNullIfNotNull(nameof(target))]
    public static Tween? ItemDelayPopDown(
        Node? target,
        float delayTime,
        float timer,
        float initsize,
        float size
    ) => ItemDelayPopUp(target, delayTime, timer, initsize, size, HasEase: false);

    [return: NotNullIfNotNull(nameof(target))]
    public static Tween? ItemFillAmount(
        Image? target,
        int initvalue,
        int endvalue,
        float delayTime,
        float timer
    )
    {
        target?.Fill = initvalue;
        return Appearing(target?.TweenFill(endvalue, timer), target?.Node, delayTime);
    }

    [return: NotNullIfNotNull(nameof(target))]
    public static Tween? ItemPointLocalMove(
        Node? target,
        float delayTime,
        Vector2 initPos,
        Vector2 targetPos,
        float timer
    )
    {
        target?.LocalPosition = initPos;
        return Appearing(target?.TweenLocal(targetPos, timer), target, delayTime);
    }

    /// <summary>Fades, and then takes its first alpha back: hide it in the same step to keep it away.</summary>
    public static Tween FadeImage(Graphic fadeTarget, float endValue, float animDur)
    {
        var alpha = fadeTarget.Alpha;
        return fadeTarget.TweenAlpha(endValue, animDur).OnEnd(() => fadeTarget.Alpha = alpha);
    }

    /// <summary>Fades all below the node in (<paramref name="isFade"/>) or out, as <see cref="FadeImage"/> does.</summary>
    /// <returns>The fade of the first image that needed one.</returns>
    public static Tween? FadeAway(Node targetParent, bool isFade, float animDur)
    {
        const float Unnoticed = 0.04f;
        var end = isFade ? 1 : 0;
        Tween? first = null;
        foreach (
            var graphic in targetParent
                .GetAllBelow<Graphic>()
                .Where(graphic => Math.Abs(graphic.Alpha - end) > Unnoticed)
        )
        {
            var fade = FadeImage(graphic, end, animDur);
            first ??= graphic is Image ? fade : null;
        }
        return first;
    }

    static Tween? Appearing(Tween? tween, Node? target, float delay) =>
        tween?.Delay(delay).OnStart(() => target?.Active = true);
}
