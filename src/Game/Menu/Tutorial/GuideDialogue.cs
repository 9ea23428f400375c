namespace SkilletStreet.Menu.Tutorial;

/// <summary>The box from which the chef speaks.</summary>
sealed class GuideDialogue(Node node)
{
    public const string NodeName = "Dialogue";

    const int ChefOnTheLeft = 1;
    const float PopSeconds = 0.25f;
    const float PopFrom = 0.8f;
    static readonly Vector2 PlateSize = new(1040, 230);

    /// <summary>Where the arrow that invites a tap stands, from the box's middle with the chef on its left; its ball,
    /// which pokes out below the box's corner, is as wide as its sprite and bobs from a little below that place to a
    /// little above.</summary>
    static readonly Vector2 NextAt = new(470, -104);
    const float NextSide = 72;
    const float NextBobDown = 4;
    const float NextBobUp = 8;

    /// <summary>How far the box goes up or down at a time, looking for a height at which it hides nothing.</summary>
    const float Nudge = 10;

    /// <summary>How far from an order the box stands beside it, where no height clears the order and the HUD.</summary>
    const float BesideGap = 20;

    readonly Node box = node["DialogueBg"];
    readonly Node arrow = node["DialogueBg/Next"];
    readonly Label text = node.Require<Label>("DialogueBg/Text");
    readonly Rig chef = node.Require<Rig>("DialogueBg/Window/Chef");

    /// <summary>Where the step places the box.</summary>
    Vector2 home;

    /// <summary>What of the chef rises above the box in the clip that she plays.</summary>
    ChefRise rise = ChefRise.Of("");

    /// <summary>Shows the arrow which says that a tap goes on.</summary>
    public bool InvitesTap
    {
        set => arrow.Active = value;
    }

    public static Node Layout() =>
        new Node(
            NodeName,
            Ui.Plate(
                "DialogueBg",
                "guide_bubble",
                PlateSize.X,
                PlateSize.Y,
                // She leans out of the box from the waist up.
                new Node(
                    "Window",
                    Ui.Rig("Chef", "chef", skin: "no_skillet").Anchored(Side.Bottom).At(0, -150).Scaled(0.76f)
                )
                {
                    Clips = true,
                }
                    .Sized(520, 400)
                    .Pivoted(Side.Bottom)
                    .At(-385, -97),
                // The words keep clear of the arrow in the corner below them.
                Ui.Label("Text", "", 600, 176, 44).At(135, 4),
                Ui.Rig("Next", "guide_next", "idle").At(NextAt)
            )
        ).Hidden();

