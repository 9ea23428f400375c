namespace SkilletStreet.Engine.Animation;

/// <summary>Plays clips on real nodes: each track names a path below this one, and "." is the node itself.</summary>
public sealed class NodeAnimator : Component
{
    private readonly Dictionary<string, (Node Node, Pose AtRest)?> targets = [];

    public NodeAnimator(string clips) => Track.Definition = Assets.Rig(clips);

    public ClipPlayer Track { get; } = new();

    /// <inheritdoc cref="ClipPlayer.Play"/>
    public void Play(string clip, bool loop = false, Action? then = null)
    {
        Track.Play(clip, loop, then);
        Show();
    }

    protected override void Animate(float seconds)
    {
        if (Track.IsFinished)
            return;
        Track.Advance(seconds);
        Show();
    }

    private void Show()
    {
        var tracks = Track.Clip?.Tracks ?? [];
        for (var i = 0; i < tracks.Count; i++)
        {
            if (Target(tracks[i].Part) is not var (node, pose))
                continue;

            // Tracks add up, so each write holds all the tracks of its node; channels with none are left alone.
            for (var other = 0; other < tracks.Count; other++)
                if (tracks[other].Part == tracks[i].Part)
                    tracks[other].Apply(Track.Time, ref pose);
            Write(node, tracks[i].Channel, pose);
        }
    }

    private static void Write(Node node, Channel channel, Pose pose)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y:
                node.AnchoredPosition = pose.Position;
                break;
            case Channel.Rotate:
                node.Rotation = pose.Rotation;
                break;
            case Channel.Alpha:
                node.Alpha = pose.Alpha;
                break;
            case Channel.Sprite:
                node.Require<Image>().Sprite =
                    pose.Sprite == RigDefinition.NoSprite ? null : Assets.Sprite(pose.Sprite);
                break;
            default:
                node.Scale = pose.Scale;
                break;
        }
    }

    /// <summary>A node's rest pose is how it stood when a clip first named it.</summary>
    private (Node Node, Pose AtRest)? Target(string path)
    {
        if (targets.TryGetValue(path, out var known))
            return known;
        if ((path == "." ? Node : Node.Find(path)) is not { } node)
        {
            Log.Error($"{Track.Definition?.File}: {Node.Path} has no \"{path}\" to animate.");
            return targets[path] = null;
        }
        var sprite = node.Get<Image>()?.Sprite?.Name ?? RigDefinition.NoSprite;
        return targets[path] = (
            node,
            new Pose(node.AnchoredPosition, node.Rotation, node.Scale, node.Alpha, sprite)
        );
    }
}
