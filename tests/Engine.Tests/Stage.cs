/*
 * Gives tests a driver whose world starts empty, with in-memory art and rigs in place of files.
 * Tests inherit from it, add nodes to the root scene, act through the driver's methods and compare
 * what Read returns. The content library is shared by all stages, while the world and the diary
 * belong to one instance.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Tests;

/// <summary>An empty world with a little art, and a diary of what happened in it.</summary>
public class Stage(int seed = 0) : Driver(new WorldOptions { Seed = seed, Content = Library })
{
    // Tests rely on these sizes and times. The disc leaves the corners of its 100 by 100 box
    // clear. In "walker", the skin "cold" swaps the look from red to blue, and "step" moves the
    // body from 0 to 400 in 0.5 seconds with a stamp halfway, so at 0.25 the body is at 200.
    private static readonly ContentLibrary Library = new(
        new MemorySource(
            new Dictionary<string, string>
            {
                ["art/test/shapes.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg">
                  <symbol id="red" viewBox="0 0 100 100"><rect width="100" height="100" fill="#ff0000"/></symbol>
                  <symbol id="blue" viewBox="0 0 100 100"><use href="#red" data-recolor="#ff0000:#0000ff"/></symbol>
                  <symbol id="disc" viewBox="-50 -50 100 100"><circle r="50" fill="#ffffff"/></symbol>
                  <symbol id="frame" viewBox="0 0 60 60" data-slice="20 20 20 20">
                    <rect width="60" height="60" fill="#ff0000"/><rect x="10" y="10" width="40" height="40" fill="#0000ff"/>
                  </symbol>
                  <symbol id="pill" viewBox="0 0 64 48" data-slice="26 23 26 23">
                    <rect width="64" height="48" fill="#ff0000"/><rect x="20" width="24" height="48" fill="#0000ff"/>
                  </symbol>
                  <symbol id="torn" viewBox="0 0 10 10"><use href="#nothing"/></symbol>
                  <symbol id="inset" viewBox="0 0 100 100"><rect x="20" y="10" width="60" height="50" fill="#ffffff"/></symbol>
                </svg>
                """,
                ["art/scenery/sky.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg">
                  <symbol id="sky" viewBox="0 0 1920 1080"><rect width="1920" height="1080" fill="#00ff00"/></symbol>
                </svg>
                """,
                ["art/other/broken.svg"] = "<svg>\n<symbol></svg>",
                ["art/test/things.rig"] = """
                rig walker
                  set look=red
                  skin cold look=blue
                  part body {look}
                  clip step 0.5
                    body x linear 0:0 0.5:400
                    event 0.25 stamp
                  clip rest 1
                rig slide
                  clip in 1
                    Card x linear 0:0 1:100
                    event 0.5 half
                rig bad
                  clip x 1
                    body wobble 0:1
                rig drifter
                  part puff red effect=puff
                  clip drift 0.5
                    puff x linear 0:0 0.5:400
                """,
            }
        )
    );

    public List<string> Diary { get; } = [];
    // Looked up on each use, so it is the root that the world has at that moment.
    public Node Scene => World.Scenes.Root;

    // Solid and open to taps, a block can be seen and hit without any art. At the default size it
    // reaches 50 each way from its centre.
    public static Node Block(string name, float size = 100) =>
        new Node(name).Sized(size, size).With(new Image { Solid = true, TakesTaps = true });

    public Node Add(Node node) => Scene.AddChild(node);

    // Nothing is written until the returned action runs, and each run writes the entry again.
    public Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>The diary so far, which then starts afresh.</summary>
    public string Read()
    {
        var text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    // Captures a small box around the point at half scale and reads its first pixel, which lies
    // slightly off the point itself. Choose points well inside an area of one colour, not on an
    // edge.
    public SKColor Pixel(float x, float y)
    {
        using var picture = SKBitmap.Decode(
            Renderer.Capture(World, Box.Around(new Vector2(x, y), new Vector2(4)), 0.5f)
        );
        return picture.GetPixel(0, 0);
    }
}
