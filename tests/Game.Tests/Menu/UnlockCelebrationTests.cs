/*
 * Plays the celebration shown when a kitchen is unlocked, from its pop-up to the panel that
 * follows it. The test opens the hint panel on a map, lets the applause start, compares the
 * picture and name with the kitchen's data, then closes the panel.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

public sealed class UnlockCelebrationTests
{
    /// <summary>The pop-up, the pictures' pop-in, the salutes and the fireworks: the applause is on by then.</summary>
    const float ApplauseSeconds = 3;

    [Fact]
    public void TheApplauseStopsAsTheCelebrationIsLeftForTheNewKitchensPanel()
    {
        var game = Play.Map(2, 1);
        var kitchen = GameData.Instance.GetShopData(GameManager.Instance.OpenedShop)!;
        UnlockHintPanel.Instance.Init();
        game.Wait(ApplauseSeconds);
        var stopped = new List<string?>();
        // Listening starts only after the wait, so the list holds just the sounds stopped by the
        // tap and the single step after it.
        game.World.Audio.Stopped.Add(sound => stopped.Add(sound.Name));

        Assert.Equal(
            new Vector2(StringConvertNum.CovertFloat(kitchen.shopIcon_size)),
            game["UnlockHintPanel//Target/UnlockShop"].Scale
        );
        Assert.Equal(
            GameData.Instance.GetLanguage(kitchen.name_id),
            game.TextOf("UnlockHintPanel//Target/Unlock")
        );

        game.Tap("UnlockHintPanel//Btn_Close").Step();
        Assert.Contains(SoundName.UnlockApplause, stopped);

        game.Wait(1);
        Assert.Null(UnlockHintPanel.Shown);
        Assert.NotNull(ShopInfoPanel.Shown);
        Assert.Equal(kitchen.id, GameManager.Instance.ShopLevel);
    }
}
