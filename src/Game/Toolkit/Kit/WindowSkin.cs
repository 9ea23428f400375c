/*
 * Pairs a window's frame sprite with its ribbon sprite and puts both on a window node; three of
 * the ready pairs are chosen by a difficulty number.
 */
namespace SkilletStreet.Toolkit.Kit;

/// <summary>The sprites of a window's frame and ribbon.</summary>
public sealed record WindowSkin(string Frame, string Ribbon)
{
    public static readonly WindowSkin Plain = new("ui_window", "ui_ribbon");
    public static readonly WindowSkin Hard = new("ui_window_hard", "ui_ribbon_purple");
    public static readonly WindowSkin Hardest = new("ui_window_hardest", "ui_ribbon_dark");
    public static readonly WindowSkin Cool = new("ui_window_cool", "ui_ribbon_blue");

    /// <summary>
    /// Numbers up to 3, negative ones too, give Plain, 4 gives Hard, and 5 or more gives Hardest.
    /// </summary>
    public static WindowSkin OfDifficulty(int difficulty) =>
        difficulty switch
        {
            < 4 => Plain,
            4 => Hard,
            _ => Hardest,
        };

    /// <summary>Dresses a window that <see cref="Ui.Window"/> made.</summary>
    public void ApplyTo(Node window)
    {
        window.Require<Image>().Show(Frame);
        // A window without a title node just gets the frame.
        window.Get<Image>(Ui.TitleName)?.Show(Ribbon);
    }
}
