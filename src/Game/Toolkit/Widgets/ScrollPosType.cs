namespace SkilletStreet.Toolkit;

/// <summary>Where in a list's viewport a row is brought.</summary>
public enum ScrollPosType
{
    Top,
    Center,
    Bottom,
}
