namespace SkilletStreet.Engine.Driving;

/// <summary>A driven run went wrong: an error was logged, a target was covered or a wait ran out.</summary>
public sealed class DriverException(string message) : Exception(message);
