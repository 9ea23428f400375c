namespace SkilletStreet.Engine.Animation;

/// <summary>
/// A burst or a stream of sprites, born anywhere in the node's rectangle, that starts whenever the node is
/// activated. Each particle is a function of time, so they cost nothing undrawn and draw nothing from the world's dice.
/// </summary>
public sealed class Particles(params string[] spriteNames) : Graphic
{
    private readonly Sprite[] sprites = [.. spriteNames.Select(name => Assets.Sprite(name)).OfType<Sprite>()];
    private float clock;
    private int seed;

    /// <summary>How many there are in a burst, or alive at once in a stream.</summary>
    public int Count { get; set; } = 16;

    public bool Loop { get; set; }
    public float Lifetime { get; set; } = 1;

    /// <summary>The fastest pace, in pixels a second; the slowest is half of it.</summary>
    public float Speed { get; set; } = 300;

    /// <summary>Degrees anticlockwise from the right, and the width of the fan around that.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;
    public Vector2 Gravity { get; set; }

    /// <summary>The fastest turn, in degrees a second, either way.</summary>
    public float Spin { get; set; }

    public float StartScale { get; set; } = 1;
    public float EndScale { get; set; } = 0.4f;
    public bool IsPlaying => Loop || clock < Lifetime;

    public void Restart() => (clock, seed) = (0, (int)World.Clock.Frame);

    protected override void OnEnable() => Restart();

    protected override void Animate(float seconds) => clock += seconds;

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < Count && sprites.Length > 0 && IsPlaying; i++)
        {
            var lives = clock / Lifetime - (Loop ? (float)i / Count : 0);
            if (lives >= 0)
                DrawOne(painter, sprites[i % sprites.Length], seed + i + (int)lives * Count, lives % 1);
        }
    }

    /// <summary>A number from 0 to 1 that is always the same for one particle and one trait.</summary>
    private static float Noise(int particle, int trait)
    {
        var bits = (uint)(particle * 8 + trait + 1) * 0x9E3779B1u;
        bits = (bits ^ bits >> 15) * 0x85EBCA77u;
        return ((bits ^ bits >> 13) & 0xffff) / 65535f;
    }

    private void DrawOne(Painter painter, Sprite sprite, int particle, float share)
    {
        const float fadeShare = 0.35f;
        var age = share * Lifetime;
        var (sin, cos) = MathF.SinCos(
            float.DegreesToRadians(Direction + (Noise(particle, 0) - 0.5f) * Spread)
        );
        var birthplace = Node.Rect.Min + Node.Size * new Vector2(Noise(particle, 1), Noise(particle, 2));
        var position =
            birthplace
            + new Vector2(cos, sin) * Speed * (1 + Noise(particle, 3)) / 2 * age
            + Gravity * age * age / 2;
        var scale = float.Lerp(StartScale, EndScale, share) * (0.7f + 0.3f * Noise(particle, 4));
        painter.Enter(
            Placement.Matrix(position, Spin * (Noise(particle, 5) * 2 - 1) * age, new Vector2(scale))
        );
        painter.Sprite(sprite, Box.Around(default, sprite.Size), Math.Min(1, (1 - share) / fadeShare));
    }
}
