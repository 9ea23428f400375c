/*
 * Draws one booster's button for BoosterPicker, which owns the choice and handles the taps.
 * ShowKind sets whether the slot is locked, open or unlimited, and ShowChoice then draws the tick,
 * count or plus. That order matters, because the unlimited state is kept only in whether the
 * State_Infinite node is active, and both Item and ShowChoice read it from there. ShowTime just
 * writes the time left of a free period.
 */
namespace SkilletStreet.LevelUi.Boosters;

/// <summary>One button of a <see cref="BoosterPicker"/>: locked, counted, for sale, chosen or unlimited.</summary>
sealed class BoosterSlot(Node node, BoosterKind kind)
{
    public const float Size = 170;

    public Node Node => node;
    public BoosterKind Kind => kind;
    public bool IsUnlimited => node["State_Infinite"].Active;

    /// <summary>The item that choosing this slot stands for.</summary>
    public int Item => IsUnlimited ? kind.Unlimited : kind.Item;

    /// <summary>
    /// The root bears the kind's name, by which BoosterPicker finds the slot again.
    /// </summary>
    public static Node Layout(BoosterKind kind) =>
        Ui.Plate(
                kind.Name,
                Surface.Card,
                Size,
                Size,
                Ui.Group(
                    "Locked",
                    Ui.Icon("Shadow", 116, $"item_{kind.Item}")
                        .At(0, 6)
                        .Set<Image>(image => (image.Grey, image.Alpha) = (true, 0.3f)),
                    Ui.Icon("Lock", 84, "icon_lock").At(0, 2)
                ),
                Ui.Group(
                    "icon",
                    BoosterIcon.Layout("IconSpine", 124).At(0, 6),
                    Ui.Image("Recommend", "hud_recommend").At(-68, 68).With<PropRecommendAnimation>(),
                    Ui.Group(
                            "State",
                            Ui.Image("NotUsed", "hud_count", Ui.Caption("Num", "", 54, 46, 36)),
                            Ui.Icon("Use", 72, "icon_tick"),
                            Ui.Icon("Plus", 64, "icon_plus")
                        )
                        .At(66, -62)
                ),
                Ui.Group(
                    "State_Infinite",
                    Ui.Icon("Endless", 64, "icon_infinity").At(62, 68),
                    Ui.Plate("Time", "hud_pill", 116, 44).At(-24, -72),
                    Ui.Caption("txt_TimeBack", "", 104, 40, 30).At(-24, -72)
                )
            )
            .Tappable();

    public void ShowKind(bool unlimited, bool recommended)
    {
        // A running free period opens even a booster that the player has not unlocked yet.
        bool isOpen = unlimited || kind.IsUnlocked;
        node["State_Infinite"].Active = unlimited;
        node["Locked"].Active = !isOpen;
        node["icon"].Active = isOpen;
        node["icon/Recommend"].Active = recommended;
        // A recommended booster keeps hopping to draw the eye; any other hops once per call.
        BoosterIcon.Show(node["icon/IconSpine"], kind.Item, loop: recommended);
    }

    /// <param name="lockedIn">It is at work already, and cannot be taken back.</param>
    public void ShowChoice(bool chosen, bool lockedIn)
    {
        // A booster already at work looks chosen even if the picker's list does not hold it, and
        // its button is switched off below so that a tap cannot take it back.
        chosen |= lockedIn;
        // At most one mark shows. Unchosen, 3 owned gives the count "3" and 0 owned gives the
        // plus, which stands for buying; chosen gives the tick; unlimited and unchosen gives none,
        // as a count would mean nothing.
        bool counts = !chosen && !IsUnlimited;
        node.Require<Button>().Interactable = !lockedIn;
        node.Require<Image>().Show(chosen ? Surface.GreenCard : Surface.Card);
        node["icon/State/Use"].Active = chosen;
        node["icon/State/NotUsed"].Active = counts && kind.Owned > 0;
        node["icon/State/Plus"].Active = counts && kind.Owned < 1;
        node.Require<Label>("icon/State/NotUsed/Num").Text = $"{kind.Owned}";
    }

    /// <summary>A free period is told in minutes, however long it lasts, as the bars of boosters tell it.</summary>
    public void ShowTime(int seconds) =>
        node.Require<Label>("State_Infinite/txt_TimeBack").Text = Countdown.MinutesClock(seconds);
}