    public void Show(GuideData step)
    {
        text.Text = GiftWords.Say(GameManager.Instance.DiscardWords(step.text));
        // A mirrored box must not mirror its words.
        box.Scale = text.Node.Scale = new Vector2(step.spritetype == ChefOnTheLeft ? 1 : -1, 1);
        chef.Play(step.sprite_spine, loop: true);
        rise = ChefRise.Of(step.sprite_spine);
        home = step.DialogueAt;
        node.At(home).Scaled(PopFrom).Active = true;
        node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => node.Active = false;

    /// <summary>
    /// Keeps the box where its step places it, but where it would hide a customer's order there, or the step's own
    /// frame, it goes up or down, as little as clears every order, to where it stays off the step's lights and inside
    /// the window; where no height does, it stays. Where no height clears the HUD as well, it first stands beside an
    /// order, as near its place as it may, and then on the other side of the window, before it settles over the HUD:
    /// a customer who waits left of the middle leaves room for the box neither above her order nor below it, where
    /// the chef's head would hide it, and one who waits just right of it none beside her order either.
    /// </summary>
    /// <param name="orders">The orders that the customers show, on the canvas.</param>
    /// <param name="lights">The step's frame and round light with their rims, on the canvas.</param>
    /// <param name="frame">The step's frame where its rim is drawn solid, and what it opens on, if it has one.</param>
    /// <param name="hud">What the level's counters and buttons draw, on the canvas: the box goes off them as well
    /// where some height clears them with the rest, and else keeps off the rest alone.</param>
    public void KeepClear(
        IReadOnlyList<Box> orders,
        IReadOnlyList<Box> lights,
        Box? frame,
        IReadOnlyList<Box> hud
    )
    {
        if (!node.Active)
            return;
        var counters = hud.Select(part => part.Grown(new(-ChefBoxClearance.CounterOverlap)))
            .Where(part => !part.IsEmpty)
            .ToList();
        var hides =
            Hides(home, orders)
            || frame is { } over && Hides(home, [over], withArrow: true)
            || Hides(home, counters, withArrow: true);
        IReadOnlyList<Box> all = [.. orders, .. counters];
        node.At(
            hides
                ? ClearOf(all, lights, home)
                    ?? BesideAnOrder(orders, all, lights)
                    ?? ClearOf(all, lights, home with { X = -home.X })
                    ?? Aside(all, lights)
                    ?? ClearOf(orders, lights, home)
                    ?? home
                : home
        );
    }

    /// <summary>The nearest height, from <paramref name="from"/> up or down, at which the box hides none of the things
    /// and stays off the lights inside the window; the step's own place was looked at already.</summary>
    Vector2? ClearOf(IReadOnlyList<Box> things, IReadOnlyList<Box> lights, Vector2 from)
    {
        for (var way = from == home ? Nudge : 0; way < Box.Canvas.Size.Y; way += Nudge)
            foreach (var place in (Vector2[])[from + new Vector2(0, way), from - new Vector2(0, way)])
                if (Fits(place) && !Hides(place, things) && !Hides(place, lights, withArrow: true))
                    return place;
        return null;
    }

    Vector2? BesideAnOrder(IReadOnlyList<Box> orders, IReadOnlyList<Box> things, IReadOnlyList<Box> lights) =>
        orders
            .SelectMany(order =>
                (float[])
                    [order.Max.X + PlateSize.X / 2 + BesideGap, order.Min.X - PlateSize.X / 2 - BesideGap]
            )
            .OrderBy(x => Math.Abs(x - home.X))
            .Select(x => ClearOf(things, lights, home with { X = x }))
            .FirstOrDefault(place => place is not null);

    /// <summary>The place nearest the step's own, to either side, at which some height clears the things: where the
    /// counters leave no room above an order nor beside it, the box may stand higher over the kitchen with the chef's
    /// head between two counters, or beside the frame.</summary>
    Vector2? Aside(IReadOnlyList<Box> things, IReadOnlyList<Box> lights) =>
        Enumerable
            .Range(1, (int)(Box.Canvas.Size.X / Nudge))
            .SelectMany(step => (float[])[home.X + step * Nudge, home.X - step * Nudge])
            .Select(x => ClearOf(things, lights, home with { X = x }))
            .OfType<Vector2>()
            .OrderBy(place => Vector2.Distance(place, home))
            .Cast<Vector2?>()
            .FirstOrDefault();

    /// <param name="withArrow">Counts the arrow, which hangs over the frame's rim where the box touches it, but
    /// beside an order's corner leaves the order's food in sight.</param>
    bool Hides(Vector2 place, IReadOnlyList<Box> things, bool withArrow = false) =>
        things.Any(thing => Shown(place, withArrow).Any(part => !part.Intersect(thing).IsEmpty));

    /// <summary>The box, the chef and the arrow stand inside the window; where the boxes of the parts of her shoulders
    /// reach past the box's side, they do so by their sprites' clear corners, which the window's edge cuts nothing
    /// of.</summary>
    bool Fits(Vector2 place)
    {
        var plate = Box.Around(place, PlateSize);
        var shouldersTop = plate.Max.Y + rise.Height;
        return Shown(place, withArrow: true)
            .Select(part =>
                part.Max.Y <= shouldersTop
                    ? part.Intersect(
                        new Box(plate.Min with { Y = part.Min.Y }, plate.Max with { Y = part.Max.Y })
                    )
                    : part
            )
            .All(part => part.IsEmpty || part.Intersect(Box.Canvas) == part);
    }

    /// <summary>The box, the chef's shoulders and head above it, on whichever side she stands, and the arrow if asked
    /// while it shows.</summary>
    Box[] Shown(Vector2 place, bool withArrow = false)
    {
        var side = box.Scale.X;
        var onCanvas = Matrix3x2.CreateScale(side, 1) * Matrix3x2.CreateTranslation(place);
        var ball = Box.Around(place + NextAt * new Vector2(side, 1), new(NextSide));
        var next = new Box(ball.Min - new Vector2(0, NextBobDown), ball.Max + new Vector2(0, NextBobUp));
        return
        [
            Box.Around(place, PlateSize),
            .. rise.Above(PlateSize.Y / 2).Select(part => part.Transformed(onCanvas)),
            .. withArrow && arrow.Active ? [next] : Array.Empty<Box>(),
        ];
    }
}
