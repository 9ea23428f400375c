/*
 * Holds the shared colours as read-only values, which the kit's layouts pass to labels, captions
 * and covers.
 */
namespace SkilletStreet.Toolkit.Kit;

/// <summary>The colours of text and plain shapes.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4a2c22);
    public static readonly Color SoftInk = Color.Hex(0x94705a);
    public static readonly Color Cream = Color.Hex(0xfff6e5);
    public static readonly Color Green = Color.Hex(0x2f9443);
    public static readonly Color Blue = Color.Hex(0x2f83ba);
    public static readonly Color Red = Color.Hex(0xd9403c);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    /// <summary>
    /// A panel's mask starts in this at alpha 0, then fades to MaskAlpha.
    /// </summary>
    public static readonly Color Dusk = Color.Hex(0x33253d);
}
