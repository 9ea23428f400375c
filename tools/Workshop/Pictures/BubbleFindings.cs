using SkilletStreet.Engine.Drawing;
using SkilletStreet.LevelUi.Hud;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>What the chef's box of a lesson step hides that the player must read while it speaks: the title of the
/// panel that the step teaches and the words that go with what it frames there, such as an offer's, or what a waiting
/// customer orders, which the arrow below its corner may not hide either; the frame of its own step, whose rim shows
/// the player what to tap; the chef of that panel; and the counters and buttons of the level's HUD. Nor may the pointing hand lie over the
/// box's own words.</summary>
public static class BubbleFindings
{
    /// <summary>The chef who speaks from the box, and who stands beside the windows after a level: the one over the
    /// other reads as two chefs.</summary>
    private const string ChefRig = "chef";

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
        var drawn = DrawnOf(list, step.Node["Dialogue"]);
        if (step.Node.Require<GuideSpotlight>(GuideSpotlight.NodeName).SolidRim is { } rim)
            if (Over(drawn, [rim]) is { IsEmpty: false } over)
                yield return $"{name} lies over its own frame, {over.Size.X:0}x{over.Size.Y:0} px";
        if (
            step.Node[GuideHand.Template] is { ActiveInTree: true } hand
            && Over(SweptBy(list, hand), WordsOf(list, box["Text"])) is { IsEmpty: false } hidden
        )
            yield return $"the hand of lesson step {GuideManager.Instance.curGuide?.id} lies over the chef's words, "
                + $"{hidden.Size.X:0}x{hidden.Size.Y:0} px";
        if (world.Find<GameUIManager>() is { Node.ActiveInTree: true } hud)
            foreach (
                var (part, pixels) in HudLayout.Counters(hud.Node).Select(part => (part, DrawnOf(list, part)))
            )
                if (
                    Over(drawn, pixels) is { IsEmpty: false } over
                    && Math.Min(over.Size.X, over.Size.Y) > ChefBoxClearance.CounterOverlap
                )
                    yield return $"{name} lies over the HUD's {part.Name}, {over.Size.X:0}x{over.Size.Y:0} px";
        var panel = Taught(world, step);
        if (panel is not null)
            foreach (
                var chef in panel.Window.GetAllBelow<Rig>().Where(rig => rig.Definition?.Name == ChefRig)
            )
                if (Over(drawn, DrawnOf(list, chef.Node)) is { IsEmpty: false } over)
                    yield return $"{name} lies over the chef of the panel that it teaches, {over.Size.X:0}x{over.Size.Y:0} px";
        var arrow = DrawnOf(list, box["Next"]);
        if (panel is null && world.Find<GuestManager>() is { } guests)
            foreach (var (seat, guest) in guests.mOnlineGuest.Index())
                if (guest is { IsShowNeed: true, Bubble: { IsShown: true } order })
                {
                    if (Overlaps(list, plate, order.Node))
                        yield return $"{name} covers the order of the customer who came {Ordinal(seat + 1)}";
                    else if (
                        Over(arrow, [.. order.Slots.SelectMany(dish => DrawnOf(list, dish))]) is
                        { IsEmpty: false } dish
                    )
                        yield return $"the arrow below {name} hides {dish.Size.X:0}x{dish.Size.Y:0} px of the dishes "
                            + $"that the customer who came {Ordinal(seat + 1)} orders";
                }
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

    /// <summary>The pictures under a node as they are drawn, on the canvas: images without the transparent margins of
    /// their sprites, and rigs part by part where their parts show, so that the chef's hat and the hand that she
    /// raises inside her box are not taken for one box as wide as both.</summary>
    private static List<Box> DrawnOf(DrawList list, Node under)
    {
        var drawn = new List<Box>();
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            List<Box> shown = entry.Graphic switch
            {
                Image image when image.Node.IsWithin(under) => [image.ShownArea],
                Rig rig when rig.Node.IsWithin(under) => rig.ShownParts(),
                _ => [],
            };
            foreach (var area in shown)
                if (
                    !area.IsEmpty
                    && area.Transformed(entry.ToCanvas).Intersect(entry.Clip) is { IsEmpty: false } part
                )
                    drawn.Add(part);
        }
        return drawn;
    }

    /// <summary>How often in a second the hand's tap is looked at, from its start to its end.</summary>
    private const float HandLooksPerSecond = 20;

    /// <summary>The pictures of the hand at every moment of the tap that it plays, on the canvas: it draws back from
    /// what it points at and taps again, so that where it stands now is only one of the places where it hides
    /// something.</summary>
    private static List<Box> SweptBy(DrawList list, Node hand)
    {
        var swept = DrawnOf(list, hand);
        foreach (var rig in hand.GetAllBelow<Rig>())
        {
            if (rig.CurrentClip is not { } playing || rig.Definition?.FindClip(playing) is not { } clip)
                continue;
            var now = rig.Track.Time;
            for (var moment = 0f; moment <= clip.Duration; moment += 1 / HandLooksPerSecond)
            {
                rig.Track.Time = moment;
                swept.AddRange(DrawnOf(list, hand));
            }
            rig.Track.Time = now;
        }
        return swept;
    }

    /// <summary>The letters of a label as they are drawn, on the canvas.</summary>
    private static List<Box> WordsOf(DrawList list, Node words)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { Graphic: Label { Text.Length: > 0 } label } entry && label.Node == words)
                return [TextFindings.InkOf(label, entry).Intersect(entry.Clip)];
        return [];
    }

    /// <summary>Where the pictures of the box, its plate and the chef who leans out of it, lie over the others; for
    /// a frame, over its solid rim or what it opens on, since the faint glow outside the rim hides nothing.</summary>
    private static Box Over(List<Box> box, List<Box> others)
    {
        var over = default(Box);
        foreach (var part in box.SelectMany(mine => others.Select(other => mine.Intersect(other))))
            if (!part.IsEmpty)
                over = over.IsEmpty ? part : over.Union(part);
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
