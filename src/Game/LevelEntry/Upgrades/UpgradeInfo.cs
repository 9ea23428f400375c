/*
 * Fills the detail side of an upgrade tab for an unlocked food or tool. Layout builds the nodes
 * once, and FoodPanelControl calls Show whenever such a card is chosen, also after a purchase with
 * the row of the new level. Show compares that row with the next level's and passes each pair of
 * numbers to ShowChange, which draws one line. Nothing is remembered between calls: each Show sets
 * every text, picture and visibility again.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>What the next level of a food or tool would change, and what it costs.</summary>
internal sealed class UpgradeInfo : Component
{
    public static Node Layout() =>
        Ui.Group(
                "UpgradeInfo",
                Ui.Label("UpgradeInfoName", "", 680, 76, 56).At(0, 358),
                Ui.Plate(
                        "Stage",
                        Surface.Inset,
                        700,
                        330,
                        Ui.Rig("Shine", "fx_shine", "animation").At(0, 20).Scaled(0.56f),
                        Ui.Icon(Ui.IconName, 240).Sized(340, 230).At(0, 36),
                        UpgradeStars.Layout(76).At(0, -118)
                    )
                    .At(0, 145),
                Ui.Column(
                        "ChangeInfo",
                        6,
                        Change("Earn", "coin_1", TextId.UpgradeEarns),
                        Change("Time", "icon_clock", TextId.UpgradeSeconds),
                        Change("Num", "food", TextId.UpgradePortions)
                    )
                    .At(0, -142),
                Ui.Counter("UpgradeInfoCost", "coin_1", 230, 80).At(-185, -328),
                Ui.Ribbon("TopLevel", TextId.FullyUpgraded, 640)
                    .At(0, -325)
                    .Set<Image>(ribbon => ribbon.Show(WindowSkin.Cool.Ribbon))
            )
            .With<UpgradeInfo>();

    public void Show(ShopUpgradeData owned)
    {
        var isAtTop = owned.level >= owned.level_max;
        // At the top level, or when the next level has no row, the row stands in for its own
        // successor, so every line shows no change.
        var next = isAtTop
            ? owned
            : GameData.Instance.GetShopUpgradeData(owned.chapter_id, owned.group_id, owned.level + 1)
                ?? owned;
        Node.Require<Label>("UpgradeInfoName").Text = GameData.Instance.GetLanguage(owned.name_id);
        Node.Require<Image>("Stage/Icon").Sprite = ResourcesManager.Instance.GetSprite(owned.img_upgrade);
        Node["Stage"].Require<UpgradeStars>(UpgradeStars.Name).Show(owned);
        // Max for earnings and portions and Min for seconds keep a next level from ever showing as
        // worse than the present one.
        ShowChange("Earn", owned.price, Math.Max(owned.price, next.price));
        ShowChange("Time", owned.seconds1, Math.Min(owned.seconds1, next.seconds1));
        ShowChange("Num", owned.number1, Math.Max(owned.number1, next.number1));

        Node["TopLevel"].Active = isAtTop;
        // The cost and the ribbon share the foot of the panel, so just one of them is active. The
        // cost comes from the row of the level owned, not the next.
        Node["UpgradeInfoCost"].Active = !isAtTop;
        Node.Require<Label>("UpgradeInfoCost/Text").Text = $"{owned.upgrade_gold}";
        Node.Require<Image>("UpgradeInfoCost/Icon").Sprite = Node.Require<Image>(
            "ChangeInfo/Earn/Icon"
        ).Sprite = Tools.GetCurrentWorldGoldSprite(isShopinfo: true);
    }

    private static Node Change(string name, string icon, int text) =>
        Ui.Group(
                name,
                Ui.Icon(Ui.IconName, 68, icon).At(-312, 0),
                Ui.Label("Name", text, 200, 60, 34, Side.Left).At(-164, 0),
                Ui.Bar("Progess", 206, 40).At(46, 0),
                BeforeAndAfter.Layout("ChangeNum", 44).At(256, 0)
            )
            .Sized(700, 72);

    private void ShowChange(string name, int now, int next)
    {
        var row = Node["ChangeInfo"][name];
        // A value below 1 hides its line, and also keeps the division below from having a zero
        // divisor.
        if (!(row.Active = now >= 1))
            return;
        // The smaller over the larger, so the bar is never overfull whichever way the value moves:
        // earnings from 20 to 25 and seconds from 10 to 8 both give 0.8, and no change gives a
        // full bar. Without the cast, integer division would give 0.
        row.Require<Bar>("Progess").Share = (float)Math.Min(now, next) / Math.Max(now, next);
        row.Require<BeforeAndAfter>("ChangeNum").Show(now, next);
    }
}
