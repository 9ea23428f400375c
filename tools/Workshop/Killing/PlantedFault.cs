/*
 * Passes calls on to the wrapped file, but drops or cuts the struck writes and still returns
 * normally, so that the caller takes them for made.
 */
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Killing;

/// <summary>The save's file as a victim's writer sees it, with a <see cref="Plant"/> under it.</summary>
internal sealed class PlantedFault(ISaveFile file, Plant plant) : ISaveFile
{
    private const int EveryFew = 3;

    private int writes;

    public SaveHealth Health => file.Health;

    public bool HeldWhenOpened => file.HeldWhenOpened;

    public Exception? UnkeptOnClosing => file.UnkeptOnClosing;

    public IEnumerable<SaveRow> Read() => file.Read();

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        // Lose and Half strike writes 3, 6, 9 and so on; Stop strikes the third and all after it.
        var isStruck = plant switch
        {
            Plant.None => false,
            Plant.Stop => ++writes >= EveryFew,
            _ => ++writes % EveryFew == 0,
        };
        // Of five rows Half keeps the first two; a single row is dropped whole.
        if (!isStruck)
            file.Write(changes);
        else if (plant == Plant.Half && changes.Count > 1)
            file.Write([.. changes.Take(changes.Count / 2)]);
    }

    public void KeepCopy() => file.KeepCopy();

    public void KeepOnTheDisk() => file.KeepOnTheDisk();

    public void Dispose() => file.Dispose();
}
