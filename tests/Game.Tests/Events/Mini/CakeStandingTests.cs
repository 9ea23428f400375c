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
}
