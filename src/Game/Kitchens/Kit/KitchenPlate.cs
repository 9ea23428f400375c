namespace SkilletStreet.Kitchens.Kit;

/// <summary>The plate of every kitchen: it shows its food raw, cooked or burnt, and has its station follow.</summary>
public sealed class KitchenPlate : BaseFoodPlate
{
    /// <summary>Puts an empty plate on a point or a slot.</summary>
    public static KitchenPlate PutOn(Node point)
    {
        var node = point.AddChild(PoolManager.Instance.GetObject(PlateTemplate.Key) ?? PlateTemplate.Build());
        var plate = node.Add<KitchenPlate>();
        plate.Init();
        point.Get<PlatePoint>()?.Receive(plate);
        return plate;
    }

    static PlateLooks Looks =>
        ShopManager.Instance is KitchenManager kitchen ? kitchen.Plan.Looks : PlateLooks.None;

    protected override bool SteamsThoughItKeeps => upgradeData is { } food && Looks.SteamsThoughItKeeps(food);

    protected override bool SteamsOnceReady => upgradeData is not { } food || Looks.SteamsOnceReady(food);

    // A dish under a lid is knocked open by its point.
    protected override void SetIconAnim() => Node.Parent?.Get<SealedPoint>()?.Knock(this);

    public override void SetFoodPlateState(MatureType matureType)
    {
        base.SetFoodPlateState(matureType);
        if (upgradeData is null)
            return;

        if (!IsMatchCooking)
        {
            // A pot that gathers its foods shows each of them raw, cooked or burnt.
            if (machineTools is Station { GathersToppings: true } && foodData is { } gathered)
                OnChangeImgFoodsSpriteByMatureType(matureType, gathered, groupList);
            else
            {
                Art.ShowFood(Looks.SpriteFor(matureType, upgradeData));
                Art.Food.Node.Active = !Looks.Hides(matureType, upgradeData);
            }
            machineTools?.OnChangeToolsState(matureType);
        }
        else if (Tools.IsRegulateFoodCombinations(ShopManager.Instance.FoodDatas, groupList) is { } dish)
        {
            ChangeFoodSpriteByMatureType(matureType, dish, groupList);
        }
        if (!Looks.KeepsStill(upgradeData, machineTools))
            Art.Pulse(
                matureType,
                upgradeData,
                Looks.BreathOf(upgradeData),
                Looks.Blinks(upgradeData),
                Looks.LayerTint
            );
    }
}
