namespace SkilletStreet.Menu.Tutorial;

/// <summary>
/// What a lesson step's chef's box must leave in sight, gathered from the screen as it stands: the orders that the
/// customers show, the step's frame and round light, the pointing hand, and the level's counters and buttons, over
/// which the box may reach a little.
/// </summary>
public static class ChefBoxClearance
{
    /// <summary>How far the chef's box may reach over a counter of the HUD and still leave it whole in sight: the
    /// bounds of her hat take in the air round its rounded top.</summary>
    public const float CounterOverlap = 6;

    /// <summary>Moves the box off what it would hide.</summary>
    /// <param name="reach">Where the hand reaches from its fingertip, as it is turned and flipped now.</param>
    internal static void Keep(GuideDialogue dialogue, GuideSpotlight spotlight, Node hand, Func<Box> reach) =>
        dialogue.KeepClear(
            OrdersShown(),
            [.. Lights(spotlight), .. HandShown(hand, reach)],
            spotlight.SolidRim,
            HudShown()
        );

    /// <summary>The pointing hand where it reaches, while it shows.</summary>
    static IEnumerable<Box> HandShown(Node hand, Func<Box> reachNow)
    {
        if (!hand.Active)
            yield break;
        var tip = hand.CanvasPosition;
        if (reachNow() is { IsEmpty: false } reach)
            yield return new Box(reach.Min + tip, reach.Max + tip);
    }

    /// <summary>The frame and the round light as they are drawn, rims and all.</summary>
    static List<Box> Lights(GuideSpotlight spotlight) =>
        [
            .. new[] { spotlight.Node["Mask"], spotlight.Node["MaskCircle"] }
                .Where(light => light.ActiveInTree)
                .Select(light => light.CanvasRect),
        ];

    /// <summary>What the level's counters and buttons draw, unless a panel stands over the kitchen.</summary>
    static List<Box> HudShown() =>
        World.Current.Find<GameUIManager>() is { Node.ActiveInTree: true } hud && Panels.Instance.Top is null
            ?
            [
                .. HudLayout
                    .Counters(hud.Node)
                    .SelectMany(part => part.GetAllBelow<Image>())
                    .Where(image => image.Node.ActiveInTree && image.Sprite is not null)
                    .Select(image => image.ShownArea.Transformed(image.Node.ToCanvas))
                    .Where(area => !area.IsEmpty),
            ]
            : [];

    /// <summary>The orders that the customers show, with the tail that points at the customer, unless a panel stands
    /// over the kitchen.</summary>
    static List<Box> OrdersShown() =>
        World.Current.Find<GuestManager>() is { } guests && Panels.Instance.Top is null
            ?
            [
                .. guests
                    .mOnlineGuest.Where(guest => guest.IsShowNeed)
                    .Select(guest => guest.Bubble)
                    .OfType<OrderBubble>()
                    .Where(order => order.IsShown)
                    .Select(order =>
                        order
                            .Node.GetAllBelow<Image>()
                            .Where(image => image.Node.ActiveInTree && image.Sprite is not null)
                            .Select(image => image.ShownArea.Transformed(image.Node.ToCanvas))
                            .Aggregate(order.Node.CanvasRect, (all, drawn) => all.Union(drawn))
                    ),
            ]
            : [];
}
