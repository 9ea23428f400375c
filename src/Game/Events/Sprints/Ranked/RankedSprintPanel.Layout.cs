/*
 * Builds the two windows of a ranked race, the invitation and the ranking, with one award bubble
 * beside them. Both are built together, and InitPanel shows one of them. The texts, prizes and
 * rows that depend on the race's progress are filled in later by the other part of the class,
 * which finds the nodes by their names.
 */
namespace SkilletStreet.Events;

public abstract partial class RankedSprintPanel<TSelf>
{
    const float PosterX = -500;
    const float ListX = 236;
    const float ListTop = 280;
    const float ListBottom = -400;

    /// <summary>A race's own strip between the advice and the list, if it has one.</summary>
    protected virtual Node? Banner() => null;

    protected override Node Layout() =>
        Ui.Group(
                "Background",
                InvitationLayout(),
                RankingLayout(),
                AwardTipsTools.Layout("AwardTips", hangsBelowHighTargets: true)
            )
            .At(0, -24);

    /// <summary>
    /// The Prizes row starts empty and is filled by InitPanel. The load mask covers the wait for
    /// the service after Join and comes last among the children.
    /// </summary>
    Node InvitationLayout() =>
        Ui.Window(
            Invitation,
            race.Title,
            1320,
            820,
            Ui.Image("Poster", race.Poster).At(-380, 50),
            EventClock.Layout(race.Type).At(-370, -276),
            Ui.Label("txt_Info", race.Pitch, 700, 180, 44).At(240, 220),
            LevelInfo.Section("FirstPrize", TextId.FirstPrize, 700, 206).At(240, -6),
            Ui.Row("Prizes", 20).At(240, -18),
            Ui.Icon("GiftIcon", 76, $"item_{ItemId.UnlimitedLivesMinutes}").At(-60, -160),
            Ui.Label("txt_Gift", TextId.SprintJoiningGift, 590, 84, 34, Side.Left).At(290, -160),
            Ui.Button("Btn_Continue", TextId.JoinSprint, Tone.Go, 440).At(240, -276).PopsIn(),
            Ui.Close("Btn_Close").PopsIn(),
            LoadMask.Layout()
        );

    Node RankingLayout()
    {
        // Asked for once, because the node that is measured here must be the one placed below.
        var banner = Banner();
        // A banner takes its height from the list. With none, the list gets 280 + 400 = 680; with
        // one 100 high, top is 180, the list gets 580, and the banner is centred at 230, halfway
        // between 280 and 180.
        float top = ListTop - (banner?.Height ?? 0);
        var list = SprintRoomList.Layout(race, top - ListBottom);
        // Btn_GO, Btn_Recive and Btn_Conform share one spot, which works because ShowButton leaves
        // at most one of them visible.
        return Ui.Window(
            Ranking,
            race.Title,
            1560,
            940,
            EventClock.Layout(race.Type).At(PosterX + 10, 336),
            Ui.Image("Poster", race.Poster).At(PosterX, 10),
            Ui.Counter("Tips_First", "icon_crown", 340, 60)
                .Set<Node>(leader => leader.Require<Label>(Ui.TextName).RichText = false)
                .Set<Node>(leader => leader.Require<Label>(Ui.TextName).RichText = false)
                .At(PosterX + 10, -214),
            Ui.Label("txt_Info", "", 950, 96, 38).At(ListX, 336),
            banner?.At(ListX, (ListTop + top) / 2),
            list.At(ListX, top - list.Height / 2),
            Ui.Button("Btn_GO", TextId.Play, Tone.Go, 400).At(PosterX, -340),
            Ui.Button("Btn_Recive", TextId.Claim, Tone.Gold, 400).At(PosterX, -340),
            Ui.Button("Btn_Conform", TextId.Ok, Tone.Go, 400).At(PosterX, -340),
            Ui.IconButton("Btn_Tips", "ui_sign_help", Tone.Offer, 84)
                .Anchored(Side.TopLeft)
                .At(28, -24)
                .PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );
    }
}
