namespace SkilletStreet.Toolkit.Kit;

/// <summary>The panels that are open in a world, and the place where they stand.</summary>
public sealed class Panels
{
    private readonly List<Panel> open = [];

    public static Panels Instance => World.Current.Get<Panels>();

    /// <summary>The node that panels are made under. A scene names its own, or gets one on top of everything in it.</summary>
    public Node Root
    {
        get => field = field.OrNull() ?? Scenes.Root.AddChild(new Node("Panels").Stretch());
        set;
    }

    /// <summary>The panel that was opened last, and so gets the back key.</summary>
    public Panel? Top => open.Count > 0 ? open[^1] : null;

    public IReadOnlyList<Panel> Open => open;

    public Signal<Panel> Opened { get; } = new();

    /// <summary>Raised when a panel has gone, just before its closing action runs.</summary>
    public Signal<Panel> Closed { get; } = new();

    /// <summary>Raised when a panel that the pop-up queue opened is done, so that the next may come.</summary>
    public Signal HandedOn { get; } = new();

    internal void Add(Panel panel)
    {
        open.Remove(panel);
        open.Add(panel);
        ShowOnlyTopCrosses();
        Opened.Raise(panel);
    }

    internal void Remove(Panel panel)
    {
        if (open.Remove(panel))
            ShowOnlyTopCrosses();
    }

    // Two crosses side by side would leave the player guessing which one the back key takes, and a prompt above
    // every panel has the back key to itself.
    internal void ShowOnlyTopCrosses()
    {
        foreach (var panel in open)
            panel.CoverCrosses(panel != Top || !OpenPrompts.Allow(panel));
    }
}
