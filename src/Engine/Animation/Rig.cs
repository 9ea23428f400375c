namespace SkilletStreet.Engine.Animation;

/// <summary>Shows a rig with its origin at the node's pivot. Time passes with no window; poses are worked out only to be drawn.</summary>
public sealed class Rig : Graphic
{
    private readonly Dictionary<string, Sprite?> sprites = [];
    private Pose[] poses = [];

    public Rig() { }

    public Rig(string name) => Load(name);

    public ClipPlayer Track { get; } = new();
    public RigDefinition? Definition => Track.Definition;
    public bool FlipX { get; set; }

    /// <inheritdoc cref="ClipPlayer.Current"/>
    public string? CurrentClip => Track.Current;

    public float Speed
    {
        get => Track.Speed;
        set => Track.Speed = value;
    }

    /// <inheritdoc cref="ClipPlayer.Completed"/>
    public Signal<string> Completed => Track.Completed;

    /// <inheritdoc cref="ClipPlayer.EventRaised"/>
    public Signal<string> EventRaised => Track.EventRaised;

    /// <summary>The empty name is the rig's plain look.</summary>
    public string Skin
    {
        get;
        set
        {
            if (value != "" && Definition?.HasSkin(value) == false)
                Log.Error($"The rig \"{Definition.Name}\" ({Definition.File}) has no skin \"{value}\".");
            field = value;
            sprites.Clear();
        }
    } = "";

    /// <summary>Becomes another rig, re-initialised and in its plain look.</summary>
    public Rig Load(string name) => Load(Assets.Rig(name));

    public Rig Load(RigDefinition? definition)
    {
        Track.Definition = definition;
        Skin = "";
        Reinitialise();
        return this;
    }

    /// <summary>Takes over another rig's parts, look and clip, but not its handlers.</summary>
    public void CopyFrom(Rig template)
    {
        Load(template.Definition);
        (Skin, Speed, FlipX) = (template.Skin, template.Speed, template.FlipX);
        if (template.CurrentClip is { } clip)
            Play(clip, template.Track.IsLooping);
    }

    /// <summary>Returns to rest and drops every handler.</summary>
    public void Reinitialise()
    {
        Track.Stop();
        Completed.Clear();
        EventRaised.Clear();
    }

    /// <inheritdoc cref="ClipPlayer.Play"/>
    public Rig Play(string clip, bool loop = false, Action? then = null)
    {
        Track.Play(clip, loop, then);
        return this;
    }

    /// <inheritdoc cref="ClipPlayer.Queue"/>
    public void Queue(string clip, bool loop = false) => Track.Queue(clip, loop);

    /// <summary>The box around the parts that show now.</summary>
    public Box Bounds() => BoundsOf(_ => new Box(Vector2.Zero, Vector2.One));

    /// <summary>The box around what the parts that show now draw, without the transparent margins of their sprites.</summary>
    public Box ShownBounds() => BoundsOf(HitMask.Shown);

