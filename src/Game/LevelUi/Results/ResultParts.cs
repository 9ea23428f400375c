namespace SkilletStreet.LevelUi.Results;

/// <summary>The pieces that the result panels have in common.</summary>
static class ResultParts
{
    /// <summary>Where the chef's feet are while she stands beside a window.</summary>
    public static readonly Vector2 ChefSpot = new(-620, -450);

    /// <summary>The middle of a window that leaves her that room.</summary>
    public static readonly Vector2 WindowSpot = new(150, -25);

    public static Node Chef(string name, string clip) => Ui.Rig(name, "chef", clip).At(ChefSpot);

    /// <summary>A bubble over the chef's head, with one label.</summary>
    public static Node ChefSays(string name, string label) =>
        Ui.Bubble(name, 500, 190).At(ChefSpot.X - 20, 310).Hidden().With(Ui.Label(label, "", 450, 160, 40));

    /// <summary>Fireworks on both sides of a window, hidden until they are lit.</summary>
    public static Node Fireworks(string name) =>
        Ui.Group(
                name,
                Ui.Rig("Left", "fx_fireworks", "animation").At(-610, 240).Scaled(0.8f),
                Ui.Rig("Right", "fx_fireworks", "animation").At(800, 60).Turned(80).Scaled(0.9f)
            )
            .Hidden();

    /// <summary>Sparks that fly once each time they are restarted.</summary>
    public static Node Sparks(string name, float speed = 320) =>
        new Node(name)
            .Hidden()
            .With(
                new Particles("fx_sparkle", "fx_star")
                {
                    Count = 10,
                    Lifetime = 0.55f,
                    Speed = speed,
                    Spin = 200,
                }
            );

    public static void Burst(this Node sparks)
    {
        sparks.Active = true;
        sparks.Require<Particles>().Restart();
    }

    /// <summary>Swells for a moment, as a thing does on which something lands.</summary>
    public static Sequence Bump(this Node node) =>
        node.Sequence().Append(node.TweenScale(1.2f, 0.1f)).Append(node.TweenScale(1, 0.1f));

    public static Tween Count(this Label label, int from, int to, float seconds) =>
        Tween.Number(label, from, to, seconds, value => label.Text = $"{(int)value}");
}
