/*
 * Fills the bag each time it opens and keeps its countdowns running while it is shown. InitPanel
 * sets locks, counts and remaining free time, picks the first booster, opens the window and starts
 * listening to PropInfiniteManager. Each tick passes through OnTick to ShowUnlimited, and OnClosed
 * ends the listening.
 */
namespace SkilletStreet.Player.Collection;

/// <summary>The boosters that the player holds, what each does, and how long any of them is free.</summary>
public sealed partial class BagPanel : Panel<BagPanel>
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;
    static IEnumerable<PropData> Items => Data.GetPropDatas.Where(item => item.is_bag == 1);

    public void InitPanel()
    {
        foreach (var item in Items)
        {
            bool isUnlocked = Data.CheckPropUnlock(item.id);
            var tile = TileOf(item.id);
            tile.Require<Image>(Ui.IconName).Grey = !isUnlocked;
            tile["Count"].Active = isUnlocked;
            tile.Require<Label>("Count").Text = $"x{Player.GetPropNum(item.id)}";
        }
        // Boosters without an unlimited period hold null there, and OfType drops them. A period
        // that has already ended gives a negative number of seconds, which hides its sign.
        foreach (int period in Booster.All.Select(booster => booster.Unlimited).OfType<int>())
            ShowUnlimited(period, (int)Time.Until(Player.GetPropInfiniteEndDateTime(period)).TotalSeconds);
        // First throws on an empty sequence, so at least one item must have is_bag set to 1.
        Pick(Items.First());
        Open();
        PropInfiniteManager.Instance.PropInfiniteTimeBackComplete.Add(OnTick);
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        foreach (var item in Items)
            OnTap(TileOf(item.id), () => Pick(item));
    }

    protected override void OnClosed() =>
        PropInfiniteManager.Instance.PropInfiniteTimeBackComplete.Remove(OnTick);

    /// <summary>
    /// Empty when the item has no milestone or is already unlocked, so picking such an item clears
    /// the line left by the one before.
    /// </summary>
    static string UnlockText(PropData item) =>
        Milestone.Parse(item.unlock_item) is { } opening && !Data.CheckPropUnlock(item.id)
            ? Data.Format(
                TextId.BoosterUnlocksAt,
                Data.GetLanguage(Data.GetShopData(opening.Shop)!.name_id),
                opening.Level
            )
            : "";

    Node TileOf(int item) => Window[$"Items/Item{item}"];

    /// <summary>
    /// The tick's Item is the id of the period, not of the booster. 2 minutes and 5 seconds become
    /// 125 seconds.
    /// </summary>
    void OnTick((int Item, int Minutes, int Seconds) left) =>
        ShowUnlimited(left.Item, left.Minutes * 60 + left.Seconds);

    /// <summary>
    /// Goes from the period back to the booster that owns it, since tiles are named by booster.
    /// That booster must have a tile in the bag.
    /// </summary>
    void ShowUnlimited(int period, int seconds)
    {
        var sign = TileOf(Booster.All.First(booster => booster.Unlimited == period).Item)["Unlimited"];
        sign.Active = seconds > 0;
        sign.Require<Label>(Ui.TextName).Text = Countdown.Clock(seconds);
    }

    void Pick(PropData picked)
    {
        foreach (var item in Items)
            Picker.Mark(TileOf(item.id), item == picked, Data.CheckPropUnlock(item.id));
        Part<Image>("Details/Icon").Show(picked.icon_1);
        SetText("Details/Name", Data.GetLanguage(picked.name_id));
        SetText("Details/Unlock", UnlockText(picked));
        SetText("Details/Info", Data.GetLanguage(picked.info_id));
    }
}
