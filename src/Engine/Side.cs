/*
 * Gives points as shares of width and height with y up, so Top on a 400 by 300 rectangle lies 200
 * right of and 300 above the bottom left corner.
 */
namespace SkilletStreet.Engine;

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Side
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
