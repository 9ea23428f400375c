/*
 * Works out one channel at a given time and puts it into a pose. Apply picks the last key that is
 * not later than the time; a sprite switches there, while a number moves towards the next key.
 * Keys must be sorted by time and not empty.
 */
namespace SkilletStreet.Engine.Animation;

/// <summary>One channel of one part over the length of a clip.</summary>
public sealed record Track(string Part, Channel Channel, bool Linear, Keyframe[] Keys)
{
    internal void Apply(float time, ref Pose pose)
    {
        var last = Keys.Length - 1;
        while (last > 0 && Keys[last].Time > time)
            last--;
        if (Channel != Channel.Sprite)
            ApplyNumber(NumberAt(time, last), ref pose);
        else if (Keys[last].Time <= time)
            pose.Sprite = Keys[last].Text;
    }

    /// <summary>
    /// Holds the first number before the first key and the last after the last. Between 0:0 and
    /// 2:10, linear, time 0.5 gives share 0.25 and so 2.5.
    /// </summary>
    private float NumberAt(float time, int last)
    {
        var from = Keys[last];
        if (last == Keys.Length - 1 || time <= from.Time)
            return from.Number;
        var to = Keys[last + 1];
        var share = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Number, to.Number, Linear ? share : Ease.InOutSine.Apply(share));
    }

    private void ApplyNumber(float number, ref Pose pose)
    {
        // Position and rotation add to the pose and scale multiplies it, but alpha replaces what
        // was there.
        switch (Channel)
        {
            case Channel.X:
                pose.Position.X += number;
                break;
            case Channel.Y:
                pose.Position.Y += number;
                break;
            case Channel.Rotate:
                pose.Rotation += number;
                break;
            case Channel.Scale:
                pose.Scale *= number;
                break;
            case Channel.ScaleX:
                pose.Scale.X *= number;
                break;
            case Channel.ScaleY:
                pose.Scale.Y *= number;
                break;
            default:
                pose.Alpha = number;
                break;
        }
    }
}
