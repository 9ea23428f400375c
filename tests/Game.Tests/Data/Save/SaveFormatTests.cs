/*
 * Pins down how the player's progress is stored: the cipher, the text under each key, the
 * fallbacks for damaged text, and reads that allocate nothing. Values mostly go in through
 * PlayerInfo and are checked as text from GetString or by reading the properties again. The first
 * visit, on a Monday, launches the game before a test touches PlayerInfo. A later launch or return
 * by the same Visits keeps its store, and so stands for a restart.
 */
using System.Reflection;

namespace SkilletStreet.Tests.Data.Save;

public class SaveFormatTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test starts with another's
    /// store.
    /// </summary>
    readonly Visits visits = new(Visits.Monday);

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheCipherIsTheOneThatOldSavesWereWrittenWith()
    {
        Assert.Equal("f2obzVZQTP1VLv/8OL63cQ==", EncryptHelper.AesEncrypt("厨房 42"));
        Assert.Equal("厨房 42", EncryptHelper.AesDecrypt("f2obzVZQTP1VLv/8OL63cQ=="));
        // "AAAA" is valid base64 but holds only three bytes, less than one AES block; the last
        // text was encrypted with another key.
        Assert.All(
            ["not base64!", "AAAA", "", null, EncryptHelper.AesEncrypt("42", "another 16 chars")],
            damaged => Assert.Equal("", EncryptHelper.AesDecrypt(damaged))
        );
    }

    [Fact]
    public void ValuesKeepTheirStoredForms()
    {
        // The 600 milliseconds are there to be lost: the stored dates end at the second, and the
        // last assertion expects the time without them.
        var afternoon = new DateTime(2026, 12, 18, 15, 4, 5, 600);
        Player.PurchaseHistory = 4.99f;
        Player.IsEndStreak = true;
        Player.CakeEndTime = afternoon;
        Player.DayWinDateTime = afternoon;
        Player.AddPrivilegeCardEndTimeDic(FeatureId.AdFreeCard, afternoon);
        Player.ChefSprint_HasFail = true;
        Player.AddWorldGold(2, 75);
        // The stored key joins level and shop: level 12 of shop 3 gives "123". Level 1 of shop 23
        // would give the same, so it becomes "1_23", while level 1 of shop 10 stays "110".
        Player.SetFinishOrde(3, 12, 1);
        Player.SetFinishOrde(10, 1, 2);
        Player.SetFinishOrde(23, 1, 3);
        Player.SetActivityEndTime("300", afternoon);
        Player.AddGoldCard_PurchaseDatetimeList(new DateTime(2026, 3, 15));
        Player.AddActivityRecived("202", "7");
        // A repeat is not dropped: the stored list is ["7","7"].
        Player.AddActivityRecived("202", "7");
        Player.SaveAchievementData([
            new()
            {
                Id = 5,
                Progress = 2,
                Status = 1,
            },
        ]);

        (string Key, string Text)[] expected =
        [
            ("PURCHASEHISTORY", "4.99"),
            ("ISENDSTREAK", "True"),
            ("CAKEENDTIME", "12/18/2026 3:04:05 PM"),
            ("DAYWINDATETIME", "12/18/2026 15:04:05"),
            ("PRIVILEGECARDENDTIMEDIC", $$"""{"{{FeatureId.AdFreeCard}}":"12/18/2026 3:04:05 PM"}"""),
            ("CHEFSPRINT_HASFAIL", "1"),
            ("GOLD_WORLDDIC", """{"2":"75"}"""),
            ("FINISHORDERDIC", """{"123":1,"110":2,"1_23":3}"""),
            ("ACTIVECOMMON_COUNTDOWNDIC", """{"300":"12/18/2026 15:04:05"}"""),
            ("GOLDCARD_PURCHASEDATETIMELIST", """["675"]"""),
            ("ACTIVECOMMON_REWARDSRECEIVEDDIC", """{"202":["7","7"]}"""),
            ("MATERIALVDIC", """{"22":2,"23":2,"24":2,"25":2,"26":2,"28":2,"29":2}"""),
            ("ACHIEVEMENTDATAS", """[{"Id":5,"Progress":2,"Status":1}]"""),
        ];
        Assert.Equal(expected, expected.Select(entry => (entry.Key, Player.GetString(entry.Key))));
        Assert.Equal(afternoon.AddMilliseconds(-600), Player.CakeEndTime);
    }

    [Fact]
    public void EverySavedNumberAndDateHasAKeyOfItsOwnAndSurvivesARestart()
    {
        string[] adjusted =
        [
            nameof(Player.OpenWorldId),
            nameof(Player.NoviceShow),
            nameof(Player.OffLineTime),
            nameof(Player.DinnerPeakType),
        ];
        // Each property gets a value of its own: at index 3, 1003 or Monday at 12:03. All are
        // written before any is read, so if two shared a key, the later write would show up in the
        // earlier property.
        var values = typeof(PlayerInfo)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property =>
                property.CanWrite
                && !adjusted.Contains(property.Name)
                && (property.PropertyType == typeof(int) || property.PropertyType == typeof(DateTime))
            )
            .Select(
                (property, i) =>
                    (
                        property,
                        value: property.PropertyType == typeof(int)
                            ? 1000 + i
                            : (object)Visits.Monday.AddMinutes(i)
                    )
            )
            .ToList();
        values.ForEach(entry => entry.property.SetValue(Player, entry.value));

        // Launch neither quits the old game nor opens the map, so the values must already be in
        // the store.
        visits.Launch(Visits.Monday);

        // Assert.All passes on an empty list, so a filter that matched nothing would go unnoticed.
        Assert.NotEmpty(values);
        Assert.All(
            values,
            entry =>
                Assert.Equal(
                    (entry.property.Name, entry.value),
                    (entry.property.Name, entry.property.GetValue(Player))
                )
        );
    }

    [Fact]
    public void DamagedValuesFallBackAndDamagedEntriesAreLeftOut()
    {
        SDK_UserData.Instance.SaveDataTo_Local("GEM", "not a cipher text");
        Player.SetString("CHALLENGEEQUITYADDFREECOUNT", "many");
        Player.SetString("DALIYTASKSHOWTIPS", "perhaps");
        Player.SetString("CAKEENDTIME", "soon");
        Player.SetString("LASTGETDALIYAWARDTIME", "soon");
        Player.SetString("GAMEPROPDIC", "[1,2]");
        Player.SetString("GUIDEACHIEVEMENTS", """[1,"x",3]""");
        // Only "2":7 survives: "one" is no number and "3" has no value.
        Player.SetString("FINISHSHOPDIC", """{"one":4,"2":7,"3":null}""");

        Assert.Equal(
            (0, -1, true),
            (Player.PlayerGem, Player.ChallengeEquityAddFreeCount, Player.DaliyTaskShowTips)
        );
        Assert.Equal((DateTime.MinValue, Visits.Monday), (Player.CakeEndTime, Player.LastGetDaliyAwardTime));
        Assert.Empty(Player.GamePropDic);
        Assert.Equal([1, 3], Player.GetGuideAchievement());
        Assert.Equal([new(2, 7)], Player.FinishShopDic.ToList());
    }

    [Fact]
    public void AnotherSaveInTheStoreIsSeenAtOnceAndGetsNothingOfTheOld()
    {
        Player.PlayerGem = 9;
        Player.AddUnlockAvatar(3);

        SDK_UserData.Instance.ClearDataBy_Visitor();
        // A list remembered from before the clearing would be written back here as "[3,4]".
        Player.AddUnlockAvatar(4);

        Assert.Equal(0, Player.PlayerGem);
        Assert.Equal("[4]", Player.GetString("UNLOCK_USERINFO_ICON"));
    }

    [Fact]
    public void ADeviceDefaultIsFixedByItsFirstReadButAnAccountDefaultIsNot()
    {
        // Read only for the effect: both defaults are seven days before now, but the first is
        // stored when read. On Wednesday it is still Monday less seven days, while the other has
        // moved to Monday less five.
        _ = (Player.RateLastShowTimer, Player.StreakEndTime);

        visits.Return(Visits.Monday.AddDays(2));

        Assert.Equal(
            (Visits.Monday.AddDays(-7), Visits.Monday.AddDays(-5)),
            (Player.RateLastShowTimer, Player.StreakEndTime)
        );
    }

    [Fact]
    public void ReadingAllocatesNothing()
    {
        Player.PlayerGem = 5;
        int Read() =>
            Player.PlayerGem
            + Player.StreakCount
            + Player.GetPropNum(ItemId.Cake)
            + Player.GetFinishOrde(12, 3)
            + Player.DropLitterType;
        // The first call may allocate for compiling and for filling caches, so it stays outside
        // the measurement.
        Read();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
