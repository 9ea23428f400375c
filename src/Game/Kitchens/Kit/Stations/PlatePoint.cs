namespace SkilletStreet.Kitchens.Kit;

/// <summary>A place for one plate. It shows the empty container until a dish stands on it.</summary>
/// <param name="changed">Told whenever a dish comes, and of the dish that goes, which may stand here until the frame ends.</param>
public sealed class PlatePoint(bool keepsEmptyPicture, Action<BaseFoodPlate?>? changed = null) : Component
{
    public const string EmptyName = "Empty";

    public BaseFoodPlate? Plate => Node.GetBelow<BaseFoodPlate>();

    public bool IsFree => Node.Active && Plate is null;

    public void Receive(BaseFoodPlate plate)
    {
        ShowEmpty(keepsEmptyPicture);
        changed?.Invoke(null);
        plate.DestroyFoodPlateEvent += _ =>
        {
            ShowEmpty(keepsEmptyPicture || Plate is null);
            changed?.Invoke(plate);
        };
    }

    public void ShowEmpty(bool shown) => Node[EmptyName].Active = shown;
}
