/*
 * Draws one level's plate on the path and keeps the flags that others read from it. Init derives
 * everything from the current kitchen's progress and the game manager, and can be run again to
 * redraw the item. Key and selection have no fields of their own: their nodes' visibility is the
 * state. Appear is the entrance animation and changes none of the flags.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>One level on the path: its number, its stars and its key, or a lock.</summary>
public sealed class LVItemControl : Component
{
    private static readonly Color NumberColor = Color.Hex(0xa65531);
    private static readonly Color EventNumberColor = Color.Hex(0x2659a5);

    public int level { get; private set; }
    public bool IsLVFinish { get; private set; }

    /// <summary>The running events count in this level.</summary>
    public bool IsActivityLevel { get; private set; }

    public bool ShowKey => Key.Active;
    public Node Key => Content["Key"];

    public bool IsSelect
    {
        get => Content["Selected"].Active;
        set => Content["Selected"].Active = value;
    }

    private Node Content => Node["Content"];

    /// <summary>
    /// The button and the fixed size sit on the outer node and the drawing in "Content", so Appear
    /// can scale the drawing without shrinking the item itself.
    /// </summary>
    internal static Node Layout(int level) =>
        Ui.Group(
                $"levelItem{level}",
                Ui.Group(
                    "Content",
                    Ui.Image(
                            "Selected",
                            "level_ring",
                            Ui.Image("Glint", "level_ring_glint").With<ShopInfoStarAnimation>()
                        )
                        .Hidden(),
                    Ui.Image("Plate", "level_plate"),
                    Ui.Label("LevelTxt", $"{level}", 100, 76, 62).At(0, 6),
                    Ui.Icon("Unlock", 64, "icon_lock").At(0, -58),
                    Ui.Group("StarPanel", Star(-47, -54), Star(0, -66), Star(47, -54)),
                    Ui.Icon("Key", 72, "icon_key").At(58, 50)
                )
            )
            .Sized(180, 180)
            .With<Button>()
            .With<LVItemControl>();

    public void Init(Chapter mChapter)
    {
        var (kitchen, game) = (KitchenProgress.Current, GameManager.Instance);
        level = mChapter.Level;
        var isOpen = level <= kitchen.OpenedLevel;
        IsLVFinish = kitchen.IsComplete(level);
        // A locked level shows no key, even if one is left in it. This must be set before
        // IsActivityLevel, which reads it back through ShowKey.
        Key.Active = isOpen && kitchen.HasKeyLeft(level);
        // Events count in one level at most: the activity point of the opened shop, and only while
        // its key is still to be won.
        IsActivityLevel =
            ShowKey && level == game.ActivityPoint && kitchen.Id == game.OpenedShop && LevelLaunch.HasEvents;

        Node.Require<Button>().Interactable = Content["StarPanel"].Active = isOpen;
        Content["Unlock"].Active = !isOpen;
        // Stars fill from the left: with 2 stars, indexes 0 and 1 are filled and index 2 stays
        // empty.
        foreach (var (index, star) in Content["StarPanel"].Children.Index())
            star.Require<Image>().Show(index < kitchen.Stars(level) ? "icon_star" : "icon_star_empty");
        // The first match wins: a lock hides the rest, and the event plate goes before the current
        // one when a level is both.
        var (plate, ink) =
            !isOpen ? ("level_plate_locked", Palette.SoftInk)
            : IsActivityLevel ? ("level_plate_event", EventNumberColor)
            : level == game.Checkpoint ? ("level_plate_current", NumberColor)
            : ("level_plate", NumberColor);
        Content.Require<Image>("Plate").Show(plate);
        Content.Require<Label>("LevelTxt").Color = ink;
    }

    /// <summary>Pops the plate onto the path. The next may follow once it has started to grow.</summary>
    internal IEnumerator<Wait> Appear()
    {
        // Hidden by scale before the wait, so the plate is not seen until its turn comes.
        Content.SetScale(0);
        yield return Wait.Seconds(AnimTween.PopSeconds);
        AnimTween.WindowPopUp(Content);
        Sparkle.On(Node);
        SoundManager.Instance.PlayInterfaceSound(SoundName.LevelAppears);
    }

    private static Node Star(float x, float y) => Ui.Icon("Star", 54).At(x, y);
}
