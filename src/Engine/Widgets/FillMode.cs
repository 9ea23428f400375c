namespace SkilletStreet.Engine.Widgets;

/// <summary>Which part of an image shows when it is partly filled.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
