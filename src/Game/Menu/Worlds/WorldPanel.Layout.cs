namespace SkilletStreet.Menu.Worlds;

public sealed partial class WorldPanel
{
    const float ShownX = 480;
    const float OffScreen = 2200;

    protected override Node Layout() =>
        Ui.Window(
            "Backgroud",
            TextId.IconWorlds,
            840,
            930,
            Ui.Scroll(
                    "WorldContent",
                    740,
                    790,
                    Ui.Column(
                        "Content",
                        CardPitch - WorldItem.Height,
                        GameData.Instance.GetWorldDatas.Select(world =>
                            WorldItem.Layout(world, OnWorldItemEnter)
                        )
                    )
                )
                .At(0, -14),
            Ui.Rig("Chef", "chef", "yindao1").At(-860, -500),
            Ui.Bubble("Question", 560, 150)
                .At(-860, 240)
                .With(Ui.Label(Ui.TextName, TextId.WhereNext, 500, 120, 46)),
            Ui.Close("Btn_Close").PopsIn()
        );
}
