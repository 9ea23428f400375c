/*
 * Plants one faulty text or tip setting in the shipped tables and compares what TablesCheck then
 * reports. The first two tests keep only the findings that open with the planted text's id, so the
 * whole set for that text must match and findings on other texts do not matter. The tip test asks
 * only that some finding starts as expected.
 */
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The check of the game's texts: a language left out, a word or a number written another way, a tip
/// with no text.</summary>
public sealed class TextCheckTests
{
    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    [InlineData("german")]
    [InlineData("portuguese")]
    [InlineData("french")]
    public void ATextThatLacksALanguageIsFound(string language)
    {
        // The language's name is also the column's name, and an empty cell counts as a missing
        // language.
        var content = Edited("LanguageInfo", rows => Row(rows, "id", $"{TextId.Ok}")[language] = "");

        Assert.Equal(
            [$"text {TextId.Ok} lacks a language"],
            Findings(new TablesCheck(), content).Where(finding => finding.StartsWith($"text {TextId.Ok} "))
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

        // Numbers are compared both ways. German's 10 for 30 gives two findings, one left out and
        // one added; the Chinese text keeps 30 and adds 3, so it gives one; the Portuguese keeps
        // 30 alone and gives none.
        Assert.Equal(
            [
                .. leftOut is null ? [] : new[] { $"text {ExtraTime} {leftOut}, where the English has it" },
                .. added is null ? [] : new[] { $"text {ExtraTime} {added}, where the English has none" },
            ],
            Findings(new TablesCheck(), content).Where(finding => finding.StartsWith($"text {ExtraTime} "))
        );
    }

    /// <summary>
    /// The id of the planted text, whose English holds the number 30.
    /// </summary>
    const int ExtraTime = 200120;

    /// <summary>
    /// A pair is a first and a last id, and the ids between them count too: 200900,200913 is
    /// reported for 200912, which neither end names.
    /// </summary>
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
                // The general tips are the value of one keyed row, while a chapter's are a column
                // of its own rows, where index 0 is the finding's "row 1".
                if (table == "GlableData")
                    Row(rows, "key", "loadingTips")["value"] = tips;
                else
                    rows[0]!["LoadingTips_Groups"] = tips;
            }
        );

        Assert.Contains(Findings(new TablesCheck(), content), finding => finding.StartsWith(expected));
    }
}
