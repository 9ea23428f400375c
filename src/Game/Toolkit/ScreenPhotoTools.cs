using SkiaSharp;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Toolkit;

/// <summary>Makes the picture that the player shares. Only the newest is kept; the platform writes it out when it is shared.</summary>
public sealed class ScreenPhotoTools : Component
{
    (string Name, byte[] Png)? picture;

    public static ScreenPhotoTools Instance => World.Current.Get<ScreenPhotoTools>();

    /// <summary>The PNG that was made under this name; failing that, the whole screen as it is now.</summary>
    public byte[] Read(string name) => picture?.Name == name ? picture.Value.Png : Renderer.Capture(World);

    /// <summary>Takes a picture of a part of the canvas at the end of the frame, and hands on its name a frame later.</summary>
    public void CaptureScreenshot(Box rect, Action<string>? complete) => Run(Capture(rect, complete));

    IEnumerator<Wait> Capture(Box rect, Action<string>? complete)
    {
        const string Name = "StreakSharePhoto.png";
        yield return Wait.EndOfFrame;
        picture = (
            Name,
            Renderer.Capture(
                World,
                Box.FromSize(Vector2.Truncate(rect.Min), Vector2.Truncate(rect.Size)).Intersect(Box.Canvas)
            )
        );
        yield return Wait.Frame;
        complete?.Invoke(Name);
    }
}
