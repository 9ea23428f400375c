namespace SkilletStreet.Level.Customers;

/// <summary>The speech bubble with a customer's dishes. It stands on its lower right corner and shrinks as they are served.</summary>
public sealed class OrderBubble : Component
{
    const string Template = "GusetNeed";
    const int SlotCount = 3;
    const float Width = 230;

    // The outline is thinner at the top than at the bottom, where the bubble's shadow runs under it: the room above the
    // top dish and below the bottom one is then the same as between two dishes.
    const float TopPadding = 10;
    const float BottomPadding = 14;
    const float SlotHeight = 122;

    // A dish at its widest stands a little clear of the bubble's left edge and of the patience bar.
    const float SlotX = -136;

    const float IconGap = 0.06f;

    readonly GuestFoodItem?[] icons = new GuestFoodItem?[SlotCount];

    public IReadOnlyList<Node> Slots { get; private set; } = [];
    public PatienceBar Bar { get; private set; } = null!;
    public bool IsShown => Node.Active;

    // World positions that flights start from, pass over and bend toward.
    public Vector2 Centre => Node["Pos_Centre"].WorldPosition;
    public Vector2 Top => Node["Pos_Top"].WorldPosition;
    public Vector2 Bend => Node["Pos_PropSkillMid"].WorldPosition;

    /// <param name="dishes">One id for each of its three places; an id that is no dish leaves its place out.</param>
    public static OrderBubble Create(Node parent, int[] dishes)
    {
        var bubble = parent
            .AddChild(ResourcesManager.Instance.GetObject(Template).Hidden())
            .Require<OrderBubble>();
        bubble.Show(dishes);
        return bubble;
    }

    public void Open(Vector2 position, Action opened)
    {
        Node.WorldPosition = position;
        Node.Active = true;
        AnimTween.PopWindow(Node).Insert(0.2f, Bar.Unfold()).OnComplete(opened);
        int revealed = 0;
        foreach (var icon in icons.OfType<GuestFoodItem>())
            icon.After(IconGap * ++revealed, icon.Reveal);
    }

    /// <summary>Swaps a served dish for a tick, and then closes the gap.</summary>
    internal void TickOff(int slot, bool keepsSize, Action done)
    {
        var tick = Slots[slot]["Finish"];
        icons[slot]
            ?.Shrink(() =>
            {
                ReleaseIcon(slot);
                tick.Active = true;
                AnimTween
                    .PopWindow(tick)
                    .Wait(0.05f)
                    .OnComplete(() =>
                    {
                        if (!keepsSize)
                        {
                            Slots[slot].Active = false;
                            Stack(seconds: 0.15f);
                        }
                        done();
                    });
            });
    }

    internal void Wobble() =>
        Sequence()
            .Wait(0.15f)
            .Append(Node.TweenScaleX(0.87f, 0.1f))
            .Append(Node.TweenScaleX(1.06f, 0.1f))
            .Append(Node.TweenScaleX(0.94f, 0.15f))
            .Append(Node.TweenScaleX(1, 0.15f));

    internal void Close()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            ReleaseIcon(slot);
            Slots[slot]["Finish"].KillTweens();
        }
        Node.KillTweens();
        Node.TweenScale(0, 0.12f).Eased(Ease.InQuad).OnComplete(Node.Destroy);
    }

    void Show(int[] dishes)
    {
        Slots = Node["FoodPlane"].Children;
        Bar = new PatienceBar(Node["Timer"]);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            var dish = ShopManager.Instance.GetShopFoodData(dishes[slot]);
            Slots[slot].Active = dish != null;
            icons[slot] = dish == null ? null : GuestFoodItem.Create(Slots[slot], dish);
        }
        Stack(seconds: 0);
    }

    void Stack(float seconds)
    {
        float y = BottomPadding;
        foreach (var slot in Slots.Reverse().Where(slot => slot.Active))
        {
            slot.TweenAnchoredY(y + SlotHeight / 2, seconds);
            y += SlotHeight;
        }
        Node.TweenSize(new Vector2(Width, y + TopPadding), seconds);
    }

    void ReleaseIcon(int slot)
    {
        icons[slot]?.Release();
        icons[slot] = null;
    }

    [Template(Template)]
    static Node Layout() =>
        new Node(
            Template,
            Ui.Image("Tail", "order_tail").Anchored(Side.BottomRight).At(4, 70),
            new Node("FoodPlane", Enumerable.Range(1, SlotCount).Select(SlotLayout)).Anchored(
                Side.BottomRight
            ),
            PatienceBar.Layout(),
            new Node("Pos_Centre"),
            new Node("Pos_Top").Anchored(Side.Top),
            new Node("Pos_PropSkillMid").Anchored(Side.Top).At(120, 60)
        )
            .With(new Image("order_bubble"))
            .Sized(Width, SlotHeight)
            .Pivoted(Side.BottomRight)
            .With<OrderBubble>();

    static Node SlotLayout(int number) =>
        new Node($"Point_{number}", Ui.Icon("Finish", 88, "icon_tick").Hidden()).At(SlotX, 0);
}
