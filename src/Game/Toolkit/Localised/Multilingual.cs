namespace SkilletStreet.Toolkit;

/// <summary>Keeps the node's label showing a text in the player's language. A negative id leaves the label alone.</summary>
public sealed class Multilingual(int textId) : LanguageFollower
{
    public int mID
    {
        get;
        set
        {
            field = value;
            Translate(GameManager.Instance.languageType);
        }
    } = textId;

    protected override void Translate(LanguageType language)
    {
        if (mID >= 0)
            Node.Require<Label>().Text = GameData
                .Instance.GetLanguage(mID, language)
                .Replace("[~Enter~]", "\n");
    }
}
