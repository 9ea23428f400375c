namespace SkilletStreet.LevelEntry;

/// <summary>A line of help above a button. A press anywhere else closes it, so only one shows at a time.</summary>
internal sealed class HintBubble : Component
{
    public const string Name = "HintInfo";

    // How far the bubble may reach above the top of what it explains: on the level panel the line that names the
    // order stands just above that, so the bubble's tail reaches down over the card's rim where the bubble is tall.
    private const float MostReach = 78;

    private bool isOpen;

    public static Node Layout() =>
        Ui.Bubble(Name, 480, 140)
            .Anchored(Side.Top)
            .With(Ui.Label("Info", "", 0, 0, 36))
            .With<HintBubble>()
            .Hidden();

    public void Toggle(string text)
    {
        if (isOpen)
        {
            Close();
            return;
        }
        Node.Say(Node.Require<Label>("Info"), text);
        float reach = Node.Height * (1 - Node.Pivot.Y);
        Node.AnchoredPosition = new(Node.AnchoredPosition.X, Math.Min(0, MostReach - reach));
        Node.Active = isOpen = true;
        Node.KillTweens();
        AnimTween.WindowPopUp(Node);
    }

    protected override void LateUpdate()
    {
        if (isOpen && Input.PointerDown && !Node.Parent!.CanvasRect.Contains(Input.PointerPosition))
            Close();
    }

    protected override void OnDisable()
    {
        isOpen = false;
        Node.KillTweens();
        Node.SetScale(0);
    }

    private void Close()
    {
        isOpen = false;
        Node.KillTweens();
        AnimTween.WindowPopDown(Node, () => Node.Active = false);
    }
}
