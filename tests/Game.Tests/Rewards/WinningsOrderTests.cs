using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Rewards.Launches;

namespace SkilletStreet.Tests.Rewards;

/// <summary>Back on the map after a win, the level's winnings fly kind after kind, with their pauses.</summary>
public sealed class WinningsOrderTests
{
    const float MoneyPause = 1.5f;
    const float ArrivalWait = 0.3f;
    const float HideWait = 0.2f;
    const float MoneyFlight = 0.8f;

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void CoinsAndGemsFlyTogetherAndThePiggysGemsOnceTheMoneysPauseIsOver()
    {
        var game = Play.Map(
            1,
            20,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    Player.ChangePropCount(ItemId.Coins, 120);
                    Player.ChangePropCount(ItemId.Gems, 9);
                    (Game.EarnGold, Game.EarnGem, Game.EarnPiggGem) = (120, 9, 5);
                },
            }
        );
        var (coins, gems) = ($"{Player.PlayerGold - 120}", $"{Player.PlayerGem - 9}");
        var launches = new Launches();
        var (started, lastFlying, hidden, counted) = (-1, -1, -1, -1);
        for (var frame = 0; frame < 8 * 60 && hidden < 0; frame++)
        {
            game.Step();
            if (Launches.Panel is not { } panel)
                continue;
            if (started < 0 && panel.Node.Active)
                started = frame;
            if (launches.Note(frame) > 0)
                lastFlying = frame;
            if (
                counted < 0
                && (game.TextOf("GameCoin/Num") != coins || game.TextOf("GameDiamonds/Num") != gems)
            )
                counted = frame;
            if (started >= 0 && !panel.Node.Active)
                hidden = frame;
        }

        // Seven coins and seven gems together, then the piggy's six gems once the money's pause is over.
        var waves = launches.Waves;
        Assert.Equal(
            [(7, 7), (0, 6)],
            waves.Select(wave => (wave.Count(id => id == ItemId.Coins), wave.Count(id => id == ItemId.Gems)))
        );
        Assert.InRange(waves[0].Key - started, Frames(ArrivalWait) - 1, Frames(ArrivalWait) + 1);
        Assert.Equal(Frames(MoneyPause), waves[1].Key - waves[0].Key);

        // The counters show what the player had before the level until the money lands, and then what is saved.
        Assert.InRange(counted, waves[0].Key + Frames(MoneyFlight), lastFlying);
        Assert.Equal(
            ($"{Player.PlayerGold}", $"{Player.PlayerGem}"),
            (game.TextOf("GameCoin/Num"), game.TextOf("GameDiamonds/Num"))
        );
        // The last icon is back in the pool in the frame after it was last seen; the sequence sees that a frame later.
        Assert.InRange(hidden - (lastFlying + 1), Frames(HideWait), Frames(HideWait) + 1);
    }
}
