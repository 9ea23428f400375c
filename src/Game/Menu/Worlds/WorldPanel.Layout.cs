/*
 * Builds the window with one card per world in a scrolling column, and the chef with a question
 * bubble to its left. The cards are created here once, with the panel's enter handler; Bind
 * collects them and InitPanel refreshes them.
 */
namespace SkilletStreet.Menu.Worlds;

public sealed partial class WorldPanel
{
    /// <summary>
    /// The window rests at this x and slides to and from OffScreen, so its parts are placed
    /// relative to a moving window.
    /// </summary>
    const float ShownX = 480;
    const float OffScreen = 2200;

    // Low enough that the cross stands clear of the top bar's gear.
    const float ShownY = -80;

    /// <summary>
    /// The column's gap is the pitch less the card's height, 238 - 222 = 16, so InitPanel can
    /// scroll by whole cards in steps of CardPitch.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "Backgroud",
            TextId.IconWorlds,
            840,
            890,
            Ui.Scroll(
                    "WorldContent",
                    740,
                    760,
                    Ui.Column(
                        "Content",
                        CardPitch - WorldItem.Height,
                        GameData.Instance.GetWorldDatas.Select(world =>
                            WorldItem.Layout(world, OnWorldItemEnter)
                        )
                    )
                )
                .At(0, -14),
            Ui.Rig("Chef", "chef", "yindao1").At(-860, -450),
            Ui.Bubble("Question", 560, 150)
                .At(-860, 290)
                .With(Ui.Label(Ui.TextName, TextId.WhereNext, 500, 120, 46)),
            Ui.Close("Btn_Close").PopsIn()
        );
}
