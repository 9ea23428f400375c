/*
 * Measures the time since timeStart, less offsetTime, and compares it with a target in each
 * Update. startTiming sets everything up; pausing and continuing only move offsetTime, and
 * reaching the target either starts the count again or ends the timer through destory.
 */
namespace SkilletStreet.Toolkit;

/// <summary>Counts up or down to a target, reporting every frame. It stands still while the game is in the background.</summary>
public sealed class Timer : Component
{
    Action<float>? updateEvent;
    Action? onCompleted;
    (bool Down, bool RealTime, bool Repeats, bool RemovesNode) options = (false, true, false, true);
    float timeTarget;
    float now;
    double timeStart;
    /// <summary>
    /// Time left out of the count. Started at 10 and paused from 12 to 15, the offset is 3, so at
    /// 16 the count is 16 - 3 - 10 = 3.
    /// </summary>
    double offsetTime;
    double pausedAt;
    bool running;
    bool ended;
    bool pausedByBackground;

    public double TimeNow => options.RealTime ? Time.Process : Time.Now;

    public static Timer createTimer(string gobjName) => Scenes.Root.AddChild(new Node(gobjName)).Add<Timer>();

    public void startTiming(
        float timeTarget,
        bool isDownNow = false,
        Action? onCompleted_ = null,
        Action<float>? update = null,
        bool isIgnoreTimeScale = true,
        bool isRepeate = false,
        bool isDestory = true,
        float offsetTime = 0,
        bool isEnd = false,
        bool isTimer = true
    )
    {
        options = (isDownNow, isIgnoreTimeScale, isRepeate, isDestory);
        (this.offsetTime, ended, running) = (offsetTime, isEnd, isTimer);
        // A callback that is not given keeps the one from the earlier start.
        onCompleted = onCompleted_ ?? onCompleted;
        updateEvent = update ?? updateEvent;
        // Must follow the options, which decide the clock that TimeNow reads.
        changeTargetTime(timeTarget);
        // Lets a timer that was started with isTimer false count from its start value when it is
        // continued later.
        pausedAt = timeStart;
    }

    public void reStartTimer() => (timeStart, offsetTime) = (TimeNow, 0);

    public void changeTargetTime(float time_) => (timeTarget, timeStart) = (time_, TimeNow);

    public void pauseTimer()
    {
        if (ended)
            Log.Warn("计时已经结束！");
        else if (running)
            (running, pausedAt) = (false, TimeNow);
    }

    public void connitueTimer()
    {
        if (ended)
            Log.Warn("计时已经结束！请从新计时！");
        else if (!running)
            (running, offsetTime) = (true, offsetTime + TimeNow - pausedAt);
    }

    public void destory()
    {
        (running, ended) = (false, true);
        if (options.RemovesNode)
            Node.Destroy();
    }

    protected override void Update()
    {
        if (!running)
            return;
        now = (float)(TimeNow - offsetTime - timeStart);
        // Runs before the target is checked, so the last report of a countdown is slightly below
        // zero: target 3 at 3.02 reports -0.02.
        updateEvent?.Invoke(options.Down ? timeTarget - now : now);
        if (now <= timeTarget)
            return;
        onCompleted?.Invoke();
        if (options.Repeats)
            reStartTimer();
        else
            destory();
    }

    protected override void OnBackground(bool inBackground)
    {
        // The assignment notes whether the timer was running, so one that was paused by hand stays
        // paused on return.
        if (inBackground && (pausedByBackground = running))
            pauseTimer();
        else if (!inBackground && pausedByBackground)
            connitueTimer();
    }
}
