namespace SkilletStreet.Tests.Menu;

/// <summary>A screen that is never staged is never checked for clipped text. <see cref="BackKeyTests"/> sees to the panels.</summary>
public class StagedSceneTests
{
    static readonly string[] Screens =
    [
        "start",
        "loading",
        "map-new",
        "kitchen-1-first",
        "holiday-board",
        "holiday-path-kitchen",
    ];

    [Fact]
    public void EverySceneIsStaged() =>
        Assert.Empty(
            Declarations.Scenes.Select(declared => declared.Scene.Name).Except(Screens.Select(SceneOf))
        );

    static string SceneOf(string screen) => Shots.Stage(screen).World.Scenes.CurrentName;
}
