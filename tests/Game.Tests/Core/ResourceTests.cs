/*
 * Drives the node pool, the sound manager and the table of worlds directly through their
 * singletons, once LaunchBare has started a game. Each test launches its own.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

public class ResourceTests : CoreTest
{
    [Fact]
    public void AKitchenPoolLendsGrowsAndEndsWithTheKitchen()
    {
        var game = new GameDriver().LaunchBare();
        var pools = PoolManager.Instance;
        var template = Declarations.Templates.Values.First(each =>
            each is { Pool: PoolScope.Kitchens, Kitchen: null }
        );
        pools.OnEnterShop(1);
        var idle = pools.Count;

        // One more than the template's Count, so the pool must grow by a node; hence idle + 1 once
        // all are back.
        var taken = Enumerable
            .Range(0, template.Count + 1)
            .Select(_ => pools.GetObject(template.Key)!)
            .ToList();
        Assert.True(pools.PoolObject(taken[^1]));
        // GetObject runs before Active and Name are read, so they describe the node as lent again.
        Assert.Equal(
            (taken[^1], true, template.Key),
            (pools.GetObject(template.Key), taken[^1].Active, taken[^1].Name)
        );
        // The second return of a node also succeeds, but must not count it twice.
        Assert.All(
            taken,
            node => Assert.True(node.Active && pools.PoolObject(node) && pools.PoolObject(node))
        );
        Assert.Equal(idle + 1, pools.Count);

        taken[0].Destroy();
        // Stays on loan through the exit, so it outlives the kitchen and is refused afterwards,
        // while the returned nodes die.
        var lent = pools.GetObject(template.Key)!.Hidden();
        Assert.DoesNotContain(lent, taken);

        pools.OnExitShop();
        game.Step();
        Assert.False(pools.PoolObject(lent));
        Assert.True(lent.IsAlive);
        Assert.DoesNotContain(taken, node => node.IsAlive);
    }

    [Fact]
    public void SoundObeysTheSettingsAndMusicIsNotRestarted()
    {
        var game = new GameDriver().LaunchBare();
        var sound = SoundManager.Instance;
        List<string> played = [];
        game.World.Audio.Played.Add(played.Add);

        sound.PlayBackSound("002-GameMenu_Roman");
        sound.PlayBackSound("002-GameMenu_Roman");
        sound.PlayBackSound("002-GameMenu_Atlantis");
        sound.PlayShopOver(isWin: true);
        Manager.GameEffectIsOn = false;
        sound.Click();
        sound.PlayEffectSound(SoundName.Salute);

        // Three requests for menu music leave one entry, and the sounds asked for with effects off
        // leave none.
        Assert.Equal(["GameMenu_BgSound2", SoundName.Win], played);
        Assert.Null(game.World.Audio.Music);
    }

    [Fact]
    public void EveryWorldNamesItsOwnMusic()
    {
        new GameDriver().LaunchBare();

        Assert.All(
            GameData.Instance.GetWorldDatas.Where(world => !Cell.IsNone(world.city_scenename)),
            world => Assert.Equal(world.id, SceneName.WorldOf(world.city_scenename))
        );
    }
}
