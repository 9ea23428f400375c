/*
 * Fills the picture and label that Ui.RewardSlot lays out, finding them by name.
 */
namespace SkilletStreet.Toolkit.Kit;

/// <summary>An item's picture with its amount.</summary>
public sealed class RewardSlot : Component
{
    public Image Icon => Node.Require<Image>(Ui.IconName);
    public Label Amount => Node.Require<Label>(Ui.TextName);

    public void Show(Sprite? icon, string amount)
    {
        Icon.Sprite = icon;
        Amount.Text = amount;
        // Brings back a slot hidden earlier.
        Node.Active = true;
    }
}
