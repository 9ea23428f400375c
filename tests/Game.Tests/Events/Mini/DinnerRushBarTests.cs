using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The dinner rush's bar: where its total and its gifts stand, and what a claimed gift still does.</summary>
public sealed class DinnerRushBarTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The total's label rides the bar from its left end at nothing to its right end at the last gift and past it; the
    /// gifts stand along the bar at their own share of the last gift's total; with no gift reached the panel offers
    /// play and a gift tapped shows what it holds, while a claimed gift is ticked and a tap on it shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(999)]
    public void TheTotalAndTheGiftsStandAlongTheBar(int total)
    {
        var game = MiniStage.Panel(
            GameActivityType.DinnerPeak,
            () =>
            {
                Player.DinnerPeakProgess = total;
                if (total > 0)
                    Player.AddDinnerPeakRecivedList(Rows[0].num);
            }
        );
        var bar = game.Find("DinnerPeakPanel/Background/Progess")!;
        float width = bar.Width;
        int last = Rows[^1].target_Arg2;

        Assert.Equal(total > 0 ? 1 : 0, bar.Require<Bar>().Share);
        Assert.Equal(total > 0 ? width / 2 : -width / 2, bar["Bg_ProgessNum"].AnchoredPosition.X, 1);
        Assert.Equal($"{total}", game.TextOf("DinnerPeakPanel/Background/Progess/Bg_ProgessNum"));
        foreach (var (index, row) in Rows.Index())
        {
            var gift = bar[$"Btn_Reward{index + 1}"];
            Assert.Equal(width * row.target_Arg2 / last - width / 2, gift.AnchoredPosition.X, 1);
            Assert.Equal($"{row.target_Arg2}", gift.Require<Label>("txt_ProgessTarget").Text);
            Assert.Equal(total > 0 && index == 0, gift["HadRecived"].Active);
        }
        Assert.Equal(total == 0, game.CanTap("DinnerPeakPanel/Background/Btn_Start"));
        Assert.Equal(total > 0, game.CanTap("DinnerPeakPanel/Background/Btn_Recived"));

        game.Tap(bar["Btn_Reward1"]).Wait(1);
        Assert.Equal(total == 0, game.Shows("DinnerPeakPanel/Background/CurAwardTips"));
    }

    static IReadOnlyList<DinnerPeak> Rows => GameData.Instance.GetDinnerPeaksByType(Player.DinnerPeakType)!;
}
