namespace SkilletStreet.LevelEntry;

public sealed partial class ShopInfoUnlockLevel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.KeyChest,
                880,
                940,
                Ui.Close("btn_Close").PopsIn(),
                Ui.Plate(
                        "Reward_BG",
                        Surface.Inset,
                        760,
                        450,
                        Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.84f),
                        Ui.Group("Btn_Box", Ui.Rig("Animation_Box", "key_box", "idle1").Scaled(1.1f))
                            .Sized(290, 250)
                            .At(0, -45)
                            .With<Button>()
                            .Tagged(AwardTipsTools.GiftTag),
                        Ui.Label("Peek", TextId.PeekIntoChest, 700, 44, 30, color: Palette.SoftInk)
                            .At(0, -196),
                        AwardTipsTools.Layout("RewardsTips")
                    )
                    .At(0, 160),
                Ui.Row("Keys", 6, Ui.Icon("Key", 96, "icon_key"), Ui.Label("txt_KeyNum", "", 190, 80, 64))
                    .At(0, -122),
                Ui.Label("Info", TextId.KeysOpenChest, 760, 96, 36).At(0, -218),
                Ui.Button("btn_Collect", TextId.GoForKeys, Tone.Go, 460).At(0, -338).PopsIn()
            )
            .At(0, -36);
}
