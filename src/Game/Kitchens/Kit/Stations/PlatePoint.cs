namespace SkilletStreet.Kitchens.Kit;

/// <summary>A place for one plate. It shows the empty container until a dish stands on it.</summary>
public sealed class PlatePoint(bool keepsEmptyPicture) : Component
{
    public const string EmptyName = "Empty";

    public BaseFoodPlate? Plate => Node.GetBelow<BaseFoodPlate>();

    /// <summary>Heard as a plate arrives here and again once it has gone.</summary>
    public event Action? Changed;

    public bool IsFree => Node.Active && Plate is null;

    public void Receive(BaseFoodPlate plate)
    {
        ShowEmpty(keepsEmptyPicture);
        plate.DestroyFoodPlateEvent += _ =>
        {
            ShowEmpty(keepsEmptyPicture || Plate is null);
            Changed?.Invoke();
        };
        Changed?.Invoke();
    }

    public void ShowEmpty(bool shown) => Node[EmptyName].Active = shown;
}
