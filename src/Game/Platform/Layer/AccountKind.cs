namespace SkilletStreet.Platform.Layer;

/// <summary>The two ways to log in, as the platform layer numbers them.</summary>
public enum AccountKind
{
    Device = 1,
    Social = 2,
}
