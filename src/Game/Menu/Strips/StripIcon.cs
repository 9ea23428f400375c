namespace SkilletStreet.Menu.Strips;

/// <summary>All that there is to say of one icon. Its row of <see cref="OpeniconData"/> gives its strip, its place and when it unlocks.</summary>
/// <param name="Name">An <see cref="IconName"/>. "Btn_Cake" is drawn with the sprite "strip_Cake".</param>
/// <param name="TitleId">The text under it while there is no countdown and no other caption.</param>
public sealed record StripIcon(string Name, int TitleId)
{
    /// <summary>Whether it has anything to offer now, once it is unlocked.</summary>
    public Func<bool> IsShown { get; init; } = () => true;

    public Action? Open { get; init; }

    public Func<bool>? Badge { get; init; }

    /// <summary>The badge's clip, if it is not the one that the icon's row names.</summary>
    public Func<string?>? BadgeClip { get; init; }

    /// <summary>Counted down under the icon while it is above zero.</summary>
    public Func<int>? SecondsLeft { get; init; }

    /// <summary>Takes the place of the title, unless it is null.</summary>
    public Func<string?>? Caption { get; init; }

    /// <summary>From 0 to 1: fills the plate under the icon.</summary>
    public Func<float>? Progress { get; init; }

    public IReadOnlyList<IconPart> Parts { get; init; } = [];

    /// <summary>Runs when the icon comes onto its strip.</summary>
    public Action? OnPlaced { get; init; }

    /// <summary>The scales that it swells to and settles at when a reward lands on it.</summary>
    public (float Swollen, float Settled) Pulse { get; init; } = (0.95f, IconColumn.IconScale);

    public string Sprite => Name.Replace("Btn_", "strip_");

    /// <summary>An icon that shows, and counts down, while the event runs.</summary>
    public static StripIcon During(GameActivityType activity, string name, int titleId) =>
        new(name, titleId)
        {
            IsShown = () => ActivityManager.Instance.ActivtyIsOpen(activity),
            SecondsLeft = () => ActivityManager.Instance.SecondsLeft(activity),
        };
}
