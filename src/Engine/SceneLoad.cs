namespace SkilletStreet.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>While this is set the old scene stays.</summary>
    public bool HeldBack { get; set; }

    public bool IsDone { get; internal set; }
}
