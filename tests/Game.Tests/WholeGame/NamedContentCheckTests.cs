/*
 * Breaks one name, row or setting of the shipped content in memory and asserts that a check
 * reports it. PlantedContent builds each changed copy, by Edited for a table's rows or With for
 * whole files, and Findings runs one check over it and returns its messages. Tests that compare
 * with Equal also require that the check finds nothing else in the content, while those that use
 * Contains allow other findings beside the expected one.
 */
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Code;
using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The checks that what the code or a table names is there, and that what is there is
/// named.</summary>
public sealed class NamedContentCheckTests
{
    // None of these is in a layout: the game asks for each only at some moment of play.
    [Theory]
    [InlineData("art", ".svg", "id=\"bingdong\"", "ResourcesManager names the sprite \"bingdong\"")]
    [InlineData("art", ".rig", "yindao1", "ChefPrompt names the clip \"yindao1\"")]
    [InlineData("sound", ".sound", SoundName.Lose, $"SoundManager names the sound \"{SoundName.Lose}\"")]
    public void ArtOrASoundThatTheCodeNamesIsMissed(
        string folder,
        string ending,
        string words,
        string finding
    )
    {
        // The name is broken in the files of that kind, wherever it stands, by an x put after its
        // fifth character: "yindao1" becomes "yindaxo1", and id="bingdong" becomes id="bxingdong".
        // The words must therefore have at least five characters, or Insert throws. The code still
        // asks for the old name, which no file now holds.
        var content = With(
            Baked
                .List(folder, ending)
                .ToDictionary(file => file, file => Baked.Read(file)!.Replace(words, words.Insert(5, "x")))
        );

        Assert.Contains(finding + ", which does not exist", Findings(new CodeCheck(), content));
    }

    [Theory]
    [InlineData("SceneInteraction", "sound", "Map_Cat")]
    [InlineData("CustomerData", "happy_sound", "Guest_Happy_F")]
    public void ASoundThatATableNamesIsMissed(string table, string column, string sound)
    {
        // Row picks the first row whose cell holds the sound, and only that cell is renamed, so
        // "Map_Cat" is asked for as "Lost_Map_Cat" while the sound files stay as they are.
        var content = Edited(table, rows => Row(rows, column, sound)[column] = "Lost_" + sound);

        Assert.Contains(
            $"There is no sound \"Lost_{sound}\" in content/sound.",
            Findings(new SoundCheck(), content)
        );
    }

    [Theory]
    [InlineData("GlableData", "key", "loadingTips", "SceneChange names the setting \"loadingTips\"")]
    [InlineData("OpeniconData", "id", "102", "Interstitials names the feature \"102\"")]
    [InlineData("InAppPurchase", "voucher", "220", "names the product \"220\"")]
    public void ARowThatTheCodeNamesIsMissed(string table, string column, string key, string expected)
    {
        // Row throws when no row has the key, so a case whose row has gone from the shipped table
        // fails here instead of testing unchanged content.
        var content = Edited(table, rows => rows.Remove(Row(rows, column, key)));

        Assert.Contains(Findings(new CodeCheck(), content), finding => finding.Contains(expected));
    }

    /// <summary>
    /// A constant, because attribute arguments must be constants; it is the wording of the finding,
    /// matched to the letter. The cases given with it break the form by a part too few ("1,1"), by
    /// semicolons for commas ("2;1;1") and by a comma left at the end ("1,20,1,").
    /// </summary>
    const string Order = "an order, \"kitchen,level,order\" or \"-1\"";

    // Each is read only at some moment of play, where a value in another form would fail or mean something else.
    [Theory]
    [InlineData("Hammer_Initial", "five", "ActivityManager", "a whole number")]
    [InlineData("RandomProp_time", "30s", "LevelBoosters", "a whole number")]
    [InlineData(
        "Difficulty_LoseLevel_number",
        "0,1,2,,4",
        "PlayerDiffcultyManager",
        "a list of whole numbers"
    )]
    [InlineData("RandomProp", "61;62", "RandomBooster", "a list of whole numbers")]
    [InlineData("Rate_Streak3", "14 days,3", "WinFollowUps", "a list of whole numbers")]
    [InlineData("Rate_reward", "2,10;", "RatePanel", "a reward of items that exist")]
    [InlineData(
        "GiftRush_reward",
        "2,50;12,2;999,2",
        "ThreePurchasePackagePanel",
        "a reward of items that exist"
    )]
    [InlineData("GuestSpanTime_Level", "1,1", "GuestManager", Order)]
    [InlineData("Diff_WinCountAdd_Condition", "2;1;1", "PlayerDiffcultyManager", Order)]
    [InlineData("FreeGift", "2,2;1,60;2,3;11;2,5", "ActivityManager", "a reward of items that exist")]
    [InlineData("VersionUpdateAward_open", "1,20,1,", "MapGreeting", Order)]
    [InlineData(
        "loading_HolidayTime",
        "2026-10-05,2026-13-15",
        "GameLoading",
        "a span of days, \"first,last\""
    )]
    public void ASettingThatIsNotInTheFormThatTheCodeReadsIsFound(
        string key,
        string value,
        string reader,
        string form
    )
    {
        // Only the value changes and the key stays, so the finding is about the form of the
        // setting and not about a missing one.
        var content = Edited("GlableData", rows => Row(rows, "key", key)["value"] = value);

        Assert.Equal(
            [$"{reader} reads the setting \"{key}\" as {form}, which \"{value}\" is not"],
            Findings(new CodeCheck(), content)
        );
    }

    [Fact]
    public void AnEndlessSettingThatIsNoWholeNumberIsFound()
    {
        // The endless settings stand in a table of their own, and their finding says "endless
        // setting", so the theory above does not cover them.
        var content = Edited(
            "Glable_InfiniteModeData",
            rows => Row(rows, "key", "Credits_Like")["value"] = "10 points"
        );

        Assert.Equal(
            [
                "ChallengeShopManager reads the endless setting \"Credits_Like\" as a whole number, which \"10 points\" is not",
            ],
            Findings(new CodeCheck(), content)
        );
    }

    [Fact]
    public void AnAdSwitchThatNoCodeNamesIsFound()
    {
        var content = Edited(
            "AdGroupData",
            rows =>
            {
                // A JsonNode can have only one parent, so the row must be cloned before it is
                // added again. The clone also leaves the shipped switch in place, so that the new
                // name is the only thing wrong.
                var unread = Row(rows, "countrySwitch", "ad_freecoin_1_-1").DeepClone();
                unread["countrySwitch"] = "ad_tipjar_1_-1";
                rows.Add(unread);
            }
        );

        // The finding gives the switch without its ending: "ad_tipjar_1_-1" is reported as
        // "ad_tipjar".
        Assert.Equal(["the ad switch \"ad_tipjar\" is named by no code"], Findings(new CodeCheck(), content));
    }

    [Fact]
    public void ABurntFoodPictureThatAMenuNamesIsMissed()
    {
        // The sprite is renamed in the sheets while the tables keep the old name. As the files are
        // .svg, With also empties the sprite index, which would otherwise still list the old id.
        var content = With(
            Baked
                .List("art", ".svg")
                .ToDictionary(
                    file => file,
                    file => Baked.Read(file)!.Replace("id=\"k1_bread_burnt\"", "id=\"k1_bread_lost\"")
                )
        );

        Assert.Contains(
            "a table names \"k1_bread_burnt\", which is no sprite",
            Findings(new TablesCheck(), content)
        );
    }
}
