namespace SkilletStreet.LevelUi.Boosters;

/// <summary>A pack of boosters that is sold for gems inside a level.</summary>
sealed record LevelSale(FailureProcess Offer, GameActivityType Mode)
{
    const int PackRow = 1;

    public int Item => Offer.prop_id;
    public bool IsAffordable => PlayerInfo.Instance.PlayerGem >= Offer.price_item;
    public string Reward => $"{Item},{Offer.number}";

    /// <summary>An endless skill is not kept in the bag: buying it starts it.</summary>
    public bool StartsAtOnce => TimedSkill.Keys.Contains(Item);

    /// <summary>The names under which a visit to the store for more gems is reported.</summary>
    public (string Purchase, string Event) StoreTimings =>
        Mode switch
        {
            GameActivityType.CarChallenge => ("carchallenge_inshopprop", "carchange_inshop_prop"),
            GameActivityType.Holiday => ("holiday_inshopprop", "holiday_inshop_prop"),
            GameActivityType.Challenge_Infinite => ("endless_inshopprop", "inshop_prop"),
            _ => ("inshop_prop", "inshop_prop"),
        };

    public static LevelSale Of(int item, GameActivityType mode) =>
        new(
            GameData.Instance.GetFailureProcess(item, PackRow)
                ?? throw new ArgumentException($"Item {item} is not for sale."),
            mode
        );

    public void Settle()
    {
        var game = GameManager.Instance;
        PlayerInfo.Instance.PlayerGem -= Offer.price_item;
        Tools.ResourcesUse_Event(
            ItemId.Gems,
            Offer.price_item,
            game.GameType_Challenge_Infinite ? $"endless_inshop_buy_{Item}" : $"buy_pro_{Item}"
        );
        if (StartsAtOnce)
            ChallengeShopManager.instance.OnAddTempProp(Item);
        else
            PlayerInfo.Instance.SetPropNum(Item, Offer.number);
        Tools.ResourcesGet_Event(Reward, "buy_simplestrore");
        BoosterSale.Place.BeforeLevel.ReportSale(Item);
        if (game.CheckPlayGame())
            LevelLoss.ReportOrder("Level_{0}_{1}_{2}_CostGems");
    }
}
