using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkilletStreet.Baker.Kitchens;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Code;
using SkilletStreet.Workshop.Checks.Tables;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The workshop's check, and the game's start, on content that has lost something.</summary>
public sealed class ContentCheckTests
{
    static readonly IContentSource Baked = ContentLibrary.Baked.Source;

    // Every check over the content as it ships, each finding whole. The tests below plant a fault each and hold only
    // what is found of it, so that a fault in the content fails here, in its own words, and nowhere by accident.
    [Fact]
    public void TheShippedContentHasNoFindings()
    {
        var findings = CheckCommand.AllFindings(new GameSetup());

        if (findings.Count > 0)
            Assert.Fail($"The content check has {findings.Count} findings:\n{string.Join("\n", findings)}");
    }

    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    [InlineData("german")]
    [InlineData("portuguese")]
    [InlineData("french")]
    public void ATextThatLacksALanguageIsFound(string language)
    {
        var content = Edited("LanguageInfo", rows => Row(rows, "id", $"{TextId.Ok}")[language] = "");

        Assert.Equal(
            [$"text {TextId.Ok} lacks a language"],
            Findings(new TablesCheck(), content).Where(finding => finding.StartsWith($"text {TextId.Ok} "))
        );
    }

    public static TheoryData<string, string, string, string> Misspellings()
    {
        var cases = new TheoryData<string, string, string, string>();
        foreach (var (language, words, found, right) in OneSpelling.Examples)
            cases.Add(language, words, found, right);
        return cases;
    }

    // Every rule of one spelling, each with the texts that it gives as its own proof.
    [Theory]
    [MemberData(nameof(Misspellings))]
    public void AWordWrittenAnotherWayThanTheGameWritesItIsFound(
        string language,
        string words,
        string wrong,
        string right
    )
    {
        var content = Edited(
            "LanguageInfo",
            rows => Row(rows, "id", $"{TextId.Ok}")[language.ToLowerInvariant()] = words
        );

        Assert.Equal(
            [$"text {TextId.Ok} writes \"{wrong}\" in {language}, where the game writes \"{right}\""],
            Findings(new TablesCheck(), content)
                .Where(finding => finding.StartsWith($"text {TextId.Ok} writes "))
        );
    }

    // The text planted has the English "Carry on with 30 more seconds."
    [Theory]
    [InlineData(
        "german",
        "Mach mit 10 Sekunden mehr weiter.",
        "leaves out the number 30 in German",
        "has the number 10 in German"
    )]
    [InlineData(
        "french",
        "Continue avec quelques secondes de plus.",
        "leaves out the number 30 in French",
        null
    )]
    [InlineData("chinese", "增加30秒，继续营业3次。", null, "has the number 3 in Chinese")]
    [InlineData("portuguese", "Continue com mais 30 segundos.", null, null)]
    public void ANumberThatALanguageWritesOtherwiseThanTheEnglishIsFound(
        string language,
        string words,
        string? leftOut,
        string? added
    )
    {
        var content = Edited("LanguageInfo", rows => Row(rows, "id", $"{ExtraTime}")[language] = words);

        Assert.Equal(
            [
                .. leftOut is null ? [] : new[] { $"text {ExtraTime} {leftOut}, where the English has it" },
                .. added is null ? [] : new[] { $"text {ExtraTime} {added}, where the English has none" },
            ],
            Findings(new TablesCheck(), content).Where(finding => finding.StartsWith($"text {ExtraTime} "))
        );
    }

    const int ExtraTime = 200120;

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
        var content = Edited(table, rows => rows.Remove(Row(rows, column, key)));

