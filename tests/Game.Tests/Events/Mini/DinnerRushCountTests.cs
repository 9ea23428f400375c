using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What a level adds to the dinner rush.</summary>
public sealed class DinnerRushCountTests
{
    /// <summary>The kind of rush whose steps count customers, marked in its table by the customers' code.</summary>
    static int CustomersRush =>
        GameData
            .Instance.GetAllDinnerPeakTypes()
            .First(type =>
                GameData.Instance.GetDinnerPeaksByType(type)![0].target_Arg1 == $"{ItemId.DinnerPeakDish}"
            );

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The rush of customers counts one for every customer who has eaten, whatever the length of the combos: it
    /// counted the third, fourth and fifth dish of each combo, so a level of single dishes served far apart added
    /// nothing.
    /// </summary>
    [Fact]
    public void TheRushOfCustomersCountsEachCustomerWhoHasEaten()
    {
        var game = MiniStage.Map(GameActivityType.DinnerPeak, Prepare).BeginLevel();
        var guests = GuestManager.Instance;
        int eaten = 0;
        new AutoPlayer(game).PlayUntil(() =>
        {
            eaten =
                guests.mOnlineGuest.Count(guest => guest.isEated) + guests.Script.Count - guests.leaveIndex;
            return eaten >= 3;
        });

        Assert.Equal(eaten, ActivityManager.Instance.AddDinnerPeackProgessCount);
    }

    static void Prepare()
    {
        foreach (var row in GameData.Instance.GetShopUpgradeDatas(MiniStage.Kitchen)!)
            Player.SetMateriaLv(row.group_id, 3);
        Player.DinnerPeakType = CustomersRush;
    }
}
