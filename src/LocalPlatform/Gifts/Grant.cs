using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.LocalPlatform.Gifts;

/// <summary>One grant of the gifts file. Its id is what marks it as claimed.</summary>
public sealed class Grant
{
    public required int Id { get; init; }
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public int Gems { get; init; }

    /// <summary>By world.</summary>
    public Dictionary<int, int> Coins { get; init; } = [];

    /// <summary>By item id.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>By the product's voucher.</summary>
    public Dictionary<int, int> Products { get; init; } = [];

    public Destination? Jump { get; init; }

    internal GameReward For(string user) =>
        new()
        {
            reissueRewardId = Id,
            userId = user,
            title = Title,
            contentDesc = Text,
            diamond = Gems,
            level = Jump is null
                ? "{}"
                : Wire.ToJson(
                    new GameReward.Level(Wire.Of(Jump.World), Wire.Of(Jump.Place), Wire.Of(Jump.Level))
                ),
            gold = Wire.ToJson(Coins.Select(pair => new GameReward.Gold(Wire.Of(pair.Key), pair.Value))),
            prop = Wire.ToJson(Items.Select(pair => new GameReward.Prop(Wire.Of(pair.Key), pair.Value))),
            gifPack = Wire.ToJson(
                Products.Select(pair => new GameReward.GiftPack(Wire.Of(pair.Key), pair.Value))
            ),
        };

    /// <summary>A level of the kitchen at a place (1 to 4) in a world.</summary>
    public sealed record Destination(int World, int Place, int Level);
}
