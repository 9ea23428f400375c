namespace SkilletStreet.Toolkit;

/// <summary>Keeps the node's image showing its family's sprite for the player's language, or else the English one.</summary>
/// <param name="spriteName">The family's name without "_EN"; by default that of the image's first sprite.</param>
public sealed class TranslateLanguage(string spriteName = "") : LanguageFollower
{
    string family = spriteName;

    public bool SetNativeSize { get; init; } = true;

    protected override void OnCreate()
    {
        if (family != "")
            return;
        var shown = Node.Require<Image>().Sprite?.Name ?? "";
        family = shown[..Math.Max(0, shown.LastIndexOf('_'))];
        if (family == "")
            Log.Error($"The sprite \"{shown}\" has no language suffix,gameobjectName={Node.Name}");
    }

    protected override void Translate(LanguageType language)
    {
        var suffix = language switch
        {
            LanguageType.Chinese => "CN",
            LanguageType.German => "DE",
            LanguageType.Portuguese => "PT",
            LanguageType.French => "FR",
            _ => "EN",
        };
        var image = Node.Require<Image>();
        image.Sprite = Assets.FindSprite($"{family}_{suffix}") ?? Assets.FindSprite($"{family}_EN");
        if (SetNativeSize)
            image.SetNativeSize();
    }
}
