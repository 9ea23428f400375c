namespace SkilletStreet.LevelUi.Boosters;

/// <summary>How one of the four boosters is offered and drawn.</summary>
/// <param name="Name">The name of its button.</param>
/// <param name="Skin">Its look in the booster rig.</param>
public sealed record BoosterKind(
    Booster Booster,
    string Name,
    string Skin,
    int Unlimited,
    PropInfiniteType Period
)
{
    public static readonly IReadOnlyList<BoosterKind> All =
    [
        new(
            Booster.Thermostat,
            "Thermostat",
            "buzhanguo",
            ItemId.UnlimitedThermostat,
            PropInfiniteType.NonStick
        ),
        new(
            Booster.DoubleEarnings,
            "DoubleIntegral",
            "shuagnbei",
            ItemId.UnlimitedDoubleEarnings,
            PropInfiniteType.DoubleIntegral
        ),
        new(
            Booster.QuickCooker,
            "FastCooker",
            "kuaisu",
            ItemId.UnlimitedQuickCooker,
            PropInfiniteType.FastCooker
        ),
        new(
            Booster.AutomaticService,
            "AutomaticService",
            "zidong",
            ItemId.UnlimitedAutomaticService,
            PropInfiniteType.AutomaticServing
        ),
    ];

    public int Item => Booster.Item;
    public bool IsUnlocked => GameData.Instance.CheckPropUnlock(Item);
    public int Owned => PlayerInfo.Instance.GetPropNum(Item);

    /// <summary>The booster of which an item is the counted, timed, unlimited or endless form.</summary>
    public static BoosterKind? Of(int item) =>
        All.FirstOrDefault(kind =>
            item == kind.Item
            || item == kind.Unlimited
            || item == kind.Booster.Timed
            || item == kind.Booster.EndlessSkill
        );
}
