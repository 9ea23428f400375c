namespace SkilletStreet.Engine.Drawing;

/// <summary>How the canvas sits in a window: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels to each canvas pixel.</summary>
    public float Scale => Math.Min(Width / World.CanvasSize.X, Height / World.CanvasSize.Y);

    public Matrix3x2 CanvasToWindow => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;

    public Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, CanvasToWindow);
}
