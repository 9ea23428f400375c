namespace SkilletStreet.Workshop.Killing;

/// <summary>A fault planted under the save's writer of a victim, to prove that the trial finds what it would cost.</summary>
internal enum Plant
{
    None,

    /// <summary>Every third write that reaches the file is dropped, and the writer told that it was written.</summary>
    Lose,

    /// <summary>Every third write that reaches the file is cut to its first half, and the writer told that it was written.</summary>
    Half,

    /// <summary>From the third write on, nothing reaches the file, and the writer is told that each was written.</summary>
    Stop,
}
