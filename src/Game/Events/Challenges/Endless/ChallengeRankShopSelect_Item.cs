/*
 * Turns a row number of the selector into a board to choose, and back again.
 * OnRowChange_RankSelectShop derives the kitchen from the row and RowOf does the reverse, so the
 * two must change together. A tap hands the row to InfiniteChallengePanel_AllRank, which reads
 * InfiniteShopId and moves the highlight through Onchange_RankSelectShopState.
 */
namespace SkilletStreet.Events;

/// <summary>A row of the leaderboard selector: first the overall board, then each world's name above its kitchens.</summary>
public sealed class ChallengeRankShopSelect_Item : ListViewItem
{
    public const string Key = "Infinite_RankShopItem";
    public const float Height = 80;
    const int Heading = -1;
    const int PerWorld = InfiniteChallengePanel_SelectShop.KitchensPerWorld;

    /// <summary>
    /// Adds one heading for each world begun, by rounding kitchen / PerWorld up. Kitchen 0 gives
    /// row 0, kitchen 1 gives row 2 because the first heading takes row 1, and kitchen PerWorld + 1
    /// gives row PerWorld + 3.
    /// </summary>
    public static int RowOf(int kitchen) => kitchen + (kitchen + PerWorld - 1) / PerWorld;

    public override void OnRowChange_RankSelectShop(int row, int selectShpopid)
    {
        base.OnRowChange_RankSelectShop(row, selectShpopid);
        var names = InfiniteChallengeManager.Instance;
        var (worldsBefore, inWorld) = Math.DivRem(row - 1, PerWorld + 1);
        // Row 0 must be tested first: its DivRem gives (0, -1), which would otherwise work out as
        // -1, the value of Heading. Row 2 gives (0, 1), so kitchen 1.
        InfiniteShopId =
            row == 0 ? Leaderboard.AllKitchens
            : inWorld == 0 ? Heading
            : worldsBefore * PerWorld + inWorld;
        bool isHeading = InfiniteShopId == Heading;
        Node["Btn_Shop"].Active = !isHeading;
        // Emptied on the other rows, because a reused row may still hold a world's name.
        Node.Require<Label>("txt_CityName").Text = isHeading
            ? names.OnGetInfiniteShopName($"{worldsBefore + 1}_1")
            : "";
        if (!isHeading)
            Node.Require<Label>("Btn_Shop/txt_ShopName").Text =
                row == 0 ? names.language_AllRank : names.OnGetInfiniteShopName($"{InfiniteShopId}");
        Onchange_RankSelectShopState(InfiniteShopId == selectShpopid);
    }

    public override void Onchange_RankSelectShopState(bool isSelect) =>
        Node.Require<Image>("Btn_Shop").Show((Selected = isSelect) ? Surface.GoldCard : Surface.Card);

    protected override void OnCreate() =>
        Node["Btn_Shop"].OnTap(() => Node.GetAbove<InfiniteChallengePanel_AllRank>()!.OnChangeShop(this));

    [Template(Key, Pool = PoolScope.Map, Count = 11)]
    static Node Layout() =>
        Ui.Group(
                Key,
                Ui.Label("txt_CityName", "", 400, 56, 38, color: Palette.SoftInk).At(0, -8),
                Ui.Plate(
                        "Btn_Shop",
                        Surface.Card,
                        424,
                        Height,
                        Ui.Label("txt_ShopName", "", 384, 64, 36).At(0, 2)
                    )
                    .With<Button>()
            )
            .With<ChallengeRankShopSelect_Item>();
}
