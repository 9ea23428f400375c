namespace SkilletStreet.Engine.Drawing;

/// <summary>Everything but the layout that decides a label's pixels.</summary>
internal readonly record struct TextInk(
    Color Top,
    Color? Bottom,
    Color Outline,
    float OutlineWidth,
    float AlignX,
    float PixelScale
);
