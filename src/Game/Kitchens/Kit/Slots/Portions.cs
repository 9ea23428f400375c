namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pot that cooks several portions at once and ladles one into a new bowl on the row at each tap, its picture
/// showing what is left (an army-stew pot). Its record's count is how many portions one cooking gives; the pot is free
/// again once the last is taken, and keeps what is left while no bowl is free. Its food wants a record's flip code of
/// several outputs, so that it keeps, neither burning nor served, while portions are left.</summary>
public sealed class Portions(PlateRow row) : SlotOut
{
    public override PlateRow Row => row;

    /// <summary>The pot's picture while portions are left, {0} their number: by default the food's cooked picture with
    /// the number after it, as "k34_budae_cooked_2".</summary>
    public string? LeftPicture { get; init; }

    internal override bool IsBatch => true;

    internal override int Yield(CookingSlot slot) => slot.GetMachineToolsNumber();

    internal override void Started(CookingSlot slot, BaseFoodPlate plate) =>
        plate.PluralOutputNum = Yield(slot);

    internal override bool TakeOut(CookingSlot slot, BaseFoodPlate cooked)
    {
        if (cooked.PluralOutputNum < 1 || PlateUse.Start.Put(row, slot.Food, slot.FoodLevel) == 0)
            return false;
        if (--cooked.PluralOutputNum > 0)
            cooked.Art.ShowFood(PictureFor(cooked));
        else
            cooked.ResetFoodPlate();
        return true;
    }

    internal override void Describe(CookingSlot slot, BaseFoodPlate? plate, List<KitchenTap> taps) =>
        taps.Add(
            new(slot.Node, TapVerb.Take, slot.Asked, row, IsReady(plate) && row.FreePoint is not null)
            {
                // What the pot still holds is on its way to the row.
                Count = plate is { PluralOutputNum: > 0 } ? plate.PluralOutputNum : Yield(slot),
                SecondsToBurn = SecondsToBurn(plate),
            }
        );

    string PictureFor(BaseFoodPlate pot) =>
        StringEx.Format(LeftPicture ?? pot.upgradeData?.img_cooked + "_{0}", pot.PluralOutputNum);
}
