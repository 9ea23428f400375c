namespace SkilletStreet.Kitchens.Kit;

/// <summary>How one batch is shared out over the rows of a batch machine.</summary>
public enum BatchSpread
{
    /// <summary>Every row gets a batch of its own food.</summary>
    EachRow,

    /// <summary>The row with the most free points gets the batch: the first such row, or any row at all when every row is as empty.</summary>
    Emptiest,
}
