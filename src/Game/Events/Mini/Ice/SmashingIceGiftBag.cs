/*
 * Shows one level's gift, with a tick once it is taken and a shine while it is reached but not
 * taken. The level, from 1 to 5, picks both the paper and the box skin, and a level outside Papers
 * throws.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>A level's gift on the track above the customer.</summary>
public sealed class SmashingIceGiftBag(int level) : Component
{
    /// <summary>
    /// The skin for level 1; level 3 gets 103.
    /// </summary>
    const int FirstSkin = 101;

    static readonly string[] Papers = ["green", "blue", "pink", "purple", "red"];

    public int Level => level;

    /// <summary>The skin of the gift box that looks like it.</summary>
    public string Skin => $"{FirstSkin + level - 1}";

    public string Sprite => SpriteOf(level);

    public static Node Layout(int level) =>
        Ui.Group(
                $"Gift{level}",
                Ui.Rig("FallShort", "fx_shine", "animation").Scaled(0.36f),
                Ui.Icon("Gift", 108, SpriteOf(level)),
                Ui.Icon("duihao", 70, "icon_tick").At(24, -24)
            )
            .Sized(116, 116)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .With(new SmashingIceGiftBag(level));

    public void RefreshState()
    {
        bool isTaken = IceBoard.HasGift(level);
        Node["duihao"].Active = isTaken;
        // Finish saves the next level, so the shine moves on with the board.
        Node["FallShort"].Active = !isTaken && IceBoard.SavedLevel >= level;
    }

    static string SpriteOf(int level) => $"gift_{Papers[level - 1]}";
}
