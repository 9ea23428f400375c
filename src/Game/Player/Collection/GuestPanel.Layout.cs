/*
 * Builds the guest album: on the left a stage with the picked guest, its texts and its state, on
 * the right a scrolling grid of all guests. The rig on the stage is empty until Pick loads a
 * figure into it. Tiles, badges and state plates are made once here, and GuestPanel switches them
 * on and off by name.
 */
namespace SkilletStreet.Player.Collection;

public sealed partial class GuestPanel
{
    /// <summary>
    /// Seven tiles of 144, six gaps of 8 and a padding of 16 on both sides make 1088, which just
    /// fits the album's width of 1090.
    /// </summary>
    const float TileSize = 144;
    const float TileHeight = 190;
    const float SideX = -545;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.IconGuests,
                1760,
                920,
                StageLayout().At(SideX, 135),
                Ui.Label("Name", "", 520, 66, 52, color: Palette.Blue).At(SideX, -142),
                Ui.Label("Info", "", 520, 90, 34).At(SideX, -222),
                Ui.Button("Btn_Invite", TextId.InviteGuest, width: 400, height: 104).At(SideX, -335),
                State("Invited", Surface.GreenCard, "icon_tick", TextId.GuestIsInvited),
                State("Missing", Surface.BlueCard, "icon_lock", TextId.GuestIsMissing),
                Ui.Label("Hint", TextId.GuestsHint, 760, 96, 34, Side.Left).At(130, 312),
                Ui.Bar("Collected", 260, 56, Tone.Gold).At(675, 312),
                Ui.Plate("Tray", Surface.Inset, 1090, 640).At(275, -70),
                Ui.Scroll(
                        "Album",
                        1090,
                        620,
                        Ui.Grid("Content", 7, new Vector2(TileSize, TileHeight), 8, Guests.Select(TileLayout))
                            .Set<GridLayout>(grid => grid.Padding = new Vector2(16))
                    )
                    .At(275, -70),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    /// <summary>
    /// "Window" clips its children, so whatever part of a figure reaches beyond 510 by 440 is cut
    /// off. Its path, Stage/Window/Guest, is the one that Figure looks up.
    /// </summary>
    static Node StageLayout() =>
        Ui.Group(
            "Stage",
            Ui.Image("Backdrop", "guest_stage"),
            new Node("Window", new Node("Guest").With<Rig>().At(0, -150)) { Clips = true }.Sized(510, 440),
            Ui.Image("Counter", "guest_stage_counter").At(0, -190)
        );

    /// <summary>
    /// Both state plates lie exactly where Btn_Invite is. Refresh decides which of them shows, so
    /// moving one means moving all three.
    /// </summary>
    static Node State(string name, string surface, string icon, int text) =>
        Ui.Plate(
                name,
                surface,
                520,
                104,
                Ui.Icon(Ui.IconName, 68, icon).At(-204, 3),
                Ui.Label(Ui.TextName, text, 390, 84, 32).At(40, 3)
            )
            .At(SideX, -335);

    /// <summary>
    /// Picker makes a square tile, which is then stretched to 190 high while the icon grows from 80
    /// percent to the full 144. The name carries the guest's id because TileOf finds the tile by
    /// it.
    /// </summary>
    static Node TileLayout(CustomerData guest) =>
        Picker
            .Tile($"Guest{guest.id}", TileSize, guest.Guest_icon)
            .Sized(TileSize, TileHeight)
            .Set<Node>(tile => tile[Ui.IconName].Sized(TileSize, TileSize).At(0, 14))
            .With(
                Ui.Plate(
                        "New",
                        "strip_tag_stop",
                        104,
                        44,
                        Ui.Caption(Ui.TextName, TextId.NewGuest, 96, 40, 28)
                    )
                    .Anchored(Side.Top)
                    .At(0, -10)
            );
}
