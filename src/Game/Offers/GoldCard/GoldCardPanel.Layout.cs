/*
 * Builds the gold card's node tree and redraws it from the player's state. Layout sets a head
 * above two fixed lanes, with a sideways scroll of levels lying over them. ShowProgress and
 * ShowCell, which Refresh calls, find their nodes by the names given here, so a renamed node must
 * be renamed in those paths too. The step sizes also drive ScrollToLevel, which keeps drawing and
 * scrolling in line.
 */
namespace SkilletStreet.Offers.GoldCard;

public sealed partial class GoldCardPanel
{
    /// <summary>
    /// Refresh writes the price through this path and Bind attaches the tap to it, so it must match
    /// the names in Head.
    /// </summary>
    const string BuyLevelPath = "Shelf/Head/Btn_BuyLevel";
    const float TrackWidth = 980;

    /// <summary>The track shows whole steps, so that no prize is cut at its edge.</summary>
    const int StepsInView = 5;
    /// <summary>
    /// 980 / 5 gives 196 for each level, which is also the distance ScrollToLevel moves per level.
    /// </summary>
    const float StepWidth = TrackWidth / StepsInView;
    const float TrackHeight = 590;
    const float TrackMiddle = -80;
    /// <summary>
    /// Distance of each row from the middle of the track: the lanes lie at -80 + 176 = 96 and -80 -
    /// 176 = -256. Cells use the same offset inside their step, so changing it moves lanes and
    /// prizes together.
    /// </summary>
    const float CellOffset = 176;
    const float FillSeconds = 0.5f;

    protected override Node Layout() =>
        OfferBoard.Layout(
            "offer_gold_card",
            TextId.GoldCardName,
            TextId.GoldCardPitch,
            Ui.Group(
                    "Shelf",
                    Head().At(0, 304),
                    Lane("GoldLane", Surface.GoldCard, "store_points_few", TextId.GoldCardGoldTrack)
                        .At(0, TrackMiddle + CellOffset),
                    Lane("FreeLane", Surface.BlueCard, "gift_blue", TextId.Free)
                        .At(0, TrackMiddle - CellOffset),
                    Ui.Scroll(
                            "Track",
                            TrackWidth,
                            TrackHeight,
                            Ui.Row("Levels", 0, Enumerable.Range(1, GoldCardSeason.Levels).Select(Step)),
                            horizontal: true
                        )
                        .At(76, TrackMiddle)
                )
                .Sized(OfferBoard.WidestShelf, DealCard.Height)
        );

    /// <summary>
    /// The top-level text lies where the next-level text and the buy button are, so ShowProgress
    /// must empty the one and hide the other whenever it shows that text.
    /// </summary>
    static Node Head() =>
        Ui.Plate(
            "Head",
            Surface.Inset,
            OfferBoard.WidestShelf,
            140,
            Ui.Bar("GoldCardExpGuidePoint", 520, 64, Tone.Gold).At(-200, 0),
            Ui.Image("Level", "offer_level_lit", Ui.Caption(Ui.TextName, "", 76, 64, 52))
                .Scaled(1.15f)
                .At(-490, 0),
            Ui.Rig("Burst", "fx_burst").At(-490, 0).Hidden(),
            Ui.Icon("Points", 96, "item_41").At(62, 0),
            Ui.Label("txt_Next", "", 190, 110, 34).At(220, 0),
            Ui.Button("Btn_BuyLevel", "", Tone.Offer, 230, 100, "item_2").At(440, 0),
            Ui.Label("txt_Top", TextId.GoldCardTopLevel, 420, 110, 40).At(340, 0)
        );

    /// <summary>
    /// The icon and name sit at the far left, because the track starts at 76 - 980 / 2 = -414 and
    /// would cover anything further right.
    /// </summary>
    static Node Lane(string name, string surface, string icon, int textId) =>
        Ui.Plate(
            name,
            surface,
            OfferBoard.WidestShelf,
            240,
            Ui.Icon(Ui.IconName, 124, icon).At(-494, 34),
            Ui.Label(Ui.TextName, textId, 140, 56, 36).At(-494, -56)
        );

