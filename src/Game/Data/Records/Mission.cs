namespace SkilletStreet.Data.Records;

/// <summary>One customer of the script of one level order; the rows with the same id and orde are that order's customers, in the order they come.</summary>
public sealed class Mission
{
    /// <summary>The level the customer belongs to (matched with the level asked for).</summary>
    public int id { get; init; }

    /// <summary>The order the customer belongs to.</summary>
    public int orde { get; init; }

    /// <summary>The time before this customer comes, after the previous one.</summary>
    public string interval { get; init; } = "";

    /// <summary>The first dish ordered (a FoodData id).</summary>
    public int food1 { get; init; }

    /// <summary>The second dish ordered, if any.</summary>
    public int food2 { get; init; }

    /// <summary>The third dish ordered, if any.</summary>
    public int food3 { get; init; }

    /// <summary>The customer's starting patience.</summary>
    public int WaitTime_initial { get; init; }
}
