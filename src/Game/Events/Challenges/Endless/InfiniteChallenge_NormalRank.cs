namespace SkilletStreet.Events;

/// <summary>The small leaderboard beside a kitchen's card, with a tab for that kitchen and one for all.</summary>
sealed class InfiniteChallenge_NormalRank : Component
{
    int kitchen;

    public static Node Layout() =>
        Ui.Group(
                "Normal_Rank",
                Tab("Btn_ShopRank", TextId.EndlessThisKitchen).At(-194, 334),
                Tab("Btn_AllRank", TextId.EndlessOverallRanking).At(80, 334),
                Ui.IconButton("Btn_ShowAllRank", "icon_trophy", Tone.Offer, 88).At(280, 334),
                Leaderboard.Layout(isSmall: true, 686).At(0, -63)
            )
            .With<InfiniteChallenge_NormalRank>();

    public void OnChangeShop(int shopid) => Show(kitchen = shopid);

    protected override void OnCreate()
    {
        Node["Btn_ShopRank"].OnTap(() => Show(kitchen));
        Node["Btn_AllRank"].OnTap(() => Show(Leaderboard.AllKitchens));
        Node["Btn_ShowAllRank"].OnTap(() => InfiniteChallengePanel.Instance.OnAllRank(kitchen));
    }

    // Not a toggle: a tap on the tab that is showing fetches its board again.
    static Node Tab(string name, int text) =>
        Ui.Plate(name, "ui_tab_off", 264, 84, Ui.Caption(Ui.TextName, text, 230, 60, 36).At(0, 4)).Tappable();

    void Show(int board)
    {
        bool isAll = board == Leaderboard.AllKitchens;
        Node.Require<Image>("Btn_AllRank").Show(isAll ? "ui_tab_on" : "ui_tab_off");
        Node.Require<Image>("Btn_ShopRank").Show(isAll ? "ui_tab_off" : "ui_tab_on");
        Node.Require<Leaderboard>(Leaderboard.Name).Show(board);
    }
}
