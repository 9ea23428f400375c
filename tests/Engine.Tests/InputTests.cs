/*
 * Drives pointer, wheel and keyboard input through a world and checks which node answers, in what
 * order and with what result. Each case that needs nodes builds a small tree in the scene
 * inherited from Stage, then acts through driver calls such as Tap, Drag and Type, or through
 * World.Input where the exact hit or frame matters. Probes write what they hear to the shared
 * diary, and Read empties it, so a later Read shows only what came after the earlier one.
 */
namespace SkilletStreet.Engine.Tests;

public sealed class InputTests : Stage
{
    [Theory]
    [InlineData("plain", "Top")]
    [InlineData("transparent", "Top")]
    [InlineData("mirrored", "Top")]
    [InlineData("scale 0", "Below")]
    [InlineData("disabled", "Below")]
    [InlineData("takes no taps", "Below")]
    [InlineData("filtered", "Below")]
    [InlineData("see-through corner", "Below")]
    [InlineData("clipped", "Below")]
    [InlineData("sent back", "Below")]
    [InlineData("sorted under", "Below")]
    public void TheTopmostImageThatTakesTapsIsHit(string condition, string expected)
    {
        Add(Block("Below"));
        // The holder reaches 10 from the centre and Top reaches 50, so the tested point (45, 45)
        // is outside the holder but inside its child. That matters only once the holder clips.
        var holder = Add(new Node("Holder", Block("Top")).Sized(20, 20));
        var image = holder.Require<Image>("Top");
        switch (condition)
        {
            case "transparent":
                holder.Alpha = image.Alpha = 0;
                break;
            case "mirrored":
                // Mirroring takes (45, 45) to (-45, -45), which is still within Top's reach of 50.
                holder.SetScale(-1);
                break;
            case "scale 0":
                holder.SetScale(0);
                break;
            case "disabled":
                image.Enabled = false;
                break;
            case "takes no taps":
                image.TakesTaps = false;
                break;
            case "filtered":
                holder.HitFilter = point => point.X < 0;
                break;
            case "see-through corner":
                // The point is about 64 from the centre, beyond the disc's radius of 50, so the
                // art is clear there and falls short of the 0.5 asked for.
                image.Show("disc").MinHitAlpha = 0.5f;
                break;
            case "clipped":
                holder.Clips = true;
                break;
            case "sent back":
                holder.SendToBack();
                break;
            case "sorted under":
                holder.SortOrder = -1;
                break;
        }
        Assert.Equal(expected, World.Input.HitTest(new Vector2(45, 45))?.Name);
    }

    [Fact]
    public void ATapBubblesToTheNearestHandlersAndSelectsTheirNode()
    {
        string[] taps = ["press", "release", "click"];
        // Bubbling stops at the plate, the nearest node with handlers, so the tray stays silent.
        // Both probes on the plate are called in the order they were added; b. gets the press and
        // release too but writes only clicks.
        var plate = new Node("Plate", Block("Food"))
            .With(new Probe(this, "a.", taps))
            .With(new Probe(this, "b.", "click"));
        Add(new Node("Tray", plate).With(new Probe(this, "tray.", taps)));
        plate.Require<Probe>().Hooks["press"] = plate.Require<Probe>().Hooks["release"] = () =>
            Assert.Same(plate, Input.Selected);
        Tap("Food");
        Assert.Equal("a.press a.release a.click b.click", Read());
        // The press lands on Food, which reaches 50 from the centre, and the pointer lifts 500
        // away: the plate still hears the release, but no click follows.
        Drag(default, new Vector2(500, 0));
        Assert.Equal("a.press a.release", Read());
    }

    [Fact]
    public void AFixedStepSeesEachPressAndKeyOnceHoweverFramesFall()
    {
        Add(new Node("Poller")).Add(new Probe(this, "", "none")).Hooks["fixed"] = () =>
            Diary.Add($"{Input.PointerDown}/{Input.PointerUp}/{Input.Back}");
        World.Input.Press(default);
        World.RunFrame(0.001f);
        Assert.True(Input.PointerDown && Input.PointerHeld);
        World.Input.Release(default);
        World.Input.PressKey(Key.Back);
        World.RunFrame(0.001f);
        // The two frames of 0.001 seconds bring no fixed step, so the press, release and key have
        // to be kept until one runs. This frame is long enough for two steps: the first sees all
        // three, the second must see none of them again.
        World.RunFrame(Time.FixedDelta * 2);
        Assert.Equal("True/True/True False/False/False", Read());
    }

    [Fact]
    public void TheDriverRefusesACoveredTarget()
    {
        Add(Block("Button").With<Button>());
        // Added later and three times as wide, the mask lies over the whole button, and the
        // refusal has to name it.
        Add(Block("Mask", 300));
        Assert.Contains("Mask", Assert.Throws<DriverException>(() => Tap("Button")).Message);
    }

