namespace SkilletStreet.Menu.Tutorial;

/// <summary>What a step points at. Once armed, taps on it pass through the cover and end the step.</summary>
sealed class GuideTarget
{
    public const float LookSeconds = 0.1f;

    // Long enough for a panel to open and for a key to fly into its gift box.
    const float LongestAbsence = 6;

    // Longer than a panel stays shut while it gives way to itself, opened afresh.
    const float LongestShut = 1;

    readonly Node cover;
    readonly Action tapped;
    GuideData step = null!;
    Node? node;
    readonly List<GuideTap> taps = [];
    bool needsTap;
    int tapsNeeded;
    bool isThere;
    double seenAt;
    Panel? home;
    double homeSeenOpenAt;

    public GuideTarget(Node cover, Action tapped)
    {
        (this.cover, this.tapped) = (cover, tapped);
        cover.HitFilter = point => !IsBehindAWindow && !(IsArmed && ReachOf(node!).Contains(point));
    }

    public bool IsArmed => taps is [var first, ..] && first.Exists();

    /// <summary>It has been missing or covered for so long that the step must do without it.</summary>
    public bool IsLost { get; private set; }

    /// <summary>
    /// The panel that held the target has shut by itself, as an event's window does when the event runs out, and
    /// the lesson that speaks of it has nothing left to show.
    /// </summary>
    public bool IsGoneWithItsPanel => home is { IsOpen: false } && Time.Now >= homeSeenOpenAt + LongestShut;

    /// <summary>The target's node, while it is there.</summary>
    public Node? Framed => isThere ? node.OrNull() : null;

    public Box? Area => isThere && node.OrNull() is { } there ? ReachOf(there) : null;

    /// <summary>
    /// A window has opened over the panel that holds the target, such as the offer of more coins when an upgrade
    /// that the lesson asked for costs more than the player has. The step waits for the player to come back to the
    /// panel, and lets them use that window meanwhile.
    /// </summary>
    public bool IsBehindAWindow { get; private set; }

    /// <param name="tapsNeeded">One, or the quick taps in a row that end the step.</param>
    public void Choose(GuideData step, bool needsTap, int tapsNeeded) =>
        (this.step, this.needsTap, this.tapsNeeded, seenAt, IsLost) = (
            step,
            needsTap,
            tapsNeeded,
            Time.Now,
            false
        );

    /// <summary>
    /// Notes the open panel that holds a step's target as the step begins, before it waits to show: a panel that
    /// shuts by itself in that wait, as the gold card does when the player comes back after its season, takes the
    /// step with it.
    /// </summary>
    public void NoteHome(int place)
    {
        home = GuidePlaces.NodeOf(place) is { ActiveInTree: true } found ? found.GetAbove<Panel>() : null;
        if (home is { IsOpen: true })
            homeSeenOpenAt = Time.Now;
        else
            home = null;
    }

    /// <summary>Finds the target anew, as lists and strips get rebuilt. False while it is still worth waiting for.</summary>
    public bool Look()
    {
        var found = GuidePlaces.KeepsTarget(step.guide1) ? node.OrNull() : GuidePlaces.NodeOf(step.guide1);
        BringIntoView(found);
        // A rack that shows only while it holds food is waited for, not framed over the bare worktop.
        isThere =
            found is { ActiveInTree: true }
            && found.Get<BaseMachineTools>() is not { IsOutOfSight: true }
            && (!needsTap || IsUncovered(found));
        IsBehindAWindow =
            !isThere
            && found is { ActiveInTree: true }
            && found.GetAbove<Panel>() is { } panel
            && Panels.Instance.Top is { } top
            && top != panel;
        if (found != node || !isThere)
            Disarm();
        node = found;
        if (isThere)
            home = found!.GetAbove<Panel>() ?? home;
        if (home is { IsOpen: true })
            homeSeenOpenAt = Time.Now;
        if (IsGoneWithItsPanel)
            return true;
        if (isThere || (step.guide1 == GuidePlaces.None && !needsTap))
        {
            (seenAt, IsLost) = (Time.Now, false);
            return true;
        }
        if (IsBehindAWindow)
        {
            seenAt = Time.Now;
            return false;
        }
        if (!IsLost && Time.Now >= seenAt + LongestAbsence)
        {
            IsLost = true;
            Log.Error($"Tutorial step {step.id} cannot reach its target {step.guide1}.");
        }
        return IsLost;
    }

    // A tap on a part of the target that takes taps of its own, such as a portion in a mould, stops there and never
    // reaches the target: each such part tells of it too.
    public void Arm()
    {
        if (!needsTap || !isThere || IsArmed)
            return;
        foreach (
            var part in node!.Descendants().Where(part => part == node || TakesTapsItself(part)).ToList()
        )
            taps.Add(part.Add(new GuideTap(tapped, tapsNeeded)));
    }

    public void Disarm()
    {
        foreach (var tap in taps)
            tap.Destroy();
        taps.Clear();
    }

    static bool TakesTapsItself(Node part) => part.Components.Any(component => component is IPointerHandler);

    /// <summary>
    /// Where the target takes taps: its own box or, for one that has no size of its own and takes its taps on its
    /// parts (a mould, on its picture and its portions; a drinks machine, wherever its rig draws it), the box around
    /// those parts.
    /// </summary>
    static Box ReachOf(Node target) =>
        target.CanvasRect is { IsEmpty: false } own
            ? own
            : target
                .GetAllBelow<Graphic>()
                .Where(part => part.TakesTaps && part.Node != target)
                .Select(part => part.Node.CanvasRect)
                .Concat(
                    target
                        .GetAllBelow<Rig>()
                        .Where(rig => rig.TakesTaps)
                        .Select(rig => rig.ShownBounds().Transformed(rig.Node.ToCanvas))
                )
                .Where(box => !box.IsEmpty)
                .Aggregate(target.CanvasRect, (reach, box) => reach.IsEmpty ? box : reach.Union(box));

    // A target in a list that has been scrolled away, such as the gift box at the end of the level path, is scrolled
    // back into sight: the player could not find it otherwise, and the cover stops them scrolling for it.
    static void BringIntoView(Node? found)
    {
        if (found is { ActiveInTree: true } && found.GetAbove<ScrollView>() is { } list)
            list.Reveal(found);
    }

    bool IsUncovered(Node found) =>
        Input.HitTestAll(ReachOf(found).Center).FirstOrDefault(hit => hit != cover)?.IsWithin(found) == true;
}
