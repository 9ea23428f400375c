/*
 * Checks how GameData finds rows, and what it does when a table is missing or malformed. Where the
 * exact rows matter, a test hands TestTables its own rows or files; the others call With() without
 * any and look up known entries of the game's tables. The expected values therefore change with
 * those tables.
 */
using System.Text.Json;

namespace SkilletStreet.Tests.Data;

public class GameDataTests
{
    [Fact]
    public void AMissingTableIsLoggedOnceAndReadsAsEmpty()
    {
        var data = TestTables.With();
        List<string> errors = [];
        World.Current.ErrorLogged += errors.Add;

        // Two different lookups ask for the same missing table, and the single logged line shows
        // that the second one does not report it again.
        Assert.Empty(data.GetChapter(999));
        Assert.Null(data.GetChapterByShopLevel(999, 1, 1));

        Assert.Equal(["Can not Table/Chapter_999 Data"], errors);
    }

    [Fact]
    public void AMalformedTableNamesItsFileAndPlace()
    {
        var data = TestTables.WithFiles(new() { ["tables/Combo.json"] = "[\n{ \"id\": \"one\" }]" });

        Assert.StartsWith(
            "tables/Combo.json(2)",
            Assert.Throws<ContentException>(() => data.GetComboBy(1)).Message
        );
    }

    [Fact]
    public void WorldsShareParsedTablesButNotTheListsTheyAreHanded()
    {
        var (first, second) = (new World().Get<GameData>(), new World().Get<GameData>());

        // Both changes are made through the first world only. The second must still see its guests
        // and a count of 0, although the parsed table behind both is the same object.
        first.GetPropDatasByType(ItemKind.Guest).Clear();
        first.AddVideoUpgradeFoodDataDic(22, 3);

        Assert.Same(first.GetPropDatas, second.GetPropDatas);
        Assert.NotEmpty(second.GetPropDatasByType(ItemKind.Guest));
        Assert.Equal(0, second.GetVideoUpgradeFoodDataValueByKey(22));
    }

    [Fact]
    public void AKitchensDishesAreReadFromItsOwnTableAndAnEventKitchensFromItsOwn()
    {
        FoodData[] ordinary =
        [
            new()
            {
                id = 3001,
                chapter = 3,
                chapter_activity = -1,
            },
        ];
        FoodData[] festive =
        [
            new()
            {
                id = 201001,
                chapter = -1,
                chapter_activity = 201,
            },
        ];
        var data = TestTables.WithFiles(
            new()
            {
                [TableSet.PathOf("FoodData_3")] = JsonSerializer.Serialize(ordinary),
                [TableSet.PathOf("FoodData_201")] = JsonSerializer.Serialize(festive),
            }
        );

        Assert.Equal([3001], data.GetAllFoodData(3)!.Select(dish => dish.id));
        Assert.Equal(3001, data.GetFoodDataBy(3001)?.id);
        Assert.Equal([201001], data.GetActivityFoodDatas(201)!.Select(dish => dish.id));
        // An event kitchen is not found by the ordinary lookup, and -1, which the festive row
        // carries as its chapter, is no kitchen either.
        Assert.Null(data.GetAllFoodData(201));
        Assert.Null(data.GetAllFoodData(-1));
    }

    [Fact]
    public void TheOrderOfRowsDecides()
    {
        // Two rows share id 1, and the later one wins, so the target read is 20.
        DaytaskReward[] twins = [new() { id = 1, target = 10 }, new() { id = 1, target = 20 }];
        RainbowCakeData[] tiers =
        [
            new() { victory_num = 3 },
            new() { victory_num = 5 },
            new() { victory_num = 10 },
        ];
        var data = TestTables.With(
            twins,
            tiers,
            Array.ConvertAll([1, 1, 2, 2, 1], holiday => new TrophyData { holiday_id = holiday })
        );

        Assert.Equal(20, data.GetDaytaskRewardBy(1)!.target);
        // The highest tier reached counts: 2 wins are below the first tier of 3 and give null, 4
        // wins give 3, and 12 wins give 10.
        Assert.Equal(
            [null, 3, 10],
            Array.ConvertAll([2, 4, 12], wins => data.GetRainbowCakeDataByWinCount(wins)?.victory_num)
        );
        // Only neighbours with the same holiday are joined, so 1, 1, 2, 2, 1 gives three groups
        // and the last 1 stands again.
        Assert.Equal([1, 2, 1], data.TrophyDataGroupIds);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(11, 3)]
    [InlineData(57, 15)]
    [InlineData(201, null)]
    public void AKitchenIsFoundInItsWorld(int kitchen, int? world) =>
        Assert.Equal(world, TestTables.With().GetWoldIdByShopLevel(kitchen)?.id);

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(500, 20, 8)]
    [InlineData(0, 999, 9)]
    public void LabelBandsIncludeTheirBoundsAndMayBeOpen(float videosADay, float spent, int label) =>
        Assert.Equal(label, TestTables.With().GetLabel_UserValue(videosADay, spent)!.UserValue_type);

    /// <summary>
    /// Traditional Chinese expects the English word here, not the simplified Chinese one.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Chinese, "取消")]
    [InlineData(LanguageType.Chinese_Traditional, "Cancel")]
    [InlineData(LanguageType.German, "Abbrechen")]
    [InlineData(LanguageType.Portuguese, "Cancelar")]
    [InlineData(LanguageType.French, "Annuler")]
    public void ATextComesInTheLanguageAskedFor(LanguageType language, string text) =>
        Assert.Equal(text, TestTables.With().GetLanguage(TextId.Cancel, language));

    [Theory]
    [InlineData("ad_freegem", true, true)]
    [InlineData("ad_freecoin", true, false)]
    [InlineData("in_win", false, true)]
    public void AnAdSwitchHasARowForThePlayersLabels(string name, bool isVideo, bool byActivity)
    {
        var data = TestTables.With();
        var row = data.GetAdGroupDataByCountrySwith(name, isVideo)!;

        // A Label_Active of -1 marks a row that is not chosen by the player's activity.
        Assert.Equal(byActivity, row.Label_Active != -1);
        // The switch named by the row must also have a default value, made of four parts joined by
        // underscores; a missing key would throw here.
        Assert.Equal(4, data.GetRemoteConfigetgDefValueDic[row.countrySwitch].Split('_').Length);
    }
}