    /// <summary>The box around the pixels that the parts that show now draw, as they are turned: a turned part's
    /// <see cref="ShownBounds"/> holds the empty corners of its sprite's box, this does not.</summary>
    public Box InkBounds()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0, count = UpdatePoses(); i < count; i++)
        {
            var (toRig, alpha) = Place(i);
            if (alpha <= 0 || SpriteOf(i) is not { } sprite)
                continue;
            var area = Box.Around(Definition!.Parts[i].Offset, sprite.Size);
            foreach (var share in HitMask.ShownPoints(sprite))
            {
                var point = Vector2.Transform(area.Min + share * area.Size, toRig);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X <= max.X ? new Box(min, max) : default;
    }

    /// <summary>The boxes around what each part that shows now draws, without the transparent margins of its sprite:
    /// closer to its outline than <see cref="ShownBounds"/> where parts reach out in different places.</summary>
    public List<Box> ShownParts()
    {
        var parts = new List<Box>();
        for (int i = 0, count = UpdatePoses(); i < count; i++)
            if (PartOf(i, HitMask.Shown) is { } box)
                parts.Add(box);
        return parts;
    }

    /// <summary>The box around what one part draws now, without the transparent margins of its sprite; none while it
    /// is hidden.</summary>
    public Box? ShownPart(string part)
    {
        UpdatePoses();
        var index = Definition!.IndexOf(part);
        return index >= 0 && Place(index).Alpha > 0 ? PartOf(index, HitMask.Shown) : null;
    }

    /// <param name="share">The share of a part's sprite, from its lower left corner, that counts.</param>
    private Box BoundsOf(Func<Sprite, Box> share)
    {
        var bounds = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0, count = UpdatePoses(); i < count; i++)
            if (PartOf(i, share) is { } box)
                bounds = new Box(Vector2.Min(bounds.Min, box.Min), Vector2.Max(bounds.Max, box.Max));
        return bounds.IsEmpty ? default : bounds;
    }

    /// <summary>The box around the share of a part's sprite, as posed, if it shows a sprite.</summary>
    private Box? PartOf(int part, Func<Sprite, Box> share)
    {
        if (SpriteOf(part) is not { } sprite || share(sprite) is not { IsEmpty: false } shown)
            return null;
        var whole = Box.Around(Definition!.Parts[part].Offset, sprite.Size);
        return new Box(whole.Min + shown.Min * whole.Size, whole.Min + shown.Max * whole.Size).Transformed(
            Place(part).ToRig
        );
    }

    /// <summary>How opaque a part must be where a tap lands for the rig to take it; at 0, anywhere on the part.</summary>
    public float MinHitAlpha { get; set; }

    /// <summary>A rig that takes taps on a node sized for them takes them there, as any picture; on a node of no size,
    /// it takes them on the parts that show now, each in its own place, and not in the gaps between them.</summary>
    internal override bool IsHit(Vector2 local) =>
        Node.Size != default ? base.IsHit(local) : IsOnAPart(local);

    private bool IsOnAPart(Vector2 local)
    {
        for (int i = 0, count = UpdatePoses(); i < count; i++)
        {
            var (toRig, alpha) = Place(i);
            if (alpha <= 0 || SpriteOf(i) is not { } sprite || !Matrix3x2.Invert(toRig, out var toPart))
                continue;
            var (area, point) = (
                Box.Around(Definition!.Parts[i].Offset, sprite.Size),
                Vector2.Transform(local, toPart)
            );
            if (
                area.Contains(point)
                && (MinHitAlpha <= 0 || HitMask.AlphaAt(sprite, area, point) >= MinHitAlpha)
            )
                return true;
        }
        return false;
    }

    /// <summary>The sprites that the parts that show now draw, in the order drawn: each with the box that it fills in
    /// its part's space, the part's place in the rig's space, and how opaque the part is drawn.</summary>
    /// <param name="effects">Which parts, by the effect that their rig says they are, are asked for: all unless it
    /// says otherwise.</param>
    public List<(Sprite Sprite, Box Area, Matrix3x2 ToRig, float Alpha)> ShownPieces(
        Func<Effect, bool>? effects = null
    )
    {
        var pieces = new List<(Sprite, Box, Matrix3x2, float)>();
        for (int i = 0, count = UpdatePoses(); i < count; i++)
        {
            if (effects?.Invoke(Definition!.Parts[i].Effect) == false)
                continue;
            var (toRig, alpha) = Place(i);
            if (alpha > 0 && SpriteOf(i) is { } sprite)
                pieces.Add((sprite, Box.Around(Definition!.Parts[i].Offset, sprite.Size), toRig, alpha));
        }
        return pieces;
    }

    /// <summary>The names of the sprites that its parts show now.</summary>
    public IEnumerable<string> ShownSprites()
    {
        var shown = new List<string>();
        for (int i = 0, count = UpdatePoses(); i < count; i++)
            if (Place(i).Alpha > 0 && SpriteOf(i) is { } sprite)
                shown.Add(sprite.Name);
        return shown;
    }

    protected override void Animate(float seconds) => Track.Advance(seconds);

    protected internal override void Draw(Painter painter)
    {
        for (int i = 0, count = UpdatePoses(); i < count; i++)
        {
            var (toRig, alpha) = Place(i);
            if (alpha <= 0 || SpriteOf(i) is not { } sprite)
                continue;
            painter.Enter(toRig);
            painter.Sprite(sprite, Box.Around(Definition!.Parts[i].Offset, sprite.Size), alpha);
        }
    }

    private int UpdatePoses()
    {
        if (Definition is not { Parts.Count: > 0 } rig)
            return 0;
        if (poses.Length != rig.Parts.Count)
            poses = new Pose[rig.Parts.Count];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = rig.Parts[i].Rest;
        for (var i = 0; i < Track.Clip?.Tracks.Count; i++)
            Track.Clip.Tracks[i].Apply(Track.Time, ref poses[rig.IndexOf(Track.Clip.Tracks[i].Part)]);
        return poses.Length;
    }

    private (Matrix3x2 ToRig, float Alpha) Place(int part)
    {
        if (part < 0)
            return (Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), 1);
        var pose = poses[part];
        var (parentToRig, parentAlpha) = Place(Definition!.IndexOf(Definition.Parts[part].Parent));
        return (
            Placement.Matrix(pose.Position, pose.Rotation, pose.Scale) * parentToRig,
            pose.Alpha * parentAlpha
        );
    }

    private Sprite? SpriteOf(int part)
    {
        var pattern = poses[part].Sprite;
        if (sprites.TryGetValue(pattern, out var sprite))
            return sprite;
        var name = Definition!.SpriteName(pattern, Skin);
        return sprites[pattern] = name == RigDefinition.NoSprite ? null : Assets.Sprite(name);
    }
}
