namespace SkilletStreet.Tests.Kitchens;

/// <summary>The clicks that a tap is heard to make on the interface channel.</summary>
static class InterfaceClicks
{
    public static int Of(Cook cook, Action tap)
    {
        List<(AudioChannel Channel, string Name)> heard = [];
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        tap();
        return heard.Count(played => played == (AudioChannel.Interface, SoundName.KitchenTap));
    }
}
