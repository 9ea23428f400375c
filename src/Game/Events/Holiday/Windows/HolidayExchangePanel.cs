/*
 * Lists the goods of the exchange table as cards in a scrolling grid and trades coupons for them.
 * Layout makes one card for each row, and Bind ties that card's button to the row's price and
 * reward through the row's id. A tap goes to ExchangeProp, which checks the balance, takes the
 * coupons and hands the reward to PurchaseRoad. The balance lives in PlayerInfo; the counter is
 * only a copy that ShowCoupons must refresh.
 */
namespace SkilletStreet.Events.Holiday.Windows;

/// <summary>The shop in which the holiday's coupons are traded for goods.</summary>
public sealed class HolidayExchangePanel : Panel<HolidayExchangePanel>
{
    static readonly Vector2 CardSize = new(270, 310);

    static PlayerInfo Player => PlayerInfo.Instance;

    public void InitPanel()
    {
        ShowCoupons();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        // The path repeats the names given in Layout and Card, with the row's id in the middle, so
        // ids must be unique and a change to the nesting must be made here too.
        foreach (var row in GameData.Instance.Getholiday_Exchange)
            OnTap(
                $"Goods/Viewport/Content/HolidayItem{row.id}/ExchangeButton",
                () => ExchangeProp(row.Need_prop, row.Exchange_prop)
            );
    }

    protected override Node Layout() =>
        HolidayTheme
            .Current.Window(
                "Background",
                TextId.HolidayExchangeTitle,
                1320,
                920,
                Ui.Counter("RoseCoupon", "item_43", 260, 72).At(0, 340),
                Ui.Scroll(
                        "Goods",
                        1160,
                        650,
                        Ui.Grid(
                            "Content",
                            4,
                            CardSize,
                            20,
                            GameData.Instance.Getholiday_Exchange.Select(Card)
                        )
                    )
                    .At(0, -45),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -25);

    static Node Card(Holiday_Exchange row)
    {
        // The card pictures the first reward of the string only, while a trade delivers the whole
        // string.
        var goods = RewardString.Parse(row.Exchange_prop)[0];
        return Ui.Plate(
            $"HolidayItem{row.id}",
            Surface.Inset,
            CardSize.X,
            CardSize.Y,
            Ui.Icon(Ui.IconName, 140).Set<Image>(icon => icon.Sprite = RewardLook.Icon(goods.Id)).At(0, 72),
            Ui.Label("Icon_Txt", RewardLook.Amount(goods.Id, goods.Count), 230, 50, 42).At(0, -20),
            Ui.Button("ExchangeButton", $"{row.Need_prop}", Tone.Go, 220, 92, "item_43").At(0, -97)
        );
    }

    void ShowCoupons() => SetText("RoseCoupon", $"{Player.HolidayNumberOfRoseCoupon}");

    void ExchangeProp(int price, string reward)
    {
        // A balance equal to the price is enough: 50 coupons at a price of 50 leave 0. With too
        // few, nothing is taken and only a toast appears.
        if (Player.HolidayNumberOfRoseCoupon < price)
        {
            TipsSystem.Toast(TextId.NotEnoughCoupons);
            return;
        }
        // The coupons go before the reward is delivered, so the counter already shows the new
        // balance when the reward comes up.
        Player.HolidayNumberOfRoseCoupon -= price;
        ShowCoupons();
        PurchaseRoad.Deliver(new RewardClaim(reward) { ShowTop = true });
    }
}
