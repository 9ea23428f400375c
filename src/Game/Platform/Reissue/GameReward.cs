namespace SkilletStreet.Platform.Reissue;

/// <summary>One grant as the platform sends it. The last four members are JSON texts of their own.</summary>
public sealed record GameReward
{
    public int reissueRewardId { get; init; }
    public string? userId { get; init; }
    public string? title { get; init; }
    public string? contentDesc { get; init; }
    public string? custom { get; init; }
    public long startTime { get; init; }
    public long endTime { get; init; }
    public int diamond { get; init; }
    public string? level { get; init; }
    public string? gold { get; init; }
    public string? prop { get; init; }
    public string? gifPack { get; init; }

    /// <summary>A jump to a level; <c>store_id</c> is the kitchen's place in its world.</summary>
    public sealed record Level(string? map_id, string? store_id, string? level_id);

    /// <summary>Coins of one world.</summary>
    public sealed record Gold(string? map_id, int coin_num);

    /// <summary>A number of one item.</summary>
    public sealed record Prop(string? prop_id, int prop_num);

    /// <summary>A store product, by its voucher.</summary>
    public sealed record GiftPack(string? gift_id, int gift_num);
}
