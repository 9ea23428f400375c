namespace SkilletStreet.Store;

/// <summary>A pack of one booster for gems, wherever it is sold.</summary>
public sealed record BoosterSale(int Item, int Count, int Price)
{
    public const int PackOffer = 1;
    private const float IconSize = 0.7f;

    /// <summary>What the reports call the place of a sale.</summary>
    public sealed record Place(string GainTiming, string EventWord)
    {
        public static readonly Place BeforeLevel = new("buy_simplestrore", "game");
        public static readonly Place Store = new("buy_store", "shop");

        public void ReportSale(int item)
        {
            if (EventNumber(item) is { } number)
                JSDK.Instance.FireBaseEvent($"prop{number}_{EventWord}_buy");
        }

        private static int? EventNumber(int item) =>
            item switch
            {
                ItemId.SecondChance => 1,
                ItemId.MoreCustomers => 2,
                ItemId.MoreTime => 3,
                ItemId.Thermostat => 4,
                ItemId.DoubleEarnings => 5,
                ItemId.QuickCooker => 6,
                ItemId.AutomaticService => 7,
                _ => null,
            };
    }

    /// <summary>The item named in the reports of the gems spent.</summary>
    public int ReportedItem { get; init; } = Item;

    public bool IsAffordable => Gems.Suffice(Price);

    /// <summary>The usual pack of a booster, if it is for sale.</summary>
    public static BoosterSale? Of(int item) =>
        GameData.Instance.GetFailureProcess(item, PackOffer) is { } offer
            ? new(item, offer.number, offer.price_item)
            : null;

    /// <summary>Takes the gems, credits the pack and flies it into the bag. False if gems are short or the bag is still busy.</summary>
    /// <param name="from">The world position of the booster's picture.</param>
    public bool Buy(Place place, Vector2 from, Action? landed)
    {
        if (!IsAffordable || RewardBagAnimPanel.Instance.RefuseWhileBusy())
            return false;
        var pack = new Reward(Item, Count).ToString();
        Gems.Spend(Price, $"buy_pro_{ReportedItem}");
        PlayerInfo.Instance.ChangePropCount(Item, Count, false);
        Tools.ResourcesGet_Event(pack, place.GainTiming);
        place.ReportSale(Item);
        RewardBagAnimPanel.Instance.ShowAnimation(from, IconSize, pack, landed);
        return true;
    }
}
