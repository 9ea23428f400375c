namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pot whose plate gathers its toppings moves on whole: the plate takes toppings while it cooks, and a done
/// plate cooks again with each. Toppings reach it through an <see cref="Ingredient"/> whose target is the slot's bank;
/// each is drawn raw, cooked or burnt. A tap then lays the dish that its foods make on the row.</summary>
public sealed class WholeDish(PlateRow row) : SlotOut
{
    public override PlateRow Row => row;

    /// <summary>The dish moves on only once it holds this many foods; before that a tap on the pot can only throw it
    /// away (a hot pot needs its meat and an addition).</summary>
    public int MovesWithFoods { get; init; } = 1;

    /// <summary>Toppings join only a plate that is done, never one that still cooks or has burnt, and each sends it back
    /// for the slot's own whole time, however long it had stood done: a sukiyaki pot that simmers again after every
    /// addition. Its ingredients may also start the pot (<see cref="PlateUse.StartOrAdd"/>).</summary>
    public bool OnlyWhenDone { get; init; }

    internal override bool TakeOut(CookingSlot slot, BaseFoodPlate cooked)
    {
        if (!HoldsEnough(cooked) || row.FreePoint is not { } point)
            return false;
        // The row gets the dish that the pot's foods were matched to.
        var dish = cooked.foodData ?? Tools.IsRegulateFoodCombinations(Shop.FoodDatas, cooked.groupList);
        if (dish is not null)
            row.LayDish(point, dish);
        cooked.ResetFoodPlate();
        return true;
    }

    // The plate stands here while it is dressed, and moves on whole.
    internal override void Describe(CookingSlot slot, BaseFoodPlate? plate, List<KitchenTap> taps) =>
        taps.Add(
            new(
                slot.Node,
                TapVerb.Move,
                slot.Food,
                null,
                IsReady(plate) && HoldsEnough(plate!) && row.FreePoint is not null
            )
            {
                Plate = plate,
                SecondsToBurn = SecondsToBurn(plate),
            }
        );

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        if (MovesWithFoods < 1)
            yield return $"WholeDish cannot move with {MovesWithFoods} foods";
    }

    bool HoldsEnough(BaseFoodPlate cooked) => cooked.groupList.Count >= MovesWithFoods;
}
