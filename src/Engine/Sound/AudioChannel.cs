namespace SkilletStreet.Engine.Sound;

/// <summary>The channels of the mix, each with a volume of its own.</summary>
public enum AudioChannel
{
    Music,
    Interface,
    Effects,
}
