namespace SkilletStreet.LevelEntry;

/// <summary>The order about to be played: the level's stars and prizes, the targets, the boosters and Begin.</summary>
internal sealed class LevelInfo : Component
{
    private const float StarGap = 190;

    public BoosterPicker Boosters => Node.Require<BoosterPicker>("ItemPanel");
    public Node Begin => Node["BtnContent/Begin"];

    private static GameData Data => GameData.Instance;

    public static Node Layout() =>
        Ui.Group(
                "LevelInfo",
                Ui.Label("LevelTxt", "", 680, 70, 56).At(0, 388),
                Ui.Group("AwardImg", Ui.Bar("Prpgess", StarGap * 2, 36, Tone.Gold).At(0, -6))
                    .With(Enumerable.Range(1, KitchenProgress.OrdersPerLevel).Select(OrderMarker))
                    .At(0, 284),
                Ui.Label("OrderNote", "", 680, 40, 30).At(0, 196),
                Section("Goals", TextId.Goals, 700, 196).At(0, 48),
                TargetRow.Layout("TargetPanel", 670).At(0, 32),
                Section("Boosters", TextId.BoostersHeading, 700, 200).At(0, -164),
                Ui.IconButton("Btn_BoostTips", "ui_sign_help", Tone.Offer, 64).At(326, -74),
                BoosterPicker.Layout("ItemPanel", 136).At(0, -176),
                Ui.Group(
                        "BtnContent",
                        Ui.Button("Begin", TextId.Play, Tone.Go, 440, 124).With(GoldCardBadge())
                    )
                    .At(0, -338)
            )
            .With<LevelInfo>();

    public void Show(KitchenProgress kitchen, Chapter order)
    {
        WriteTitle(Node.Require<Label>("LevelTxt"), order);

        // Each star of the row is one order of this level, and this says which of them is played next.
        Node.Require<Label>("OrderNote").Text = Data.Format(
            TextId.OrderOfLevel,
            order.Orde,
            KitchenProgress.OrdersPerLevel
        );
        ShowOrders(kitchen, order);
        Node.Require<TargetRow>("TargetPanel").Show(order);
        ShowGoldCard(kitchen, order);
        Begin.KillTweens();
        AnimTween.ItemDelayPopUp(Begin, 0.1f);
    }

    public static Node Section(string name, int heading, float width, float height) =>
        Ui.Plate(
            name,
            Surface.Inset,
            width,
            height,
            Ui.Caption(Ui.TextName, heading, 400, 50, 36).Anchored(Side.Top).At(0, -2)
        );

    private static Node OrderMarker(int order) =>
        Ui.Group(
                $"Order_{order}",
                Ui.Icon("Star", 136),
                Ui.Icon("Key", 88, "icon_key").At(0, -6),
                Ui.Icon("Gem", 62, "item_2").At(0, -8)
            )
            .At((order - 2) * StarGap, 0);

    private static Node GoldCardBadge() =>
        Ui.Counter("obj_GoldCard", $"item_{ItemId.GoldCardExp}", 130, 52).Anchored(Side.Right).At(40, 30);

    /// <summary>Names the level, in the colour and with the warning of its difficulty.</summary>
    public static void WriteTitle(Label label, Chapter order)
    {
        var level = Data.LevelNumbered(order.Level);
        (label.Text, label.Color) = order.difficulty switch
        {
            < 4 => (level, Palette.Ink),
            4 => ($"{Data.GetLanguage(TextId.HardOrder)}  {level}", Color.Hex(0x7d50bd)),
            _ => ($"{Data.GetLanguage(TextId.VeryHardOrder)}  {level}", Palette.Red),
        };
    }

    private void ShowOrders(KitchenProgress kitchen, Chapter next)
    {
        foreach (var order in kitchen.OrdersOf(next.Level))
        {
            var (marker, isOpen) = (Node[$"AwardImg/Order_{order.Orde}"], kitchen.IsOpen(order));
            marker.Require<Image>("Star").Show(isOpen ? "icon_star_empty" : "icon_star");
            marker.SetScale(order.Orde == next.Orde ? 1.15f : 0.85f);
            marker["Key"].Active = kitchen.HoldsKey(order);
            marker["Gem"].Active = isOpen && order.CanGetkey != 1 && order.Gems > 0;
        }
        var bar = Node.Require<Bar>("AwardImg/Prpgess");
        bar.KillTweens();
        Tween.Number(
            bar,
            0,
            next.Orde == KitchenProgress.OrdersPerLevel ? 0.5f : 0,
            0.15f,
            share => bar.Share = share
        );
    }

    private void ShowGoldCard(KitchenProgress kitchen, Chapter order)
    {
        var events = ActivityManager.Instance;
        if (!(Begin["obj_GoldCard"].Active = events.ActivtyIsOpen(GameActivityType.GoldCard)))
            return;
        var isRetry = PlayerInfo.Instance.HadEnterShop(kitchen.Id, order.Level, order.Orde);
        events.ShopLevelGoldCardExpNum = isRetry ? events.GoldCard_NotFirstExp : events.GoldCard_FirstExp;
        Begin.Require<Label>("obj_GoldCard/Text").Text = $"x{events.ShopLevelGoldCardExpNum}";
    }
}
