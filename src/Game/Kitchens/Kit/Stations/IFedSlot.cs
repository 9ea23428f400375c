namespace SkilletStreet.Kitchens.Kit;

/// <summary>A slot that a food source starts, and where its food goes.</summary>
public interface IFedSlot
{
    PlateRow Row { get; }

    /// <summary>The food is added to a plate on the row instead of starting one.</summary>
    bool Joins { get; }

    /// <summary>The group whose record counts, levels and times what a source starts here: its own, or that of a bank
    /// that it passes its food on to.</summary>
    int RecordGroup { get; }

    /// <summary>The row that the food of a source goes to.</summary>
    PlateRow RowFrom(int source) => Row;

    /// <summary>How many plates one cooking gives.</summary>
    int Yield => 1;

    /// <summary>One cooking is shared out over the row, so its record's count is a batch, not a number of slots.</summary>
    bool IsBatch => false;
}
