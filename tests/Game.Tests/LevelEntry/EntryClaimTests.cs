/*
 * Holds a table of things a player can claim or buy around the pre-level panel, and has
 * ClaimSafety.Verify check each against the game stopping on the way. A case says how to reach the
 * offer, which buttons to tap, what balance grows and by how much, and how to tell that the offer
 * is still unspent. The helpers below build the cases, and a few entries replace single values of
 * what they return.
 */
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class EntryClaimTests : EntryTest
{
    const int Tea = 21;
    /// <summary>
    /// ForGems takes an untouched purse as proof that nothing was bought, so a start must leave
    /// exactly this many gems or its case must bring its own IsOpen.
    /// </summary>
    const int Purse = 60;
    /// <summary>
    /// The number at the end is that of Tea; the two must change together.
    /// </summary>
    const string TeaCard = "FoodItem21";

    /// <summary>
    /// Whatever needs a running game stands inside a lambda, because the table is built before a
    /// case starts one. The upgrade for coins looks at the gold, as its gems stay untouched either
    /// way. Endless lives are kept in seconds, and rounding to hours absorbs those that run off
    /// after the purchase: 10,790 seconds still count as 3. The hurried candy has no amount to
    /// count, so its balance turns from 0 to 1 once the refill time is reached.
    /// </summary>
    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["first gift box"] = GiftBox(level: 3, group: 1, gems: 5),
        ["third gift box"] = GiftBox(level: 13, group: 3, gems: 10),
        ["upgrade for coins"] = Upgrade(coinsShort: 0) with { IsOpen = () => Player.PlayerGold == TeaPrice },
        ["upgrade with gems"] = Upgrade(coinsShort: 1, "ShopInfoUpgradePanel//Btn_Upgrade"),
        ["booster"] = ForGems(
            () => WithGems(() => Player.ResetPropNum(ItemId.Thermostat, 0)),
            () => Player.GetPropNum(ItemId.Thermostat),
            "Thermostat",
            "btn_Buy"
        ) with
        {
            Pays = 3,
        },
        ["lives for gems"] = ForGems(OutOfLives, () => Player.life, "Begin", "Btn_Gem", Receive) with
        {
            Pays = Lives.Cap,
        },
        ["lives for money"] = new()
        {
            Start = OutOfLives,
            Taps = ["Begin", "trans_Package/Btn_Buy", Confirm, Receive],
            Balance = () => (int)Math.Round(Player.infinitestrength / 3600),
            Pays = 3,
            IsOpen = () => Player.IsFreetUser,
        },
        ["hurried candy"] = ForGems(
            () => CandyMachine(gems: Purse).TapThrough("Btn_Recived"),
            () => Player.PropSkillRefreshTime <= Time.Calendar ? 1 : 0,
            "Btn_Expedite",
            "PropSkillExpeditePanel//Btn_Expedite"
        ),
        ["bigger jar"] = ForGems(
            () => CandyMachine(gems: 20),
            () => Player.PropSkillLevel,
            "UpgradeContent/Btn_Upgrade"
        ) with
        {
            IsOpen = () => Player.PlayerGem == 20,
        },
    };

    /// <summary>
    /// The theory is given names and not cases, since a case holds delegates, while a string can be
    /// listed and run as a row of its own.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    static int TeaPrice => GameData.Instance.GetShopUpgradeData(1, Tea, 1)!.upgrade_gold;

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillOpenWheneverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);

    /// <summary>
    /// Claiming lays the next group, so the box is unclaimed for as long as the unlocked group is
    /// still this one.
    /// </summary>
    static ClaimCase GiftBox(int level, int group, int gems) =>
        new()
        {
            Start = () => Panel(1, level, () => Play.WinGroupKeys(1)),
            Taps = ["GiftBox", Receive],
            Pays = gems,
            IsOpen = () => Player.GetUnLockGroup(1) == group,
        };

    /// <summary>
    /// With coinsShort at 0 the gold covers the price exactly; at 1 a single missing coin leads to
    /// the dialog that takes gems, whose button is then passed as the confirmation.
    /// </summary>
    static ClaimCase Upgrade(int coinsShort, params string[] confirmation) =>
        ForGems(
            () => WithGems(() => Player.PlayerGold = TeaPrice - coinsShort),
            () => Player.GetMateriaLv(Tea),
            ["btnShopFood", TeaCard, "FoodPanel//Btn_Upgrade", .. confirmation]
        );

    static ClaimCase ForGems(Func<GameDriver> start, Func<int> balance, params string[] taps) =>
        new()
        {
            Start = start,
            Taps = taps,
            Balance = balance,
            Pays = 1,
            IsOpen = () => Player.PlayerGem == Purse,
        };

    /// <summary>
    /// The purse is filled last, so it holds whatever the preparation did to the gems.
    /// </summary>
    static GameDriver WithGems(Action prepare) => Panel(1, 8, prepare + (() => Player.PlayerGem = Purse));

    /// <summary>
    /// Taking the whole cap leaves no life, so that Begin leads to the offer of lives instead of a
    /// kitchen.
    /// </summary>
    static GameDriver OutOfLives() =>
        WithGems(() => Manager.ReduceLife(Lives.Cap, isfreshExitDateTime: true));

    static GameDriver CandyMachine(int gems) =>
        StoreStage.Map(gems: gems).OpenStore(ShopType.Prop).TapThrough("UnLock/Btn_Tips");
}
