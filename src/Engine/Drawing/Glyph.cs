using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A character's face, and its width at font size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, bool IsMissing, float Advance);
