namespace SkilletStreet.Kitchens.Kit;

/// <summary>A lid that closes every dish laid on a row, and a hammer that a tap swings to knock it open. A sealed dish
/// takes no toppings and cannot be served; once knocked it is ready food, and where the sealed dish's menu names a next
/// dish, it is that dish and nothing else.</summary>
/// <param name="lid">The lid's sprite; {0} is the row's level, or that of the food that the knock lets out.</param>
/// <param name="hammer">The hammer's sprite.</param>
/// <param name="hint">The sprite that asks for the knock.</param>
public sealed record PlateSeal(string lid, string hammer, string hint)
{
    public const string NodeName = "Seal";

    internal const float HammerSwingSeconds = 0.14f;
    internal const float LidSlideSeconds = 0.7f;
    internal const float LidTurnSeconds = 0.4f;
    internal const float LidFadeDelay = 0.2f;
    internal const float LidFadeSeconds = 0.7f;
    internal const float HammerRestAngle = -20;
    internal const float HammerHitAngle = 15;
    internal const float LidOffAngle = 60;

    /// <summary>Where the knocked lid slides to, beside the dish.</summary>
    internal static readonly Vector2 LidOff = new(-40, -10);

    /// <summary>Where the hammer hangs over the lid, and where the hint shows.</summary>
    public Vector2 HammerAt { get; init; } = new(58, 46);

    public Vector2 HintAt { get; init; } = new(74, -4);

    /// <summary>The interface sound of the knock.</summary>
    public string Sound { get; init; } = SoundName.IceHammer;

    public IEnumerable<ArtUse> Art => [new(lid), new(hammer), new(hint)];

    /// <summary>The lid, the hammer and the hint of one point, hidden until a dish is sealed there.</summary>
    internal Node Build() =>
        new Node(
            NodeName,
            new Node("Lid").With<Image>(),
            new Node("Hammer").With<Image>().At(HammerAt),
            new Node("Hint").With<Image>().At(HintAt)
        ).Hidden();
}
