using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace SkilletStreet.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = new SimulatedTime();
    public ContentLibrary Content { get; init; } = ContentLibrary.Baked;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Where sound goes; with none the game is silent.</summary>
    public IAudioOutput? AudioOutput { get; init; }
}
