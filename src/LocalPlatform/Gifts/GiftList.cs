namespace SkilletStreet.LocalPlatform.Gifts;

/// <summary>The gifts file: the codes that can be typed and the grants that wait to be claimed (see docs/settings.md).</summary>
public sealed class GiftList
{
    /// <summary>Each code with the reward string it gives.</summary>
    public IReadOnlyDictionary<string, string> Codes { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<Grant> Grants { get; init; } = [];

    /// <summary>What a player has who has no gifts file.</summary>
    public static GiftList Default { get; } =
        new() { Codes = new Dictionary<string, string> { ["WELCOME"] = "1,188;2,2;51,1" } };
}
