/*
 * Turns a StripIcon into a tappable node with picture, caption plate, parts, badge and sparkles.
 * IconStrip builds it through Layout, keeps it by name and calls Refresh whenever the strip is
 * brought up to date; a tap opens the icon's target and refreshes too. The record is only read
 * here, and its functions are called anew on each refresh.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>A <see cref="StripIcon"/> on screen.</summary>
public sealed class StripButton(StripIcon icon, string badgeClip) : Component
{
    public const float Height = 176;

    const string PlateName = "ProgessBG";

    public bool HasBadge => Node[HudParts.BadgeName].Active;

    Bar Plate => field ??= Node.Require<Bar>(PlateName);

    /// <summary>
    /// The order of children is a rule: picture, plate, then the parts, because Refresh finds the
    /// parts by position.
    /// </summary>
    public static Node Layout(StripIcon icon, string badgeClip) =>
        new Node(
            icon.Name,
            Ui.Icon(Ui.IconName, 150, icon.Sprite).At(0, 12),
            Ui.Plate(
                    PlateName,
                    Surface.Dark,
                    184,
                    50,
                    Ui.Image("Fill", "ui_bar_go").Stretch(6, 6),
                    Ui.Caption(Ui.TextName, "", 168, 46, 33).Set<Label>(label => label.Wrap = false)
                )
                .With<Bar>()
                .At(0, -62)
        )
            .With(icon.Parts.Select(part => part.Build()).ToList())
            .With(HudParts.Badge().At(56, 60), HudParts.Sparkles())
            .Sized(184, Height)
            .Tappable()
            .With(new StripButton(icon, badgeClip));

    public void Refresh()
    {
        // The picture and the plate come before the parts, so part 0 is child 2. A child added
        // ahead of them must raise this number.
        const int FirstPart = 2;
        HudParts.ShowBadge(Node, icon.Badge?.Invoke() ?? false, icon.BadgeClip?.Invoke() ?? badgeClip);
        Plate.Share = icon.Progress?.Invoke() ?? 0;
        for (var i = 0; i < icon.Parts.Count; i++)
            icon.Parts[i].Draw(Node.Children[FirstPart + i]);
        ShowCaption();
    }

    public Tween Pulse()
    {
        // The new amount is drawn before the swelling starts.
        Refresh();
        return HudParts.Pulse(Node, Node, icon.Pulse.Swollen, icon.Pulse.Settled);
    }

    protected override void OnCreate()
    {
        Node.OnTap(() =>
        {
            icon.Open?.Invoke();
            Refresh();
        });
        icon.OnPlaced?.Invoke();
        // The clock redraws the caption alone; badge, fill and parts wait for the next Refresh.
        if (icon.SecondsLeft is not null)
            Every(1, 1, ShowCaption);
    }

    /// <summary>
    /// Tries countdown, then caption, then title. At 0 seconds, or without a countdown, the caption
    /// is asked, and only null leads on to the title.
    /// </summary>
    void ShowCaption() =>
        Plate.Text = icon.SecondsLeft?.Invoke() is > 0 and var seconds
            ? Countdown.Format(seconds)
            : icon.Caption?.Invoke() ?? GameData.Instance.GetLanguage(icon.TitleId);
}
