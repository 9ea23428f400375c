namespace SkilletStreet.Toolkit.Kit;

/// <summary>A panel of which a scene has one. It is built on first use, in whichever scene asks, and goes with that scene.</summary>
public abstract class Panel<TSelf> : Panel
    where TSelf : Panel, new()
{
    public static TSelf Instance =>
        World.Current.Find<TSelf>() ?? Create(World.Current.Provide(new TSelf()), Panels.Instance.Root);

    /// <summary>The panel if it is open, without building it: for services that refresh what is on screen.</summary>
    public static TSelf? Shown => World.Current.Find<TSelf>() is { IsOpen: true } panel ? panel : null;
}
