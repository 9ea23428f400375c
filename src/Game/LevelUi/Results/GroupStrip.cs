namespace SkilletStreet.LevelUi.Results;

/// <summary>The five levels of an event's group on a bar, with a marker over one of them.</summary>
public sealed class GroupStrip : Component
{
    const int Steps = 5;
    const float StepScale = 0.8f;
    const float MarkerHeight = 112;

    Tween? bob;

    public Node Marker => Node["Point_Level"];

    Bar Bar => Node.Require<Bar>("ProgessBg");

    List<GroupStep> Nodes => Node.GetAllBelow<GroupStep>();

    /// <inheritdoc cref="GroupStep.Layout"/>
    /// <param name="marker">What stands over the marked level.</param>
    public static Node Layout(string name, float width, Node marker, string rig, string skin = "") =>
        Ui.Group(name, Ui.Bar("ProgessBg", width, 48, Tone.Gold))
            .With(
                Enumerable
                    .Range(0, Steps)
                    .Select(i =>
                        GroupStep
                            .Layout($"Level{i + 1}", rig, skin)
                            .At(width * (i / (Steps - 1f) - 0.5f), 0)
                            .Scaled(StepScale)
                    )
            )
            .With(marker.Named("Point_Level").At(0, MarkerHeight))
            .With<GroupStrip>();

    /// <summary>Numbers the steps, and fills the bar up to the marked level.</summary>
    public void Show(IReadOnlyList<Chapter> group, int marked)
    {
        foreach (var (index, step) in Node.GetAllBelow<GroupStep>(includeInactive: true).Index())
        {
            step.Node.Active = index < group.Count;
            if (index < group.Count)
                step.Show(group[index].Level, marked);
        }
        bob?.Kill();
        Marker.At(StepOf(marked).LocalPosition.X, MarkerHeight).Active = true;
        Bar.Share = ShareOf(marked);
    }

    /// <summary>Restyles the steps only. With a level beyond the group, all are passed.</summary>
    public void SetCurrent(int level) => Nodes.ForEach(step => step.Show(step.Level, level));

    /// <summary>The marker hops to the level and the bar follows it.</summary>
    public IEnumerator<Wait> AdvanceTo(int level)
    {
        yield return Wait.For(
            Marker.Hop(new Vector2(StepOf(level).LocalPosition.X, MarkerHeight), 60, 0.45f)
        );
        yield return Wait.For(
            Tween.Number(this, Bar.Share, ShareOf(level), 0.3f, share => Bar.Share = share)
        );
        SetCurrent(level);
        bob = Marker.TweenLocalY(MarkerHeight + 20, 0.5f).Delay(0.06f).Loop(loopMode: LoopMode.Yoyo);
    }

    Node StepOf(int level) => (Nodes.Find(step => step.Level == level) ?? Nodes[^1]).Node;

    float ShareOf(int level) => StepOf(level).LocalPosition.X / Bar.Node.Width + 0.5f;
}
