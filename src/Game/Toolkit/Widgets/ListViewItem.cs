namespace SkilletStreet.Toolkit;

/// <summary>The base of a <see cref="ListViewTool"/>'s rows. A row class overrides the ways of filling that suit its list.</summary>
public class ListViewItem : Component
{
    /// <summary>The data row that this shows.</summary>
    public int CurrentRow { get; set; }

    /// <summary>The endless challenge's kitchen that the row stands for.</summary>
    public int InfiniteShopId { get; set; }

    public bool Selected { get; set; }
    public GameActivityType activityType { get; set; }

    public virtual void OnRowChange_Rank(bool isSmall, int row, RankingInfo info) => CurrentRow = row;

    public virtual void OnRowChange_Rank(int row, ActivityRoomInfo_Self info) => CurrentRow = row;

    public virtual void OnRowChange_RankSelectShop(int row, int selectShpopid) => CurrentRow = row;

    public virtual void Onchange_RankSelectShopState(bool isSelect) { }

    public virtual void OnChangeSprintType(GameActivityType type) => activityType = type;

    public virtual void OnAddSprintGiftClickCall(Action<Node, string> call) { }
}
