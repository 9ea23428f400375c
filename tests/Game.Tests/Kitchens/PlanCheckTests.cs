/*
 * Plants one mistake at a time in otherwise baked content and asserts that the kitchen checks
 * report it. The table cases rewrite a column of the matching rows, lay the edited JSON over the
 * baked source, launch a bare game on it, and search the findings of KitchenPlanCheck and
 * SharedLevelRules together. The rig case does the same with an extra clip in an art file. The
 * last test needs no edited content: it hands KitchenIdCheck a nested class that has group ids
 * written into it. Launching comes first in each test, because the checks read the game data that
 * a launch leaves behind.
 */
using System.Text.Json.Nodes;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Code;
using SkilletStreet.Workshop.Checks.Tables;

namespace SkilletStreet.Tests.Kitchens;

public class PlanCheckTests
{
    const string Groups = "ShopUpgradeData";

    /// <summary>
    /// The value is JSON text, not the value itself: "1" puts in a number, while "\"265\"" puts in
    /// a string, so it must match the kind that the column holds. The finding is a fragment of the
    /// expected message. In the WorldData case, the list "53,54,54,56" has a second 54 where 55
    /// would stand, so kitchen 55 is left in no list.
    /// </summary>
    [Theory]
    [InlineData(Groups, "group_id", 28, "is_flip", "1", "does not take the level of its slots")]
    [InlineData(Groups, "group_id", 482, "cooker_id", "0", "does not take the level of its slots")]
    [InlineData(Groups, "group_id", 231, "listed_as", "0", "do not make group 231")]
    [InlineData(Groups, "group_id", 479, "seconds", "-1", "cooks for as long as group 479")]
    [InlineData(Groups, "group_id", 30, "number", "3", "fills more cups than its level")]
    [InlineData(Groups, "group_id", 263, "produceId", "\"265\"", "and then what it bakes")]
    [InlineData(Groups, "group_id", 264, "unlock_conditions", "2", "arrives before the row")]
    [InlineData(Groups, "group_id", 215, "unlock_conditions", "99", "arrives after what stands on it")]
    [InlineData(Groups, "group_id", 22, "unlock_conditions", "99", "must arrive together")]
    [InlineData(Groups, "group_id", 232, "unlock_conditions", "2", "arrives before the slots that it shares")]
    [InlineData(Groups, "group_id", 35, "group_id", "22", "group 22 is in kitchens 1 and 3")]
    [InlineData(Groups, "group_id", 1255, "number", "2", "Point2 never has more than 2 points for them")]
    [InlineData(Groups, "group_id", 924, "number", "2", "Stew_Compose never has more than 2 points")]
    [InlineData(
        "WorldData",
        "id",
        14,
        "shop_group_id",
        "\"53,54,54,56\"",
        "kitchen 55 is in no world's list"
    )]
    [InlineData(
        Groups,
        "group_id",
        1209,
        "group_id",
        "1188",
        "turns its food into group 1209, which its menu lacks"
    )]
    [InlineData("Combo", "id", 1, "combo_award", "\"0,1\"", "needs an award for each")]
    [InlineData("InfiniteMode_Card", "Entitlements_Type", 5, "Entitlements_Target", "100", "to patience")]
    [InlineData(
        "FailureProcess",
        "id",
        112,
        "price_item",
        "12",
        "costs 12 gems in the dialog that sells it and 10"
    )]
    [InlineData(
        "BuffData",
        "id",
        2,
        "buffAbility",
        "\"8\"",
        "holds patience for 8 seconds, which text 200128"
    )]
    public void ATableThatTheKitchensCannotPlayIsFound(
        string table,
        string key,
        int id,
        string column,
        string value,
        string finding
    )
    {
        // A table that the bake splits by kitchen is edited in whichever kitchen's share has the row.
        var baked = FolderSource.Baked();
        // Holds only the files that really changed, keyed by path. If no row has the id, it stays
        // empty and the game launches on the baked tables as they are.
        var edited = new Dictionary<string, string>();
        // A table is either one file of that name or several with an underscore and a suffix, as
        // ShopUpgradeData_28 is. The underscore in the prefix keeps out another table whose name
        // merely begins with the same letters.
        foreach (
            var path in baked
                .List("tables", ".json")
                .Where(path =>
                    Path.GetFileNameWithoutExtension(path) is var name
                    && (name == table || name.StartsWith(table + "_", StringComparison.Ordinal))
                )
        )
        {
            var rows = JsonNode.Parse(baked.Read(path)!)!.AsArray();
            // The list is made before the edit because one case changes the key column itself:
            // once group 35 has become 22, a lazy query counted again would find no row, and the
            // edit would be dropped.
            var matching = rows.Where(row => (int?)row![key] == id).ToList();
            // Every row with the id is changed, as a group can have a row for each level. The
            // value is parsed anew for each row, since a JsonNode can have only one parent.
            foreach (var row in matching)
                row![column] = JsonNode.Parse(value);
            if (matching.Count > 0)
                edited[path] = rows.ToJsonString();
        }
        // Edited paths are read from memory and all other content from the baked folder below.
        var source = new MemorySource(edited, below: baked);
        var game = new GameDriver(new() { Content = new ContentLibrary(source) });
        game.LaunchBare();

        // The two checks' findings are joined, so a case passes whichever of them reports it, and
        // other findings beside it do no harm.
        Assert.Contains(
            new KitchenPlanCheck().Findings(game).Concat(new SharedLevelRules(GameData.Instance).Findings()),
            text => text.Contains(finding)
        );
    }

