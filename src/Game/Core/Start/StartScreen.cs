/*
 * Lays out the start screen as one tree of named nodes and sets its clouds moving. GameMain finds
 * the buttons and footnotes by name, so a name changed here must change there too. The three
 * buttons start hidden, and GameMain offers only those that suit the player's login state.
 */
namespace SkilletStreet.Core;

/// <summary>What the start screen looks like: the street, the name, the chef and one big button.</summary>
static class StartScreen
{
    const float CloudEdge = 1150;

    public static Node Layout() =>
        Ui.Group(
            "Canvas",
            Ui.Image("Sky", "start_sky"),
            Ui.Group(
                "Clouds",
                Cloud(-760, 330, 1, 150),
                Cloud(-180, 450, 0.6f, 230),
                Cloud(660, 350, 0.85f, 180)
            ),
            Ui.Image("Street", "start_street"),
            Ui.Image("Logo", "start_logo").At(0, 345).With(new ButtonScaleTips(1, 1.025f, 1.6f)),
            Ui.Rig("Chef", "chef", "yindao2").At(-640, -500),
            PlayButton("Btn_Login_Device"),
            PlayButton("Btn_EnterGame"),
            Ui.Button("Btn_LoginType", TextId.Accounts, Tone.Offer, 250, 84).At(440, -440).Hidden(),
            Footnote("txt_VersionCode", Side.BottomLeft),
            Footnote("txt_UserId", Side.BottomRight)
        );

    /// <summary>
    /// Both play buttons share one spot, which works because GameMain offers one or the other.
    /// </summary>
    static Node PlayButton(string name) => Ui.Button(name, TextId.Play).At(0, -415).Scaled(1.55f).Hidden();

    static Node Footnote(string name, Vector2 corner) =>
        Ui.Label(name, "", 560, 34, 24, corner, Palette.SoftInk)
            .Anchored(corner)
            .Pivoted(corner)
            .At(corner == Side.BottomLeft ? 18 : -18, 8);

    /// <summary>A cloud that drifts off to the right and comes in again from the left.</summary>
    static Node Cloud(float x, float y, float scale, float crossingSeconds)
    {
        // The remainder wraps x within -1150 to 1150. A cloud at -760 starts from 390, reaches
        // 2300 after drifting 1910 and jumps to -1150; a full drift of 2300 brings it back to
        // -760, so the loop has no visible seam.
        var cloud = Ui.Image("Cloud", "start_cloud").At(x, y).Scaled(scale);
        Tween
            .Number(
                cloud,
                0,
                2 * CloudEdge,
                crossingSeconds,
                drift => cloud.At((x + CloudEdge + drift) % (2 * CloudEdge) - CloudEdge, y)
            )
            .Eased(Ease.Linear)
            .Loop();
        return cloud;
    }
}
