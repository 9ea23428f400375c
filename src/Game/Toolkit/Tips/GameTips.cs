namespace SkilletStreet.Toolkit;

/// <summary>The toast: it pops up, waits to be read, and rises as it fades.</summary>
public sealed class GameTips : MessageTip
{
    public const string Key = "Tips/Tips";

    /// <summary>How far the usual toast rises as it fades.</summary>
    public const float Rise = 100;

    const float RiseSeconds = 1.8f;

    [Template(Key)]
    static Node Layout() => Layout("tip_toast", Color.White, new GameTips());

    public void ShowMessage(string message, int linesize, Action? complete, float rise = Rise)
    {
        Write(message, linesize);
        Sequence()
            .Append(Node.Scaled(0.6f).TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Wait(0.7f)
            .Append(Node.TweenAnchoredY(Node.AnchoredPosition.Y + rise, RiseSeconds))
            .Join(Node.TweenAlpha(0, RiseSeconds).Eased(Ease.InCubic))
            .OnComplete(() => End(complete));
    }
}
