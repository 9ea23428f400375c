namespace SkilletStreet.Menu.Tutorial;

/// <summary>The box from which the chef speaks.</summary>
sealed class GuideDialogue(Node node)
{
    public const string NodeName = "Dialogue";

    const int ChefOnTheLeft = 1;
    const float PopSeconds = 0.25f;
    const float PopFrom = 0.8f;
    static readonly Vector2 PlateSize = new(1040, 230);

    /// <summary>Where the chef's head and hat rise above the box, from its middle, with her on its left.</summary>
    static readonly Box Head = new(new(-500, PlateSize.Y / 2), new(-260, PlateSize.Y / 2 + 125));

    /// <summary>How far the box goes up or down at a time, looking for a height at which it hides nothing.</summary>
    const float Nudge = 10;

    readonly Node box = node["DialogueBg"];
    readonly Node arrow = node["DialogueBg/Next"];
    readonly Label text = node.Require<Label>("DialogueBg/Text");
    readonly Rig chef = node.Require<Rig>("DialogueBg/Window/Chef");

    /// <summary>Where the step places the box.</summary>
    Vector2 home;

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
                Ui.Rig("Next", "guide_next", "idle").At(470, -104)
            )
        ).Hidden();

    public void Show(GuideData step)
    {
        text.Text = GiftWords.Say(GameManager.Instance.DiscardWords(step.text));
        // A mirrored box must not mirror its words.
        box.Scale = text.Node.Scale = new Vector2(step.spritetype == ChefOnTheLeft ? 1 : -1, 1);
        chef.Play(step.sprite_spine, loop: true);
        home = step.DialogueAt;
        node.At(home).Scaled(PopFrom).Active = true;
        node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => node.Active = false;

    /// <summary>
    /// Keeps the box where its step places it, but where it would hide a customer's order there, it goes up or down,
    /// as little as clears every order, to where it stays off the step's lights and inside the window; where no height
    /// does, it stays.
    /// </summary>
    /// <param name="orders">The orders that the customers show, on the canvas.</param>
    /// <param name="lights">The step's frame and round light with their rims, on the canvas.</param>
    public void KeepClear(IReadOnlyList<Box> orders, IReadOnlyList<Box> lights)
    {
        if (!node.Active)
            return;
        var place = Hides(home, orders) ? ClearOf(orders, lights) ?? home : home;
        node.At(place);
    }

    Vector2? ClearOf(IReadOnlyList<Box> orders, IReadOnlyList<Box> lights)
    {
        for (var way = Nudge; way < Box.Canvas.Size.Y; way += Nudge)
            foreach (var place in (Vector2[])[home + new Vector2(0, way), home - new Vector2(0, way)])
                if (Fits(place) && !Hides(place, orders) && !Hides(place, lights))
                    return place;
        return null;
    }

    bool Hides(Vector2 place, IReadOnlyList<Box> things) =>
        things.Any(thing => Shown(place).Any(part => !part.Intersect(thing).IsEmpty));

    bool Fits(Vector2 place) => Shown(place).All(part => part.Intersect(Box.Canvas) == part);

    /// <summary>The box, and the chef's head above it, on whichever side she stands.</summary>
    Box[] Shown(Vector2 place)
    {
        var side = box.Scale.X;
        var head = new Box(
            new(Math.Min(Head.Min.X * side, Head.Max.X * side), Head.Min.Y),
            new(Math.Max(Head.Min.X * side, Head.Max.X * side), Head.Max.Y)
        );
        return [Box.Around(place, PlateSize), new(head.Min + place, head.Max + place)];
    }
}
