namespace SkilletStreet.LevelEntry;

/// <summary>A line of help above a button. A press anywhere else closes it, so only one shows at a time.</summary>
internal sealed class HintBubble : Component
{
    public const string Name = "HintInfo";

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
