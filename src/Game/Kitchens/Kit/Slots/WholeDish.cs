namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pot whose plate has gathered its toppings (<see cref="TakeToppings"/>) moves on whole: a tap lays the dish
/// that its foods make on the row.</summary>
public sealed class WholeDish(PlateRow row) : SlotOut
{
    public override PlateRow Row => row;

    /// <summary>The dish moves on only once it holds this many foods; before that a tap on the pot can only throw it
    /// away (a hot pot needs its meat and an addition).</summary>
    public int MovesWithFoods { get; init; } = 1;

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
        if (!slot.GathersToppings)
            yield return "a WholeDish way out needs a stage that gathers toppings (TakeToppings)";
        if (MovesWithFoods < 1)
            yield return $"WholeDish cannot move with {MovesWithFoods} foods";
    }

    bool HoldsEnough(BaseFoodPlate cooked) => cooked.groupList.Count >= MovesWithFoods;
}