    [Fact]
    public void AClipThatNoPartOfItsKitchenPlaysIsFound()
    {
        // The extra clip is added at the end of this file, so it falls to the rig that stands last
        // there. The assertion names k42_tamaleralid for that reason, and would need another name
        // if a rig were put after it.
        const string Rigs = "art/shop42/machines.rig";
        var baked = FolderSource.Baked();
        var source = new MemorySource(
            new Dictionary<string, string> { [Rigs] = baked.Read(Rigs) + "  clip sulk 1\n" },
            below: baked
        );
        // The driver is not kept: the launch alone matters, since the static Findings(42) is given
        // only a kitchen number.
        new GameDriver(new() { Content = new ContentLibrary(source) }).LaunchBare();

        Assert.Contains("the rig k42_tamaleralid's \"sulk\" is never played", KitchenPlanCheck.Findings(42));
    }

    // Kitchen facts as they once stood in the level code: a pair of groups, a list, and a test of one.
    static class PlantedFacts
    {
        /// <summary>
        /// Both sides of the pair are expected to be found, the key 482 as well as the value 479.
        /// </summary>
        static readonly IReadOnlyDictionary<int, int> Partners = new Dictionary<int, int> { [482] = 479 };
        static readonly int[] SharingSlots = [231, 232, 233, 30057];

        /// <summary>
        /// Adds the third form, a bare comparison with 276. Nothing calls the method, as the check
        /// is handed the type and not a result.
        /// </summary>
        public static bool IsKnown(int group) =>
            group == 276 || Partners.ContainsKey(group) || SharingSlots.Contains(group);
    }

    // Whether the shared code has any is the shipped content's check.
    [Fact]
    public void AGroupWrittenIntoTheSharedCodeIsFoundInAnyForm()
    {
        var game = new GameDriver();
        game.LaunchBare();
        var kitchenOf = KitchenIdCheck.KitchensOfGroups(
            GameData.Instance.EveryKitchensRows<ShopUpgradeData>()
        );

        // Cuts each finding down to what stands between " writes " and the next colon, such as
        // "231, a group of kitchen 6", so that the test does not depend on how the check names the
        // place.
        var found = KitchenIdCheck
            .Written([typeof(PlantedFacts)], kitchenOf)
            .Select(finding => finding.Split(" writes ")[1].Split(':')[0]);

        string[] planted =
        [
            "231, a group of kitchen 6",
            "232, a group of kitchen 6",
            "233, a group of kitchen 6",
            "276, a group of kitchen 8",
            "30057, a group of kitchen 302",
            "479, a group of kitchen 18",
            "482, a group of kitchen 18",
        ];
        // Both sides are sorted, so the order of the findings is free, but their number is not: a
        // group reported twice, or one not planted, fails the test.
        Assert.Equal(planted.Order(), found.Order());
    }
}
