/*
 * Buys the ad-free card from its icon on the map, then swaps in one of three seconds and checks
 * that the icon's grey picture goes and comes back.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Menu;

public sealed class AdFreeCardIconTests
{
    const string Icon = "TopContainer/AdFreeCardIcon";
    const string Greyed = Icon + "/False";

    [Fact]
    public void TheTopBarsCardLightsUpAsItIsBoughtAndGreysAgainAsItRunsOut()
    {
        var game = OfferStage.Map();
        Assert.True(game.Shows(Icon) && game.Shows(Greyed));

        game.Tap(Icon);
        game.TapThrough("Product54/Btn_Buy", Confirm, Receive);
        Assert.False(PrivilegeCardManager.Instance.IsDueOrNot(FeatureId.AdFreeCard));
        Assert.False(game.Shows(Greyed));

        // The end time is set anew so that expiry can be watched: the wait of five seconds
        // outlasts the three-second card.
        Player.RestPrivilegeCardEndTimeDicById(FeatureId.AdFreeCard);
        PrivilegeCardManager.Instance.WriteEndTimeImmediately(FeatureId.AdFreeCard, ShortCard);
        PrivilegeCardManager.Instance.Init(FeatureId.AdFreeCard, IsAll: false);
        game.Wait(ShortCard + 2);
        Assert.True(game.Shows(Greyed));
    }

    const int ShortCard = 3;

    static PlayerInfo Player => PlayerInfo.Instance;
}
