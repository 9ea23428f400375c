namespace SkilletStreet.Level;

/// <summary>Passes a tap to the first empty station below it.</summary>
public sealed class SendEventShop5Tools : TapRelay
{
    protected override void OnClick() =>
        Node.GetAllBelow<BaseMachineTools>().Find(station => station.IsFree)?.OnClick();
}
