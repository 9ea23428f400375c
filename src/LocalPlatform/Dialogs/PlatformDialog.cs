namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>
/// A window of the platform layer. Like a phone's own dialogs it lies above the whole game, outlives a
/// change of scene and has the back key to itself. It is made for one showing.
/// </summary>
abstract class PlatformDialog : Panel
{
    const int AboveTheGame = 100;

    static IEnumerable<PlatformDialog> OnScreen => World.Current.Host.GetAllBelow<PlatformDialog>();

    public static bool IsShown<T>()
        where T : PlatformDialog => OnScreen.OfType<T>().Any();

    protected void Show()
    {
        Create(this, World.Current.Host).Node.SortOrder = AboveTheGame;
        OpenPrompts.Add(this);
        Open();
    }

    // The game's own test for the back key is shut while its spinner or its tutorial is up.
    protected override void Update()
    {
        if (Input.Back && !IsClosing && OpenPrompts.Allow(this))
            OnBack();
    }

    protected override void OnClosed()
    {
        OpenPrompts.Remove(this);
        Node.Destroy();
    }
}
