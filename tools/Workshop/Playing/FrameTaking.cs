using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// Where and how often the automatic player saves a picture of the order that it plays, and the window that the
/// pictures show the game in: the canvas's own size where none is given.
/// </summary>
public sealed record FrameTaking(string Folder, float Every, Viewport? Window = null)
{
    public string File(OrderResult order, double seconds) =>
        Path.Combine(Folder, $"kitchen-{order.Kitchen}-{order.Level}-{order.Order}-{seconds:000}s.png");
}
