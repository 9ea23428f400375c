namespace SkilletStreet.LevelUi.Results;

/// <summary>One numbered level on an event's path.</summary>
public sealed class GroupStep : Component
{
    const float Size = 160;

    public int Level { get; private set; }

    public StepState State { get; private set; }

    /// <param name="rig">Loops "idle1" while the level lies ahead, "idle2" while it is current and "idle3" once it is passed.</param>
    public static Node Layout(string name, string rig, string skin = "") =>
        Ui.Group(
                name,
                Ui.Rig("Anim_Step", rig, skin: skin),
                Ui.Caption("txt_Level", "", 110, 80, 64).At(0, 6)
            )
            .Sized(Size, Size)
            .With<GroupStep>();

    public void Show(int level, int current)
    {
        Level = level;
        State =
            level < current ? StepState.Passed
            : level == current ? StepState.Current
            : StepState.Ahead;
        Node.Require<Label>("txt_Level").Text = $"{level}";
        Node.Require<Rig>("Anim_Step")
            .Play(
                State switch
                {
                    StepState.Passed => "idle3",
                    StepState.Current => "idle2",
                    _ => "idle1",
                },
                loop: true
            );
    }
}
