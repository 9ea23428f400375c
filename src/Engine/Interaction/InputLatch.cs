/*
 * Merges events by OR, so those of several frames survive until a fixed step takes them.
 */
namespace SkilletStreet.Engine.Interaction;

/// <summary>What happened since somebody last looked.</summary>
internal struct InputLatch
{
    public bool Down;
    public bool Up;
    public ulong Keys;

    public void Add(InputLatch other)
    {
        Down |= other.Down;
        Up |= other.Up;
        Keys |= other.Keys;
    }
}
