using System.Text.RegularExpressions;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The checks of the art: food drawn over a square, cut off or small, words drawn as text, a worktop
/// copied, steam not said.</summary>
public sealed class ArtCheckTests
{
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
}
