using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class BoosterTests
{
    const string Iron = "Roaster/Slot1";

    [Fact]
    public void Chosen_boosters_are_spent_and_act()
    {
        int[] chosen =
        [
            ItemId.Thermostat,
            ItemId.DoubleEarnings,
            ItemId.QuickCooker,
            ItemId.AutomaticService,
        ];
        int stock = 0;
        var game = new Stall
        {
            Setup = new() { Boosters = chosen, Prepare = () => stock = Stock() },
        }.Open(Wants(Tea), Wants(Waffle, after: "60"));
        Assert.Equal(stock - chosen.Length, Stock());
        Assert.Equal(chosen, Shop.ShopPropDataList.Select(item => item.id).Order());

        game.Tap(Batter)
            .WaitUntil(() => game[Iron].GetBelow<BaseFoodPlate>()?.matureType == MatureType.Mature, 1.5f)
            .Wait(15);

        Assert.False(Shop.gameNotBurnFood);
        Assert.Equal(2 * (TeaPrice + Tip), Shop.mEarn);

        int Stock() => chosen.Sum(PlayerInfo.Instance.GetPropNum);
    }

    [Fact]
    public void Switched_on_midway_double_earnings_counts_again_and_service_starts_at_once()
    {
        var game = new Stall().Seated(Wants(Tea), Wants(Tea));
        game.Tap(Cup(1)).Wait(2);

        Shop.PropDoubleIntegral(true, true);
        Assert.Equal(2 * (TeaPrice + Tip), Shop.targetNum);
        Shop.PropAutomaticService(true, true);
        game.Wait(1);

        Assert.Equal(4 * (TeaPrice + Tip), Shop.Target_1_Finsh);
    }

    [Fact]
    public void Random_and_cake_boosters_end_with_their_countdowns()
    {
        var setup = new LevelSetup
        {
            GameTypes = [GameActivityType.CookSteak, GameActivityType.Cake],
            Prepare = () =>
                (GameManager.Instance.RandomPropId, PlayerInfo.Instance.CakeWinCount) = (
                    ItemId.TimedQuickCooker,
                    3
                ),
        };
        var game = new Stall { Setup = setup }.Open(Wants(Waffle, after: "200"));
        Assert.All(
            [ShopStates.Start_CookStreak, ShopStates.Start_Cake],
            state => Assert.True(PlayerInfo.Instance.HasShopState(state))
        );
        Shop.RandomPropStartDownTime = Shop.CakeStartTimeBack = true;

        game.Wait(Math.Min(Shop.RandomPropTimeLimit, Shop.CakePropTimeLimit) - 3);
        Assert.True(Shop is { quickCooker: true, thermostat: true, automaticService: true });
        game.Wait(Math.Abs(Shop.RandomPropTimeLimit - Shop.CakePropTimeLimit) + 3.1f);
        Assert.True(Shop is { quickCooker: false, thermostat: false, automaticService: false });
    }

    [Fact]
    public void The_candy_refills_the_least_patient_even_while_the_level_settles()
    {
        var game = new Stall { Seconds = 60 }.Seated(
            Wants(Waffle, patience: 12),
            Wants(Waffle),
            Wants(Waffle),
            Wants(Waffle)
        );
        var angry = GuestManager.Instance.ByPatience()[0];
        game.WaitUntil(() => angry.mEmotion == Emotion.Shengqi);

        Assert.True(Use(ItemId.Candy));
        Shop.ChangeGameStatus(true);
        game.Wait(1.8f);

        Assert.Equal(
            (Emotion.Kaixin, false, true),
            (angry.mEmotion, angry.isPatienceBuff, angry.Node.ActiveInTree)
        );
        Assert.True(angry.Patience.Share > 0.99f);
        Assert.Null(game.World.Root.GetBelow<BuffAnim>());
    }

    [Fact]
    public void The_cake_holds_everyone_at_full_for_seconds_of_play()
    {
        var game = new Stall().Seated(Wants(Waffle, patience: 15), Wants(Waffle, patience: 20));

        Assert.True(Use(ItemId.Cake));
        Assert.False(Use(ItemId.Cake));
        Shop.GamePauseRestart(true);
        game.Wait(20);
        Shop.GamePauseRestart(false);
        game.Wait(9.9f);
        Assert.All(Guests, guest => Assert.Equal(1, guest.Patience.Share));

        game.Wait(1);
        Assert.All(Guests, guest => Assert.True(guest.Patience.Share < 1));
    }

    [Fact]
    public void The_spoon_serves_food_before_drink_and_the_order_is_paid()
    {
        var game = new Stall { Target = TargetKind.Dishes }.Open(Wants(Tea, Waffle));
        Assert.False(Use(ItemId.Spoon));
        game.WaitUntil(() => Guests is [{ IsShowNeed: true }]).Wait(4);

        Assert.True(Use(ItemId.Spoon));
        Assert.Equal([Tea, Meal.NoDish, Meal.NoDish], Guests[0].mFoodList);
        // The tea completes the order while the spoon is still in the air.
        game.Tap(Cup(1)).WaitUntil(() => Guests.Count == 0, 3);

        Assert.Equal(2, Shop.Target_1_Finsh);
        Assert.Equal(TeaPrice + Shop.GetShopUpgradeData(22, 3)!.price + Tip, Shop.mEarn);
    }

    [Fact]
    public void An_unlimited_period_is_extended_ticks_and_ends_by_time_away_or_a_clock_set_back()
    {
        var game = new GameDriver().LaunchBare();
        GameManager.Instance.InitDataByAccount();
        GameManager.Instance.IsEnterMap = true;
        var periods = PropInfiniteManager.Instance;
        (int, int, int) tick = default;
        periods.PropInfiniteTimeBackComplete.Add(null, left => tick = left);

        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, 1);
        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, 2);
        game.Step();
        Assert.True(tick is (ItemId.UnlimitedQuickCooker, 2, >= 58));

        game.Minimise(TimeSpan.FromMinutes(4));
        Assert.Equal((ItemId.UnlimitedQuickCooker, 0, 0), tick);
        Assert.False(periods.PropInfiniteTypeIsOpen(PropInfiniteType.FastCooker));

        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedThermostat, 30);
        Assert.True(periods.PropInfiniteTypeIsOpen(PropInfiniteType.NonStick));
        PlayerInfo.Instance.PropInfiniteOutOffTime = Time.Calendar.AddDays(1);
        periods.Init();
        Assert.False(periods.PropInfiniteTypeIsOpen(PropInfiniteType.NonStick));
    }

    /// <summary>Releases a skill as the skill bar does; answers whether it had anyone to act on.</summary>
    static bool Use(int item)
    {
        var skill = GameData.Instance.GetSkillData(GameData.Instance.GetProp(item)!.skill_id)!;
        int buff = int.Parse(skill.casterAddBuff);
        bool canAct = BuffManager.Instance.JudgeBuff(buff);
        if (canAct)
            BuffManager.Instance.ReleaseBuff(buff, skill.maxTargetCount, skill.skillSpine);
        return canAct;
    }
}
