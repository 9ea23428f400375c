namespace SkilletStreet.Data;

// The texts of a running level.
public static partial class TextId
{
    public const int LevelStartTip = 14050;
    public const int ComboLength = 204000;
}
