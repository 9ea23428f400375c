namespace SkilletStreet.Platform;

/// <summary>Which path the bridge takes. A desktop has a full platform layer, so it takes the Android one.</summary>
public enum PlatformType
{
    None = 0,
    Android = 1,
    iOS = 2,
}
