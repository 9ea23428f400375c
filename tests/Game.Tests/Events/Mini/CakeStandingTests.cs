using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What the rainbow cake's panel on the map shows for each count of wins in a row.</summary>
public sealed class CakeStandingTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The slider fills by sixths to full at six wins; the cake stands as tall as the last tier that the wins reach, none
    /// below the first; only the boosters of that tier glow.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.16f, 1)]
    [InlineData(2, 0.32f, 1)]
    [InlineData(3, 0.48f, 2)]
    [InlineData(4, 0.64f, 2)]
    [InlineData(5, 0.8f, 2)]
    [InlineData(6, 1, 3)]
    public void TheSliderTheCakeAndTheGlowFollowTheWins(int wins, float share, int tier)
    {
        var game = MiniStage.Panel(GameActivityType.Cake, () => Player.CakeWinCount = wins);
        var window = game.Find("CakePanel/Background")!;

        Assert.Equal(share, window.Require<Bar>("CakeProgessSlider").Share, 3);
        Assert.Equal($"dg{tier}", window.Require<Rig>("Ske_Cake").Skin);
        foreach (var item in window.GetAllBelow<Cake_PropItem>())
            Assert.Equal(item.CakeID == tier, item.Node["Prop_Select"].Active);
    }

    /// <summary>
    /// The cake's time runs out while its panel stands open on the map: the wins are gone with it, and the panel, left
    /// open at 00:00, shows the cake fallen, the slider empty and no booster glowing.
    /// </summary>
    [Fact]
    public void ACakeWhoseTimeRunsOutFallsOnItsOpenPanel()
    {
        var game = MiniStage.Panel(GameActivityType.Cake, () => Player.CakeWinCount = 3);
        game.RunOut(GameActivityType.Cake);

        var window = game.Find("CakePanel/Background")!;
        Assert.Same(CakePanel.Instance, Panels.Instance.Top);
        Assert.Equal(0, Player.CakeWinCount);
        Assert.Equal(0, window.Require<Bar>("CakeProgessSlider").Share);
        Assert.Equal("dg0", window.Require<Rig>("Ske_Cake").Skin);
        Assert.DoesNotContain(window.GetAllBelow<Cake_PropItem>(), item => item.Node["Prop_Select"].Active);
    }
}
