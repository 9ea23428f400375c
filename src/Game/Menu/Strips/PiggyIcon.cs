/*
 * Ties the piggy bank's savings to one strip icon: caption, fill and "full" tag come from Held and
 * Cap, and RightController reads IsFull to decide the icon's place in the column.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The piggy bank's icon, which shows how full it is.</summary>
static class PiggyIcon
{
    public static StripIcon Icon { get; } =
        new(IconName.PiggyBank, TextId.IconOffer)
        {
            Open = () => PiggyPanel.Instance.ShowPanel("click_icon", PiggyPanel.FromIcon),
            OnPlaced = StartClock,
            Caption = () => Cap is { } cap ? $"{Math.Min(Held, cap)}/{cap}" : null,
            Progress = () => (float)Held / Cap ?? 0,
            Parts =
            [
                IconPart.Tag("Full", () => IsFull ? GameData.Instance.GetLanguage(TextId.LivesFull) : null),
            ],
            Pulse = (1.2f, 1),
        };

    /// <summary>
    /// Without a current piggy bank Cap is null, and comparing with null gives false.
    /// </summary>
    public static bool IsFull => Held >= Cap;

    static PlayerInfo Player => PlayerInfo.Instance;
    static int Held => Player.GetNumberPiggyHas(Player.FinishedId);
    static int? Cap => GameManager.Instance.currPiggyBank?.ceiling_max;

    /// <summary>
    /// Runs when a button is created; the flag keeps a later button from restarting a clock already
    /// set.
    /// </summary>
    static void StartClock()
    {
        if (!Player.CheckPiggyStarting)
            (Player.PiggyHasTime, Player.CheckPiggyStarting) = (Time.Calendar, true);
    }
}
