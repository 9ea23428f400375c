namespace SkilletStreet.Workshop.Killing;

/// <summary>What the player held at one moment.</summary>
/// <param name="Paid">How many orders the store has taken; the last may not have reached the game yet.</param>
/// <param name="IsFinished">False while the frame is still being written: it may then be found or not.</param>
internal sealed record JournalEntry(DateTime Date, Holdings Holdings, int Paid, bool IsFinished);
