namespace SkilletStreet.Events;

/// <summary>What remains of a countdown, in whole seconds.</summary>
public readonly record struct TimeLeft(int TotalSeconds);
