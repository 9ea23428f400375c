namespace SkilletStreet.LevelEntry;

public sealed partial class ShopInfoUnlockLevel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.KeyChest,
                880,
                840,
                Ui.Close("btn_Close").PopsIn(),
                Ui.Plate(
                        "Reward_BG",
                        Surface.Inset,
                        760,
                        360,
                        Ui.Rig("Shine", "fx_shine", "animation").At(0, 20).Scaled(0.62f),
                        Ui.Group("Btn_Box", Ui.Rig("Animation_Box", "key_box", "idle1").Scaled(1.15f))
                            .Sized(290, 250)
                            .At(0, 20)
                            .With<Button>()
                            .Tagged(AwardTipsTools.GiftTag),
                        Ui.Label("Peek", TextId.PeekIntoChest, 700, 44, 30, color: Palette.SoftInk)
                            .At(0, -146),
                        AwardTipsTools.Layout("RewardsTips")
                    )
                    .At(0, 155),
                Ui.Row("Keys", 6, Ui.Icon("Key", 96, "icon_key"), Ui.Label("txt_KeyNum", "", 190, 80, 64))
                    .At(0, -80),
                Ui.Label("Info", TextId.KeysOpenChest, 760, 96, 36).At(0, -175),
                Ui.Button("btn_Collect", TextId.GoForKeys, Tone.Go, 460).At(0, -292).PopsIn()
            )
            .At(0, -20);
}
