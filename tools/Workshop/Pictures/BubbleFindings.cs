using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>What the chef's box of a lesson step hides that the player must read while it speaks: the title of the
/// panel that the step teaches and the words that go with what it frames there, such as an offer's, or what a waiting
/// customer orders; and the frame of its own step, whose rim shows the player what to tap.</summary>
public static class BubbleFindings
{
    /// <summary>Letters drawn fainter than this do not read, and are not missed.</summary>
    private const float Faint = 0.3f;

    /// <summary>
    /// The words that are still known to be hidden, as "step: the words' node", a line each in <see cref="KnownFile"/>:
    /// a list that may only shrink, since the check names a cover missing from it and a line of it whose cover has gone.
    /// </summary>
    public const string KnownFile = "lesson-covers.txt";

    public static IReadOnlySet<string> Known { get; } = RimCuts.KnownLines(KnownFile);

    /// <param name="covers">Where every panel's words that the box hides are added, the known ones with the new.</param>
    public static IEnumerable<string> Of(World world, GuideItem step, ISet<string>? covers = null)
    {
        var box = step.Node["Dialogue/DialogueBg"];
        if (!box.ActiveInTree)
            yield break;
        var plate = box.CanvasRect;
        var name = $"the chef's box of lesson step {GuideManager.Instance.curGuide?.id}";
        var list = new DrawList();
        list.Collect(world.Root);
        if (OverFrame(list, step) is { IsEmpty: false } over)
            yield return $"{name} lies over its own frame, {over.Size.X:0}x{over.Size.Y:0} px";
        var panel = Taught(world, step);
        if (panel is null && world.Find<GuestManager>() is { } guests)
            foreach (var (seat, guest) in guests.mOnlineGuest.Index())
                if (
                    guest is { IsShowNeed: true, Bubble: { IsShown: true } order }
                    && Overlaps(list, plate, order.Node)
                )
                    yield return $"{name} covers the order of the customer who came {Ordinal(seat + 1)}";
        if (panel is null)
            yield break;
        for (var i = 0; i < list.Count; i++)
            if (
                list[i] is { Graphic: Label { Text.Length: > 0 } label } entry
                && entry.Alpha * label.Alpha >= Faint
                && Reads(label.Node, panel, step.FramedThing)
                && !TextFindings.InkOf(label, entry).Intersect(entry.Clip).Intersect(plate).IsEmpty
            )
            {
                var cover = $"{GuideManager.Instance.curGuide?.id}: {label.Node.Name}";
                covers?.Add(cover);
                if (!Known.Contains(cover))
                    yield return $"{name} covers {label.Node.Path} \"{label.Text}\" of the panel it teaches";
            }
    }

    /// <summary>Where the box, its plate and the chef who leans out of it, as they are drawn, lie over the frame's rim
    /// or what it opens on; the faint glow outside the rim hides nothing.</summary>
    private static Box OverFrame(DrawList list, GuideItem step)
    {
        if (step.Node.Require<GuideSpotlight>(GuideSpotlight.NodeName).SolidRim is not { } rim)
            return default;
        var dialogue = step.Node["Dialogue"];
        var over = default(Box);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var drawn = entry.Graphic switch
            {
                Image image when image.Node.IsWithin(dialogue) => image.ShownArea,
                Rig rig when rig.Node.IsWithin(dialogue) => rig.ShownBounds(),
                _ => default,
            };
            if (drawn.IsEmpty)
                continue;
            var part = drawn.Transformed(entry.ToCanvas).Intersect(entry.Clip).Intersect(rim);
            if (!part.IsEmpty)
                over = over.IsEmpty ? part : over.Union(part);
        }
        return over;
    }

    /// <summary>The panel over which the step frames or lights what it teaches.</summary>
    private static Panel? Taught(World world, GuideItem step) =>
        (step.Framed ?? step.Lit) is not null
        && world.Find<Panels>()?.Top is { Window.ActiveInTree: true } top
            ? top
            : null;

    /// <summary>The panel's title, and the words that stand in the group of what the step frames, but for those of a
    /// list, which name the list's other entries.</summary>
    private static bool Reads(Node words, Panel panel, Node? framed) =>
        words.IsWithin(panel.Window)
        && (
            IsTitle(words, panel)
            || framed?.Parent is { } group
                && words.IsWithin(group)
                && !words.IsWithin(framed)
                && words.GetAbove<ScrollView>() is null
        );

    private static bool IsTitle(Node words, Panel panel) =>
        panel.Window.Descendants().FirstOrDefault(node => node.Name == Ui.TitleName) is { } title
        && words.IsWithin(title);

    /// <summary>Whether a picture of the order shows under the box.</summary>
    private static bool Overlaps(DrawList list, Box plate, Node order)
    {
        for (var i = 0; i < list.Count; i++)
            if (
                list[i] is { Graphic: Image image } entry
                && image.Node.IsWithin(order)
                && !image.ShownArea.Transformed(entry.ToCanvas).Intersect(entry.Clip).Intersect(plate).IsEmpty
            )
                return true;
        return false;
    }

    private static string Ordinal(int n) =>
        n switch
        {
            1 => "first",
            2 => "second",
            3 => "third",
            _ => $"{n}th",
        };
}
