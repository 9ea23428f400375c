namespace SkilletStreet.Kitchens.Kit;

/// <summary>A slot that a food source starts, and where its food goes.</summary>
public interface IFedSlot
{
    PlateRow Row { get; }

    /// <summary>The food is added to a plate on the row instead of starting one.</summary>
    bool Joins { get; }

    /// <summary>The row that the food of a source goes to.</summary>
    PlateRow RowFrom(int source) => Row;

    /// <summary>How many plates one cooking gives.</summary>
    int Yield => 1;
}
