using System.Globalization;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// Where and how often the automatic player saves a picture of the order that it plays, and the window that the
/// pictures show the game in: the canvas's own size where none is given.
/// </summary>
public sealed record FrameTaking(string Folder, float Every, Viewport? Window = null)
{
    /// <summary>Named by the second of play, to the hundredth where pictures come more often than once a second, so
    /// that none takes the name of the one before.</summary>
    public string File(OrderResult order, double seconds) =>
        Path.Combine(
            Folder,
            $"kitchen-{order.Kitchen}-{order.Level}-{order.Order}-"
                + seconds.ToString(Every < 1 ? "000.00" : "000", CultureInfo.InvariantCulture)
                + "s.png"
        );
}
