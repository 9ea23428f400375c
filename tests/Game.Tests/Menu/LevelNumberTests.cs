/*
 * Stages one screen per case in English and in Portuguese and checks that the label's text ends
 * with its word and number joined by no-break spaces (U+00A0), which keep a line from breaking
 * between them.
 */
namespace SkilletStreet.Tests.Menu;

/// <summary>A narrow line that ends with "Niveau" and begins the next with "12" reads as two things.</summary>
public sealed class LevelNumberTests
{
    [Theory]
    [InlineData("entry-first", "LevelInfo/LevelTxt", "Level 2", "Fase 2")]
    [InlineData("entry-random-offer", "ShopInfoRandomPropPanel//Title", "Level 5-1", "Fase 5-1")]
    [InlineData("entry-food-locked", "FoodItem26/Lock", "Level 13", "Fase 13")]
    [InlineData("save-choice", "txt_ShopProgess", "Level 2", "Fase 2")]
    [InlineData(
        "holiday-path-level",
        "Holiday_FiveStep_StartLevelPanel//Background/Title",
        "Level 12",
        "Fase 12"
    )]
    [InlineData("store-boosters", "Prop_FreeCandy/UnLock/Title", "Candy 0/3", "Balas 0/3")]
    public void AWordKeepsItsNumberOnItsLine(string screen, string label, string english, string portuguese)
    {
        // Only the ending is compared, so a label may say more before it. "Level 5-1" is looked
        // for as "Level", U+00A0, "5-1".
        foreach (var (language, text) in new[] { ("en", english), ("pt", portuguese) })
            Assert.EndsWith(
                text.Replace(' ', '\u00A0'),
                Shots.Stage(screen, language).TextOf(label),
                StringComparison.Ordinal
            );
    }
}
