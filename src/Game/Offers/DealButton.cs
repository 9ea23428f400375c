/*
 * Pairs a label with an optional action and builds the matching node. The factories make a price,
 * claim or locked button, and Build then picks between a tappable button and a flat plate by
 * whether Act is set. DealCard reads IsDone and IsGift to colour the card around it.
 */
namespace SkilletStreet.Offers;

/// <summary>What can be done with a <see cref="Deal"/>. With nothing to do, it says why.</summary>
public sealed record DealButton(Words Label, Action? Act, string? Icon = null, Tone Tone = Tone.Go)
{
    public static readonly DealButton Done = new(TextId.OfferReceived, null, "icon_tick");

    /// <summary>
    /// Records compare by value, so an equal copy of Done counts as well, not just that one
    /// instance.
    /// </summary>
    public bool IsDone => this == Done;

    /// <summary>It gives something away now, so its card stands out.</summary>
    public bool IsGift { get; private init; }

    public static DealButton Price(InAppPurchase product, Action buy) => new(product.ShowPriceStr, buy);

    public static DealButton Claim(Action claim, int textId = TextId.Claim, string? icon = null) =>
        new(textId, claim, icon) { IsGift = true };

    public static DealButton Locked(Words reason) => new(reason, null, "icon_lock");

    public Node Build(float width)
    {
        const string Name = "Btn_Buy";
        const float Height = 104;
        // Without an action the result has no tap handler, and the plate is 94 high instead of
        // 104.
        if (Act is null)
            return Ui.Plate(
                "State",
                Surface.Inset,
                width,
                Height - 10,
                Ui.Icon(Ui.IconName, 60, Icon).Anchored(Side.Left).At(46, 0),
                Ui.Label(Ui.TextName, Label, width - 100, 84, 36, color: Palette.SoftInk).At(34, 0)
            );
        var button = Ui.Button(Name, Label, Tone, width, Height, Icon);
        button.OnTap(Act);
        return button;
    }
}
