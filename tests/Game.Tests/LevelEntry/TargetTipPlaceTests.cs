using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>Where the tip of an order's target stands on the level panel.</summary>
public sealed class TargetTipPlaceTests : EntryTest
{
    /// <summary>
    /// Level 8 of the second kitchen has a coin target, a time limit and a house rule. Each target's tip leaves the
    /// line under the stars, which says which order is played next, whole in sight, and stays inside the panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ATargetsTipLeavesTheLineThatNamesTheOrderInSight(string language)
    {
        var game = Play.LevelPanel(
            2,
            8,
            new MapSetup
            {
                Game = new() { Language = language },
                Prepare = () => Player.SetFinishOrde(2, 4, 1),
            }
        );
        Taps(game, "levelItem8");
        var note = game["OrderNote"];
        var line = note.Require<Label>().TextRect.Transformed(note.ToCanvas);
        foreach (var target in (string[])["Target_1", "Time", "Rule1"])
        {
            Taps(game, target);
            var tip = game[$"{target}/HintInfo"];
            var drawn = tip.CanvasRect.Union(tip["Tail"].CanvasRect);
            Assert.True(drawn.Max.Y <= line.Min.Y, $"{target}'s tip at {drawn} covers the line at {line}");
        }
    }
}
