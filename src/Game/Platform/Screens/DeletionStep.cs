namespace SkilletStreet.Platform.Screens;

/// <summary>One step of the <see cref="DeleteAccountPanel"/>, which gives each its two buttons.</summary>
abstract class DeletionStep : Component
{
    protected static GameData Data => GameData.Instance;

    /// <summary>Runs each time the step is shown.</summary>
    public abstract void InitPanel();

    protected void Write(string path, string text) => Node.Require<Label>(path).Text = text;
}
