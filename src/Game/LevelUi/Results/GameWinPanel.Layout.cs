/*
 * Builds the node tree of the win panel and settles where things lie and how they start out. The
 * names given here are lookup keys: the rest of the class reaches nodes by paths such as
 * Background/ButtonContent/Btn_Continue, so renaming or regrouping a node means changing those
 * paths too. Siblings are listed from back to front, with the rays first and the confetti last.
 * Many parts start hidden, at scale 0 or far to the side, and stay unseen until the celebration
 * brings them in.
 */
namespace SkilletStreet.LevelUi.Results;

public sealed partial class GameWinPanel
{
    /// <summary>
    /// The nodes are named Reward1 to Reward5 and start hidden. Five slots of 164 with four gaps of
    /// 16 take 884, which fits the window's width of 1020.
    /// </summary>
    const int RewardSlots = 5;
    /// <summary>
    /// Follows the number of orders in a level, but Star places its nodes on the understanding that
    /// there are three.
    /// </summary>
    const int Stars = KitchenProgress.OrdersPerLevel;
    const float StarsSpot = 285;
    const float NoteSpot = 170;
    const float WindowWidth = 1020;

    /// <summary>
    /// Positions are relative to the parent, so they add up: the gold card at 85 inside Takings,
    /// itself at -20, lies at 65 in the window, and the combos lie at -30.
    /// </summary>
    protected override Node Layout() =>
        Ui.Group(
                "Content",
                Ui.Rig("Rays", "fx_shine", "animation").At(ResultParts.WindowSpot).Scaled(3.4f),
                // Behind the window and the chef's words, which they must never hide.
                ResultParts.Fireworks("Fireworks"),
                WideRibbon(
                        Ui.Window(
                            "Background",
                            "",
                            WindowWidth,
                            880,
                            Ui.Group("Stars", Enumerable.Range(1, Stars).Select(Star))
                                .At(0, StarsSpot)
                                .Scaled(0.9f),
                            // Room for two lines, which the longer languages take at the size of the other lines.
                            Ui.Label("txt_OrderNote", "", 900, 76, 34).At(0, NoteSpot),
                            Ui.Group("Takings", Gold().At(0, 85), Combos().At(0, -10)).At(0, -20),
                            Ui.Row(
                                    "RewardContent",
                                    16,
                                    Enumerable
                                        .Range(1, RewardSlots)
                                        .Select(slot => GameWinRewardItem.Layout($"Reward{slot}"))
                                )
                                .At(0, -148),
                            Ui.Group(
                                    "ButtonContent",
                                    DoubleOffer().At(-215, 0),
                                    Ui.Button("Btn_Continue", TextId.Continue, width: 390)
                                        .At(215, 0)
                                        .Scaled(0)
                                )
                                .At(0, -315)
                        )
                    )
                    .At(ResultParts.WindowSpot),
                ResultParts.Chef("Chef", "idle").At(-1389, ResultParts.ChefSpot.Y),
                ResultParts.ChefSays("StreakBg", "txt_Streak"),
                Ui.Counter("GameGold", "coin_1", 250, 70).Anchored(Side.TopRight).At(-160, -62),
                Confetti()
            )
            .Stretch();

    /// <summary>
    /// The ribbon names the level and the order won, a longer line than a window's name: it spans the window, so
    /// that the longer languages write it at nearly the size of the other titles.
    /// </summary>
    static Node WideRibbon(Node window)
    {
        // Changes the given window in place and hands the same node back, so that the call can
        // stand inside the tree. The title becomes 1000 wide.
        window[Ui.TitleName].Width = WindowWidth - 20;
        return window;
    }

    static Node Star(int order)
    {
        // Gives -1, 0 and 1 for orders 1 to 3, so order 2 is the large star in the middle. Order 1
        // lands at x -190, turned by 14, and order 3 mirrors it at 190, turned by -14.
        int side = order - 2;
        float size = side == 0 ? 200 : 156;
        // The won star has the size and place of the empty one, so showing it covers the other
        // without hiding it.
        return Ui.Group(
                $"Star{order}",
                Ui.Icon("Empty", size, "icon_star_empty"),
                Ui.Icon("Won", size, "icon_star").Hidden(),
                ResultParts.Sparks("Sparks", 420)
            )
            .At(side * 190, side == 0 ? 12 : -16)
            .Turned(side * -14);
    }

    /// <summary>
    /// The icon and its sparks share the spot (-175, 4) and have to be moved together.
    /// </summary>
    static Node Gold() =>
        Ui.Plate(
            "Gold",
            Surface.GoldCard,
            480,
            128,
            Ui.Icon("Icon_Gold", 140).At(-175, 4).Hidden(),
            ResultParts.Sparks("Sparks").At(-175, 4),
            Ui.Caption("txt_GoldNum", "", 300, 110, 88).At(55, 4)
        );

    /// <summary>
    /// Hidden as a whole row. The text is aligned to the right so that it ends beside the coin,
    /// whatever its length.
    /// </summary>
    static Node Combos() =>
        Ui.Row(
                "Combos",
                10,
                Ui.Label("txt_Combo", "", 380, 52, 38, Side.Right, Palette.Green),
                Ui.Icon("Img_Coin", 50)
            )
            .Hidden();

    /// <summary>
    /// The button and the small counter on it each start at scale 0, so growing the button alone
    /// does not reveal the counter.
    /// </summary>
    static Node DoubleOffer() =>
        Ui.Button("Btn_DoubleGold", TextId.DoubleCoins, Tone.Offer, 390, icon: "icon_video")
            .Scaled(0)
            .With(Ui.Counter("Img_DoubleGoldBG", "coin_1", 160, 50).At(120, 56).Scaled(0));

    /// <summary>
    /// A strip 1920 wide without height, from which the pieces rain: the direction of -90 and the
    /// negative gravity both point down.
    /// </summary>
    static Node Confetti() =>
        new Node("Confetti")
            .Sized(1920, 0)
            .At(0, 570)
            .Hidden()
            .With(
                new Particles([.. Enumerable.Range(1, 6).Select(look => $"fx_confetti_{look}")])
                {
                    Count = 70,
                    Lifetime = 3.5f,
                    Speed = 420,
                    Direction = -90,
                    Spread = 70,
                    Gravity = new Vector2(0, -90),
                    Spin = 420,
                    StartScale = 1.3f,
                    EndScale = 1,
                }
            );
}
