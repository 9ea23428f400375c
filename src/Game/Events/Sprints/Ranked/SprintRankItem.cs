namespace SkilletStreet.Events;

/// <summary>One member of a race's room, with their score and the gift that their place would win.</summary>
public sealed class SprintRankItem : ListViewItem
{
    public const string Key = "SprintRankItem";
    public const float Width = 940;

    // The podium has a gift for each step; the other rewarded places share the last.
    static readonly string[] Gifts = ["gift_red", "gift_purple", "gift_blue", "gift_green"];

    Action<Node, string>? showPrize;

    string Prize => RankedRace.Of(activityType).PrizeOf(CurrentRow);

    [Template(Key, Pool = PoolScope.Map, Count = 6)]
    public static Node Layout() =>
        RankLine
            .Layout(
                Key,
                Width,
                340,
                Ui.Icon("Gift", 88).Tagged(AwardTipsTools.GiftTag).Tappable().At(140, 4),
                Ui.Counter("ScoreBG", $"item_{ItemId.SprintLike}", 210, 58).At(340, 2)
            )
            .With<SprintRankItem>();

    public override void OnRowChange_Rank(int row, ActivityRoomInfo_Self info)
    {
        base.OnRowChange_Rank(row, info);
        Node.Require<RankLine>().Show(row, Entrant.Of(info));
        Node.Require<Image>("ScoreBG/Icon").Sprite = ResourcesManager.Instance.GetPropSprite(
            RankedRace.Of(activityType).Unit
        );
        Node.Require<Label>("ScoreBG/Text").Text = $"{info.score}";
        Node["Gift"].Active = Prize != "";
        Node.Require<Image>("Gift").Show(Gifts[Math.Min(row, Gifts.Length - 1)]);
    }

    public override void OnAddSprintGiftClickCall(Action<Node, string> call) => showPrize = call;

    protected override void OnCreate() => Node["Gift"].OnTap(() => showPrize?.Invoke(Node["Gift"], Prize));
}
