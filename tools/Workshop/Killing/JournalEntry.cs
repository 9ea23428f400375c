namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// One line of a victim's journal: the whole save as it was found, a write that is handed to the save's writer, a frame
/// that has ended, or, from the writer's own thread, how many of the handed writes the file holds.
/// </summary>
/// <param name="Paid">How many orders the store has taken; the last may not have reached the game yet.</param>
/// <param name="IsFinished">False on a write, which may then be found or not.</param>
internal sealed record JournalEntry(DateTime Date, int Paid, bool IsFinished)
{
    /// <summary>How many writes the game had handed to the save's writer, this one among them on a write.</summary>
    public int Commits { get; init; }

    /// <summary>
    /// On a line of the writer's own: the file holds the handed writes up to this one, counted as <see cref="Commits"/>
    /// counts them, and a kill after it loses none of them.
    /// </summary>
    public int? Written { get; init; }

    /// <summary>What the player holds, once an account is entered.</summary>
    public SortedDictionary<string, int>? Amounts { get; init; }

    /// <summary>What the player will hold once the orders that are paid but not handed over arrive.</summary>
    public SortedDictionary<string, int>? Owed { get; init; }

    /// <summary>The products of the orders that are paid but not handed over.</summary>
    public List<string>? OnTheirWay { get; init; }

    /// <summary>On the first line, every row of the save as the victim found it.</summary>
    public Dictionary<string, string>? Rows { get; init; }

    /// <summary>
    /// On a write that takes an order or changes what the player holds: the game waits, once the write is made,
    /// for a line on its input, so that it can be killed exactly between this frame and the next.
    /// </summary>
    public bool Waits { get; init; }

    /// <summary>On a write, the rows that it sets; null removes one.</summary>
    public Dictionary<string, string?>? Changes { get; init; }
}
