namespace SkilletStreet.Kitchens.Kit;

/// <summary>Boards on which a dish is assembled raw. A tap moves a complete one into the first free oven.</summary>
public sealed class BoardRow(string path, int group, SlotBank ovens) : PlateRow(path, group)
{
    public override IEnumerable<BaseFoodPlate> StandingPlates => [];

    /// <summary>A group that a plate must hold before it goes into an oven, though it already makes a dish without it: a
    /// pie is baked only once it is closed under its pastry lid.</summary>
    public int? MovesOnlyWith { get; init; }

    /// <summary>A double tap throws its dish away as the dish's own double tap would: as the player's own discard, which
    /// ends a run without one (the pie shop's pies, on their plates before they bake). Otherwise the board throws it
    /// out itself, which only the target's hint hears.</summary>
    public bool ThrowsAsTheDish { get; init; }

    public override bool HoldsUnfinishedFood => true;

    PlateOven? FreeOven => ovens.Slots.OfType<PlateOven>().FirstOrDefault(oven => oven.IsOpen && oven.IsFree);

    public override BaseFoodPlate Lay(PlatePoint point, int group, int level, int? wrapper = null)
    {
        var plate = base.Lay(point, group, level, wrapper);
        (plate.matureType, plate.IsMatchCooking) = (MatureType.ProductionBefor, true);
        return plate;
    }

    public override void ResetFoodPlate()
    {
        foreach (var plate in Plates)
            plate.ResetFoodPlate();
    }

    protected override void Wire(PlatePoint point) =>
        point.Node.Require<ConstomButton>().AddListener(() => OnBoardTap(point));

    protected override void DescribePlate(KitchenTap serve, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        taps.Add(serve with { Verb = TapVerb.Move, Ready = IsComplete(plate) && FreeOven is not null });
        taps.Add(serve with { Verb = TapVerb.Discard });
    }

    bool IsComplete(BaseFoodPlate plate) =>
        (MovesOnlyWith is not { } needed || plate.CheckGroupListContentGroupId(needed))
        && Tools.IsRegulateFoodCombinations(Shop.FoodDatas, plate.groupList) is not null;

    void OnBoardTap(PlatePoint board)
    {
        PlayTapSound();
        if (board.Plate is not { } plate)
            return;

        if (Cooking.IsDiscardGesture(board.Node))
        {
            if (!ThrowsAsTheDish)
            {
                plate.DropLitter();
                Cooking.FailNoWasteTarget(board.Node);
            }
            else if (plate.IsDiscardable)
                plate.ThrowAway();
        }
        else if (IsComplete(plate) && FreeOven is { } oven)
        {
            oven.CookingAdvanceFoodPlate(plate);
            board.ShowEmpty(true);
        }
    }
}
