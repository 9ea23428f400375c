namespace SkilletStreet.Toolkit;

// The animations of stations, food and the level's HUD.
public static partial class AnimTween
{
    public static Tween TimerBackDisplay(Node target) => Squash(target.Scaled(0), 1, 1, PopSeconds);

    public static Tween TimerBackDisappear(Node target) => Squash(target, 0, 0, PopSeconds);

    /// <summary>The booster's mark rises and pales.</summary>
    public static Tween PropEffect_QuickCooker(Node target, float timer, float delayTimer)
    {
        target.Get<Image>()?.TweenAlpha(0.3f, timer).Delay(delayTimer);
        return target.TweenWorldY(target.WorldPosition.Y + 0.8f, timer).Delay(delayTimer);
    }

    /// <summary>The food wobbles as an ingredient lands; <paramref name="complete"/> runs at the first squash.</summary>
    public static Sequence FoodAddIngredients(Node? target, Action? complete)
    {
        var food = target.OrNull() ?? throw new ArgumentException(" 添加辅料 target 为空===>");
        return food.Sequence()
            .Append(Squash(food, 0.85f, 1.15f, 0.1f))
            .Call(complete)
            .Append(Squash(food, 1.1f, 1, 0.07f))
            .Append(Squash(food, 1, 1, 0.1f))
            .Append(Squash(food, 1.05f, 1, 0.02f))
            .Append(Squash(food, 1, 1, 0.1f));
    }

    public static Sequence Candy(Node? target, float size)
    {
        var candy = target.OrNull() ?? throw new ArgumentException(" 糖果动画 target 为空===>");
        return candy
            .Sequence()
            .Append(Squash(candy, 0.9f * size, 1.15f * size, 0.08f))
            .Append(Squash(candy, 1.15f * size, size, 0.05f))
            .Append(Squash(candy, size, size, 0.1f))
            .Append(Squash(candy, 1.15f * size, size, 0.02f))
            .Append(Squash(candy, size, size, 0.1f));
    }

    /// <summary>A press: to the size and back to 1, with <paramref name="complete"/> in between.</summary>
    public static void ShopButtomScaleTween(Node? target, float size, float animDur, Action? complete = null)
    {
        if (!target.Exists())
            return;
        Squash(target, size, size, animDur).OnComplete(() => Squash(target, 1, 1, animDur));
        // The press counts even if the target is gone by then, so long as the scene is not.
        if (complete is not null)
            Scenes.Root.After(animDur, complete);
    }

    /// <summary>Turns to each angle in turn.</summary>
    public static Sequence Sway(Node target, float secondsEach, params ReadOnlySpan<float> angles)
    {
        var sequence = target.Sequence();
        foreach (var angle in angles)
            sequence.Append(target.TweenRotation(angle, secondsEach));
        return sequence;
    }

    static Tween Squash(Node target, float x, float y, float seconds) =>
        target.TweenScale(new Vector2(x, y), seconds).Eased(Ease.InOutQuad);
}