    [Fact]
    public void AScrollViewDragsWithoutClickingGlidesAndStopsAtItsEnd()
    {
        var rows = Enumerable
            .Range(0, 10)
            .Select(i => Block($"Row{i}").With(new Probe(this, $"{i}.", "click")));
        var content = new Node("Content", rows)
            .Anchored(Side.Top)
            .Pivoted(Side.Top)
            .With(new ColumnLayout { FitHeight = true });
        var view = Add(
                new Node("List", new Node("Viewport", content) { Clips = true }.Stretch()).Sized(100, 300)
            )
            .Add<ScrollView>();
        // A scroll value runs from 0 at the end to 1 at the top, so -1 shows that the 1 asserted
        // below really came through the signal.
        var reported = -1f;
        view.Scrolled.Add(value => reported = value.Y);
        Step();
        // Row5 starts 500 below the top of the content, outside the 300 that the viewport shows,
        // so it can't be tapped yet.
        Assert.Equal((1, false), (reported, CanTap("Row5")));
        // The drag starts at the centre of the view, on Row1. That row's probe would write a click
        // if the drag counted as one, and the last Read would show it.
        Drag(default, new Vector2(0, 140), frames: 6);
        var atRelease = view.Value.Y;
        Wait(2);
        // The value must go on falling by at least 0.1 after the release, which only the glide can
        // cause.
        Assert.InRange(reported, 0, atRelease - 0.1f);
        ScrollTo(this["Row9"]).Tap("Row9");
        World.Input.Wheel(default, -50);
        Wait(2);
        // The wheel asks for far more than is left, and the value must come to rest at exactly 0,
        // not beyond it.
        Assert.Equal(("9.click", 0), (Read(), view.Value.Y));
    }

    [Fact]
    public void TypingGoesToTheTappedFieldWithinItsLimitAndIsNeverMarkup()
    {
        var field = NameField(maxLength: 10);
        // "lost" is typed before any field is selected and goes nowhere. The tag fills 8 of the 10
        // places and the two Chinese characters the rest, so "!" is dropped and Backspace then
        // removes the tenth character.
        Type("lost").Tap("Name").Type("<size=9>小明!").Press(Key.Backspace);
        Assert.Equal("<size=9>小", TextOf("Name/Text"));
        Assert.False(field.Node.Require<Label>("Text").RichText);
    }

    // A step a key: a letter or word is typed; "^" holds Control, "+" holds Shift.
    [Theory]
    [InlineData("Hello world|^A|Chef", "Chef", "")]
    [InlineData("Hello world|^Backspace", "Hello ", "")]
    [InlineData("Hello world|Home|+Right|+Right|Jo", "Jollo world", "")]
    [InlineData("Hello world|End|+^Left", "Hello world", "world")]
    [InlineData("Hello world|Home|^Right|Delete", "Helloworld", "")]
    [InlineData("Hello world|Home|^Delete", " world", "")]
    [InlineData("Hello|Left|Left|Backspace|Home|+End|Backspace", "", "")]
    [InlineData("Zoë|Home|Right|Right|+Right", "Zoë", "ë")]
    [InlineData("ü|Left|Ö", "Öü", "")]
    public void AFieldAnswersTheKeysOfADesktopTextField(string steps, string text, string selected)
    {
        // Word moves stop at the edge of a word: from Home, Control+Right halts after "Hello", so
        // Delete takes the space and leaves "Helloworld". With "Home|+Right|+Right|Jo", "He" is
        // selected and typing replaces it, giving "Jollo world".
        var field = NameField(maxLength: 20);
        Tap("Name");
        foreach (var step in steps.Split('|'))
        {
            var mods = (step.Contains('^') ? KeyMods.Control : 0) | (step.Contains('+') ? KeyMods.Shift : 0);
            // A bare letter such as "A" may also be the name of a key, so a single character
            // counts as a key only with a modifier; otherwise it is typed.
            if (Enum.TryParse<Key>(step.Trim('^', '+'), out var key) && (step.Length > 1 || mods != 0))
                Press(key, mods);
            else
                Type(step);
        }

        Assert.Equal((text, selected), (field.Text, field.Selected));
    }

    [Fact]
    public void PastingOverASelectionKeepsWithinTheLimit()
    {
        var field = NameField(maxLength: 8);
        // "Chef Ana" fills all 8 places. Selecting the last word frees 3 of them, so just "Ber" of
        // the pasted text fits.
        Tap("Name").Type("Chef Ana").Press(Key.Left, KeyMods.Control | KeyMods.Shift).Type("Bernadette\n");

        Assert.Equal("Chef Ber", field.Text);
    }

    /// <summary>
    /// The field comes back unselected, so a test has to tap "Name" before typing.
    /// </summary>
    InputField NameField(int maxLength) =>
        Add(new Node("Name", new Node("Text").With<Label>()).Sized(600, 80))
            .Add(new InputField { MaxLength = maxLength });

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void TheWholeCanvasIsInTheWindowAndTapsLandWhereTheyLook(int width, int height)
    {
        var viewport = new Viewport(width, height);
        // The canvas has its origin at the centre with y pointing up, while window y points down
        // from the top edge. The canvas's upper right corner must therefore land in the upper
        // right quarter of the window, and converting it back must return the same point.
        var corner = viewport.ToWindow(Box.Canvas.Max);
        Assert.InRange(corner.X, width / 2, width + 0.01f);
        Assert.InRange(corner.Y, -0.01f, height / 2);
        Assert.True(Vector2.Distance(Box.Canvas.Max, viewport.ToCanvas(corner)) < 0.01f);
    }
}
