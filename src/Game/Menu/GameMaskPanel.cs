namespace SkilletStreet.Menu;

/// <summary>A layer over the whole map that swallows taps while something plays. Panels have masks of their own.</summary>
public sealed class GameMaskPanel : Component
{
    const float Opaque = 255;

    Action? onTap;

    public static GameMaskPanel Instance =>
        World.Current.Find<GameMaskPanel>()
        ?? throw new InvalidOperationException("Get GameMaskPanel Instance Is NULL");

    Image Picture => Node.Require<Image>();

    /// <summary>Blocks all taps, unseen, from above every open panel.</summary>
    public void ShowMaskClick()
    {
        Node.BringToFront();
        ShowMaskNow(0);
    }

    /// <param name="alpha">From 0 to 255.</param>
    public void ShowMaskNow(int alpha)
    {
        Show();
        Picture.Alpha = alpha / Opaque;
    }

    public void HideMaskNow() => Node.Active = false;

    /// <summary>Runs the action on the next tap only.</summary>
    public void SetClickAction(Action? action)
    {
        onTap = action;
        Node.Require<Button>().Interactable = action is not null;
    }

    public void ClearClickAction() => SetClickAction(null);

    internal static Node Layout() =>
        Ui.Cover(nameof(GameMaskPanel), Palette.Dusk.WithAlpha(0))
            .With(new Button { Interactable = false })
            .With(World.Current.Provide(new GameMaskPanel()));

    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(OnTap);

    void OnTap()
    {
        var action = onTap;
        ClearClickAction();
        action?.Invoke();
    }

    void Show()
    {
        Picture.KillTweens();
        (Node.Active, Node.IgnoresTaps) = (true, false);
    }
}
