namespace SkilletStreet.Kitchens.Kit;

/// <summary>Whose price a station's burnt food costs half of when it is thrown away there.</summary>
public enum WastePrice
{
    /// <summary>The food's: what it would have sold for.</summary>
    OfFood,

    /// <summary>The station's own record's, whatever its food sells for (a tamal steamer whose scorched batch is charged
    /// at the steamer's price, nothing where the menu gives it none).</summary>
    OfStation,

    /// <summary>The food's as it is at the station's own level, whatever level the food itself has reached (a waffle oven
    /// that holds its waffles as they are at the oven's level).</summary>
    OfFoodAtStationLevel,

    /// <summary>The last food's of those on its dish, which leads a dish that a pot makes afresh from a bowl of raw food
    /// (a soup led by the last of its foods, whichever went into the bowl first).</summary>
    OfLastFoodOnIt,
}
