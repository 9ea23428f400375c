/*
 * Shows the chest and its key count, and animates the arrival of a key and the opening. Show sets
 * the state from the kitchen's progress; if a key is on its way, TakeKey must follow to roll the
 * count to its true value. The chest's clip doubles as state, since IsReady reads it.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>The chest at the end of the path, with the count of the keys that open it.</summary>
internal sealed class GiftBox : Component
{
    private const float LineHeight = 50;
    private const float RollSeconds = 0.5f;

    /// <summary>
    /// Only the "idle2" clip counts as ready, so the box stops being ready once Open plays another
    /// clip.
    /// </summary>
    public bool IsReady => Node.Active && Chest.CurrentClip == "idle2";
    public Node Key => Node["NumBg/Key"];

    private Rig Chest => Node.Require<Rig>("Chest");
    private Node Roll => Node["NumBg/Mask/Roll"];

    public static Node Layout() =>
        Ui.Group(
                "GiftBox",
                Ui.Rig("Glow", "fx_twinkle", "animation").At(0, 20).Scaled(0.7f),
                Ui.Rig("Chest", "key_box", "idle1").At(0, 22).Scaled(0.72f),
                Ui.Plate(
                        "NumBg",
                        Surface.Dark,
                        172,
                        54,
                        Ui.Icon("Key", 68, "icon_key").At(-64, 2),
                        new Node("Mask", Ui.Group("Roll", Figure("Before").At(0, LineHeight), Figure("Num")))
                        {
                            Clips = true,
                        }
                            .Sized(120, LineHeight)
                            .At(22, 0)
                    )
                    .At(0, -68)
            )
            .Sized(190, 200)
            .With<Button>()
            .With<GiftBox>();

    /// <param name="keyIsArriving">The count is one behind until <see cref="TakeKey"/>.</param>
    public void Show(KitchenProgress kitchen, bool keyIsArriving)
    {
        var isReady = kitchen.Keys >= kitchen.KeysForGift;
        Chest.Play(isReady ? "idle2" : "idle1", loop: true);
        Node["Glow"].Active = isReady;
        Roll.Require<Label>("Num").Text = $"{kitchen.Keys}/{kitchen.KeysForGift}";
        // With 5 keys of 10, "Num" reads 5/10 and "Before" 4/10. "Before" sits one line higher, so
        // a roll lowered by 50 puts 4/10 in the mask, and rolling back to 0 brings in 5/10.
        Roll.Require<Label>("Before").Text = $"{kitchen.Keys - 1}/{kitchen.KeysForGift}";
        Roll["Before"].Active = keyIsArriving;
        // Stopping the tweens keeps an earlier roll from moving the line just placed.
        Roll.At(0, keyIsArriving ? -LineHeight : 0).KillTweens();
    }

    /// <summary>
    /// The returned tween lets the caller wait for the roll. After a Show without an arriving key
    /// the roll is already at 0, and the count does not move.
    /// </summary>
    public Tween TakeKey()
    {
        AnimTween.ItemDelayPopUp(Key, 0, initsize: 1.6f);
        Sparkle.On(Key);
        return Roll.TweenLocalY(0, RollSeconds).OnComplete(() => Roll["Before"].Active = false);
    }

    public void Open(Action then)
    {
        Sparkle.On(Node);
        SoundManager.Instance.PlayEffectSound(SoundName.GiftBoxOpens);
        Chest.Play("open", then: then);
    }

    private static Node Figure(string name) => Ui.Caption(name, "", 120, LineHeight, 34);
}
