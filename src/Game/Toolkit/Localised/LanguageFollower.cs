namespace SkilletStreet.Toolkit;

/// <summary>Translates its node on creation, and again within a step of each change of language.</summary>
public abstract class LanguageFollower : Component
{
    LanguageType? applied;

    protected abstract void Translate(LanguageType language);

    protected override void OnEnable() => Follow();

    protected override void FixedUpdate() => Follow();

    /// <summary>Translates now, unless that has been done for this language.</summary>
    public void Follow()
    {
        var language = GameManager.Instance.languageType;
        if (language == applied)
            return;
        applied = language;
        Translate(language);
    }
}
