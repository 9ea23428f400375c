using System.Text.RegularExpressions;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The checks that a station shows its upgrade mark and its timer whole and in sight, as drawn and
/// in play.</summary>
public sealed class UpgradeMarkCheckTests
{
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
}
