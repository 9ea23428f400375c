using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.Player;

// Within the namespace, so that Player names the player rather than this namespace.
using static SkilletStreet.Tests.Player.AchievementBook;

/// <summary>The rows of the achievements' tabs laid out alike: their titles and aims at one size, at one
/// height over the bar.</summary>
public sealed class AchievementRowTests
{
    /// <summary>
    /// Every row of every tab names its goal at one size, and its aim wraps onto a second line before it shrinks, so
    /// that a long aim reads as large as a short one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void EveryRowWritesItsTitleAndItsAimAtTheSizesOfTheOthers(string language)
    {
        var game = Play.Map(3, 1, new MapSetup { Game = new() { Language = language } });
        game.OpenMenu("Btn_Achievement");
        var titles = new List<Label>();
        var aims = new List<Label>();
        foreach (var tab in new[] { 1, 2, 3 })
        {
            game.Do($"Tab{tab}");
            foreach (var step in Achievements.CurrentSteps(tab))
            {
                var card = game[$"Achievement{step.group}"];
                titles.Add(card["Aim/Title"].Require<Label>());
                aims.Add(card["Aim/Text"].Require<Label>());
            }
        }
        Assert.All(
            titles,
            title =>
                Assert.True(
                    title.Fits && title.ShownFontSize >= title.FontSize,
                    $"\"{title.Text}\" is shown at {title.ShownFontSize:0} px of {title.FontSize:0}"
                )
        );
        Assert.All(
            aims,
            aim =>
                Assert.True(
                    aim.Fits && aim.ShownFontSize >= aim.FontSize && aim.LineCount <= 2,
                    $"\"{aim.Text}\" is shown at {aim.ShownFontSize:0} px of {aim.FontSize:0} on {aim.LineCount} lines"
                )
        );
    }

    /// <summary>
    /// A row whose aim takes one line closes its name and aim up on the bar, and stands in the middle of the row as a
    /// row of two lines does, in every language: the aim ends as far above the bar in every row.
    /// </summary>
    [Fact]
    public void EveryRowLeavesTheSameRoomBetweenItsAimAndItsBar()
    {
        var rows = new List<(string Row, int Lines, float Gap, float Middle)>();
        foreach (string language in Languages.All)
        {
            var game = Play.Map(3, 1, new MapSetup { Game = new() { Language = language } });
            game.OpenMenu("Btn_Achievement");
            foreach (var tab in new[] { 1, 2, 3 })
            {
                game.Do($"Tab{tab}");
                foreach (var step in Achievements.CurrentSteps(tab))
                {
                    var card = game[$"Achievement{step.group}"];
                    var aim = card["Aim/Text"].Require<Label>();
                    var ink = aim.TextRect.Transformed(aim.Node.ToCanvas);
                    var bar = card["Aim/Bar"].CanvasRect;
                    float top = card["Aim/Title"].CanvasRect.Max.Y;
                    rows.Add(
                        (
                            $"{language} {step.group}",
                            aim.LineCount,
                            ink.Min.Y - bar.Max.Y,
                            (top + bar.Min.Y) / 2 - card.CanvasRect.Center.Y
                        )
                    );
                }
            }
        }
        Assert.Contains(rows, row => row.Lines == 1);
        Assert.Contains(rows, row => row.Lines == 2);
        var gap = rows.First(row => row.Lines == 2).Gap;
        var middle = rows.First(row => row.Lines == 2).Middle;
        Assert.All(
            rows,
            row =>
                Assert.True(
                    Math.Abs(row.Gap - gap) <= 1 && Math.Abs(row.Middle - middle) <= 1,
                    $"Row {row.Row} of {row.Lines} lines leaves {row.Gap:0} px above its bar and stands "
                        + $"{row.Middle:0} px from the card's middle, where a row of two lines leaves {gap:0} and "
                        + $"stands {middle:0}"
                )
        );
    }
}
