namespace SkilletStreet.Toolkit;

/// <summary>The bubble over a gift that shows what is in it, or a line of text. The next tap on anything but a gift closes it.</summary>
public sealed class AwardTipsTools : Component
{
    /// <summary>The tag of the buttons that keep the bubble open.</summary>
    public const string GiftTag = "Gift";

    /// <summary>The rewards that the bubble shows; any beyond them are not shown, so no gift holds more.</summary>
    public const int Slots = 4;
    const float Margins = 70;

    /// <summary>The icons stand a little high, to leave room for their counts under them.</summary>
    const float ItemsY = 22;

    /// <summary>How far past its edge the tail reaches, as a share of the bubble's height.</summary>
    const float TailReach = 0.14f;

    /// <summary>A button is hidden when the bubble covers this share of it or more, where a tap would reach it.</summary>
    const float HiddenShare = 0.25f;

    Tween? currentTween;
    Node? shownFor;
    bool? laidHanging;
    bool closing;
    long shownInFrame;

    public RewardWording Wording { get; set; } = RewardWording.Plain;

    /// <summary>
    /// Over a target in the top half of the screen the bubble hangs below it instead, by as much as it would have
    /// stood above, so that it keeps clear of the title and the hint at the top of a panel.
    /// </summary>
    public bool HangsBelowHighTargets { get; set; }

    /// <summary>The bubble keeps inside this, rather than inside the window of the panel that it stands in, or inside
    /// the screen where none holds it.</summary>
    public Node? Within { get; set; }

    /// <summary>The bubble for rewards, hidden. It stands above its position, on the tip of its tail.</summary>
    /// <param name="hangs">It hangs below its position instead.</param>
    /// <param name="hangsBelowHighTargets">See <see cref="HangsBelowHighTargets"/>.</param>
    public static Node Layout(string name, bool hangs = false, bool hangsBelowHighTargets = false)
    {
        var bubble = Bubble(
            name,
            190,
            Ui.Row("Items", 30, Enumerable.Range(1, Slots).Select(Slot)).At(0, ItemsY),
            hangs
        );
        bubble.Require<AwardTipsTools>().HangsBelowHighTargets = hangsBelowHighTargets;
        return bubble;
    }

    /// <summary>The bubble for <see cref="Toggle"/>, which lists any number of rewards, hidden.</summary>
    /// <param name="hangs">It hangs below its position instead.</param>
    public static Node ListLayout(string name, bool hangs = false) =>
        Bubble(name, 200, Ui.Row("Items", 12), hangs);

    /// <summary>The bubble for a text, hidden.</summary>
    /// <param name="hangs">It hangs below its position instead.</param>
    public static Node TextLayout(string name, bool hangs = false) =>
        Bubble(name, 170, Ui.Label("txt_Info", "", 0, 0, 34), hangs);

    static Node Bubble(string name, float height, Node content, bool hangs = false) =>
        Ui.Bubble(name, 560, height, hangs ? Side.Top : Side.Bottom)
            .Pivoted(PivotFor(hangs))
            .With(content)
            .With<AwardTipsTools>()
            .Hidden();

    static Vector2 PivotFor(bool hangs) => new(0.5f, hangs ? 1 + TailReach : -TailReach);

    static Node Slot(int number) =>
        Ui.Icon($"AwardItem{number}", 100).With(Ui.Label("Text", "", 126, 44, 36).At(0, -74));

    /// <param name="isapplypos">Stands <paramref name="applyEffect_Y"/> world units above the target, rather than at its own height.</param>
    public void Show(
        string award,
        Node target,
        float speace = 0,
        bool isapplypos = true,
        float applyEffect_Y = 0.5f
    )
    {
        var rewards = RewardString.Parse(Tools.CheckRewardStringByGoldCard(award));
        var items = Node["Items"].At(0, ItemsY);
        for (var i = 0; i < Slots; i++)
        {
            items.Children[i].Active = i < rewards.Count;
            if (i < rewards.Count)
                Fill(items.Children[i], rewards[i]);
        }
        LayoutGroup.Rebuild(items);
        Node.Width = items.Width + Margins;
        Open(target, isapplypos ? target.WorldPosition.Y + applyEffect_Y : Node.WorldPosition.Y);
    }

    /// <summary>Lists the rewards <paramref name="lift"/> world units above a gift (below it, if negative), or closes if it shows that gift already.</summary>
    public void Toggle(string rewards, Node gift, float lift)
    {
        if (IsShowing(gift))
        {
            Close();
            return;
        }
        RewardLook.Fill(Node["Items"], Tools.CheckRewardStringByGoldCard(rewards), 150, isOpenWorld: true);
        Node.Width = Node["Items"].Width + Margins;
        Open(gift, gift.WorldPosition.Y + lift);
    }

    /// <summary>Shows the rewards without their counts, which are kept a secret, and so in the middle of the bubble.</summary>
    public void HideAmounts()
    {
        foreach (var slot in Node["Items"].At(0, 0).Children)
            slot.Require<Label>("Text").Text = "";
    }

    /// <summary>The same as <see cref="Toggle"/>, for a <see cref="Layout"/> and in its <see cref="Wording"/>.</summary>
    public void ShowOrClose(string rewards, Node gift, float lift)
    {
        if (IsShowing(gift))
            Close();
        else
            Show(rewards, gift, applyEffect_Y: lift);
    }

