using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events;

/// <summary>The bubble over a gift at the top of an event's panel keeps clear of the title and the advice.</summary>
public sealed class PrizeBubbleTests
{
    const GameActivityType Likes = GameActivityType.Sprint_Zan,
        Trophies = GameActivityType.Sprint_Trophy;

    [Theory]
    [InlineData(Likes, "Scroll_Rank//Gift")]
    [InlineData(Trophies, "Scroll_Rank//Gift")]
    [InlineData(Trophies, "Multiple/Gift")]
    public void ARaceGiftsBubbleHangsBelowItWhenItIsHigh(GameActivityType type, string gift)
    {
        var game = SprintStage.Joined(type, 0).OpenRace(type).Settle();
        var target = game[gift];
        game.Tap(target).Wait(1);

        var bubble = game["AwardTips"].CanvasRect;
        Assert.True(game.Shows("AwardTips"));
        Assert.True(bubble.Max.Y <= target.CanvasRect.Center.Y, $"{bubble} stands over {target}");
        AssertClear(bubble, game[$"State_Rank/{Ui.TitleName}"], game["State_Rank/txt_Info"]);
    }

    /// <summary>The boxes still to earn at level 23; the last one's bubble is the widest, at the bar's right end.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AHolidayBoxsBubbleHangsBelowTheBarInsideThePanel(int box)
    {
        var game = Play.HolidayMap(301, 23).Choose(IconName.HolidayStart).Wait(1.5f);
        game.Tap($"Btn_Package{box}").Wait(1);

        var bubble = game["RewardsTips"].CanvasRect;
        var panel = game["Content/Background"].CanvasRect;
        Assert.True(game.Shows("RewardsTips"));
        AssertClear(
            bubble,
            game[$"Content/Background/{Ui.TitleName}"],
            game["Content/Background/Btn_Close"],
            game[$"Btn_Package{box}/Mission"]
        );
        Assert.True(
            bubble.Min.X >= panel.Min.X && bubble.Max.X <= panel.Max.X,
            $"{bubble} sticks out of the panel {panel}"
        );
        Assert.Equal(
            game[$"Btn_Package{box}"].CanvasPosition.X,
            game["RewardsTips/Tail"].CanvasPosition.X,
            1f
        );
    }

    static void AssertClear(Box bubble, params Node[] covered)
    {
        foreach (var node in covered)
            Assert.True(bubble.Intersect(node.CanvasRect).IsEmpty, $"{bubble} covers {node}");
    }
}
