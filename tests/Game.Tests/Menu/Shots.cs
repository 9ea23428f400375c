using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Menu;

/// <summary>The workshop's staged screens, as places for a test to start from.</summary>
static class Shots
{
    public static Driver Stage(string name, string language = "en") =>
        Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots)
            .Single(shot => shot.Name == name)
            .Stage(new GameSetup { Language = language });
}
