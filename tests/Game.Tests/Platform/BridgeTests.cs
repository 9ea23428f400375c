using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.Platform.Layer;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Platform;

public sealed class BridgeTests
{
    [Theory]
    [InlineData("1.3.9", "1.4.0", true)]
    [InlineData("1.4.0", "1.4.0", true)]
    [InlineData("2.0.5", "1.9.9", false)]
    [InlineData("1.3", "1.3.1", true)]
    [InlineData("1.3.1", "1.4", false)]
    public void TheFirstDifferingPartDecidesOnAnUpdate(string installed, string recommended, bool prompts) =>
        Assert.Equal(
            prompts,
            AppVersion.ShouldRecommend(AppVersion.Parse(installed)!, AppVersion.Parse(recommended)!)
        );

    [Fact]
    public void RemoteValuesReplaceTheDefaultsUntilAFetchFails()
    {
        var game = new GameDriver().LaunchBare();
        var (bridge, (key, usual)) = (JSDK.Instance, GameData.Instance.GetRemoteConfigetgDefValueDic.First());

        bridge.OnGetFirebaseRemoteConfigValue($"{key}&changed");
        Assert.Equal(
            2,
            game.CollectErrors(() =>
                Array.ForEach([key, "recommend_version&1.x"], bridge.OnGetFirebaseRemoteConfigValue)
            ).Count
        );
        Assert.Equal("changed", bridge.TrygetFirebaseConfigValue(key));

        bridge.OnGetFirebaseRemoteConfigValue(" 0 ");
        Assert.Equal(
            (usual, ""),
            (bridge.TrygetFirebaseConfigValue(key), bridge.TrygetFirebaseConfigValue("recommend_version"))
        );
    }

    [Theory]
    [InlineData("1,404", LoginResult.Failed, true)]
    [InlineData("1,500", LoginResult.Failed, false)]
    [InlineData("2,404", LoginResult.Refused, false)]
    [InlineData("0", LoginResult.Failed, false)]
    public void OnlyAnUnreachableServerMeansOffline(string answer, int expected, bool offline)
    {
        var game = new GameDriver().LaunchBare();
        game.Host.Faults.FailNext(Request.Login, answer);
        int? result = null;

        SDK_UserLogin.Instance.GameLogin(LoginType.Device, code => result = code);
        game.CollectErrors(() => game.Step());

        Assert.Equal((expected, offline), (result, GameManager.Instance.IsOutLineModle));
    }

    [Fact]
    public void TheTrustedTimeIsSetBeforeTheComparisonIsAnswered()
    {
        var game = new GameDriver().LaunchBare();
        DateTime seen = default;

        SDK_UserData.Instance.CheckLocalAndServerData(_ => seen = NetWorkTime.Instance.WebDateTime);
        game.Step();

        Assert.Equal(Time.Calendar.Date, seen.Date);
    }

    [Theory]
    [InlineData(3, 6, 0, 0, "01/01/2020", SaveSummary.FirstIsNewer)]
    [InlineData(2, 9, 999, 999, "01/01/2030", SaveSummary.SecondIsNewer)]
    [InlineData(3, 5, 101, 0, "01/01/2020", SaveSummary.FirstIsNewer)]
    [InlineData(3, 5, 100, 40, "01/01/2030", SaveSummary.FirstIsNewer)]
    [InlineData(3, 5, 100, 40, "unreadable", SaveSummary.SecondIsNewer)]
    [InlineData(3, 5, 100, 50, "01/01/2025", SaveSummary.Same)]
    public void ProgressThenWealthThenTimeDecideWhichSaveIsNewer(
        int shop,
        int level,
        int gems,
        int coins,
        string played,
        int expected
    ) =>
        Assert.Equal(
            expected,
            new SDK_UserData().CheckShopMaxData(
                new(shop, level, 1, gems, coins, played),
                new(3, 5, 1, 100, 50, "01/01/2025")
            )
        );

    [Fact]
    public void ASummaryReadsTheSaveAsThePlayerStateWroteIt()
    {
        Stage.OnMap();
        GameManager.Instance.OpenedShop = 5;
        PlayerInfo.Instance.SetOpenedLv(5, 7);
        PlayerInfo.Instance.SetFinishOrde(5, 7, 2);
        PlayerInfo.Instance.AddWorldGold(2, 80);

        var summary = SDK_UserData.Instance.GetLocalShopMaxData();

        Assert.Equal(
            new(5, 7, 2, Stage.Gems, PlayerInfo.Instance.GetPlayGold_WolrdId(2), summary.LastPlayed),
            summary
        );
    }

    [Fact]
    public void EventRecordsKeepTheirKeyOrderAndEscapeTheirValues()
    {
        var reports = Stage.OnMap().Reports();

        SDK_UserBehavior.Instance.GameError("load", """no "file" at C:\x""", "7");
        SDK_UserBehavior.Instance.ShopResult(30, "ads_failed", 0, 0, 0);
        JSDK.Instance.FireBaseEventByParam("StartLevel_{0}_{1}_{2}", 3, 12, 2);

        Assert.Equal(
            """Qelm_TrackEvents game_error {"error_timming":"load","error_code":"7","error_msg":"no \"file\" at C:\\x"}""",
            reports[0]
        );
        Assert.Matches(
            """shop_result \{"shop_id":.*"shop_time_used":"30".*"failedCount":"1".*"cur_lab_cash":"noad_and_nopay",.*"cakelevel":"0"}""",
            reports[1]
        );
        Assert.Equal("FireBaseEventByParam StartLevel_03_012_02", reports[2]);
    }

    [Fact]
    public void ARoomKeepsEqualScoresInOrderAndSurvivesBadAnswers()
    {
        var game = new GameDriver().LaunchBare();
        var rooms = SDK_ActivityRank.Instance;
        static ActivtyRoomInfo Member(string id, int score) =>
            new(id, $$"""{"UserSprintScore":"{{score}}","UserActivityId":"race"}""");

        rooms.FetchActivityRoomComplete(
            Wire.ToJson(new[] { Member("a", 5), Member("b", 9), Member("c", 5) })
        );
        var errors = game.CollectErrors(() =>
            Array.ForEach(
                ["[]", "false", "{oops", """[{"user_id":"d","extends_info":"?"}]"""],
                rooms.FetchActivityRoomComplete
            )
        );

        Assert.Equal(2, errors.Count);
        Assert.Equal(["b", "a", "c"], rooms.activityroominfoDic["race"].Select(member => member.userId));
    }

    [Fact]
    public void WithNoPlatformLayerNeitherLogoutNorTheMoveDeletesTheOnlySave()
    {
        var game = new Driver();
        GameBoot.StartServices(game.World);
        PlayerInfo.Instance.PlayerGem = 55;

        SDK_UserData.Instance.CopyVisitorToLocal();
        SDK_UserLogin.Instance.GameLoginOut();

        Assert.Equal((PlatformType.None, 55), (JSDK.Instance.platformType, Stage.Gems));
    }
}
