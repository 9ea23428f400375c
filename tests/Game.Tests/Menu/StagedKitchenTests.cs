using SkilletStreet.Engine.Animation;

namespace SkilletStreet.Tests.Menu;

/// <summary>A staged kitchen shows its stations as a player sees them between taps.</summary>
public class StagedKitchenTests
{
    /// <summary>A lid lifted halfway and half faded is a frame that no player stops to read, so a picture waits until
    /// every machine has finished the clip it plays once on its way between two poses.</summary>
    [Theory]
    [InlineData("kitchen-19-rush")]
    public void NoMachineIsCaughtHalfwayBetweenTwoPoses(string screen)
    {
        var world = Shots.Stage(screen).World;

        var passing = world
            .Root.GetAllBelow<Rig>()
            .Where(rig => InKitchen(rig.Node) && !rig.Track.IsLooping && !rig.Track.IsFinished)
            .Select(rig => $"{rig.Node.Path} plays {rig.CurrentClip} at {rig.Track.Time:0.00} s");

        Assert.Empty(passing);
    }

    static bool InKitchen(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Name == KitchenScenes.ContentName)
                return true;
        return false;
    }
}
