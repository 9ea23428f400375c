namespace SkilletStreet.Events;

/// <summary>A race's room as a list. The player's own row sticks to its edge while it is scrolled out of sight.</summary>
sealed class SprintRoomList(RankedRace race) : Component
{
    public const string Name = "Ranking";
    const string UnnamedPlayer = "player";

    /// <summary>The plate's rim around its list, top and bottom together.</summary>
    const float RimHeight = 16;

    AwardTipsTools bubble = null!;

    /// <summary>The player's place from 0; -1 while the room is not loaded, or when they are not in it.</summary>
    public int Index_Self { get; private set; } = -1;

    ListViewTool List => field ??= Node.Require<ListViewTool>("Scroll_Rank");
    Node Pinned => field ??= Node["RankSelf"];

    /// <param name="room">The height that the list may take: it takes what fills it with whole rows.</param>
    public static Node Layout(RankedRace race, float room)
    {
        float viewHeight = RankLine.WholeLinesHeight(room - RimHeight);
        return Ui.Plate(
                Name,
                Surface.Inset,
                SprintRankItem.Width + 36,
                viewHeight + RimHeight,
                RankLine.List("Scroll_Rank", SprintRankItem.Width + 10, viewHeight),
                HitArea.Ensure(SprintRankItem.Layout().Named("RankSelf").Hidden()),
                LoadMask.Layout()
            )
            .With(new SprintRoomList(race));
    }

    /// <summary>Shows the room that has just been fetched.</summary>
    public void Fill(AwardTipsTools prizeBubble)
    {
        bubble = prizeBubble;
        foreach (
            var row in List.OnCreateViewBySprint(
                race.Room.Count,
                RankLine.RowsFor(List),
                SprintRankItem.Key,
                race.Type
            )
        )
            row.OnAddSprintGiftClickCall(ShowPrize);
        Index_Self = SDK_ActivityRank.Instance.OnGetSelfRankLv(race.ActivityId);
        if (Index_Self < 0)
        {
            Log.Error($"未获取到自身个人活动数据====> index={Index_Self}");
            return;
        }
        AdoptName(race.Room[Index_Self]);
        List.GetRowItem(Index_Self)?.OnRowChange_Rank(Index_Self, race.Room[Index_Self]);
        var own = Pinned.Require<SprintRankItem>();
        own.OnChangeSprintType(race.Type);
        own.OnAddSprintGiftClickCall(ShowPrize);
        own.OnRowChange_Rank(Index_Self, race.Room[Index_Self]);
        Pin(0);
    }

    public void UnloadRankItems()
    {
        (Index_Self, Pinned.Active) = (-1, false);
        List.OnPoolViewList();
    }

    protected override void OnCreate()
    {
        List.AddItemRowChangeCall(Bind);
        List.AddContentPosChangeCall(Pin);
    }

    /// <summary>A player who has never chosen a name takes the one by which the room knows them.</summary>
    static void AdoptName(ActivityRoomInfo_Self self)
    {
        if (
            Entrant.Self.Name.Contains(UnnamedPlayer)
            && self.extendsInfo.TryGetValue(RankProfile.Name, out var name)
        )
            PlayerInfo.Instance.SetUserInfo(RankProfile.Name, name);
    }

    void Bind(ListViewItem item, int row)
    {
        if (bubble.Node.Active)
            bubble.Close();
        if (row < race.Room.Count)
            item.OnRowChange_Rank(row, race.Room[row]);
    }

    void Pin(float scrolled)
    {
        float y =
            List.ViewportHeight / 2
            + scrolled
            - List.TopPadding
            - Index_Self * List.RowHeight
            - RankLine.Height / 2;
        float edge = (List.ViewportHeight - RankLine.Height) / 2 + List.RowPadding;
        float pinnedAt = Math.Clamp(y, -edge, edge);
        Pinned.At(0, pinnedAt).Active = Index_Self >= 0 && Math.Abs(y) > edge;
        float top = List.ViewportHeight / 2 - pinnedAt - RankLine.Height / 2;
        List.Cover(Pinned.Active ? (top, top + RankLine.Height) : null);
    }

    void ShowPrize(Node gift, string prize) => bubble.Show(prize, gift, applyEffect_Y: 0.3f);
}
