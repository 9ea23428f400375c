using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Platform.Screens;

/// <summary>Shows what the operators have granted, and claims it. The back key does nothing here.</summary>
public sealed partial class ReissueRewardPanel : Panel<ReissueRewardPanel>
{
    const string Progress = "StateContent/txt_ShopLevelTips";
    const string Awards = "StateContent/Scroll_Awards";
    const string Package = "StateContent/txt_GoldCardTips";
    const string Unchanged = "StateContent/txt_UnchangedTips";
    const string LeftArrow = Awards + "/obj_Left";
    const string RightArrow = Awards + "/obj_Right";
    const float SlotSize = 190;
    const float SlotSpacing = 20;
    const int SlotsInView = 3;

    /// <summary>Whole slots fill the row at rest, so that no sliver of a next one is cut at its edge.</summary>
    const float RowWidth = SlotsInView * SlotSize + (SlotsInView - 1) * SlotSpacing;

    /// <summary>The arrows stand just outside the row.</summary>
    const float ArrowX = RowWidth / 2 + 40;

    static SDK_GameReissue Grants => SDK_GameReissue.Instance;
    static GameData Data => GameData.Instance;

    Node Slots => Part<ScrollView>(Awards).Content;

    public void InitPanel()
    {
        SetText(
            Ui.TitleName,
            Grants.Str_Title.Length > 0 ? Grants.Str_Title : Data.GetLanguage(TextId.ReissueTitle)
        );
        ShowLine("StateContent/txt_Tips", Grants.Str_Des);
        var progress = ProgressLine();
        var package = PackageName() is { } name ? Data.Format(TextId.ReissuePackage, name) : "";
        ShowLine(Progress, progress);
        ShowLine(Package, package);
        var changes = FillAwards() || progress.Length > 0 || package.Length > 0;
        // A claim that changes nothing says so, rather than showing an empty window over its button.
        ShowLine(Unchanged, changes ? "" : Data.GetLanguage(TextId.ReissueChangesNothing));
        Open();
    }

    protected override void Bind()
    {
        OnTap("Btn_Receive", Claim);
        Part<ScrollView>(Awards)
            .Scrolled.Add(this, position => ShowArrows(left: position.X > 0, right: position.X < 1));
    }

    /// <summary>Only a jump that the claim would make is promised.</summary>
    static string ProgressLine() =>
        Grants.Jump is { } jump
        && GrantPayout.MovesForward(jump)
        && Data.GetWorldDateById(jump.World) is { } world
        && Data.GetShopData(jump.Kitchen) is { } kitchen
            ? Data.Format(
                TextId.ReissueProgress,
                Data.GetLanguage(world.name_id),
                Data.GetLanguage(kitchen.name_id),
                jump.Level
            )
            : "";

    /// <summary>Only one package is named; the contents of all of them are among the items.</summary>
    static string? PackageName()
    {
        int[] vouchers =
        [
            Grants.Id_EquityPackage,
            Grants.Id_VIPPackage,
            Grants.Id_CandyRoomPackage,
            Grants.Id_SignEveryDayPackage,
            Grants.Id_GrowthFundPackage,
            Grants.Id_BackGiftPackage,
        ];
        if (vouchers.FirstOrDefault(voucher => voucher > 0) is > 0 and var first)
            return Data.GetAppPurchaseBy(first) is { } product ? Data.GetLanguage(product.name_id) : null;
        return Grants.Id_GoldCardPackage > 0 ? Data.GetLanguage(TextId.GoldCardName) : null;
    }

    static IEnumerable<(int Id, int Count)> Numbered(IReadOnlyDictionary<string, int> counts)
    {
        foreach (var (key, count) in counts)
            if (Wire.TryInt(key, out var id))
                yield return (id, count);
    }

    void ShowLine(string path, string text)
    {
        SetText(path, text);
        SetShown(path, text.Length > 0);
    }

    /// <summary>
    /// One slot for each count that a claim changes: what it takes back reads with a minus, in red, and a count that
    /// the grants give and take back again changes nothing and is left out.
    /// </summary>
    /// <returns>Whether there is a slot.</returns>
    bool FillAwards()
    {
        List<Node> slots =
        [
            .. Numbered(Grants.PropDic)
                .Where(item => item.Count != 0)
                .Select(item =>
                    item.Count > 0
                        ? RewardLook.Slot(new Reward(item.Id, item.Count), SlotSize)
                        : TakenBack(RewardLook.Icon(item.Id), RewardLook.TakenBack(item.Id, item.Count))
                ),
            .. Numbered(Grants.GoldDic)
                .Where(coins => coins.Count != 0)
                .Select(coins =>
                    coins.Count > 0
                        ? RewardLook.Slot(Tools.GetWorldGoldSprite(coins.Id), $"{coins.Count}", SlotSize)
                        : TakenBack(Tools.GetWorldGoldSprite(coins.Id), $"{coins.Count}")
                ),
        ];
        Slots.With(slots);
        SetShown(Awards, slots.Count > 0);
        // A row that fits stands still in the middle.
        var scrolls = Part<ScrollView>(Awards).Enabled = slots.Count > SlotsInView;
        if (!scrolls)
            Slots.Anchored(Side.Center).Pivoted(Side.Center);
        ShowArrows(left: scrolls, right: scrolls);
        return slots.Count > 0;
    }

    static Node TakenBack(Sprite? icon, string amount) =>
        RewardLook.Slot(icon, amount, SlotSize).Set<RewardSlot>(slot => slot.Amount.Color = Palette.Red);

    void ShowArrows(bool left, bool right)
    {
        SetShown(LeftArrow, left);
        SetShown(RightArrow, right);
    }

    void Claim()
    {
        // The queue goes on only after the result has been read.
        var handOn = FromQueue;
        FromQueue = false;
        Close(() => Grants.ReissueReward(credited => ShowResult(credited, handOn)));
    }

    void ShowResult(bool credited, bool handOn)
    {
        Map.Shown?.InitMapShop();
        if (credited)
            Tools.FreshGameGem();
        PlatformTips.Prompt(
            Scenes.Root,
            credited ? TextId.ReissueDone : TextId.ReissueFailed,
            credited,
            () =>
            {
                Node.Destroy();
                if (handOn)
                    Panels.Instance.HandedOn.Raise();
            }
        );
    }
}
