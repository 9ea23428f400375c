namespace SkilletStreet.Engine.Animation;

/// <summary>One track of clips. It keeps time and raises events; it knows nothing of poses.</summary>
public sealed class ClipPlayer
{
    // Frame times are floats, so their sum may fall a hair short of a clip's length.
    private const float Slack = 1e-4f;

    private readonly Queue<(string Name, bool Loop)> queue = [];
    private Action? whenDone;
    private float eventsRaisedTo;
    private int playCount;

    public RigDefinition? Definition { get; internal set; }

    /// <summary>The clip's name as it was asked for. A finished clip stays current.</summary>
    public string? Current { get; private set; }

    public bool IsLooping { get; private set; }
    public bool IsFinished { get; private set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }

    /// <summary>Raised with the clip's name at the end of every pass, never for an interrupted clip.</summary>
    public Signal<string> Completed { get; } = new();

    /// <summary>Raised with the name of each event of the clip.</summary>
    public Signal<string> EventRaised { get; } = new();

    internal Clip? Clip { get; private set; }

    /// <param name="then">Runs once, at the end of the first pass, unless the clip is interrupted.</param>
    public void Play(string clip, bool loop = false, Action? then = null)
    {
        queue.Clear();
        Begin(clip, loop);
        whenDone = then;
    }

    /// <summary>Plays a clip when the current pass, and all that is queued, has ended.</summary>
    public void Queue(string clip, bool loop = false)
    {
        if (IsFinished && queue.Count == 0)
            Begin(clip, loop);
        else
            queue.Enqueue((clip, loop));
    }

    /// <summary>Returns to the rest pose, with no completion.</summary>
    public void Stop()
    {
        queue.Clear();
        playCount++;
        (Current, Clip, whenDone, IsFinished, Time) = (null, null, null, true, 0);
    }

    internal void Advance(float seconds)
    {
        if (IsFinished || Current is not { } name)
            return;
        var (play, duration) = (playCount, Clip?.Duration ?? 0);
        Time += seconds * Speed;
        while (RaiseEvents(play) && Time + Slack >= duration)
        {
            IsFinished = !IsLooping;
            Time = IsLooping && duration > 0 ? Math.Max(0, Time - duration) : duration;
            eventsRaisedTo = -1;
            (var then, whenDone) = (whenDone, null);
            Completed.Raise(name);
            World.Guard(then);
            if (play == playCount && queue.TryDequeue(out var next))
                Begin(next.Name, next.Loop);
            if (play != playCount || IsFinished || duration == 0)
                return;
        }
    }

    private void Begin(string name, bool loop)
    {
        playCount++;
        Clip = Definition?.FindClip(name);
        if (Clip is null)
            Log.Error($"The rig \"{Definition?.Name}\" ({Definition?.File}) has no clip \"{name}\".");
        (Current, IsLooping, IsFinished, Time, eventsRaisedTo) = (
            name,
            loop && Clip is not null,
            false,
            0,
            -1
        );
    }

    /// <returns>False when a handler has moved on to another clip.</returns>
    private bool RaiseEvents(int play)
    {
        var (from, to) = (eventsRaisedTo, eventsRaisedTo = Time + Slack);
        for (var i = 0; play == playCount && i < Clip?.Events.Count; i++)
            if (Clip.Events[i].Time > from && Clip.Events[i].Time <= to)
                EventRaised.Raise(Clip.Events[i].Text);
        return play == playCount;
    }
}
