namespace SkilletStreet.Desktop.Windowing;

/// <summary>A frame's time: the world's own work, the drawing of its picture, and handing that to the screen.</summary>
public readonly record struct FrameSplit(TimeSpan Running, TimeSpan Drawing, TimeSpan Presenting)
{
    public override string ToString() =>
        $"running {Running.TotalMilliseconds:0.0} ms, drawing {Drawing.TotalMilliseconds:0.0} ms, "
        + $"presenting {Presenting.TotalMilliseconds:0.0} ms";
}
