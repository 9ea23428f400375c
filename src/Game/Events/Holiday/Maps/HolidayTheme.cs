/*
 * Gives the three holidays their names, texts and window skins, and builds the themed pieces that
 * the maps and windows share. Current picks one of three fixed records by the kitchen that
 * HolidayManager shows, and the caller builds its nodes from that record. Name does double duty:
 * it goes into the sprite names and is passed to the step rig as its skin, so a change to it must
 * match both.
 */
namespace SkilletStreet.Events.Holiday.Maps;

/// <summary>How one holiday looks and introduces itself.</summary>
/// <param name="Name">The middle of its sprites' names, and its skin in the holiday rigs.</param>
public sealed record HolidayTheme(string Name, int TitleId, int InvitationId, WindowSkin Skin)
{
    const string StepRig = "Holiday_Spine1";

    static readonly HolidayTheme Halloween = new(
        "halloween",
        TextId.HalloweenTitle,
        TextId.HalloweenInvitation,
        WindowSkin.Hard
    );
    static readonly HolidayTheme Christmas = new(
        "christmas",
        TextId.ChristmasTitle,
        TextId.ChristmasInvitation,
        WindowSkin.Cool
    );
    static readonly HolidayTheme Valentines = new(
        "valentines",
        TextId.ValentinesTitle,
        TextId.ValentinesInvitation,
        new("holiday_window_pink", "holiday_ribbon_pink")
    );

    /// <summary>
    /// Looked up afresh at each read, so a node already built keeps the theme it was built with.
    /// Valentine's is the fallback for every kitchen but the two named.
    /// </summary>
    public static HolidayTheme Current =>
        HolidayManager.Instance.KitchenShown switch
        {
            HolidayProgress.Halloween => Halloween,
            HolidayProgress.Christmas => Christmas,
            _ => Valentines,
        };

    /// <summary>
    /// Under Halloween, "flake" becomes holiday_halloween_flake, so each part needs a sprite for
    /// each of the three names.
    /// </summary>
    public string Sprite(string part) => $"holiday_{Name}_{part}";

    /// <summary>A window in the holiday's colours, with its ornament on the bottom corners.</summary>
    public Node Window(
        string name,
        Words title,
        float width,
        float height,
        params IEnumerable<Node?> children
    )
    {
        var window = Ui.Window(name, title, width, height, children);
        Skin.ApplyTo(window);
        // Both corners use one sprite; the right one is mirrored by a horizontal scale of -1.
        return window.With(
            Ui.Image("OrnamentLeft", Sprite("ornament")).Anchored(Side.BottomLeft).At(14, 40),
            Ui.Image("OrnamentRight", Sprite("ornament")).Anchored(Side.BottomRight).At(-14, 40).Scaled(-1, 1)
        );
    }

    public Node Step(string name) => GroupStep.Layout(name, StepRig, Name);

    public Node Marker(string name) => Ui.Image(name, Sprite("marker"));

    public Node Strip(string name) =>
        GroupStrip.Layout(name, 740, Marker("Marker").Scaled(0.75f), StepRig, Name);
}
