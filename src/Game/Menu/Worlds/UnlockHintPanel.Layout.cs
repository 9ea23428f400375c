/*
 * Lays out the celebration that the panel's other half plays in stages. That half finds its parts
 * by the names and paths here, so a renamed or moved node must change in both. Everything is built
 * in its final place; hiding, zero scale and timing are applied when the panel is filled.
 */
namespace SkilletStreet.Menu.Worlds;

public sealed partial class UnlockHintPanel
{
    const string Fireworks = "Fireworks";
    const string Stars = "Stars";
    const string Confetti = "Confetti";
    const string Building = "Target/UnlockShop";
    const string NamePlate = "Target/Unlock";
    const string CloseButton = "Btn_Close";
    /// <summary>
    /// Both cannons and both confetti showers are placed from this pair, mirrored about the middle
    /// by the sign of x.
    /// </summary>
    const float CannonX = 640;
    const float CannonY = -330;

    protected override Node Layout() =>
        Ui.Group(
            "Celebration",
            Ui.Rig(Fireworks, "fx_fireworks", "animation").Scaled(2),
            Ui.Group(
                    "Target",
                    Ui.Rig("Light", "fx_shine", "animation"),
                    Ui.Icon("UnlockShop", 600),
                    Ui.Ribbon("Unlock", "", 860).At(0, 340)
                )
                .At(0, 50),
            Ui.Rig(Stars, "fx_twinkle", "animation").Scaled(3),
            Ui.Group(Confetti, Shower(-CannonX, 62), Shower(CannonX, 118)),
            Ui.Rig("SaluteSpineLeft", "map_cannon").At(-CannonX, CannonY),
            Ui.Rig("SaluteSpineRight", "map_cannon").At(CannonX, CannonY).Scaled(-1, 1),
            Ui.Button(CloseButton, TextId.Continue).At(0, -360)
        );

    /// <summary>
    /// Starts a little inward of and above its cannon: for x = -640 that is -576, and -330 + 110 =
    /// -220. The two directions passed in, 62 and 118, lie 28 either side of 90, so the showers
    /// mirror each other.
    /// </summary>
    static Node Shower(float x, float direction) =>
        Ui.Group("Shower")
            .At(x * 0.9f, CannonY + 110)
            .With(
                new Particles([.. Enumerable.Range(1, 6).Select(n => $"fx_confetti_{n}")])
                {
                    Count = 48,
                    Lifetime = 2.4f,
                    Speed = 1250,
                    Direction = direction,
                    Spread = 40,
                    Gravity = new Vector2(0, -800),
                    Spin = 400,
                    EndScale = 1,
                }
            );
}
