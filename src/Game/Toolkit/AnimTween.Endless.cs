namespace SkilletStreet.Toolkit;

// Animations that run until they are killed or their node is destroyed.
public static partial class AnimTween
{
    public static Tween Breathe(Node target, float initsize, float targetsize, float timer) =>
        target.Scaled(initsize).TweenScale(targetsize, timer).Loop(loopMode: LoopMode.Yoyo);

    public static Tween ShopInfoStar(Image imgTarget) =>
        Blink(imgTarget, 0, 0.7f, Color.White.WithAlpha(0.35f)).Loop();

    public static Tween ChangeCookingScale(Node target, Vector2 v3_Target, float timer) =>
        Pulse(target, Vector2.One, v3_Target, timer).Loop();

    /// <summary>Throbs twice and, <paramref name="timer"/> seconds into each pass, spins to the angle.</summary>
    public static Tween ChangeImgCookingSpin(Node target, float degrees, float timer) =>
        Pulse(target, Vector2.One, new Vector2(1.2f), 0.3f)
            .Append(Pulse(target, Vector2.One, new Vector2(1.2f), 0.3f))
            .Insert(timer, target.TweenRotation(degrees, 0.8f))
            .Loop();

    public static Tween ChangeFoodListCookedColor(Image img_Target, float timer, Color color_Target) =>
        Blink(img_Target, 0, timer, color_Target).Loop();

    /// <summary>The blink of food that will burn if left: once at once, then after every second's rest.</summary>
    /// <returns>The tweens to kill when the blinking must end. The list grows after the first blink.</returns>
    public static List<Tween> ChangeCookedColor(Image img_Target, float timer, Color color_Target)
    {
        List<Tween> blinks = [];
        blinks.Add(
            Blink(img_Target, 0, timer, color_Target)
                .OnComplete(() => blinks.Add(Blink(img_Target, 1, timer, color_Target).Loop()))
        );
        return blinks;
    }

    /// <summary>One pass from a scale to another and back.</summary>
    public static Sequence Pulse(Node target, Vector2 rest, Vector2 peak, float secondsEach) =>
        target
            .Scaled(rest.X, rest.Y)
            .Sequence()
            .Append(target.TweenScale(peak, secondsEach))
            .Append(target.TweenScale(rest, secondsEach));

    static Sequence Blink(Image image, float rest, float secondsEach, Color tint)
    {
        image.Color = Color.White;
        return image
            .Sequence()
            .Wait(rest)
            .Append(image.TweenColor(tint, secondsEach))
            .Append(image.TweenColor(Color.White, secondsEach));
    }
}
