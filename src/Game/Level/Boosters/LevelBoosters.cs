/*
 * Answers whether a booster is on by joining four sources: those switched on, the timed gifts, the
 * unlimited items in use and the endless challenge's skills. ApplyAtEntry takes the boosters
 * chosen before the level and then the gifts, while AddMidway takes those chosen in a pause; both
 * use Switch, which also brings about the effects that are due at once. Advance runs the two
 * countdowns, whose ids vanish when time is up, so a timed source ends without being switched off.
 */
namespace SkilletStreet.Level.Boosters;

/// <summary>Which boosters are on in a level, wherever they came from.</summary>
public sealed class LevelBoosters(ShopManager level)
{
    static readonly IReadOnlyList<int> UnlimitedItems =
    [
        ItemId.UnlimitedThermostat,
        ItemId.UnlimitedQuickCooker,
        ItemId.UnlimitedAutomaticService,
        ItemId.UnlimitedDoubleEarnings,
    ];

    /// <summary>
    /// Holds the booster's counted item id even when its unlimited item was used, so switching off
    /// removes either.
    /// </summary>
    readonly HashSet<int> switchedOn = [];

    public TimedBoosters Random { get; } = new();
    public TimedBoosters Cake { get; } = new();

    /// <summary>The boosters chosen before the level, in the order they were applied.</summary>
    public List<PropData> AppliedAtEntry { get; } = [];

    static GameManager Game => GameManager.Instance;

    public bool IsOn(Booster booster) =>
        switchedOn.Contains(booster.Item)
        || (booster.Timed is { } timed && (Random.Ids.Contains(timed) || Cake.Ids.Contains(timed)))
        || (booster.Unlimited is { } unlimited && Game.CheckUseProp(unlimited))
        || (booster.EndlessSkill is { } skill && ChallengeShopManager.instance.HasTempPropSkill(skill));

    internal void Switch(Booster booster, bool on, bool fromStock)
    {
        if (!on)
        {
            switchedOn.Remove(booster.Item);
            return;
        }
        switchedOn.Add(booster.Item);
        if (fromStock)
            ReportUse(booster);
        // On a coin order the coins earned before the switch count double too: with mEarn at 120,
        // another 120 is added.
        if (booster == Booster.DoubleEarnings && level.chapter.Target_1 == TargetKind.Coins)
            level.AddCoinsAtOnce(level.mEarn);
        if (booster == Booster.AutomaticService)
            KitchenSweep.OfferToAll(level);
    }

    internal void ApplyAtEntry()
    {
        // The choice is used up here, so a booster bought for this level is not kept for the next one.
        Game.isClear = false;
        foreach (var booster in Booster.All.Where(booster => Game.CheckUseProp(booster.Item)))
        {
            Switch(booster, on: true, fromStock: true);
            Spend(booster.Item);
            ListAsApplied(booster.Item);
        }
        // Unlimited items are neither switched on nor spent here, since IsOn asks CheckUseProp
        // about them itself.
        foreach (int item in UnlimitedItems.Where(Game.CheckUseProp))
        {
            level.Diff_Used_BeforeInfinite_Prop = true;
            ListAsApplied(item);
        }
        GrantRandom();
        GrantCake();
    }

    /// <summary>Switches on and spends the boosters chosen during a pause, and lists just those as applied.</summary>
    internal void AddMidway(IEnumerable<int> items)
    {
        AppliedAtEntry.Clear();
        foreach (int item in items)
        {
            // Each id must belong to a known booster, or this line throws. The booster's own id
            // means that one is taken from stock and spent; its unlimited id switches the same
            // booster on at no cost.
            var booster = BoosterKind.Of(item)!.Booster;
            bool fromStock = item == booster.Item;
            if (fromStock || item == booster.Unlimited)
                Switch(booster, on: true, fromStock);
            if (fromStock)
            {
                Spend(item);
                Tools.ResourcesUse_Event(item, 1, "shoppause_use");
            }
            level.Diff_Used_BeforeInfinite_Prop |= !fromStock;
            Game.SelectPropIds.Add(item);
            AppliedAtEntry.Add(GameData.Instance.GetProp(item)!);
        }
    }

    internal void Advance(float seconds)
    {
        Advance(Random, seconds);
        Advance(Cake, seconds);
    }

    static void Advance(TimedBoosters boosters, float seconds)
    {
        // The step that ends the countdown still answers true, so the display is refreshed once
        // more, with the ids already gone.
        if (boosters.Advance(seconds))
            GameUIManager.Instance.GameUI_PropContent.ShowCountdown(boosters);
    }

    static void Spend(int item)
    {
        PlayerInfo.Instance.SetPropNum(item, -1);
        TaskManager.Instance.CheckAchievement(AchievementKind.Boosters, item, 1);
    }

    void ReportUse(Booster booster)
    {
        JSDK.Instance.FireBaseEventByParam(
            "PropsLevel_{0}_{1}_{2}",
            [level.KitchenId, level.chapter.Level, level.chapter.Orde]
        );
        DaliyTaskManager.Instance.CountBooster(booster.Item);
        level.Diff_Used_Before_Prop = true;
    }

    void ListAsApplied(int item)
    {
        // An item without a record stays off the list, yet its use is still reported.
        if (GameData.Instance.GetProp(item) is { } record)
            AppliedAtEntry.Add(record);
        Tools.ResourcesUse_Event(item, 1, "shopenter_use");
    }

    void GrantRandom()
    {
        if (Game.RandomPropId <= 0)
            return;
        Random.Grant([Game.RandomPropId], GameData.Instance.GetGlableInt("RandomProp_time"));
        // Cleared once granted, so the same gift is not handed out again on the next entry.
        Game.RandomPropId = 0;
        level.Diff_Used_BeforeRandom_Prop = true;
    }

    void GrantCake()
    {
        int wins = PlayerInfo.Instance.CakeWinCount;
        if (
            !Game.CheckGameType(GameActivityType.Cake)
            || wins <= 0
            || GameData.Instance.GetRainbowCakeDataByWinCount(wins) is not { } tier
        )
            return;
        // The count of each gift is its seconds.
        var gifts = RewardString.Parse(tier.reward);
        // The first gift's count sets the time for all: counts of 30 and 20 run both for 30
        // seconds. An empty reward grants nothing.
        if (gifts is [var first, ..])
            Cake.Grant(gifts.Select(gift => gift.Id), first.Count);
    }
}
