namespace SkilletStreet.Engine.Drawing;

/// <summary>A run of letters on one line, measured at font size 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height);
