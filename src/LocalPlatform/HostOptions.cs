using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.LocalPlatform;

/// <summary>What the local platform is given besides its save.</summary>
public sealed record HostOptions
{
    public PlatformSettings Settings { get; init; } = new();
    public GiftList Gifts { get; init; } = GiftList.Default;
    public IComputer Computer { get; init; } = new SimulatedComputer();

    /// <summary>Turns on the developer log, the test panel and the analytics log.</summary>
    public bool Developer { get; init; }
}
