namespace SkilletStreet.Menu.Strips;

/// <summary>A strip of the HUD: it keeps one button for each of its icons that is unlocked and has something to offer.</summary>
public abstract class IconStrip : Component
{
    protected const float SlideSeconds = 0.3f;

    readonly Dictionary<string, StripButton> buttons = [];
    Vector2 home;
    Tween? slide;

    protected static bool IsHoliday => !GameManager.Instance.CheckMainScene();

    protected IEnumerable<StripButton> Buttons => buttons.Values;

    protected abstract Node Content { get; }

    /// <summary>The strip's number in <see cref="OpeniconData.content"/>.</summary>
    protected abstract int Number { get; }

    protected abstract IReadOnlyList<StripIcon> Icons { get; }

    protected virtual float Scale => 1;

    protected virtual float FoldSeconds => SlideSeconds;

    /// <summary>Brings the strip up to date. An icon that stays keeps its node, so a flight or a hand can go on aiming at it.</summary>
    public virtual void Init()
    {
        var wanted = Wanted().ToList();
        foreach (
            var name in buttons.Keys.Where(name => !wanted.Exists(entry => entry.Icon.Name == name)).ToList()
        )
        {
            buttons.Remove(name, out var gone);
            gone!.Node.Hidden().Destroy();
        }
        foreach (var (icon, badgeClip) in wanted)
        {
            if (!buttons.TryGetValue(icon.Name, out var button))
                buttons[icon.Name] = button = Content
                    .AddChild(StripButton.Layout(icon, badgeClip).Scaled(Scale))
                    .Require<StripButton>();
            button.Node.BringToFront();
            button.Refresh();
        }
        LayoutGroup.Rebuild(Content);
    }

    /// <summary>The icon's node, in view; null if it is not on this strip.</summary>
    public virtual Node? Reveal(string name) => buttons.GetValueOrDefault(name)?.Node;

    /// <summary>Slides off the screen, or back.</summary>
    public Tween ChangeHoldPanel(bool isShow)
    {
        slide?.Kill();
        return slide = isShow
            ? Node.TweenAnchored(home, SlideSeconds).Eased(Ease.InOutBack)
            : Node.TweenAnchored(Folded(home), FoldSeconds).Eased(Ease.InCubic);
    }

    protected override void OnCreate() => home = Node.AnchoredPosition;

    protected abstract Vector2 Folded(Vector2 shownAt);

    protected virtual bool IsUnlocked(OpeniconData row) => Tools.IsUnlockOpeniconDataIcon(row);

    protected virtual List<OpeniconData> Rows() =>
        Tools.SortOpeniconData(
            IsHoliday
                ? Tools.GetOpeniconDatasByHolidayContent(Number)
                : Tools.GetOpeniconDatasByContent(Number),
            true,
            IsHoliday
        );

    protected virtual IEnumerable<(StripIcon Icon, string BadgeClip)> Wanted()
    {
        foreach (
            var row in Rows()
                .Where(row => !Cell.IsNone(row.control) && !Cell.IsNone(row.resourcesName) && IsUnlocked(row))
        )
        {
            var icon = Icons.FirstOrDefault(icon => icon.Name == row.resourcesName);
            if (icon is null || MenuUIManager.Instance.GetChildTransfromByUrl(row.control) != Content)
                Log.Error($"Icon获得 parent 为空  control: {row.control}====> id：{row.id}");
            else if (icon.IsShown())
                yield return (icon, row.redpoint_anim);
        }
    }
}
