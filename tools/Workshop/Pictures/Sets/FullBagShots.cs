using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The screens that show what a player owns, for a player who owns a great deal: the widest numbers that
/// the wallets, badges and counts must hold.</summary>
internal sealed class FullBagShots : IShotSet
{
    const int LargeWallet = 999_999;
    const int LargeCount = 999;

    /// <summary>A day of unlimited lives, as a few rewards of them add up to.</summary>
    const float LongUnlimitedLives = 24 * 60 * 60;

    public IEnumerable<Shot> Shots =>
        [
            new("full-map", setup => Play.Map(57, 40, new MapSetup { Game = setup, Prepare = Fill })),
            new(
                "full-map-unlimited-lives",
                setup =>
                    Play.Map(57, 40, new MapSetup { Game = setup, Prepare = FillWithUnlimitedLives }).Wait(2)
            ),
            new(
                "full-store-boosters",
                setup => StoreStage.Map(setup, LargeWallet, Fill).OpenStore(ShopType.Prop)
            ),
            new("full-entry", setup => Play.LevelPanel(5, 20, new MapSetup { Game = setup, Prepare = Fill })),
            new("full-bag", setup => StoreStage.Map(setup, LargeWallet, Fill).Tap("Btn_Bag").Wait(1)),
            new(
                "full-hud",
                setup => Play.Level(3, 10, setup: new LevelSetup { Game = setup, Prepare = Fill }).Wait(6)
            ),
        ];

    static void FillWithUnlimitedLives()
    {
        Fill();
        PlayerInfo.Instance.infinitestrength = LongUnlimitedLives;
    }

    static void Fill()
    {
        PlayerInfo.Instance.PlayerGold = LargeWallet;
        PlayerInfo.Instance.PlayerGem = LargeWallet;
        foreach (var item in ItemId.BoostersAndSkills)
            PlayerInfo.Instance.ResetPropNum(item, LargeCount);
    }
}
