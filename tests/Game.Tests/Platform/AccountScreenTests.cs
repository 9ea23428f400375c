using SkilletStreet.LocalPlatform;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Platform;

public sealed class AccountScreenTests
{
    const string Code = "90817";

    readonly GameDriver game = PlatformStage.OnMap();

    [Fact]
    public void TheAccountWindowClosesOnTheBackKeyAndASocialLoginIsRemembered()
    {
        PlayerInfo.Instance.PlayerGem = 77;
        game.Restart(clean: true).Press("Btn_LoginType").Back().Wait(1);
        Assert.False(game.Shows("AccountChoosePanel") || game.Shows("QuitDialog"));

        game.Press("Btn_LoginType")
            .Press("Btn_AccountFacebook")
            .WaitUntil(GameManager.Instance.CheckMainScene);
        game.Restart().EnterMap();

        Assert.Equal(77, Stage.Gems);
    }

    [Theory]
    [InlineData("1,error", TextId.LoginFailed)]
    [InlineData("2,banned", TextId.LoginRefused)]
    public void AFailedSocialLoginShowsItsTip(string answer, int tip)
    {
        game.Restart().Host.Faults.FailNext(Request.Login, answer);

        Assert.True(game.Press("Btn_LoginType").Press("Btn_AccountFacebook").Says(tip));
    }

    [Theory]
    [InlineData("Btn_LocalChoose", 340)]
    [InlineData("Btn_ServerChoose", 12)]
    public void TheChosenSaveIsPlayedOnceTheNumberIsTypedExactly(string side, int gems)
    {
        game.ReachSaveChoice(deviceGems: 12, socialGems: 340);
        Assert.Equal(("340", "12"), (game.TextOf("LocalContent/Gem"), game.TextOf("ServerContent/Gem")));
        Assert.True(game.Shows("LocalContent/Img_New") && !game.Shows("ServerContent/Img_New"));

        game.Press(side).Back().Wait(1);
        game.Press(side).Type(Code + " ");
        Assert.True(game.Press("Btn_Conform").Says(TextId.WrongCode));
        game.Tap("Input_Num")
            .Type(Code)
            .Wait(3)
            .Tap("Btn_Conform")
            .WaitUntil(GameManager.Instance.CheckMainScene);

        Assert.Equal(gems, Stage.Gems);
    }

    [Fact]
    public void ARefusedChoiceIsToldAndTheLocalSaveIsPlayed()
    {
        game.ReachSaveChoice(deviceGems: 12, socialGems: 340).Host.Faults.FailNext(Request.ChooseSave);

        game.Press("Btn_ServerChoose").Type(Code);
        Assert.True(game.Press("Btn_Conform").Says(TextId.SaveChoiceFailed));
        game.Press("Btn_One_Ok").WaitUntil(GameManager.Instance.CheckMainScene);

        Assert.Equal(340, Stage.Gems);
    }

    [Fact]
    public void TheDeletionWizardHoldsThePlayerAtEachStep()
    {
        game.ReachDeletionStep(1).Wait(9).Tap("BackGround_One/ConfirmBtn");
        Assert.Equal("Confirm (1)", game.TextOf("BackGround_One/ConfirmBtn"));
        game.Press("BackGround_One/ConfirmBtn").Press("BackGround_Two/ConfirmBtn");
        Assert.True(game.Shows("BackGround_Two"));

        game.Tap("BackGround_Two/CancelBtn");
        Assert.Equal("Confirm (10)", game.TextOf("BackGround_One/ConfirmBtn"));
        game.Press("BackGround_One/CancelBtn");
        Assert.True(game.Shows("GameSettingPanel"));
    }

    [Fact]
    public void TheFirstStepSumsUpThePlayersNewestKitchenAndWhatTheyHold()
    {
        // The map of the city before the newest is on screen, with coins of its own.
        var game = Play.Map(9, 2);
        var player = PlayerInfo.Instance;
        player.PlayerGem = 340;
        player.AddWorldGold(GameManager.Instance.WorldId, 500);
        player.AddWorldGold(player.OpenWorldId, 1234 - player.GetPlayGold_WolrdId(player.OpenWorldId));
        game.ReachDeletionStep(1);

        Assert.Equal(
            ("Bangkok", "Tropical Fruit Bar-Lv:2", "340", "1234"),
            (
                game.TextOf("BackGround_One/LoginState_BG/ScheduleTxt"),
                game.TextOf("BackGround_One/LoginState_BG/GameLevelTxt"),
                game.TextOf("BackGround_One/LoginState_BG/Diamond/Text"),
                game.TextOf("BackGround_One/LoginState_BG/Gold/Text")
            )
        );
    }

    [Theory]
    [InlineData("90817 ")]
    [InlineData(" 90817")]
    [InlineData("908170")]
    public void ANumberNotTypedExactlyIsRefusedAndTheFieldEmptied(string typed)
    {
        PlayerInfo.Instance.PlayerGem = 900;
        game.ReachDeletionStep(3).Type(typed);

        Assert.True(game.Press("BackGround_Three/ConfirmBtn").Says(TextId.DeletionWrongCode));
        game.Press("Btn_One_Ok");
        var field = game["BackGround_Three/HintInputField"].Get<InputField>()!;
        Assert.Equal(("", 900), (field.Text, Stage.Gems));
        Assert.True(game.Shows("BackGround_Three"));
    }

    [Fact]
    public void DeletionNeedsTheNumberAndThePlatformsConsentAndKeepsOnlyTheDeviceId()
    {
        var deviceId = PlayerInfo.Instance.VLLoginId;
        PlayerInfo.Instance.PlayerGem = 900;
        game.ReachDeletionStep(3).Type("1");
        Assert.True(game.Press("BackGround_Three/ConfirmBtn").Says(TextId.DeletionWrongCode));

        game.Host.Faults.FailNext(Request.DeleteAccount);
        game.Press("Btn_One_Ok").Type(Code);
        Assert.True(game.Press("BackGround_Three/ConfirmBtn").Says(TextId.DeletionFailed));
        Assert.Equal(900, Stage.Gems);

        Assert.True(game.Press("Btn_One_Ok").Press("BackGround_Three/ConfirmBtn").Says(TextId.DeletionDone));
        game.Press("Btn_One_Ok").WaitUntil(GameManager.Instance.CheckGameStart);
        game.Press("Btn_Login_Device").WaitUntil(GameManager.Instance.CheckPlayGame);

        Assert.True(Stage.Gems < 900);
        Assert.Equal((0, deviceId), (PlayerInfo.Instance.GetFinishOrde(1, 1), PlayerInfo.Instance.VLLoginId));
    }
}
