using SkilletStreet.Tests.Data.Save;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What the ice smashing keeps from one visit to the next, and what its next round wipes.</summary>
public class IceRoundResetTests
{
    /// <summary>Friday, when the odd weeks' round of the ice smashing begins.</summary>
    static readonly DateTime Friday = Visits.Monday.AddDays(4);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Held hammers, the board's level, its layouts, smashed blocks, freed fruit and taken gifts last through a restart
    /// and a day's end in the round; the next round gives the hammers of its start in place of those held, and a
    /// fresh first board.
    /// </summary>
    [Fact]
    public void ANewRoundGivesItsHammersInPlaceOfThoseHeldAndAFreshBoard()
    {
        var visits = new Visits(Friday).Unlock(FeatureId.SmashingIce);
        int initial = GameData.Instance.GetGlableInt("Hammer_Initial");
        Assert.Equal(initial, IceBoard.Hammers);
        Player.SetPropNum(ItemId.Hammer, 7);
        Player.SetActiveCommon_LevelDic(FeatureId.SmashingIce, 2);
        Player.AddActivityRecived(ActivityKey.SmashingIce, "1");
        Player.AddIceRandomPosDic(2, 1);
        Player.AddSmashingIceIndexList(4);
        Player.AddAccomplishFruitIdList(3, 12);
        var played = Board();

        visits.Return(Friday.AddDays(1).AddHours(9));
        Assert.True(ActivityManager.Instance.ActivtyIsOpen(GameActivityType.SmashingIce));
        Assert.Equal((initial + 7, played), (IceBoard.Hammers, Board()));

        visits.Return(Friday.AddDays(14));
        Assert.True(ActivityManager.Instance.ActivtyIsOpen(GameActivityType.SmashingIce));
        Assert.Equal((initial, (0, false, false, 0, false)), (IceBoard.Hammers, Board()));
    }

    static (int Level, bool Gift, bool Layout, int Smashed, bool Fruit) Board() =>
        (
            IceBoard.SavedLevel,
            IceBoard.HasGift(1),
            Player.IsHaveIceRandomPosDic(2),
            Player.GetSmashingIceIndexList.Count,
            Player.IsHaveAccomplishFruitIdList(3, 12)
        );
}
