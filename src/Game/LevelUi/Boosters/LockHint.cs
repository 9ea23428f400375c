namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The bubble over a locked booster that tells where it opens. The next tap anywhere closes it.</summary>
sealed class LockHint : Component
{
    const float Lift = 112;

    /// <summary>What the tail and the round corner beside it take of the bubble's width on either side of the tail.</summary>
    const float TailRoom = 52;
    const float AsideStep = 10;

    /// <summary>How far inside its panel's window the bubble keeps, clear of the window's frame.</summary>
    const float FrameRoom = 24;

    Node? owner;

    public static Node Layout(string name) =>
        Ui.Bubble(name, 460, 130)
            .Pivoted(Side.Bottom)
            .With(Ui.Label("Info", "", 0, 0, 34).Stretch(24, 12))
            .With<LockHint>()
            .Hidden();

    public void Toggle(Node slot, int item)
    {
        if (owner == slot || Milestone.Parse(GameData.Instance.GetProp(item)?.unlock_item) is not { } opening)
        {
            Close();
            return;
        }
        var data = GameData.Instance;
        string kitchen = data.GetLanguage(data.GetShopData(opening.Shop)!.name_id);
        Node.Require<Label>("Info").Text = data.Format(TextId.BoosterUnlocksAt, kitchen, opening.Level);
        owner = slot;
        Node.KillTweens();
        var stand = slot.LocalPosition + new Vector2(0, Lift);
        var aside = Aside(stand);
        var tail = Node["Tail"];
        tail.AnchoredPosition = tail.AnchoredPosition with { X = -aside };
        Node.At(stand + new Vector2(aside, 0)).Active = true;
        AnimTween.WindowPopUp(Node);
    }

    /// <summary>
    /// How far to one side of its booster the bubble stands, so as to keep whole inside its panel's window and leave
    /// the buttons around the row in sight, such as the help beside the boosters' heading: of the shifts that keep it
    /// inside, the least that covers the least of the buttons, each counted by the share of it covered.
    /// </summary>
    float Aside(Vector2 stand)
    {
        var row = Node.Parent!;
        var buttons = row.Parent!.Descendants()
            .Where(node => node.Get<Button>() is not null && !Within(node, row))
            .Select(node => Within(row, node.CanvasRect))
            .Where(box => !box.IsEmpty)
            .ToList();
        var window = Node.GetAbove<Panel>()?.Window.CanvasRect is { } frame
            ? Within(row, frame.Grown(new Vector2(-FrameRoom)))
            : (Box?)null;
        var (best, outside, covered) = (0f, float.MaxValue, float.MaxValue);
        for (var step = 0f; step <= Node.Width / 2 - TailRoom; step += AsideStep)
            foreach (var aside in (float[])[-step, step])
            {
                var bubble = Box.FromSize(stand + new Vector2(aside - Node.Width / 2, 0), Node.Size);
                var past = window is { } inside ? Overhang(bubble, inside) : 0;
                var share = buttons.Sum(button => Area(button.Intersect(bubble)) / Area(button));
                if (past < outside - 0.001f || (past < outside + 0.001f && share < covered - 0.001f))
                    (best, outside, covered) = (aside, past, share);
            }
        return best;
    }

    /// <summary>How far the bubble reaches past the sides of the box, on the two sides together.</summary>
    static float Overhang(Box bubble, Box inside) =>
        Math.Max(0, inside.Min.X - bubble.Min.X) + Math.Max(0, bubble.Max.X - inside.Max.X);

    static float Area(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;

    static bool Within(Node node, Node above)
    {
        for (Node? at = node; at is not null; at = at.Parent)
            if (at == above)
                return true;
        return false;
    }

    static Box Within(Node node, Box onCanvas)
    {
        var (a, b) = (node.CanvasToLocal(onCanvas.Min), node.CanvasToLocal(onCanvas.Max));
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected override void LateUpdate()
    {
        // A press on its own booster is left to the click, which would otherwise open the bubble again.
        if (Input.PointerDown && Input.Selected != owner)
            Close();
    }

    protected override void OnDisable()
    {
        owner = null;
        Node.SetScale(0);
    }

    void Close()
    {
        if (owner is null)
            return;
        owner = null;
        Node.KillTweens();
        AnimTween.WindowPopDown(Node, () => Node.Active = false);
    }
}
