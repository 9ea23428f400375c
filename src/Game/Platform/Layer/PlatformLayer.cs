namespace SkilletStreet.Platform.Layer;

/// <summary>Finds the platform layer of the current world.</summary>
public static class PlatformLayer
{
    public static IPlatform Current => World.Current.Find<IPlatform>() ?? World.Current.Get<NoPlatform>();

    public static bool IsPresent => Current is not NoPlatform;
}
