namespace SkilletStreet.Engine.Interaction;

/// <summary>The keys held down with another.</summary>
[Flags]
public enum KeyMods
{
    None = 0,
    Shift = 1,
    Control = 2,
}
