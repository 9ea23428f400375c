using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>When a lesson's step shows: once the food or the customer that its words speak of is there, and
/// no later.</summary>
public sealed class StepTimingTests
{
    // The hand shows over what is still cooking only where the step waits for nothing: a tap there takes nothing out,
    // and yet it ends the step, so that the next speaks of food that never came (the beef left in its clay pot,
    // the bredie in its pot, the greens that the hot pot refuses and the pot poured before they have simmered, the eggplant left in its fryer
    // when the oden corners, simmering by themselves, had readied the step).
    [Theory]
    [InlineData(3201, 3202, 2321)]
    [InlineData(3721, 3722, 2375)]
    [InlineData(5541, 5542, 5509)]
    [InlineData(5541, 5543, 5509)]
    [InlineData(5451, 5452, 5452)]
    public void AStepThatTakesFoodOutShowsItsHandOnlyOnceTheFoodIsDone(int group, int step, int cooker) =>
        Lessons.AsTheHandShows(
            group,
            step,
            _ =>
            {
                var place = GuidePlaces.NodeOf(cooker)!;
                Assert.False(
                    place.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == MatureType.Production)
                        || place.Get<BaseMachineTools>() is { matureType: MatureType.Production },
                    $"Step {step} points while its food still cooks."
                );
            }
        );

    // A step whose words speak of food that has come shows once it has, with its hand: the fish shop's "The cocktails
    // wait on the ice. Tap one to serve it." showed over the bare ice for three seconds while the prawns still boiled,
    // and the tea room's "Tap the tray to lay shortbread on the tea plate." over its bare tray while the batch baked;
    // "The rice is done." stood 2.7 s over the rice still cooking, and "Pies never burn on the tray." 2.9 s over a tray
    // with no pie on it yet.
    // Any step's hand shows half a second after its words.
    [Theory]
    [InlineData(2111, 2112)]
    [InlineData(2311, 2312)]
    [InlineData(2711, 2712)]
    [InlineData(2801, 2803)]
    [InlineData(2901, 2903)]
    [InlineData(3711, 3712)]
    [InlineData(3811, 3813)]
    [InlineData(3921, 3922)]
    [InlineData(4001, 4002)]
    [InlineData(4231, 4232)]
    [InlineData(4811, 4813)]
    [InlineData(5211, 5213)]
    [InlineData(5311, 5312)]
    [InlineData(3211, 3212)]
    [InlineData(3611, 3612)]
    [InlineData(4731, 4732)]
    [InlineData(5101, 5102)]
    [InlineData(5121, 5122)]
    [InlineData(5711, 5712)]
    [InlineData(5741, 5742)]
    [InlineData(3011, 3012)]
    [InlineData(3101, 3102)]
    [InlineData(3311, 3312)]
    [InlineData(3531, 3532)]
    [InlineData(3601, 3602)]
    [InlineData(3731, 3732)]
    [InlineData(3801, 3803)]
    [InlineData(4041, 4042)]
    [InlineData(4131, 4132)]
    [InlineData(4211, 4212)]
    [InlineData(4511, 4512)]
    [InlineData(4651, 4652)]
    [InlineData(4741, 4742)]
    [InlineData(4751, 4752)]
    [InlineData(4821, 4822)]
    [InlineData(4993, 4994)]
    [InlineData(5131, 5132)]
    [InlineData(5221, 5222)]
    [InlineData(5321, 5322)]
    [InlineData(5521, 5522)]
    [InlineData(5611, 5612)]
    [InlineData(5631, 5632)]
    [InlineData(1019, 212)]
    [InlineData(1064, 218)]
    [InlineData(3911, 3912)]
    [InlineData(1150, 1502)]
    [InlineData(1180, 1802)]
    [InlineData(2011, 2012)]
    [InlineData(2101, 2102)]
    [InlineData(2201, 2202)]
    [InlineData(2301, 2302)]
    [InlineData(2501, 2502)]
    [InlineData(3521, 3522)]
    public void AStepThatSpeaksOfCookedFoodShowsWithItsHand(int group, int step) =>
        Lessons.AsTheHandShows(
            group,
            step,
            seconds => Assert.True(seconds < 1, $"Step {step} spoke {seconds:0.0} s before its food came.")
        );

    [Theory]
    [InlineData(1063, 216, MatureType.Mature)]
    [InlineData(1401, 1402, MatureType.Mature)]
    [InlineData(1170, 1702, MatureType.rework)]
    [InlineData(1170, 1703, MatureType.Mature)]
    [InlineData(3001, 3002, MatureType.rework)]
    [InlineData(3001, 3003, MatureType.Mature)]
    [InlineData(5511, 5512, MatureType.Mature)]
    [InlineData(3821, 3822, MatureType.Mature)]
    public void AStepThatSpeaksOfCookedFoodShowsOnlyOnceItIsCooked(int group, int step, MatureType cooked)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && game.Shows("GuideItem/Dialogue")
        );
        var kitchen = ShopManager.Instance.Node;
        Assert.True(
            kitchen.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == cooked)
                || kitchen.GetAllBelow<BaseMachineTools>().Any(station => station.matureType == cooked),
            $"Step {step} speaks of food that is still cooking."
        );
    }

    // The chippy's eggs are fried by the first step and the bacon by the second; the step that has the eggs slid onto
    // their tray waited for the next food to be ready, so a player who read the second step for longer than the eggs
    // take stood before a dimmed kitchen, the eggs done, until the bacon was done as well.
    [Fact]
    public void AStepThatSpeaksOfCookedFoodShowsAsSoonAsItsOwnFoodIsCooked()
    {
        const int bacon = 4522;
        const int eggsDone = 4523;
        var game = Lessons.Stage(4521).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == bacon && TutorialFollower.Invitation() is not null);
        game.Wait(3);
        var eggs = game["Omelette"].Require<BaseMachineTools>();
        Assert.Equal(MatureType.Mature, eggs.matureType);
        follower.Answer();
        var tapped = Time.Now;
        game.WaitUntil(() => Guide.curGuide?.id == eggsDone && game.Shows("GuideItem/Dialogue"));
        Assert.True(
            Time.Now - tapped < 1,
            $"The eggs' step showed {Time.Now - tapped:0.0} s after the bacon's tap."
        );
    }

    // A step whose words speak of what "this customer" wants has them sitting at the counter with that order: the
    // blueberries of the shaved-ice lesson and the inn's roast carrots were asked for while nobody sat there.
    [Theory]
    [InlineData(3421, 6022, 864)]
    [InlineData(4801, 4804, 1202)]
    public void AStepThatSpeaksOfACustomersOrderHasThemWaitingForIt(int group, int step, int part)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && game.Shows("GuideItem/Dialogue")
        );
        game.Wait(3);
        Assert.Equal(step, Guide.curGuide?.id);
        Assert.Contains(
            GuestManager.Instance.mOnlineGuest,
            guest => guest.mState == GuestState.Wait && guest.mFoodList.Any(dish => Holds(dish, part))
        );
    }

    static bool Holds(int dish, int part) =>
        GameData.Instance.GetFoodDataBy(dish) is { } food
        && (
            food.main_groupid == part
            || Cell.Ints(food.group_order).Contains(part)
            || Cell.Ints(food.other_gourpid_order).Contains(part)
            || Cell.Ints(food.other_groupid_disorder).Contains(part)
        );
}
