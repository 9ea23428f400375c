namespace SkilletStreet.Tests.Desktop;

/// <summary>
/// Tests that start the system's screen or sound within the test process, and so run one after another: the library
/// starts each for the whole process, and its count of who uses them goes wrong when two start or end at once, which
/// leaves a sound device of one test open under the next.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SystemDevices
{
    public const string Name = "The system's screen and sound";
}
