namespace SkilletStreet.Toolkit;

/// <summary>The kitchen's hint bubble: it bounces twice and melts away.</summary>
public sealed class ShopOnlyTips : MessageTip
{
    public const string Key = "Tips/ShopOnlyTips";

    const float Swollen = 1.15f;

    // It belongs to the kitchen, so a panel covers it.
    [Template(Key)]
    static Node Layout() =>
        Layout("ui_bubble", Palette.Ink, new ShopOnlyTips()).Set<Node>(tip => tip.SortOrder = null);

    public void ShowMessage(string message, int linesize, Action? complete)
    {
        Write(message, linesize);
        Node.Scaled(0.7f).Alpha = 0;
        Node.TweenAlpha(1, 0.3f);
        Bounce(Bounce(Sequence()))
            .Append(Node.TweenScale(Swollen, 0.35f))
            .Join(Node.TweenAlpha(0, 0.35f))
            .OnComplete(() => End(complete));
    }

    Sequence Bounce(Sequence sequence) =>
        sequence.Append(Node.TweenScale(Swollen, 0.35f)).Append(Node.TweenScale(1, 0.15f)).Wait(0.4f);
}
