using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

public sealed class IceTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    static IceBoard Board => IceBoard.Load()!;

    [Fact]
    public void FiveBoardsPayFiveGiftsAndEndTheEvent()
    {
        var game = MiniStage.Panel(SmashingIce, () => Player.ResetPropNum(ItemId.Hammer, 100));
        Assert.True(game.Shows("Hand"));
        int blows = 0;
        for (int level = 1; level <= IceBoard.Levels; level++)
        {
            Assert.Equal(level, Board.Level);
            foreach (int cell in Board.Fruits.SelectMany(fruit => fruit.Cells))
            {
                game.WaitFor($"Ice{cell}").Tap($"Ice{cell}");
                blows++;
            }
            game.WaitFor("Btn_Reward").Wait(0.6f).Tap("Btn_Reward").Wait(1);
        }
        game.Wait(5);
        Assert.Equal((2 + 5 + 8 + 15 + 40, 100 - blows), (Player.PlayerGem, IceBoard.Hammers));
        Assert.Null(Panels.Instance.Top);
        Assert.False(game.Shows(IconName.SmashingIce));
    }

    [Fact]
    public void ABlowBlocksTheBoardAndWithoutAHammerNothingBreaks()
    {
        var game = MiniStage.Panel(SmashingIce, () => Player.ResetPropNum(ItemId.Hammer, 1));
        game.Tap("Ice0");
        Assert.False(game.CanTap("Ice1"));
        game.Wait(1).Tap("Ice1").Wait(0.3f);
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.NoHammers)));
        Assert.Equal([0], Player.GetSmashingIceIndexList);
        Assert.Equal("0", game.TextOf("Hammer"));
    }

    [Theory]
    [InlineData(0.1f)] // The hammer is coming down.
    [InlineData(1.6f)] // The fruit flies.
    [InlineData(2.6f)] // The gift flies.
    public void ClosingOnTheLastBlowLosesNothing(float after)
    {
        var game = MiniStage.Panel(
            SmashingIce,
            () =>
            {
                MiniStage.ReachIce(
                    1,
                    board => Enumerable.Range(0, board.CellCount).Except([board.Fruits[1].Cells[0]])
                );
                Board.Fruits[0].Collect();
            }
        );
        game.Tap($"Ice{Board.Fruits[1].Cells[0]}").Wait(after).Tap("Btn_Close").Wait(5);
        Assert.Null(Panels.Instance.Top);

        game.OpenEvent(SmashingIce).WaitFor("Btn_Reward").Wait(0.6f).Tap("Btn_Reward");
        // And again, while the next board is on its way.
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(2 + after / 3).Tap("Btn_Close").Wait(1);
        game.OpenEvent(SmashingIce).Wait(4);
        Assert.Equal((2, 25), (Player.PlayerGem, game["Tray/ice"].ChildCount));
        Assert.True(game.CanTap("Ice24"));
    }

    [Fact]
    public void TheLastBlockCollectsEveryFruitThatLayLoose()
    {
        var game = MiniStage.Panel(
            SmashingIce,
            () =>
            {
                Player.ResetPropNum(ItemId.Hammer, 1);
                MiniStage.ReachIce(
                    1,
                    board => Enumerable.Range(0, board.CellCount).Except([BareCell(board)])
                );
            }
        );
        Assert.All(Board.Fruits, fruit => Assert.True(fruit.IsUncovered && !fruit.IsCollected));

        game.Tap($"Ice{BareCell(Board)}").WaitFor("Btn_Reward").Wait(0.6f).Tap("Btn_Reward").Wait(4);

        Assert.Equal((2, 2), (Player.PlayerGem, Board.Level));
    }

    /// <summary>A block with no fruit under it.</summary>
    static int BareCell(IceBoard board) =>
        Enumerable.Range(0, board.CellCount).Except(board.Fruits.SelectMany(fruit => fruit.Cells)).First();

    /// <summary>
    /// The board stands open while the computer sleeps, on Monday morning of a round that ends at Thursday's midnight:
    /// its clock read the 2 d 13 h left when the computer went to sleep, and the board stayed open past the round's
    /// end, until the map was next entered.
    /// </summary>
    [Theory]
    [InlineData(1, "01 d 13 h")]
    [InlineData(3, null)]
    public void TheBoardsClockCountsTheTimeAsleep(int daysAsleep, string? clock)
    {
        var game = MiniStage.Panel(SmashingIce);

        game.Minimise(TimeSpan.FromDays(daysAsleep)).Wait(2);

        Assert.Equal(clock, SmashingIcePanel.Shown is null ? null : game.TextOf(EventClock.Name));
        Assert.Equal(clock is not null, game.Shows(IconName.SmashingIce));
    }

    /// <summary>
    /// The announcement stands open as its round ends at midnight: it went on at 00:00, and its Start opened the board
    /// of the round that was over, with five hammers to smash it.
    /// </summary>
    [Fact]
    public void TheAnnouncementGoesWithItsRound()
    {
        var game = MiniStage.IceAnnounced();
        game.WaitFor("Btn_Start").Wait(1);

        game.RunOut(SmashingIce);

        Assert.Null(SmashingIceStartPanel.Shown);
        Assert.Null(SmashingIcePanel.Shown);
    }

    [Fact]
    public void TheQueueInvitesANewcomerAndEndsAtTheBoard()
    {
        var game = MiniStage.IceAnnounced();
        game.WaitFor("Btn_Start").Wait(1).Tap("Btn_Start").Wait(1.5f).Tap("Btn_Close").Wait(3);
        Assert.Equal(1, IceBoard.SavedLevel);
        Assert.Null(Panels.Instance.Top);
    }
}
