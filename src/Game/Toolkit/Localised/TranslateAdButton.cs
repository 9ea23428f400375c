namespace SkilletStreet.Toolkit;

/// <summary>Gives a video button its Chinese or its English art, each time it is shown.</summary>
public sealed class TranslateAdButton : Component
{
    public bool IsSetNativeSize { get; init; }

    protected override void OnEnable()
    {
        var (skin, sprite) =
            GameManager.Instance.languageType == LanguageType.Chinese
                ? ("cn", "kanshipin_CN")
                : ("en", "kanshipin_EN");
        if (Node.Get<Rig>() is { } rig)
        {
            if (rig.Skin == skin)
                return;
            rig.Skin = skin;
            rig.Play("animation", loop: true);
        }
        else if (Node.Get<Image>()?.Show(sprite) is { } image && IsSetNativeSize)
            image.SetNativeSize();
    }
}
