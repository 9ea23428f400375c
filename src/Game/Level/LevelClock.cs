namespace SkilletStreet.Level;

/// <summary>Counts a level's time down in whole seconds. What a frame overshoots a second by is dropped.</summary>
sealed class LevelClock
{
    const int Untimed = -1;

    float intoSecond;

    public int Limit { get; private set; }
    public int SecondsLeft { get; private set; } = Untimed;

    /// <summary>The seconds that revives have added since the limit was set.</summary>
    public int Added { get; private set; }

    public bool IsRunning => SecondsLeft > 0;

    public void Set(int? limit)
    {
        Limit = limit ?? 0;
        Added = 0;
        SecondsLeft = limit ?? Untimed;
    }

    public void Extend(int seconds)
    {
        SecondsLeft += seconds;
        Added += seconds;
    }

    public void Advance(float seconds)
    {
        intoSecond += seconds;
        if (intoSecond < 1)
            return;
        intoSecond = 0;
        SecondsLeft--;
    }
}
