/*
 * Recolours its pictures on press and release through one shared check, which ignores a release
 * that no press came before.
 */
namespace SkilletStreet.Toolkit;

/// <summary>Darkens pictures while their node is held.</summary>
public sealed class ShopButtonColor(params IEnumerable<Graphic> targets) : Component, IPointerHandler
{
    public List<Graphic> Targets { get; } = [.. targets];
    public Color PressedColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Release writes this colour whatever the picture had before.
    /// </summary>
    public Color NormalColor { get; set; } = Color.White;
    public bool interactable { get; set; } = true;
    public bool isClick { get; set; }

    bool IPointerHandler.Invites => false;

    void IPointerHandler.OnPress(Vector2 point)
    {
        // Set before tinting, or Tint would skip the first press.
        isClick = true;
        Tint(PressedColor);
    }

    void IPointerHandler.OnRelease(Vector2 point) => Tint(NormalColor);

    void Tint(Color color)
    {
        if (isClick && interactable)
            Targets.ForEach(target => target.Color = color);
    }
}
