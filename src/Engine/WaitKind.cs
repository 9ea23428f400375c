namespace SkilletStreet.Engine;

/// <summary>The point of the frame at which a coroutine goes on.</summary>
internal enum WaitKind
{
    Frame,
    FixedStep,
    EndOfFrame,
}
