namespace SkilletStreet.Events;

/// <summary>Covers its parent with a spinner while the ranking service is being asked.</summary>
sealed class LoadMask : Component
{
    public const string Name = "LoadMask";

    public static Node Layout() =>
        Ui.Cover(Name, Color.Clear)
            .With(Ui.Plate("LoadingBG", Surface.Dark, 190, 190, Ui.Icon("Loading", 130, "tip_spinner")))
            .With<LoadMask>()
            .Hidden();

    Node Spinner => Node["LoadingBG/Loading"];

    protected override void OnEnable() => Spinner.Turned(0).TweenRotation(-360, 1).Loop();

    protected override void OnDisable() => Spinner.KillTweens();
}