    /// <summary>
    /// Cells looks a step up as "Level" and its number, counted from 1. The row has no gap and each
    /// rail is one unit wider than its step, so neighbouring rails overlap and the line has no
    /// seams.
    /// </summary>
    static Node Step(int level) =>
        Ui.Group(
                $"Level{level}",
                Ui.Plate("Rail", "offer_rail", StepWidth + 1, 24),
                Ui.Image("Mark", "offer_level", Ui.Caption(Ui.TextName, $"{level}", 70, 56, 42))
                    .Scaled(0.92f),
                Cell(GoldCardTrack.Gold).At(0, CellOffset + 3),
                Cell(GoldCardTrack.Free).At(0, 3 - CellOffset)
            )
            .Sized(StepWidth, TrackHeight);

    /// <summary>
    /// The cell is named after its track, which completes the path that Cells uses. Lock, tick and
    /// badge are all built here, and ShowCell decides which of them are seen.
    /// </summary>
    static Node Cell(GoldCardTrack track) =>
        Ui.RewardSlot(track.Name, 184, Surface.Card)
            .With(
                Ui.Icon("Lock", 56, "icon_lock").At(66, 70),
                Ui.Icon("Tick", 76, "icon_tick").At(58, 62),
                Ui.Badge().At(-22, -20)
            )
            .Tappable();

    static void ShowCell(Node cell, GoldCardTrack track, int level)
    {
        var (isClaimed, canClaim) = (track.IsClaimed(level), track.CanClaim(level));
        // Levels count from 1 and the list from 0, so level 1 reads entry 0. Only the first reward
        // of the entry is drawn, and an entry that parses to nothing would throw here.
        cell.Require<RewardSlot>().Show(RewardString.Parse(track.Rewards[level - 1])[0]);
        cell.Require<Image>().Show(canClaim ? Surface.GreenCard : Surface.Card);
        // Only a claimed cell stops taking taps. A locked or unreached one stays enabled, since
        // OnCellTapped answers it with the offer or a tip.
        cell.Require<Button>().Enabled = !isClaimed;
        // Dims just the prize and its amount, so the tick over them keeps its full strength.
        cell[Ui.IconName].Alpha = cell[Ui.TextName].Alpha = isClaimed ? 0.45f : 1;
        cell["Lock"].Active = !track.IsOwned;
        cell["Tick"].Active = isClaimed;
        cell["RedPoint"].Active = canClaim;
    }

    void ShowProgress()
    {
        var (goal, isTop) = (GoldCardSeason.ExpToLeave(Level), Level >= GoldCardSeason.Levels);
        SetText("Shelf/Head/Level", $"{Level}");
        // Capped at the goal, so 130 points towards 100 show as a full bar of 100.
        Part<Bar>("Shelf/Head/GoldCardExpGuidePoint")
            .Show(Math.Min(Player.GoldCard_Exp, goal), goal, FillSeconds);
        SetText("Shelf/Head/txt_Next", isTop ? "" : Data.Format(TextId.GoldCardBuyLevel, Level + 1));
        SetText(BuyLevelPath, $"{LevelPrice}");
        SetShown(BuyLevelPath, !isTop);
        SetShown("Shelf/Head/txt_Top", isTop);
        foreach (var (index, step) in Track.Content.Children.Index())
        {
            // The index starts at 0, so at level 3 the indexes 0, 1 and 2 light up, which are
            // levels 1 to 3.
            var lit = index < Level ? "_lit" : "";
            step.Require<Image>("Rail").Show($"offer_rail{lit}");
            step.Require<Image>("Mark").Show($"offer_level{lit}");
        }
    }

    /// <summary>
    /// Head builds the burst hidden, so it has to be shown before its animation plays.
    /// </summary>
    void Celebrate()
    {
        SetShown("Shelf/Head/Burst", true);
        Part<Rig>("Shelf/Head/Burst").Play("animation");
        SoundManager.Instance.PlayInterfaceSound(SoundName.GoldCardLevelUp);
    }

    /// <summary>Leaves the level before it in view.</summary>
    void ScrollToLevel(int level) =>
        Track.Content.At(
            -Math.Clamp((level - 2) * StepWidth, 0, GoldCardSeason.Levels * StepWidth - TrackWidth),
            0
        );
}
