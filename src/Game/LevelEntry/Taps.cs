namespace SkilletStreet.LevelEntry;

/// <summary>Wires the buttons that a panel's parts own.</summary>
internal static class Taps
{
    /// <summary>With the tap guard and the click sound.</summary>
    public static void OnTap(this Node button, Action action) =>
        button.Require<Button>().Clicked.Set(() =>
        {
            if (GameManager.Instance.DoubleTouchClick(button))
                return;
            SoundManager.Instance.Click();
            action();
        });
}
