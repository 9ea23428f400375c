/*
 * Rolls a displayed integer toward each new value in timed steps. Change picks a step size and
 * starts a repeating stepper, whose ticks call SetNumber, which hands each digit to Write. Each
 * place owns two labels that trade roles on every roll, so the pairs in the list must match what
 * is on screen. Layout has to build those pairs before a value is set.
 */
namespace SkilletStreet.Toolkit;

/// <summary>A number whose digits roll to each new value, like a till's.</summary>
public sealed class JumpingNumber : Component
{
    const int Steps = 30;
    const float StepSeconds = 0.05f;
    const float SecondsPerPlace = 0.008f;
    const int PlacesAtFullSize = 4;

    static readonly Vector2 CellSize = new(20, 34);

    // Units first. The spare digit rolls in as the shown one rolls out, and then they swap.
    readonly List<(Label Shown, Label Spare)> places = [];
    readonly List<Tween> rolling = [];
    Tween? stepper;
    int? target;
    int speed;

    /// <summary>The number that shows now.</summary>
    public int Value { get; private set; }

    /// <param name="digit">Makes one label in the wanted style.</param>
    public static Node Layout(string name, int placeCount, Func<Node> digit)
    {
        var number = new JumpingNumber();
        var row = new Node("Digits");
        for (var place = 0; place < placeCount; place++)
            number.places.Add((AddDigit(place), AddDigit(place)));
        // Clipping at one cell's height hides a label that has rolled a full cell up or down.
        return new Node(name, row)
            .Sized(CellSize.X * (placeCount + 1), CellSize.Y)
            .Set<Node>(node => node.Clips = true)
            .With(number);

        Label AddDigit(int place) => row.AddChild(digit().At(-place * CellSize.X, 0)).Require<Label>();
    }

    /// <summary>The first value shows at once; later ones are rolled to.</summary>
    public void Change(int to)
    {
        if (to == target)
            return;
        var isFirst = target is null;
        target = to;
        // Each character past the fourth takes a tenth off the scale, so six show at 0.8.
        Node.SetScale(
            1 - 0.1f * Math.Max(0, StringConvertNum.IntConvertString(to).Length - PlacesAtFullSize)
        );
        stepper?.Kill();
        if (isFirst)
        {
            SetNumber(to, isTween: false);
            return;
        }
        // Counts from the value now showing, even in mid-roll. Rounding up keeps it within 30
        // steps: a distance of 100 gives a speed of 4 and 25 steps.
        var distance = to - Value;
        speed = Math.Sign(distance) * (int)Math.Ceiling(Math.Abs(distance) / (double)Steps);
        stepper = Every(0, StepSeconds, () => StepToward(to));
    }

    public void SetNumber(int v, bool isTween)
    {
        Value = v;
        // Finishing the old rolls first brings each shown label to rest at 0 before its pair is
        // reused.
        rolling.ForEach(tween => tween.Complete());
        rolling.Clear();
        var digits = StringConvertNum.IntConvertString(v);
        for (var place = 0; place < places.Count; place++)
            Write(place, place < digits.Length ? digits[^(place + 1)].ToString() : "", isTween);
        // Places run leftward from 0, so three digits shift the row by 20 to centre it.
        Node["Digits"].At((Math.Min(digits.Length, places.Count) - 1) * CellSize.X / 2, 0);
    }

    void StepToward(int to)
    {
        // Clamping stops the last step from overshooting: at speed 2, 44 goes to 45 if that is the
        // target.
        SetNumber(speed > 0 ? Math.Min(Value + speed, to) : Math.Max(Value + speed, to), isTween: true);
        if (Value == to)
            stepper?.Kill();
    }

    void Write(int place, string digit, bool roll)
    {
        var (shown, spare) = places[place];
        spare.Text = "";
        if (!roll || shown.Text == digit)
        {
            shown.Text = digit;
            return;
        }
        var rise = speed < 0 ? -CellSize.Y : CellSize.Y;
        // Higher places start later but end together, within one step: place 3 waits 0.024 s and
        // rolls for 0.026 s.
        var delay = Math.Min(SecondsPerPlace * place, StepSeconds);
        spare.Text = digit;
        spare.Node.At(spare.Node.AnchoredPosition.X, -rise);
        rolling.Add(shown.Node.TweenAnchoredY(rise, StepSeconds - delay).Delay(delay));
        rolling.Add(spare.Node.TweenAnchoredY(0, StepSeconds - delay).Delay(delay));
        places[place] = (spare, shown);
    }
}
