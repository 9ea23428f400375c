using SkilletStreet.Desktop;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>Drives the desktop game in real time. It reads the tree to aim, but acts only by real mouse events.</summary>
internal sealed class WindowDriver(DesktopGame game) : Driver(game.World)
{
    private readonly Xdotool pointer = new();

    public override Driver TapAt(Vector2 point)
    {
        pointer.Click(game.Window.Viewport.ToWindow(point));
        return WaitUntil(() => World.Input.Up, atMostSeconds: 5);
    }

    /// <summary>Presses the keyboard's Escape.</summary>
    public WindowDriver Escape()
    {
        pointer.Press("Escape");
        return this;
    }

    /// <summary>Presses keys on the keyboard, and lets the window take them in.</summary>
    public WindowDriver Keys(string keys)
    {
        pointer.Keys(keys);
        Wait(0.5f);
        return this;
    }

    public void Resize(int width, int height)
    {
        pointer.Resize(width, height);
        WaitUntil(() => game.Window.Viewport == new Viewport(width, height)).Step(2);
    }

    protected override void RunFrame() => game.Loop.RunPacedFrame();
}
