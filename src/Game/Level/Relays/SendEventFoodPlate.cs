namespace SkilletStreet.Level;

/// <summary>A tray: a tap hands one of the portions that stand on it to a plate on some points.</summary>
/// <param name="group">The tray's group. A portion is what that group produces, or else the group itself.</param>
public sealed class SendEventFoodPlate(int group, IReadOnlyList<PlatePoint> points) : TapRelay
{
    /// <summary>A portion starts a new plate on a free point instead of joining one.</summary>
    public bool MainIngredient { get; init; }

    /// <summary>A portion that finds no place gets the tap itself, and so can be thrown away.</summary>
    public bool PassesOnRefusedTaps { get; init; }

    static ShopManager Shop => ShopManager.Instance;

    public void RemoveEventFoodPlate() => Node.GetBelow<BaseFoodPlate>()?.ResetFoodPlate();

    protected override void Start()
    {
        base.Start();
        Node.Active = Shop.IsUnLock(group, Shop.OnGetGroupLevel(group));
    }

    protected override void OnClick()
    {
        var food = Cell.Ints(Cooking.Current(group)?.produceId) is [var product, ..] ? product : group;
        if (
            Node.GetBelow<BaseFoodPlate>() is not null
            && points.Any(point =>
                PlateFor(point)?.AddingAccessories(food, Shop.OnGetGroupLevel(food)) == true
            )
        )
            RemoveEventFoodPlate();
        else if (PassesOnRefusedTaps)
            Node.GetBelow<BaseFoodPlate>()?.OnClick();
        Cooking.PlayTapSound();
    }

    BaseFoodPlate? PlateFor(PlatePoint point) =>
        !MainIngredient ? point.Plate
        : point.IsFree ? KitchenPlate.PutOn(point.Node)
        : null;
}
