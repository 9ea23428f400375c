/*
 * Builds the treasure's panel: three chests over a cellar picture, an info plate, the count of
 * keys, and a claim button on the same spot as play. The names Award1 to Award3 have to match the
 * num of the chest rows, by which the panel's ButtonOf finds them.
 */
namespace SkilletStreet.Events.Mini.Milestones;

public sealed partial class TreasurePackagePanel
{
    protected override Node Layout() =>
        Frame(
            TextId.TreasureTitle,
            Ui.Image("Cellar", "treasure_cellar"),
            "Btn_Close",
            Ui.Group("AwardContent", Enumerable.Range(1, Steps).Select(Chest)).At(0, 130),
            Ui.Plate(
                    "Info",
                    Surface.Inset,
                    1240,
                    170,
                    Ui.Icon("Chef", 160, "chef_portrait").At(-510, 0),
                    Ui.Label(Ui.TextName, TextId.TreasureInfo, 960, 140, 44).At(80, 0)
                )
                .At(0, -170),
            Ui.Counter("CurrentKey", "icon_key", 240, 80).At(480, -350),
            ClaimButton("Btn_Recive")
        );

    /// <summary>
    /// The chests grow with their number, at scales 1.05, 1.15 and 1.25, and stand at x = -390, 0
    /// and 390.
    /// </summary>
    static Node Chest(int number) =>
        Ui.Group(
                $"Award{number}",
                Ui.Rig("iconBox", "chest", skin: $"bz{number}")
                    .Scaled(0.95f + number * 0.1f)
                    .At(0, 12 + number * 9),
                Ui.Counter("KeyTarget", "icon_key", 160).At(8, -150),
                Ui.Icon("Taken", 100, "icon_tick").At(0, -140)
            )
            .Sized(300, 340)
            .At((number - 2) * 390, 0)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>();
}
