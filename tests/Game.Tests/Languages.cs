namespace SkilletStreet.Tests;

/// <summary>The languages that the game speaks, for a test that looks at words in each.</summary>
static class Languages
{
    public static TheoryData<string> All => ["en", "zh", "de", "pt", "fr"];
}
