/*
 * Fetches one board at a time from SDK_Rank and lists it above the player's own line. Show clears
 * the old list, notes the awaited board, raises the load mask and sends the request; OnFetched
 * accepts only the answer that matches awaited, then fills the own line and the list. The rows are
 * not stored here: the list's row callback reads each entry from the service by index. Unload is
 * the way to abandon a board, and Show begins with it.
 */
namespace SkilletStreet.Events;

/// <summary>One endless leaderboard at a time, fetched anew whenever it is chosen, with the player's own line below it.</summary>
/// <param name="isSmall">Narrow rows, without the rounds.</param>
sealed class Leaderboard(bool isSmall) : Component
{
    public const string Name = "Rank_Info";

    /// <summary>Stands for the board over all kitchens.</summary>
    public const int AllKitchens = 0;

    const float MaskSeconds = 3;
    const float OwnLineHeight = 104;
    const float OwnLineGap = 10;

    /// <summary>The plate's rim around its list, top and bottom together.</summary>
    const float RimHeight = 16;

    /// <summary>
    /// Id of the board whose answer is wanted, or null when none is; this is what makes late
    /// answers harmless.
    /// </summary>
    string? awaited;
    int shown;

    static InfiniteChallengeManager Endless => InfiniteChallengeManager.Instance;
    static SDK_Rank Service => SDK_Rank.Instance;
    ListViewTool List => Node.Require<ListViewTool>("Rows/Scroll_Rank");

    public static Node Layout(bool isSmall, float height)
    {
        float rowWidth = ChallengeRankItem.WidthOf(isSmall);
        // With a height of 686, 556 is left for lines after the own line, the gap and the rim. The
        // offsets below then set the list flush with the top and the own line flush with the
        // bottom, centred at (104 - 686) / 2 = -291.
        float viewHeight = RankLine.WholeLinesHeight(height - OwnLineHeight - OwnLineGap - RimHeight);
        float listHeight = viewHeight + RimHeight;
        return Ui.Group(
                Name,
                Ui.Plate(
                        "Rows",
                        Surface.Inset,
                        rowWidth + 32,
                        listHeight,
                        RankLine.List("Scroll_Rank", rowWidth + 8, viewHeight)
                    )
                    .At(0, (height - listHeight) / 2),
                Ui.Plate(
                        "RankItem_Self",
                        Surface.GoldCard,
                        rowWidth,
                        OwnLineHeight,
                        Portrait.Layout(84).Anchored(Side.Left).At(64, 2),
                        Ui.Label("txt_LV", "", 290, 60, 40, Side.Left).Anchored(Side.Left).At(270, 2)
                    )
                    .With(ChallengeRankItem.Figures(isSmall))
                    .At(0, (OwnLineHeight - height) / 2),
                Ui.Label("State_Loading", TextId.PleaseWait, rowWidth - 40, 120, 42, color: Palette.SoftInk)
                    .At(0, 50)
                    .Hidden(),
                LoadMask.Layout()
            )
            .Sized(rowWidth + 32, height)
            .With(new Leaderboard(isSmall));
    }

    public void Show(int kitchen)
    {
        // Must come before awaited is set, since it resets that field to null.
        Unload();
        bool isAll = kitchen == AllKitchens;
        string board = awaited = isAll
            ? InfiniteChallengeManager.AllRank_RankID
            : InfiniteChallengeManager.RankIdOf(kitchen);
        shown = kitchen;
        Node.Require<Portrait>($"RankItem_Self/{Portrait.Name}").ShowPlayer();
        // Raised before the request, so that an answer arriving at once can still take it down.
        Node[LoadMask.Name].Active = true;
        // A slow answer only swaps the mask for the waiting text; the request stays awaited and is
        // still accepted later.
        After(MaskSeconds, () => (Node[LoadMask.Name].Active, Node["State_Loading"].Active) = (false, true));
        Service.FetchRank(
            board,
            0,
            isAll ? InfiniteChallengeManager.DataCount_AllRank : InfiniteChallengeManager.DataCount_ShopRank,
            OnFetched
        );
    }

    /// <summary>Empties the list. An answer that is still on its way is dropped.</summary>
    public void Unload()
    {
        StopWaiting();
        List.OnPoolViewList();
    }

    protected override void OnCreate() =>
        List.AddItemRowChangeCall(
            (item, row) =>
            {
                // A row without an entry is left as it is.
                if (Service.OnGetUserInfoByIndex(row) is { } entry)
                    item.OnRowChange_Rank(isSmall, row, entry);
            }
        );

    void StopWaiting()
    {
        awaited = null;
        // Stops the timer set in Show, which could otherwise bring up the waiting text over a
        // finished board.
        KillTweens();
        Node[LoadMask.Name].Active = Node["State_Loading"].Active = false;
    }

    void OnFetched(string board, bool fetched)
    {
        // The component may be gone by the time the answer comes, or the player may have moved to
        // another board.
        if (!IsAlive || board != awaited)
            return;
        StopWaiting();
        if (!fetched)
        {
            TipsSystem.Toast(TextId.RankingUnavailable);
            return;
        }
        // The own line changes only with a board that came: one that failed leaves the last board's place and figures.
        bool isAll = shown == AllKitchens;
        // Places count from 0, so 0 is shown as 1; a negative place means the player is not
        // ranked.
        int place = Service.OnGetSelfRankLv();
        Node.Require<Label>("RankItem_Self/txt_LV").Text =
            place < 0 ? Endless.language_NotLv : StringEx.Format(Endless.language_SelfLv, place + 1);
        ChallengeRankItem.ShowFigures(
            Node["RankItem_Self"],
            $"{Endless.OnGetShopRound(isAll, shown)}",
            $"{Endless.OnGetShopScore(isAll, shown)}"
        );
        List.OnCreateViewList(Service.OnGetRankDataCount, RankLine.RowsFor(List), ChallengeRankItem.Key);
    }
}
