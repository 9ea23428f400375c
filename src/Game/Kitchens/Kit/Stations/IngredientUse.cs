namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap on an ingredient does on its row.</summary>
[Flags]
public enum IngredientUse
{
    /// <summary>Joins the first plate that accepts it.</summary>
    Add = 1,

    /// <summary>Starts a dish on the first free point.</summary>
    Start = 2,

    /// <summary>Whichever of the two comes first along the row.</summary>
    StartOrAdd = Add | Start,
}
