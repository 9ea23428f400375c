using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

public sealed class FreePackageTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    // A chain whose last package has been taken has nothing to show: a panel asked for then opens nothing and says which
    // package it could not find.
    [Fact]
    public void PastTheLastPackageThePanelStaysShutAndTheMissingLevelIsAnError()
    {
        var game = StoreStage.Map(prepare: () =>
            Player.FreepackageLevel = GameData.Instance.GetFreePackageMaxLevel + 1
        );
        var level = Player.FreepackageLevel;

        var errors = game.CollectErrors(() => game.PopUp(PopUpKey.FreePackage));

        Assert.Contains($"level {level}", Assert.Single(errors), StringComparison.Ordinal);
        Assert.DoesNotContain(Panels.Instance.Open, panel => panel is FreePackagePanel);
    }
}
