namespace SkilletStreet.Kitchens.Kit;

/// <summary>One thing that can be tapped in a kitchen, now or soon, for whoever plays without looking.</summary>
/// <param name="Group">The group that the tap starts, takes or adds.</param>
/// <param name="Row">Where the food is going, or where the plate stands.</param>
/// <param name="Ready">Whether the tap would do its work now.</param>
public readonly record struct KitchenTap(Node Target, TapVerb Verb, int Group, PlateRow? Row, bool Ready)
{
    /// <summary>The plate that would be served, moved, added to or thrown away.</summary>
    public BaseFoodPlate? Plate { get; init; }

    public float SecondsToBurn { get; init; } = float.PositiveInfinity;

    /// <summary>How many plates it gives.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The food is cooked first and then added to a plate that stands on the row.</summary>
    public bool Joins { get; init; }

    /// <summary>The food keeps where it waits, so the tap may wait for room further on: food on a rack that goes into
    /// a bank of slots to cook on goes in only while the row beyond them has room.</summary>
    public bool Keeps { get; init; }
}
