/*
 * Turns the callbacks a component receives into diary entries and test actions. The engine's calls
 * all lead to Hear, which writes the probe's prefix and the callback's name to the stage's diary
 * and then runs the hook stored under that name.
 */
namespace SkilletStreet.Engine.Tests;

/// <summary>Writes the callbacks that a test asks for into the diary, and runs its hooks.</summary>
public sealed class Probe(Stage stage, string name, params string[] watched) : Component, IPointerHandler
{
    public Dictionary<string, Action> Hooks { get; } = [];

    public void OnPress(Vector2 point) => Hear("press");

    public void OnRelease(Vector2 point) => Hear("release");

    public void OnClick(Vector2 point) => Hear("click");

    protected override void OnCreate() => Hear("create");

    protected override void Start() => Hear("start");

    protected override void FixedUpdate() => Hear("fixed");

    protected override void Update() => Hear("update");

    protected override void Animate(float seconds) => Hear("animate");

    protected override void LateUpdate() => Hear("late");

    protected override void Arrange() => Hear("layout");

    protected override void OnDestroy() => Hear("destroy");

    protected override void OnBackground(bool inBackground) => Hear(inBackground ? "away" : "back");

    protected override void OnQuit() => Hear("quit");

    /// <summary>
    /// With no watched names every callback is written. A name that matches none, such as "none",
    /// keeps the diary quiet while hooks still run, since they don't depend on the watch list. The
    /// entry is written before the hook runs.
    /// </summary>
    private void Hear(string callback)
    {
        if (watched is [] || watched.Contains(callback))
            stage.Diary.Add(name + callback);
        Hooks.GetValueOrDefault(callback)?.Invoke();
    }
}
