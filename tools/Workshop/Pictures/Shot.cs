using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>A screen worth a picture, and how to get there from a setup that holds the language and the seed.</summary>
public sealed record Shot(string Name, Func<GameSetup, Driver> Stage);
