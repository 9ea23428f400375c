using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The lesson on a full gift box says what claiming it opens, and claiming it opens that.</summary>
public sealed class GiftLessonTests
{
    const int GiftLesson = 1044;
    const string Words = "GuideItem/Dialogue/DialogueBg/Text";
    const string Unlock = "UnlockShopPanel//btn_Unlock";
    const int SecondKitchenStep = 481;

    /// <summary>The last built kitchen of every city that has another city after it.</summary>
    public static TheoryData<int> LastOfEachCity
    {
        get
        {
            new GameDriver().LaunchBare();
            return
            [
                .. Enumerable
                    .Range(1, GameManager.DevelopedMaxCity - 1)
                    .Select(world =>
                        Cell.Ints(GameData.Instance.GetWorldDateById(world)!.shop_group_id).Max()
                    )
                    .Where(kitchen => kitchen < GameManager.DevelopedShops),
            ];
        }
    }

    [Theory]
    [MemberData(nameof(LastOfEachCity))]
    public void TheLastBoxOfACitySaysThatTheNextCityOpensAndOpensIt(int kitchen)
    {
        var game = ClaimStep(kitchen);
        var world = PlayerInfo.Instance.OpenWorldId;
        var city = GameData.Instance.GetLanguage(GameData.Instance.GetWorldDateById(world + 1)!.name_id);

        Assert.Equal(GameData.Instance.Format(TextId.GiftOpensWorld, city), game.TextOf(Words));
        new TutorialFollower(game).FinishLesson();
        game.Wait(3);
        Assert.Equal(world + 1, PlayerInfo.Instance.OpenWorldId);
    }

    [Theory]
    [InlineData(0, TextId.GiftOpensLevels)]
    [InlineData(35, TextId.GiftOpensKitchen)]
    [InlineData(57, TextId.GiftOpensNothingYet)]
    public void OtherBoxesSayWhatTheyOpen(int kitchen, int words)
    {
        var game = ClaimStep(kitchen);
        Assert.Equal(GameData.Instance.GetLanguage(words), game.TextOf(Words));
        var opened = GameManager.Instance.OpenedShop;

        new TutorialFollower(game).FinishLesson();
        game.Wait(3);

        Assert.Equal(words == TextId.GiftOpensKitchen ? opened + 1 : opened, GameManager.Instance.OpenedShop);
    }

    [Fact]
    public void TheSecondKitchenIsShownByItsLessonAsSoonAsItHasOpened()
    {
        var game = ClaimStep(1);
        new TutorialFollower(game).FinishLesson();
        // The stage has counted every other lesson as learned; of the map's, only the new kitchen's is still due.
        PlayerInfo.Instance.RestGuideAchievement(GuideEvent.MapEntry);
        game.WaitFor(Unlock).Tap(Unlock);

        new TutorialFollower(game).FollowUntil(
            () => GuideManager.Instance.curGuide?.id == SecondKitchenStep,
            10
        );
        new TutorialFollower(game).FinishLesson();

        Assert.Equal(2, GameManager.Instance.ShopLevel);
        Assert.NotNull(ShopInfoPanel.Shown);
    }

    // The hand that points at the claim button taps just above the chef's box: her words stay below it at every moment
    // of its tap, in every language, where the French words took a third line that rose under the hand's cuff.
    [Theory]
    [InlineData("en", 0)]
    [InlineData("zh", 0)]
    [InlineData("de", 0)]
    [InlineData("pt", 0)]
    [InlineData("fr", 0)]
    [InlineData("fr", 35)]
    [InlineData("fr", 57)]
    public void TheHandOnTheClaimButtonLeavesTheChefsWordsInSight(string language, int kitchen)
    {
        var hidden = Lessons.WordsUnderTheHand(ClaimStep(kitchen, language));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Theory]
    [MemberData(nameof(LastOfEachCity))]
    public void TheHandOnTheClaimButtonLeavesTheWordsOfEveryNextCityInSightInFrench(int kitchen) =>
        TheHandOnTheClaimButtonLeavesTheChefsWordsInSight("fr", kitchen);

    /// <summary>The step that asks for the gift to be claimed, at the first box of all or at a kitchen's last.</summary>
    static GameDriver ClaimStep(int kitchen, string language = "en")
    {
        var lesson = LessonStage.Lessons().Single(lesson => lesson[0].group == GiftLesson);
        var stage = new LessonStage(lesson[0], new() { Language = language })
        {
            LastBoxOf = kitchen > 0 ? kitchen : null,
        };
        return stage.Reach(lesson[^1]);
    }
}