    public void ShowByInfo(string info, Node target, float applyEffect_Y)
    {
        TakeLaidSide();
        Node.Say(Node.Require<Label>("txt_Info"), info);
        Open(target, target.WorldPosition.Y + applyEffect_Y);
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        currentTween?.Kill();
        currentTween = AnimTween.WindowPopDown(Node, () => Node.Active = false);
    }

    protected override void LateUpdate()
    {
        var onGift =
            Input.Selected is { Tag: GiftTag } pressed && pressed.Get<Button>() is { Interactable: true };
        if (Input.PointerUp && !onGift && Time.Frame != shownInFrame)
            Close();
    }

    bool IsShowing(Node gift) => Node.Active && !closing && gift == shownFor;

    void Fill(Node slot, Reward reward)
    {
        if (GameData.Instance.GetProp(reward.Id) is not { } item)
            return;
        slot.Require<Image>().Sprite =
            reward.Id == ItemId.Coins
                ? RewardLook.Icon(reward.Id, Wording.IsOpenWorld)
                : ResourcesManager.Instance.GetSprite(item.icon_1);
        slot.Require<Label>("Text").Text = Wording.Amount(reward);
    }

    /// <summary>Where the bubble keeps: a box of its panel's with a size, as the bubble of the last gift of a row at a
    /// window's side would otherwise stick out of that window.</summary>
    Box Area() =>
        (Within ?? Node.GetAbove<Panel>()?.Window)?.CanvasRect is { Size: { X: > 0, Y: > 0 } } box
            ? box.Intersect(Box.Canvas)
            : Box.Canvas;

    /// <summary>Near the edge of its panel or of the screen the bubble moves inward, and its tail stays over the target.</summary>
    void Open(Node target, float worldY)
    {
        currentTween?.Kill();
        (closing, shownInFrame, shownFor) = (false, Time.Frame, target);
        Node.Scaled(1).Active = true;
        TakeLaidSide();
        if (HangsBelowHighTargets)
        {
            bool hangs = target.CanvasPosition.Y > 0;
            Node.Pivot = PivotFor(hangs);
            Ui.AimTail(Node["Tail"], hangs ? Side.Top : Side.Bottom);
            if (hangs)
                worldY = 2 * target.WorldPosition.Y - worldY;
        }
        var area = Area();
        var half = (Node.CanvasRect.Size.X + Margins) / 2;
        var (left, right) = (area.Min.X + half, area.Max.X - half);
        Node.CanvasPosition = new Vector2(
            left < right ? Math.Clamp(target.CanvasPosition.X, left, right) : area.Center.X,
            worldY * World.PixelsPerUnit
        );
        if (HidesAButton(target, area))
            TurnOver(target, area);
        var tail = Node["Tail"];
        tail.CanvasPosition = tail.CanvasPosition with { X = target.CanvasPosition.X };
        currentTween = AnimTween.WindowPopUp(Node);
    }

    bool Hangs => Node.Pivot.Y > 0.5f;

    /// <summary>Takes the other side of its tail's tip: the pivot's height is mirrored, whatever the tail's length.</summary>
    void Turn()
    {
        bool hangs = Hangs;
        Node.Pivot = Node.Pivot with { Y = 1 - Node.Pivot.Y };
        Ui.AimTail(Node["Tail"], hangs ? Side.Bottom : Side.Top);
    }

    /// <summary>Stands on the side that its layout gave it, where the gift before it turned it over.</summary>
    void TakeLaidSide()
    {
        laidHanging ??= Hangs;
        if (Hangs != laidHanging)
            Turn();
    }

    /// <summary>Takes the other side of the gift, as far from it, where the side it stood on hid a button and the other
    /// side hides none and is inside its panel: the tap that closes the bubble would press a button that it hid, and
    /// the player could not see what that tap did.</summary>
    void TurnOver(Node target, Box area)
    {
        var position = Node.CanvasPosition;
        Turn();
        Node.CanvasPosition = position with { Y = 2 * target.CanvasPosition.Y - position.Y };
        var shown = Node.CanvasRect;
        if (shown.Min.Y < area.Min.Y || shown.Max.Y > area.Max.Y || HidesAButton(target, area))
        {
            Turn();
            Node.CanvasPosition = position;
        }
    }

    /// <summary>Whether the bubble lies over a button of its panel that a tap there would press. Gifts do not count: a tap
    /// on one shows its own bubble, which is what the player who taps it looks for.</summary>
    bool HidesAButton(Node target, Box area)
    {
        var shown = Node.CanvasRect;
        var panel = Node.GetAbove<Panel>()?.Node ?? Within ?? Node.Parent!;
        foreach (var button in panel.GetAllBelow<Button>())
        {
            var node = button.Node;
            if (
                !button.Interactable
                || !button.IsRunning
                || node == target
                || node.Tag == GiftTag
                || Node.IsWithin(node)
                || node.IsWithin(Node)
            )
                continue;
            var (box, over) = (node.CanvasRect, node.CanvasRect.Intersect(shown).Intersect(area));
            if (
                !over.IsEmpty
                && over.Size.X * over.Size.Y >= HiddenShare * box.Size.X * box.Size.Y
                && Input.HitTestAll(over.Center).FirstOrDefault()?.IsWithin(node) == true
            )
                return true;
        }
        return false;
    }
}
