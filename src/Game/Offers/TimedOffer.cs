namespace SkilletStreet.Offers;

/// <summary>An offer that runs in cycles. Each cycle shows the next of its windows, until that is bought or its time is up.</summary>
sealed class TimedOffer(int kind)
{
    /// <summary>Every other window has its <see cref="PackageType"/> as its <c>PurchaseUI_type</c>.</summary>
    public const int ExclusiveWindowType = 20;

    DateTime end;
    int length;

    public int Kind => kind;

    public bool IsOpen { get; private set; }

    public int SecondsLeft => IsOpen ? Math.Clamp(SecondsToEnd, 0, length) : 0;

    public bool HasRunOut => IsOpen && !EventCalendar.Device.IsRunning(end, length);

    /// <summary>It has never begun, or it does not move on by itself and its time has passed.</summary>
    public bool IsDueAtEntry =>
        Feature is { } feature
        && Tools.IsUnlockOpenIconData(feature)
        && (!HasBegun || (!MovesOn && Player.GetPackage_RefreshTime(kind) <= Time.Calendar));

    /// <summary>The feature that lets the account entry start the offer.</summary>
    int? Feature { get; init; }

    int PurchasesPerCycle { get; init; } = 1;

    /// <summary>The next cycle follows at once.</summary>
    bool MovesOn { get; init; } = true;

    /// <summary>After the last window comes the first again.</summary>
    bool Repeats { get; init; } = true;

    /// <summary>Which of its windows are worth showing now.</summary>
    Func<InAppPurchaseUI, bool> Suits { get; init; } = _ => true;

    static PlayerInfo Player => PlayerInfo.Instance;

    bool HasBegun => Player.CheckPackage_RefreshTimeContent(kind);

    int SecondsToEnd => EventCalendar.Device.SecondsUntil(end, length);

    public static TimedOffer[] All() =>
        [
            new(PackageType.Exclusive) { PurchasesPerCycle = 2 },
            new(PackageType.Recommend) { Feature = FeatureId.RecommendedOffer },
            new(PackageType.ShopDiscount)
            {
                Feature = FeatureId.ShopDiscount,
                Repeats = false,
                Suits = SuitsNewestKitchen,
            },
            new(PackageType.DoubleGem) { Feature = FeatureId.DoubleGems, MovesOn = false },
            new(PackageType.Panda_Gem) { Feature = FeatureId.PandaGems, Suits = BringsNewGuest },
        ];

    /// <summary>The <see cref="PackageType"/> that a window sells under.</summary>
    public static int KindOf(InAppPurchaseUI window) =>
        window.PurchaseUI_type == ExclusiveWindowType ? PackageType.Exclusive : window.PurchaseUI_type;

    public void Begin() => StartCycle(1);

    public void Evaluate()
    {
        Load();
        if (!IsOpen && MovesOn && Player.GetPackage_CurPurchaseUIId(kind) > 0)
            StartCycle(Player.GetPackageRands(kind) + 1);
    }

    // The newest kitchen has all its keys only when there is no other to go on to.
    static bool SuitsNewestKitchen(InAppPurchaseUI window)
    {
        var kitchen = new KitchenProgress(GameManager.Instance.OpenedShop);
        var chosen = GameData.Instance.GetShopData(kitchen.Id)?.NewrestaurantPack_ids;
        return kitchen.Keys < kitchen.KeysInAll
            && (Cell.IsNone(chosen) || Cell.Ints(chosen).Contains(window.id));
    }

    // A guest that was just paid for is still on the way, so the purchase counts as well.
    static bool BringsNewGuest(InAppPurchaseUI window) =>
        GameData.Instance.GetAppPurchaseBy(window.InAppPurchase_id1) is { } product
        && !OfferSale.WasBought(product.voucher)
        && RewardString
            .Parse(product.gem_Base)
            .Any(reward => ItemId.IsGuest(reward.Id) && !Player.HadGuest(reward.Id));

    void Load()
    {
        var window = GameData.Instance.GetPakageDataById(Player.GetPackage_CurPurchaseUIId(kind));
        (end, length) = (Player.GetPackage_RefreshTime(kind), window?.Refresh_Interval ?? 0);
        IsOpen =
            EventCalendar.Device.IsRunning(end, length)
            && Player.GetPackageTypePurchasedCount(kind) < PurchasesPerCycle;
    }

    void StartCycle(int cycle)
    {
        var windows = GameData
            .Instance.InAppPurchaseUIs.Where(row => KindOf(row) == kind && Suits(row))
            .ToList();
        var window =
            windows.Count > 0 && (Repeats || cycle <= windows.Count)
                ? windows[(cycle - 1) % windows.Count]
                : null;
        Player.RestPackagePurchaseCount(kind);
        Player.SetPackageRands(kind, cycle);
        Player.SetPackage_PurchaseUIIds(kind, string.Join(',', windows.Select(row => row.id)));
        Player.SetPackage_RefreshTime(kind, EventCalendar.Device.In(window?.Refresh_Interval ?? 0));
        if (window is null)
            Player.RemovePackage_CurPurchaseUIId(kind);
        else
            Player.SetPackage_CurPurchaseUIId(kind, window.id);
        Load();
    }
}
