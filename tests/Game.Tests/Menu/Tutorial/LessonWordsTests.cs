namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class LessonWordsTests
{
    // The chef's words shrink to fit her box. A step whose words drop to three quarters of her size or less stands out
    // beside the steps around it: a few long German and French ones had come down to 30 px where the rest speak at
    // 44, though their English fit at 39.
    const float SmallestShare = 0.8f;

    [Fact]
    public void EveryStepSpeaksNearlyAsLargeAsTheChefsWordsAreSetInEveryLanguage()
    {
        new GameDriver().LaunchBare();
        var words = GuideItem.Instance.Node.Require<Label>("Dialogue/DialogueBg/Text");
        var small = new List<string>();
        foreach (
            var language in Enum.GetValues<LanguageType>()
                .Where(language => language != LanguageType.Chinese_Traditional)
        )
        foreach (
            var step in GameData
                .Instance.GetAllGuides()
                .Values.SelectMany(steps => steps)
                .Where(step => step.text > 0)
        )
        {
            words.Text = GameData.Instance.GetLanguage(step.text, language);
            if (words.ShownFontSize < words.FontSize * SmallestShare)
                small.Add($"{language} step {step.id}: {words.ShownFontSize:0} px");
        }
        Assert.True(small.Count == 0, $"Words drawn small:\n{string.Join("\n", small)}");
    }
}
