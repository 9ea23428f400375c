namespace SkilletStreet.Platform;

/// <summary>How the player logged in.</summary>
public enum LoginType
{
    None = 0,
    Device = 1,
    Facebook = 3,
}
