using SkilletStreet.Tests.Kitchens;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What each kind of dinner rush counts as it is served.</summary>
public class DinnerRushKindTests
{
    /// <summary>A customer who drinks two teas: the rush of drinks counts each tea, the rush of customers her once.</summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void EachKindCountsItsOwnThings(bool customers, int counted)
    {
        var stall = new Stall
        {
            Setup = new LevelSetup
            {
                Prepare = () =>
                {
                    PlayerInfo.Instance.DinnerPeakType = KindThatCounts(customers);
                    ActivityManager.Instance.AddActivityType(GameActivityType.DinnerPeak);
                },
            },
        };
        var game = stall.Seated(Wants(Tea, second: Tea));
        game.WaitUntil(() => game[Cup(2)].GetBelow<BaseFoodPlate>()?.IsServable == true);

        game.Tap(Cup(1)).Wait(1).Tap(Cup(2)).WaitUntil(() => Guests.Count == 0 || Guests[0].isEated).Wait(1);

        Assert.Equal(counted, ActivityManager.Instance.AddDinnerPeackProgessCount);
    }

    /// <summary>The sweet shop's coffee is only ever served beside a baklava: the rush of drinks counts that baklava,
    /// and not one served without its cup.</summary>
    [Theory]
    [InlineData(30006, 0)]
    [InlineData(30007, 1)]
    [InlineData(30013, 1)]
    public void TheSweetShopsCoffeeCountsForTheRushOfDrinks(int dish, int counted)
    {
        var cook = new Cook(
            30,
            new LevelSetup
            {
                UpgradeOf = _ => 3,
                Prepare = () =>
                {
                    PlayerInfo.Instance.DinnerPeakType = KindThatCounts(customers: false);
                    ActivityManager.Instance.AddActivityType(GameActivityType.DinnerPeak);
                },
            }
        );
        var food = cook.Shop.FoodDatas.Single(food => food.id == dish);
        cook.OrderNothing();
        cook.Order(food);

        cook.Tap(cook.Make(food).Target);
        cook.Wait(1);

        Assert.Equal(counted, ActivityManager.Instance.AddDinnerPeackProgessCount);
    }

    static int KindThatCounts(bool customers) =>
        GameData
            .Instance.GetAllDinnerPeakTypes()
            .First(type =>
                (GameData.Instance.GetDinnerPeaksByType(type)![0].target_Arg1 == $"{ItemId.DinnerPeakDish}")
                == customers
            );
}
