using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What each wishing bottle shows as the gifts claimed fill them, one star a gift.</summary>
public sealed class WishBottleStateTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The first bottle is never locked; a later one stays locked until it is the one that the next star goes into. A
    /// bottle that fills shows its share rounded up, and a full one offers a wish in place of its share.
    /// </summary>
    /// <param name="shown">For each bottle: "lock", its share, or "wish".</param>
    [Theory]
    [InlineData(0, new[] { "0%", "lock", "lock" })]
    [InlineData(1, new[] { "50%", "lock", "lock" })]
    [InlineData(2, new[] { "wish", "0%", "lock" })]
    [InlineData(3, new[] { "wish", "34%", "lock" })]
    [InlineData(5, new[] { "wish", "wish", "0%" })]
    [InlineData(8, new[] { "wish", "wish", "wish" })]
    public void EachBottleIsLockedFillingOrFull(int gifts, string[] shown)
    {
        var game = MiniStage.Panel(StarsSpeakWish, () => MiniStage.ReachWishes(gifts, stars: 0));
        foreach (var (index, bottle) in WishBottle.All.Index())
        {
            string name = $"Bottle{bottle.Id}";
            string seen =
                game.Shows($"{name}/Lock") ? "lock"
                : game.Shows($"{name}/MakeAVow") ? "wish"
                : game.Shows($"{name}/RateOfProgress") ? game.TextOf($"{name}/RateOfProgress")
                : "nothing";
            Assert.Equal(shown[index], seen);
        }
    }
}
