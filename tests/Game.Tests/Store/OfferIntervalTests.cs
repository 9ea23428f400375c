using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>How often the offers that stand in for missing gems bring their interval offer first.</summary>
public sealed class OfferIntervalTests
{
    const int Moment = (int)OfferMoment.LacksGems;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The first offer of each shortage, as the player taps the lives panel's gem price with no gems and backs out of
    /// every offer: the rule's interval offer comes at every n-th shortage, and the count goes on, the same for the
    /// player's own rule, once they have paid and over a restart.
    /// </summary>
    [Fact]
    public void EveryNthShortageOfGemsBringsTheIntervalOfferFirstAndAPurchaseOrARestartKeepsTheCount()
    {
        var game = OfferStage.Map(prepare: () =>
        {
            Player.PlayerGem = 0;
            GameManager.Instance.ReduceLife(Lives.Cap, isfreshExitDateTime: true);
        });
        game.TapThrough("GameLove/BtnPlus");
        var free = GameData.Instance.GetUIPopUpDataByCondotion(Moment)!;
        Assert.Equal(FeatureId.FreeGems, free.interval_uiid);

        var firsts = Enumerable.Range(1, 2 * free.interval_count + 1).Select(_ => FirstOffer(game)).ToList();
        Assert.Equal(Due(firsts.Count, free.interval_count, countedBefore: 0), firsts);

        Player.PurchaseHistory = 1.99f;
        var paid = GameData.Instance.GetUIPopUpDataByCondotion(Moment)!;
        Assert.NotEqual(free.ID, paid.ID);
        Assert.Equal(FeatureId.FreeGems, paid.interval_uiid);
        Assert.Equal(1, Player.GetPackageConditionCount(Moment));
        game.Step();
        game.Restart().EnterGame().Settle(1.2f);
        Assert.Equal(1, Player.GetPackageConditionCount(Moment));
        // The map's greetings come first.
        while (Panels.Instance.Top is not null || GameManager.Instance.Que_GameShowPopView.Count > 0)
        {
            if (Panels.Instance.Top is not null)
                game.Back();
            game.Settle(1.2f);
        }
        game.TapThrough("GameLove/BtnPlus");
        var later = Enumerable.Range(1, paid.interval_count).Select(_ => FirstOffer(game)).ToList();
        Assert.Equal(Due(later.Count, paid.interval_count, countedBefore: 1), later);
    }

    /// <summary>Whether the free gems came first at each shortage, with so many counted before.</summary>
    static List<bool> Due(int count, int interval, int countedBefore) =>
        [.. Enumerable.Range(1, count).Select(shortage => (countedBefore + shortage) % interval == 0)];

    /// <summary>Taps the gem price, notes whether the free gems came first, and backs out to the lives panel.</summary>
    static bool FirstOffer(GameDriver game)
    {
        game.TapThrough("trans_Life/Buttons/Btn_Gem");
        var isFreeGems = Panels.Instance.Top is FreeGemPanel;
        while (Panels.Instance.Top is not PhysicalPanel)
            game.Back();
        game.Settle(1.2f);
        return isFreeGems;
    }
}
