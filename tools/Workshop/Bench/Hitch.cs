namespace SkilletStreet.Workshop.Bench;

/// <summary>One of a scene's slowest frames, and what it was doing.</summary>
internal sealed record Hitch(double Milliseconds, double OverFloor, string Cause);
