namespace SkilletStreet.Core;

// The gifts for videos.
public static partial class SoundName
{
    public const string PaintedEggsAppear = "sound_PaintedEggPanel_Open";
}
