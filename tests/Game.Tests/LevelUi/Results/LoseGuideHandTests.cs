using SkilletStreet.Menu.Tutorial;
using SkilletStreet.Tests.Platform;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>
/// A beginner who loses in the first kitchen is shown the upgrade that the lose panel advises with a hand, until the
/// tenth level there has a won order or a second kitchen has opened.
/// </summary>
public class LoseGuideHandTests
{
    const int GuidedUpTo = 10;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 2, false)]
    public void TheHandPointsAtTheAdvisedUpgradeUntilTheTenthLevelIsWon(
        int tenthLevelOrders,
        int openedKitchens,
        bool pointed
    )
    {
        var game = Enter(
            Timed,
            () =>
            {
                Manager.RecommendFood = true;
                Player.SetFinishOrde(1, GuidedUpTo, tenthLevelOrders);
                Manager.OpenedShop = openedKitchens;
            }
        );
        game.Lose().Wait(3);

        var hand = GuideHandManager.Instance.ske_Hand;
        Assert.True(game.Says(TextId.AdviceFoods));
        Assert.Equal(pointed, hand is not null);
        if (hand is not null)
            Assert.Equal("Btn_Upgrade", hand.Node.Parent?.Name);
    }
}
