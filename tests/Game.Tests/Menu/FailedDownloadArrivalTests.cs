/*
 * Reaches the map with the flag for a failed download set, and checks that the message holds the
 * arrival until its OK button is tapped.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

public class FailedDownloadArrivalTests
{
    [Fact]
    public void AFailedDownloadIsToldOnArrivalAndItsOkLetsTheMapGoOn()
    {
        var game = Play.Map(
            2,
            3,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () => SDK_OnDemandAsset.Instance.ShowAssetPackageLoadFailTips = true,
            }
        );
        game.WaitFor("Btn_One_Ok", 5).Wait(1);
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.DownloadFailed)));
        // StartViewDownTime stays false while the message is up, and turns true after OK; the
        // kitchen's panel comes after that.
        Assert.False(MenuUIManager.Shown!.StartViewDownTime);

        game.Tap("Btn_One_Ok");
        game.WaitUntil(() => MenuUIManager.Shown!.StartViewDownTime).Wait(1);

        Assert.False(SDK_OnDemandAsset.Instance.ShowAssetPackageLoadFailTips);
        Assert.NotNull(ShopInfoPanel.Shown);
    }
}
