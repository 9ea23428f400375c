namespace SkilletStreet.Workshop.Bench;

/// <summary>A scene's frames against the floor's. The two take turns, so that whatever else the machine does weighs on both alike.</summary>
internal sealed class Race(FloorScene floor)
{
    private readonly Action floorFrame = floor.DrawFrame;
    private long bytes;

    public FrameTimes Times { get; } = new();
    public FrameTimes Floor { get; } = new();
    public int FullCollections { get; private set; }

    public double OverFloor => Times.Median / Floor.Median;

    /// <summary>The longest frame against the floor's usual one: a hitch that a player feels, such as art drawn on the spot.</summary>
    public double WorstOverFloor => Times.Worst / Floor.Median;
    public double BytesPerFrame => (double)bytes / Times.Count;

    public void Measure(Action frame)
    {
        Floor.Measure(floorFrame);
        var (bytesBefore, collectionsBefore) = (
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(GC.MaxGeneration)
        );
        Times.Measure(frame);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
    }
}
