using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

public class ReviveOfferIconTests
{
    const string Novice = "GameRevivePanel//Btn_Novice_GameRevive";
    const string Tasty = "GameRevivePanel//Btn_Tasty_GameRevive";

    /// <summary>Beside the revive, a player who has bought nothing yet is offered the beginner's pack until it is
    /// bought, and the first bundle; one who has spent 0.99 or more the second bundle, and from 30 on the third.</summary>
    [Theory]
    [InlineData(0f, 0, true, TextId.StarterBundle)]
    [InlineData(0.5f, 1, false, TextId.StarterBundle)]
    [InlineData(0.99f, 0, false, TextId.ChefsBundle)]
    [InlineData(29.99f, 0, false, TextId.ChefsBundle)]
    [InlineData(30f, 0, false, TextId.GourmetBundle)]
    public void TheOffersBesideAReviveFollowWhatThePlayerHasSpent(
        float spent,
        int novice,
        bool offersNovice,
        int bundle
    )
    {
        var game = Enter(
                Timed,
                () =>
                {
                    PlayerInfo.Instance.SetFinishOrde(2, 7, 1);
                    (PlayerInfo.Instance.PurchaseHistory, PlayerInfo.Instance.NoviceState) = (spent, novice);
                }
            )
            .Fail();

        Assert.Equal(offersNovice, game.Shows(Novice));
        Assert.True(game.Shows(Tasty));
        Assert.Equal(GameData.Instance.GetLanguage(bundle), game.TextOf($"{Tasty}/txt_PackageName"));
    }

    [Fact]
    public void NoOfferStandsBesideTheReviveBeforeTheOrderThatOpensThem()
    {
        var game = Enter(Timed).Fail();
        Assert.False(game.Shows(Novice) || game.Shows(Tasty));
    }
}