        Assert.Contains(Findings(new CodeCheck(), content), finding => finding.Contains(expected));
    }

    // The thermostats' pack: product 31 on the store's shelf, and pack offer 101 in the booster's dialog.
    [Theory]
    [InlineData(
        "InAppPurchase",
        "voucher",
        "31",
        "diamonds_Cost",
        20,
        "the shelf sells 3 of item 11 for 20 gems, its dialog 3 for 15"
    )]
    [InlineData(
        "FailureProcess",
        "id",
        "101",
        "number",
        2,
        "the shelf sells 3 of item 11 for 15 gems, its dialog 2 for 15"
    )]
    public void ABoosterPackSoldAtTwoPricesIsFound(
        string table,
        string column,
        string key,
        string changed,
        int value,
        string expected
    )
    {
        var content = Edited(table, rows => Row(rows, column, key)[changed] = value);

        Assert.Equal([$"InAppPurchase 31: {expected}"], Findings(new StoreCheck(), content));
    }

    [Fact]
    public void AnAdSwitchThatNoCodeNamesIsFound()
    {
        var content = Edited(
            "AdGroupData",
            rows =>
            {
                var unread = Row(rows, "countrySwitch", "ad_freecoin_1_-1").DeepClone();
                unread["countrySwitch"] = "ad_tipjar_1_-1";
                rows.Add(unread);
            }
        );

        Assert.Equal(["the ad switch \"ad_tipjar\" is named by no code"], Findings(new CodeCheck(), content));
    }

    [Theory]
    [InlineData("GlableData", "200900,200913", "GlableData, loadingTips: there is no text 200912")]
    [InlineData(
        "GlableData",
        "200911",
        "GlableData, loadingTips: \"200911\" is not a first and a last text id"
    )]
    [InlineData(
        "Chapter_2",
        "200901,1999999",
        "Chapter_2, row 1, LoadingTips_Groups: there is no text 1999999"
    )]
    [InlineData(
        "Chapter_2",
        "200901;200902",
        "Chapter_2, row 1, LoadingTips_Groups: \"200901;200902\" is not"
    )]
    public void ALoadingTipWithoutATextIsFound(string table, string tips, string expected)
    {
        var content = Edited(
            table,
            rows =>
            {
                if (table == "GlableData")
                    Row(rows, "key", "loadingTips")["value"] = tips;
                else
                    rows[0]!["LoadingTips_Groups"] = tips;
            }
        );

        Assert.Contains(Findings(new TablesCheck(), content), finding => finding.StartsWith(expected));
    }

    [Fact]
    public void ABurntFoodPictureThatAMenuNamesIsMissed()
    {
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

    // A shade or a tint laid over the whole box, and a pale card drawn edge to edge under the food.
    [Theory]
    [InlineData(
        "<rect x=\"-62\" y=\"-62\" width=\"124\" height=\"100\" fill=\"#2a1a0e\" opacity=\"0.72\"/>",
        false
    )]
    [InlineData(
        "<rect x=\"-62\" y=\"-62\" width=\"124\" height=\"100\" fill=\"#7a9ac0\" opacity=\"0.2\"/>",
        false
    )]
    [InlineData("<rect x=\"-64\" y=\"-64\" width=\"128\" height=\"104\" fill=\"#f4f0e8\"/>", true)]
    public void AFoodPictureWithASquareBehindItIsFound(string square, bool under)
    {
        const string Sheet = "art/shop57/food.svg";
        const string Dosa = "<symbol id=\"k57_dosa_cooked\" viewBox=\"-62 -62 124 100\">";
        var sheet = Baked.Read(Sheet)!;
        var dosa = sheet.IndexOf(Dosa, StringComparison.Ordinal) + Dosa.Length;
        var end = sheet.IndexOf("</symbol>", dosa, StringComparison.Ordinal);
        var content = With(new() { [Sheet] = sheet.Insert(under ? dosa : end, square) });

        Assert.Equal(
            [$"{Sheet}: \"k57_dosa_cooked\" has a square behind it, 100% of its edge is painted"],
            Findings(new SquareBehindFoodCheck(), content)
                .Where(finding => finding.Contains("\"k57_dosa_cooked\""))
        );
    }

    // A lentil ball laid on the rim of the dosa's box loses its left half; the chippy's cocktail glass, drawn small
    // in the middle of its box, is whole.
    [Theory]
    [InlineData(
        "art/shop57/food.svg",
        "k57_dosa_cooked",
        "<circle cx=\"-62\" cy=\"0\" r=\"20\" fill=\"#c8782a\"/>",
        "art/shop57/food.svg: \"k57_dosa_cooked\" is cut off by its box, along 44 px of its edge"
    )]
    [InlineData(
        "art/shop45/food.svg",
        "k45_cocktail_1",
        "<ellipse cx=\"0\" cy=\"0\" rx=\"30\" ry=\"20\" fill=\"#f4a0a0\"/>",
        null
    )]
    public void AFoodPictureCutOffByItsBoxIsFound(
        string sheetPath,
        string name,
        string drawing,
        string? finding
    )
    {
        var content = WithSymbol(sheetPath, name, drawing);

        Assert.Equal(
            finding is null ? [] : [finding],
            Findings(new CutFoodCheck(), content)
                .Where(line => line.Contains($"\"{name}\"", StringComparison.Ordinal))
                .ToList()
        );
    }

    // Foods as their dishes have them, at the size and the place that they have on a plate or a worktop (the tea room's
    // custard tart in its plate's corner, the harbour's crab, the fry-up's egg, the brasserie's snails), the tart as its
    // card has it, and a tall tea glass in a box as wide as a bowl's, which its card draws larger.
    [Theory]
    [InlineData(
        "art/shop47/food.svg",
        "k47_custard_1",
        "<use href=\"#k47_custard_layer_1\"/>",
        "\"k47_custard_1\" fills 35% of its card on the foods page, where a food fills more than 65%"
    )]
    [InlineData(
        "art/shop19/food.svg",
        "k19_crab_1",
        "<use href=\"#crab19\"/>",
        "\"k19_crab_1\" fills 40% of its card on the foods page, where a food fills more than 65%"
    )]
    [InlineData(
        "art/shop45/food.svg",
        "k45_egg_1",
        "<use href=\"#k45_egg_layer_1\"/>",
        "\"k45_egg_1\" fills 44% of its card on the foods page, where a food fills more than 65%"
    )]
    [InlineData(
        "art/shop25/food.svg",
        "k25_snails_1",
        "<use href=\"#k25_snails_layer_1\"/>",
        "\"k25_snails_1\" fills 62% of its card on the foods page, where a food fills more than 65%"
    )]
    [InlineData(
        "art/shop47/food.svg",
        "k47_custard_1",
        "<g transform=\"translate(0 -8) scale(2.4) translate(-30 -6)\"><use href=\"#custard47\"/></g>",
        null
    )]
    [InlineData("art/shop29/food.svg", "k29_tea_1", "<use href=\"#k29_tea_layer_1\"/>", null)]
    public void AFoodDrawnSmallOnItsCardIsFound(string sheet, string name, string drawing, string? finding)
    {
        var content = WithSymbol(sheet, name, drawing);

        Assert.Equal(
            finding is null ? [] : [finding],
            Findings(new SmallFoodCheck(), content)
                .Where(line => line.StartsWith($"\"{name}\"", StringComparison.Ordinal))
                .ToList()
        );
    }

    [Fact]
    public void AWordWrittenAsTextInArtIsFound()
    {
        const string Sheet = "art/shop51/stations.svg";
        const string Popper = "<symbol id=\"k51_popper_1\" viewBox=\"-100 -156 200 266\">";
        var sheet = Baked.Read(Sheet)!;
        var line =
            sheet[..sheet.IndexOf(Popper, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
        var content = With(
            new() { [Sheet] = sheet.Replace(Popper, Popper + "<text x=\"0\" y=\"76\">POP</text>") }
        );

        Assert.Equal(
            [$"{Sheet}, line {line}: a word written as text, which is not drawn: draw it as paths"],
            Findings(new WordInArtCheck(), content)
        );
    }

    // The Christmas Market's worktop was once the Fairground Grill's gingham in other colours, and read as it on the
    // sheet of all kitchens.
    [Fact]
    public void AWorktopCopiedFromAnotherKitchenIsFound()
    {
        const string Fair = "art/shop2/scene.svg";
        const string Market = "art/shop302/scene.svg";
        var fair = Baked.Read(Fair)!;
        var start = fair.IndexOf("<symbol id=\"k2_counter\"", StringComparison.Ordinal);
        var from = fair.IndexOf('>', start) + 1;
        var gingham = fair[from..fair.IndexOf("</symbol>", from, StringComparison.Ordinal)]
            .Replace("#fdf3df", "#f6ecdc")
            .Replace("#f3cfae", "#e8b0a0");
        var checks = Regex.Match(gingham, @"\sd=""([^""]+)""").Groups[1].Value;

        Assert.Equal(
            [
                $"{Market} draws a shape of {Fair} ({checks[..40]}…): "
                    + "give the kitchen its own, so that no two kitchens look alike",
            ],
            Findings(new SceneAlikeCheck(), WithSymbol(Market, "k302_counter", gingham))
        );
    }

    // The carnival's sundae cups once stood their stars on the bottom edge of their picture, which drew only the stars'
    // upper points under each empty cup. A mark drawn in a group is moved and sized by the group too.
    [Theory]
    [InlineData("", "translate(0 28) scale(0.6)", null)]
    [InlineData("", "translate(0 38) scale(0.6)", "runs 9.9 past the bottom")]
    [InlineData("", "translate(-50 0) scale(0.6)", "runs 7.8 past the left")]
    [InlineData("translate(0 10)", "translate(0 28) scale(0.6)", "runs 9.9 past the bottom")]
    [InlineData("translate(0 -20) scale(0.5)", "translate(0 38) scale(0.6)", null)]
    public void AnUpgradeMarkCutOffByItsPictureIsFound(string group, string placed, string? finding)
    {
        const string Sheet = "art/shop51/stations.svg";
        const string Mark =
            "<use href=\"../shopcommon/kitchen.svg#badge3\" transform=\"translate(0 28) scale(0.6)\"/>";
        var sheet = Baked.Read(Sheet)!;
        var cup = sheet.IndexOf("<symbol id=\"k51_sundaecup_3\"", StringComparison.Ordinal);
        var at = sheet.IndexOf(Mark, cup, StringComparison.Ordinal);
        var mark = Mark.Replace("translate(0 28) scale(0.6)", placed);
        var content = With(
            new()
            {
                [Sheet] = string.Concat(
                    sheet.AsSpan(0, at),
                    group == "" ? mark : $"<g transform=\"{group}\">{mark}</g>",
                    sheet.AsSpan(at + Mark.Length)
                ),
            }
        );

        Assert.Equal(
            finding is null
                ? []
                :
                [
                    $"{Sheet}: the upgrade mark on \"k51_sundaecup_3\" {finding} of its picture, which cuts it off: draw it inside",
                ],
            Findings(new UpgradeMarkCheck(), content)
        );
    }

    // The car challenge's and the holidays' kitchens star every station that a player buys up, their pans, ovens and
    // pots as well as their tubs and machines: the rice truck's rice pots and shrimp grills, the duck truck's oven, the
    // Halloween pudding pans, the Christmas steak ovens and the sweetheart shop's rose pots, scissors and fridge once
    // told their level by a gilded rim alone, beside the stars of every tub around them.
    [Theory]
    [InlineData(201, 15)]
    [InlineData(202, 15)]
    [InlineData(301, 50)]
    [InlineData(302, 50)]
    [InlineData(303, 50)]
    public void EveryStationOfAKitchenThatStarsThemAllShowsItsStars(int kitchen, int lastLevel)
    {
        var unmarked =
            from upgrades in new[] { 2, KitchenStage.TopUpgrade }
            let stage = new KitchenStage(kitchen, lastLevel, upgrades)
            from finding in CoverCheck.Findings(stage, stage.Stage(new GameSetup()))
            where finding.What.EndsWith("shows no upgrade mark", StringComparison.Ordinal)
            select finding.ToString();

        Assert.Empty(unmarked);
    }

    // The look names a station of such a kitchen whose picture loses its stars, and only that station's group.
    [Fact]
    public void AStationWithoutItsStarsInAKitchenThatStarsThemAllIsFound()
    {
        const string Sheet = "art/shop201/stations.svg";
        var sheet = Baked.Read(Sheet)!;
        var pot = sheet.IndexOf("<symbol id=\"k201_ricepot_3\"", StringComparison.Ordinal);
        var end = sheet.IndexOf("</symbol>", pot, StringComparison.Ordinal);
        var content = With(
            new()
            {
                [Sheet] = string.Concat(
                    sheet.AsSpan(0, pot),
                    Regex.Replace(sheet[pot..end], "<use href=\"[^\"]*#badge3\"[^>]*/>", ""),
                    sheet.AsSpan(end)
                ),
            }
        );
        var stage = new KitchenStage(201, 15, KitchenStage.TopUpgrade);

        var found = CoverCheck.Findings(stage, stage.Stage(new GameSetup { Content = content })).ToList();

        Assert.Equal(["kitchen 201, Rice/Slot1 shows no upgrade mark"], found.Select(finding => finding.Key));
    }

    // The stew shack's chili fryer once drew its stars at its top right corner, where the chili rack beside it stands
    // over them; between its knobs they show.
    [Theory]
    [InlineData("translate(100 -100) scale(0.6)", true)]
    [InlineData("translate(0 92) scale(0.6)", false)]
    public void AnUpgradeMarkUnderANeighbourIsFound(string placed, bool hidden)
    {
        const string Sheet = "art/shop24/stations.svg";
        const string Mark =
            "<use href=\"../shopcommon/kitchen.svg#badge3\" transform=\"translate(0 92) scale(0.6)\"/>";
        var sheet = Baked.Read(Sheet)!;
        var fryer = sheet.IndexOf("<symbol id=\"k24_fryer_3\"", StringComparison.Ordinal);
        var at = sheet.IndexOf(Mark, fryer, StringComparison.Ordinal);
        var content = With(
            new()
            {
                [Sheet] = string.Concat(
                    sheet.AsSpan(0, at),
                    Mark.Replace("translate(0 92) scale(0.6)", placed),
                    sheet.AsSpan(at + Mark.Length)
                ),
            }
        );
        var stage = new KitchenStage(24, 8, KitchenStage.TopUpgrade);

        var found = CoverCheck.Findings(stage, stage.Stage(new GameSetup { Content = content })).ToList();

        Assert.Equal(
            hidden ? ["kitchen 24, the upgrade mark of k24_fryer_3 on Oven/Animation is hidden"] : [],
            found.Select(finding => finding.Key)
        );
        if (hidden)
            Assert.Contains("under Oven_Compose", found[0].Measure);
    }

    // The jelly chillers stand in a column, and each chills its jelly under a frosted dome that rises over the front of
    // the chiller above: stars drawn in the middle of that front showed on no stage, but went under the dome once the
    // jellies were left to chill, and the same under the three glasses that fill the samovar's tray. Beside the front's
    // corner and past the last glass, they show.
    [Theory]
    [InlineData(
        6,
        "k6_chiller_3",
        "translate(-72 44) scale(0.5)",
        "translate(0 45) scale(0.5)",
        "Jelly/Slot1/Animation"
    )]
    [InlineData(6, "k6_chiller_3", "translate(-72 44) scale(0.5)", null, null)]
    // The drink machine's first timer stands over stars drawn on its shelf from the first second, before anything is
    // made; on the lemonade in its jug they show.
    [InlineData(
        12,
        "k12_drinkmachine_3",
        "translate(55 -70) scale(0.8)",
        "translate(-80 -21) scale(0.8)",
        "Drinks/DrinkObj/Animation"
    )]
    [InlineData(12, "k12_drinkmachine_3", "translate(55 -70) scale(0.8)", null, null)]
    [InlineData(
        31,
        "k31_samovar_3",
        "translate(124 176) scale(0.6)",
        "translate(90 170) scale(0.6)",
        "Drinks/DrinksObj/Animation"
    )]
    public void AnUpgradeMarkThatPlayLaysFoodOverIsFound(
        int kitchen,
        string picture,
        string placed,
        string? movedTo,
        string? hiddenOn
    )
    {
        var sheet = $"art/shop{kitchen}/stations.svg";
        var text = Baked.Read(sheet)!;
        var at = text.IndexOf(
            placed,
            text.IndexOf($"<symbol id=\"{picture}\"", StringComparison.Ordinal),
            StringComparison.Ordinal
        );
        var content = With(
            new()
            {
                [sheet] = string.Concat(
                    text.AsSpan(0, at),
                    movedTo ?? placed,
                    text.AsSpan(at + placed.Length)
                ),
            }
        );
        // Both kitchens end at their fortieth level, where every station stands.
        var stage = new KitchenStage(kitchen, 40, KitchenStage.TopUpgrade);

        var found = CoverCheck.WorkedMarkFindings(stage, new GameSetup { Content = content }).ToList();

        if (hiddenOn is null)
            Assert.Empty(found);
        else
            Assert.Contains(
                $"kitchen {kitchen}, the upgrade mark of {picture} on {hiddenOn} is hidden",
                found.Select(finding => finding.Key)
            );
    }

    // The beef cabinets' doors puff steam from their top right corner while the mince cooks, beside the timer above the
    // door, and it fades out as it rises past the timer's edge. A puff drawn larger, at 1.2 in place of 0.7, hides a
    // sixth of the timer at the moments when it is most opaque and widest, which the stage does not stop at: where it
    // stops, the puff hides an eighth. Played on with its second cabinet bought, its rows full and its food left to
    // burn, the kitchen shows it over both cabinets' timers. Steam is known by what its rig says that the part is, so a
    // puff drawn under a name of the kitchen's own, a picture that no check has heard of, is seen through its loop too.
    [Theory]
    [InlineData("kitchen_puff", "0.7", false)]
    [InlineData("kitchen_puff", "1.2", true)]
    [InlineData("k28_cabinetsteam", "1.2", true)]
    public void SteamThatRisesOverATimerAtAnyMomentOfItsLoopIsFound(string picture, string scale, bool hidden)
    {
        const string Rigs = "art/shop28/machines.rig";
        const string Sheet = "art/shop28/stations.svg";
        const string Steam = "part steam kitchen_puff at=40,60 scale=0.7";
        static string Timer(int slot) =>
            $"kitchen 28, Beef_Compose/Slot{slot}'s timer (Beef_Compose/Slot{slot}/FoodPlate/TimerBack) lies under";
        var puff = Regex.Match(
            Baked.Read("art/shopcommon/kitchen.svg")!,
            "<symbol id=\"kitchen_puff\".*?</symbol>"
        );
        var sheet = Baked.Read(Sheet)!;
        var setup = new GameSetup
        {
            Content = With(
                new()
                {
                    [Rigs] = Baked.Read(Rigs)!.Replace(Steam, $"part steam {picture} at=40,60 scale={scale}"),
                    [Sheet] = sheet.Insert(
                        sheet.LastIndexOf("</svg>", StringComparison.Ordinal),
                        puff.Value.Replace("kitchen_puff", "k28_cabinetsteam")
                    ),
                }
            ),
        };
        var (staged, worked) = (new KitchenStage(28, 15, 1), new KitchenStage(28, 40, 2));

        List<LookFinding> found = [.. CoverCheck.Findings(staged, staged.Stage(setup))];
        found.AddRange(CoverCheck.WorkedMarkFindings(worked, setup));

        Assert.Equal(
            hidden
                ?
                [
                    $"{Timer(1)} its own drawing",
                    $"{Timer(1)} the steam, smoke or flames of its own drawing",
                    $"{Timer(2)} the steam, smoke or flames of its own drawing",
                ]
                : [],
            found.Select(finding => finding.Key)
        );
    }

    // A new rig that draws the kitchens' puff of steam as a thing would have the looks see its steam only where a stage
    // stops it: the check names the part's rig, and the rig that says what the picture is.
    [Fact]
    public void SteamDrawnWithoutSayingSoIsFound()
    {
        const string Rigs = "art/shop5/machines.rig";
        const string Steam = "part steam kitchen_puff at=70,90 alpha=0";
        var content = With(new() { [Rigs] = Baked.Read(Rigs)!.Replace(Steam + " effect=puff", Steam) });

        Assert.Equal(
            [
                "art/shop5/machines.rig: the rig \"k5_waffleiron\" draws \"kitchen_puff\" with no effect=, where "
                    + "\"k10_porkpot\" draws it as effect=puff",
            ],
            Findings(new ArtCheck(), content)
        );
    }

    // Kitchen 3's fourth level has no clock, and its seventh has one.
    [Theory]
    [InlineData(4, 3, 500)]
    [InlineData(7, 3, 1000)]
    [InlineData(7, 1, 800)]
    public void ACoinTargetBeyondWhatTheCustomersCanPayIsFound(int level, int order, int target)
    {
        var content = Edited(
            "Chapter_3",
            rows =>
                rows.First(row => (int)row!["Level"]! == level && (int)row["Orde"]! == order)![
                    "Target_1_Num"
                ] = target
        );

        Assert.Contains(
            Findings(new TablesCheck(), content),
            finding => finding.StartsWith($"kitchen 3: order 3,{level},{order} asks for {target}, but")
        );
    }

    // Kitchen 3's seventh level asks for coins in its first order.
    [Theory]
    [InlineData(
        1.2,
        "kitchen 3, level 7, order 1: the target {0} is 20% above the {1} that the balance measured"
    )]
    [InlineData(
        0.8,
        "kitchen 3, level 7, order 1: the target {0} is 20% below the {1} that the balance measured"
    )]
    [InlineData(1.05, null)]
    public void ATargetThatStraysFromWhatTheBalanceMeasuredIsFound(double moved, string? finding)
    {
        var rows = JsonNode.Parse(Baked.Read(TableSet.PathOf("Chapter_3"))!)!.AsArray();
        var orders = rows.Select(row => new BalancedOrder(
                (int)row!["Level"]!,
                (int)row["Target_1_Num"]!,
                (int)row["Target_1_Num"]!
            ))
            .ToList();
        var order = rows.First(row => (int)row!["Level"]! == 7 && (int)row["Orde"]! == 1)!;
        var measured = (int)order["Target_1_Num"]!;
        order["Target_1_Num"] = (int)Math.Round(measured * moved);
        var content = With(
            new()
            {
                [TableSet.PathOf("Chapter_3")] = rows.ToJsonString(),
                [BalanceFile.PathOf(3)] = BalanceFile.Text(orders),
            }
        );

        Assert.Equal(
            finding is null ? [] : [string.Format(finding, order["Target_1_Num"], measured)],
            Findings(new BalanceCheck(), content)
                .Where(line => line.StartsWith("kitchen 3, level 7, order 1:"))
        );
    }

    // A file of the form before measures were kept beside the targets.
    [Fact]
    public void AnOrderThatTheBalanceHasNotMeasuredIsFound()
    {
        var content = With(new() { [BalanceFile.PathOf(3)] = "{ \"1\": [22, 40, 64] }" });

        Assert.Contains(
            "kitchen 3, level 1, order 2: nothing was measured for it: ./workshop balance --kitchen 3 --keep-targets measures it",
            Findings(new BalanceCheck(), content)
        );
    }

    // The tea room's step that shows the sandwiches, copied from the step above it, which shows the custard tarts.
    [Fact]
    public void ALessonThatFramesAnotherFoodsStationIsFound()
    {
        var content = Edited(
            "GuideData",
            rows =>
            {
                var (above, step) = (Row(rows, "id", "4721"), Row(rows, "id", "4722"));
                (step["guide1"], step["station"]) = ((int)above["guide1"]!, (int)above["station"]!);
            }
        );

        Assert.Equal(
            [
                "kitchen 47: step 4722 of the lesson at level 7 speaks of Cucumber Sandwiches, but frames Content/EggTart, the place of Custard Tart",
                "kitchen 47, level 7: Cucumber Sandwiches (group 1146, Sandwich) arrives, and no step of the level's lesson frames it",
            ],
            Findings(new LessonCheck(), content)
                .Where(finding =>
                    finding.StartsWith("kitchen 47: step 4722 ") || finding.StartsWith("kitchen 47, level 7:")
                )
        );
    }

    // The sweet house's honeydew lesson without its step on the honeydew rack: the melon tub that shares its group is
    // framed, and the rack, marked new as well, is not.
    [Fact]
    public void ALessonThatFramesAFlavoursTubButNotItsRackIsFound()
    {
        var content = Edited("GuideData", rows => rows.Remove(Row(rows, "id", "5762")));

        Assert.Equal(
            [
                "kitchen 57, level 29: Honeydew Kulfi (group 1428, Freezer_Compose/Point3) arrives, and no step of the level's lesson frames it",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 57, level 29:"))
        );
    }

    // The tea room's step on the sandwiches given the words of a later lesson, on the shortbread that the kitchen does
    // not bake yet.
    [Fact]
    public void ALessonThatSpeaksOfAFoodThatComesLaterIsFound()
    {
        var content = Edited("GuideData", rows => Row(rows, "id", "4722")["text"] = 218571);

        Assert.Equal(
            [
                "kitchen 47: step 4722 of the lesson at level 7 speaks of Shortbread, which the kitchen only has from level 13",
            ],
            Findings(new LessonCheck(), content)
                .Where(finding => finding.StartsWith("kitchen 47: step 4722 "))
        );
    }

    // A frame pushed off its batter tub, as a slip in the offset would push it: the hand then points at nothing, and the
    // steps after it cannot be reached, with or without the kitchen's upgrades bought. Where it lands it may cut what
    // stands there too, which is a finding of its own that this test leaves aside.
    [Fact]
    public void AFrameThatLeavesWhatItTeachesIsFound()
    {
        var content = Edited("GuideData", rows => Row(rows, "id", "103")["guide1_effect"] = "-600,0");
        string[] stagings = ["kitchen 1, level 1", "kitchen 1, level 1, every upgrade bought"];

        Assert.Equal(
            [
                .. stagings.Select(where =>
                    $"{where}: the frame of lesson step 103 shows only 0% of what it teaches"
                ),
                .. new[] { 104, 105, 106 }.SelectMany(step =>
                    stagings.Select(where =>
                        $"{where}: lesson step {step} cannot be reached: "
                        + "The hand led nowhere in 004-GameShop; the last step was 103."
                    )
                ),
            ],
            Findings(new LessonFrameCheck(), content).Where(finding => !finding.Contains(" cuts through "))
        );
    }

    // The jelly shop's first level without its lesson: its chiller is the first of its kind, and nothing shows it.
    [Fact]
    public void ALevelThatBringsANewMoveWithNoLessonIsFound()
    {
        var content = Edited("GuideData", rows => rows.RemoveAll(row => (int)row!["group"]! == 601));

        Assert.Equal(
            [
                "kitchen 6, level 1: Jelly Chiller (group 223) asks for a move that the player has not made before (TimedSlot Take), and the level has no lesson",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 6, level 1:"))
        );
    }

    // A kitchen's orders, or its endless rounds, that come with no file keep the estimated targets, and the test run,
    // which plays the orders of every file, never plays them.
    [Theory]
    [InlineData(57, 58, "kitchen 58")]
    [InlineData(1057, 1058, "kitchen 58's endless rounds")]
    public void OrdersWithNoBalanceFileAreFound(int copied, int kitchen, string named)
    {
        var content = With(
            new()
            {
                [TableSet.PathOf($"Chapter_{kitchen}")] = Baked.Read(TableSet.PathOf($"Chapter_{copied}"))!,
            }
        );

        Assert.Equal(
            [
                $"{named}: no balance file, so the targets are an estimate and ./test never plays these orders; "
                    + $"./workshop balance --kitchen {kitchen} measures them",
            ],
            Findings(new BalanceCheck(), content).Where(finding => finding.StartsWith(named + ":"))
        );
    }

    // The achievement's drinks leave out the last kitchen's; the dinner rush counts an iced tea but not with its lemon.
    [Theory]
    [InlineData(
        "Achievement",
        "num",
        "81",
        "57001",
        "achievement 81 counts drinks, but not 1 that the kitchens serve, such as 57001 ("
    )]
    [InlineData(
        "DinnerPeak",
        "num",
        "1",
        "52002",
        "dinner rush 1 counts 52001 (Iced Tea), but not 52002 (Iced Tea + Lemon Slice)"
    )]
    public void AListOfDishesThatLeavesOutADrinkOrAToppedDishIsFound(
        string table,
        string column,
        string key,
        string dish,
        string finding
    )
    {
        var content = Edited(
            table,
            rows =>
            {
                var row = Row(rows, column, key);
                row["target_Arg1"] = string.Join(
                    ',',
                    row["target_Arg1"]!.ToString().Split(',').Where(counted => counted != dish)
                );
            }
        );

        Assert.Contains(Findings(new GoalsCheck(), content), found => found.StartsWith(finding));
    }

    [Theory]
    [InlineData("tables/Combo.json")]
    [InlineData("tables/Mission_7.json")]
    public void AMalformedTableIsFoundBeforeAnythingAsksForIt(string file)
    {
        var content = With(new() { [file] = "[\n{},\n{" });

        Assert.StartsWith(
            $"{file}(3): the table is malformed at $[",
            Assert.Throws<ContentException>(() => TableSet.ReadAll(content)).Message
        );
    }

    // The content with one symbol of a sheet drawn anew.
    static ContentLibrary WithSymbol(string sheetPath, string name, string drawing)
    {
        var sheet = Baked.Read(sheetPath)!;
        var start = sheet.IndexOf($"<symbol id=\"{name}\"", StringComparison.Ordinal);
        var from = sheet.IndexOf('>', start) + 1;
        var to = sheet.IndexOf("</symbol>", from, StringComparison.Ordinal);
        return With(new() { [sheetPath] = sheet[..from] + drawing + sheet[to..] });
    }

    static IReadOnlyList<string> Findings(IContentCheck check, ContentLibrary content) =>
        CheckCommand.Findings(check, new GameSetup { Content = content });

    static JsonNode Row(JsonArray rows, string column, string key) =>
        rows.First(row => row![column]!.ToString() == key)!;

    static ContentLibrary Edited(string table, Action<JsonArray> edit)
    {
        var rows = JsonNode.Parse(Baked.Read(TableSet.PathOf(table))!)!.AsArray();
        edit(rows);
        return With(new() { [TableSet.PathOf(table)] = rows.ToJsonString() });
    }

    /// <summary>Edited sheets are no longer what the baked index says, so they come with an empty one and are all read.</summary>
    static ContentLibrary With(Dictionary<string, string> files)
    {
        if (files.Keys.Any(file => file.EndsWith(".svg", StringComparison.Ordinal)))
            files[SpriteCatalog.IndexPath] = "";
        return new(new MemorySource(files, Baked));
    }
}
