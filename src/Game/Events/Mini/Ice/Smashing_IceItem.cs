namespace SkilletStreet.Events.Mini.Ice;

/// <summary>One block of ice.</summary>
public sealed class Smashing_IceItem(int id) : Component
{
    /// <summary>The cell size for which the smashing is drawn.</summary>
    const float DrawnSize = 144;

    public int Id => id;

    Rig Effect => Node.Require<Rig>("SmashingIceAnim");

    public static Node Layout(int id, float size) =>
        Ui.Plate(
                $"Ice{id}",
                "ice_block",
                size,
                size,
                Ui.Rig("SmashingIceAnim", "ice_smash").Scaled(size / DrawnSize)
            )
            .With<Button>()
            .With(new Smashing_IceItem(id));

    /// <summary>The hammer comes down. The wait ends when it has.</summary>
    public Wait Strike()
    {
        bool hit = false;
        Node.BringToFront();
        Effect.Play("chuizi1", then: () => hit = true);
        return Wait.Until(() => hit);
    }

    public void Shatter(Action gone) => Burst("chuizi2", gone);

    /// <summary>Falls apart unstruck, when its board is finished.</summary>
    public void BreakUp() => Burst("suibing", null);

    void Burst(string clip, Action? gone)
    {
        Node.Require<Image>().Enabled = false;
        Effect.Play(
            clip,
            then: () =>
            {
                Node.Active = false;
                gone?.Invoke();
            }
        );
    }
}
