using SkilletStreet.Engine.Driving;
using SkilletStreet.Tests.Menu;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events;

/// <summary>The bubble over a gift stands inside its panel, its tail on the gift, and keeps clear of the title and the
/// advice at the top of an event's panel.</summary>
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

    // The bubble of the last gift of a row stood on the gift with a screen's width to spare, and so stuck out past the
    // right side of its panel: by 70 px on the sign-in, 55 on the cooking streak and 105 on the rainbow cake. The first
    // gift of each row that shows a bubble and the last are tapped; a gift that can be claimed shows none.
    [Theory]
    [InlineData("player-sign-in", "Total/Track/Gifts/Gift2")]
    [InlineData("player-sign-in", "Total/Track/Gifts/Gift4")]
    [InlineData("player-tasks", "Week/Track/Gifts/Gift1")]
    [InlineData("player-tasks", "Week/Track/Gifts/Gift5")]
    [InlineData("player-tasks", "PerfectDays/Gift")]
    [InlineData("player-tasks", "Group2/Prize/Gift")]
    [InlineData("mini-streak", "StreakProgess/Btn_Gift1")]
    [InlineData("mini-streak", "StreakProgess/Btn_Gift3")]
    [InlineData("mini-dinner", "Progess/Btn_Reward2")]
    [InlineData("mini-dinner", "Progess/Btn_Reward3")]
    [InlineData("mini-treasure", "AwardContent/Award3")]
    [InlineData("car-road", "AwardItems/Btn_Award2")]
    [InlineData("car-road", "AwardItems/Btn_Award3")]
    [InlineData("mini-cake", "Prop_Level1/Props")]
    [InlineData("mini-cake", "Prop_Level3/Props")]
    [InlineData("endless-menu", "ProgessBG/AwardItem3")]
    [InlineData("mini-ice-first", "Gift1")]
    [InlineData("mini-ice-first", "Gift5")]
    [InlineData("sprint-chefs-pond", "LVEnd")]
    public void AGiftsBubbleStandsInsideItsPanelWithItsTailOnTheGift(string screen, string gift) =>
        AssertInsideItsPanel(Shots.Stage(screen), gift);

    [Fact]
    public void TheStarWishGiftsBubbleStandsInsideThePanel() =>
        AssertInsideItsPanel(
            MiniStage.Panel(GameActivityType.StarsSpeakWish, () => MiniStage.ReachWishes(2, stars: 1)),
            "Gift/Btn_GiftTips"
        );

    // The bubble of the second group's gift of the daily tasks hung over the Claim of the task below it and hid 82 of
    // its 84 px, so that the tap that closed the bubble claimed a task that the player could not see. It stands above
    // its gift instead, where it hides no button.
    [Theory]
    [InlineData("player-tasks", "Group2/Prize/Gift")]
    [InlineData("player-tasks", "Group1/Prize/Gift")]
    [InlineData("player-tasks", "Week/Track/Gifts/Gift5")]
    [InlineData("player-sign-in", "Total/Track/Gifts/Gift4")]
    [InlineData("mini-streak", "StreakProgess/Btn_Gift2")]
    [InlineData("mini-dinner", "Progess/Btn_Reward3")]
    [InlineData("mini-treasure", "AwardContent/Award3")]
    [InlineData("car-road", "AwardItems/Btn_Award3")]
    [InlineData("mini-cake", "Prop_Level3/Props")]
    [InlineData("sprint-chefs-pond", "LVEnd")]
    public void AGiftsBubbleTakesTheSideOfItsGiftWhereItHidesNoButton(string screen, string gift)
    {
        var game = Shots.Stage(screen);
        var bubble = Open(game, gift);
        Assert.Empty(HiddenButtons(game, bubble));
        Assert.Equal(Tapped(game, gift).CanvasPosition.X, bubble["Tail"].CanvasPosition.X, 1f);
    }

    // Where both sides of a gift hide a button, the bubble keeps its own: the perfect days' bubble over the top of the
    // first task's Claim. It takes no taps, so that a tap on the button's part under it claims the task, and closes it.
    [Fact]
    public void ATapOnAButtonUnderABubblePressesIt()
    {
        var game = Shots.Stage("player-tasks");
        var bubble = Open(game, "PerfectDays/Gift");
        var (button, over) = Assert.Single(HiddenButtons(game, bubble));
        Assert.Equal(game["Group2//Task1//Btn_Claim"], button);

        game.TapAt(over.Center).Wait(1);
        Assert.False(game.Shows("Group2//Task1//Btn_Claim"));
        Assert.False(bubble.ActiveInTree);
    }

    /// <summary>Taps the gift, or the last of a row of them, and finds its bubble.</summary>
    static Node Open(Driver game, string gift)
    {
        game.Wait(1).Tap(Tapped(game, gift)).Wait(1);
        return game
            .World.Root.Descendants()
            .Single(node => node.ActiveInTree && node.Get<AwardTipsTools>() is not null);
    }

    static Node Tapped(Driver game, string gift) =>
        game[gift] is { Tag: not AwardTipsTools.GiftTag } row ? row.Children[^1] : game[gift];

    /// <summary>The buttons of the bubble's panel but gifts, which show bubbles of their own, that it covers a quarter
    /// of or more where a tap would reach them, with the part of each that it covers.</summary>
    static List<(Node, Box)> HiddenButtons(Driver game, Node bubble)
    {
        var shown = bubble.CanvasRect;
        return
        [
            .. bubble
                .GetAbove<Panel>()!
                .Node.GetAllBelow<Button>()
                .Where(button => button.Interactable && button.Node.Tag != AwardTipsTools.GiftTag)
                .Select(button => (button.Node, over: button.Node.CanvasRect.Intersect(shown)))
                .Where(hidden =>
                    !hidden.over.IsEmpty
                    && !bubble.IsWithin(hidden.Node)
                    && hidden.over.Size.X * hidden.over.Size.Y
                        >= hidden.Node.CanvasRect.Size.X * hidden.Node.CanvasRect.Size.Y / 4
                    && game.World.Input.HitTest(hidden.over.Center)?.IsWithin(hidden.Node) == true
                ),
        ];
    }

    /// <summary>The gift's bubble stands inside the window of its panel, its tail on the gift.</summary>
    static void AssertInsideItsPanel(Driver game, string gift)
    {
        var bubble = Open(game, gift);
        var (shown, window) = (bubble.CanvasRect, bubble.GetAbove<Panel>()!.Window.CanvasRect);
        Assert.True(window.Intersect(shown) == shown, $"{shown} sticks out of the panel {window}");
        Assert.Equal(Tapped(game, gift).CanvasPosition.X, bubble["Tail"].CanvasPosition.X, 1f);
    }

    static void AssertClear(Box bubble, params Node[] covered)
    {
        foreach (var node in covered)
            Assert.True(bubble.Intersect(node.CanvasRect).IsEmpty, $"{bubble} covers {node}");
    }
}
