namespace SkilletStreet.Engine.Animation;

/// <summary>
/// What a part of a rig shows when it is no thing but a passing effect, as its rig says (<c>effect=</c>): a check of
/// what a player sees reads this, not the picture's name, to know what rises or flickers on a loop.
/// </summary>
public enum Effect
{
    /// <summary>A thing: a pan, a lid, food.</summary>
    None,

    /// <summary>A puff of steam, smoke, cold mist or flour that rises, spreads and fades.</summary>
    Puff,

    /// <summary>Flames, fire or embers that lick up and sink.</summary>
    Flame,
}
