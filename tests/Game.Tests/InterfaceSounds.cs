using SkilletStreet.Engine.Driving;
using SkilletStreet.Engine.Sound;

namespace SkilletStreet.Tests;

/// <summary>The names of the sounds that the game plays on the interface channel from now on, in the order heard.</summary>
static class InterfaceSounds
{
    public static List<string> HeardIn(Driver game)
    {
        var heard = new List<string>();
        game.World.Audio.PlayedOn.Add(played =>
        {
            if (played.Channel == AudioChannel.Interface)
                heard.Add(played.Name);
        });
        return heard;
    }
}
