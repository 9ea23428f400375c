/*
 * Checks which tip shows after a useless tap, and that it covers neither the orders nor the
 * station it speaks of. Tips finds the live tips beside the shop, TipText reads the only one, and
 * Watch steps the game while checking their number and place on each frame.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Toolkit;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

/// <summary>The tips that a new player gets for a tap that does nothing.</summary>
public class TipTests
{
    const string Iron = "Roaster/Slot1";
    const string Board = "BreadBox/Point1";

    [Fact]
    public void ANewerTipReplacesTheOlderAndNoTipCoversAnOrderOrWhatItExplains()
    {
        // Four teas fill the counter with order bubbles and leave the waffle wanted by nobody.
        var game = new Stall().Seated(Wants(Tea), Wants(Tea), Wants(Tea), Wants(Tea));
        game.Tap(Batter).Wait(0.5f);

        // The second tap comes while the first tip may still show, so Watch would catch two at
        // once.
        game.Tap(Iron).Wait(0.3f).Tap(Iron);
        Watch(game, game[Iron], seconds: 0.5f);
        Assert.Equal(GameData.Instance.GetLanguage(TextId.StillCooking), TipText());

        game.WaitUntil(() => game[Iron].GetBelow<BaseFoodPlate>() is { IsServable: true });
        // The first tap moves the waffle to the board and the second asks for the tip. The tap on
        // the iron 0.1 s later must not change its words.
        game.Tap(Iron).Wait(0.5f).Tap(Board).Wait(0.1f).Tap(Iron);
        Watch(game, game[Board], seconds: 0.25f);
        Watch(game, game[Iron], seconds: 0.3f);
        Assert.Equal(GameData.Instance.GetLanguage(TextId.NobodyWantsThis), TipText());
        Watch(game, game[Board], seconds: 3);
        Assert.Empty(Tips());
    }

    [Theory]
    [InlineData(2, TextId.NobodyWantsThis)]
    [InlineData(3, TextId.NobodyWantsThisThreeTaps)]
    public void ThePlateThatNobodyWantsTipTellsTheTapsThatThePlayerChose(int taps, int words)
    {
        var game = new Stall
        {
            Setup = new() { Prepare = () => GameManager.Instance.DropLitterType = taps },
        }.Seated(Wants(Tea), Wants(Tea), Wants(Tea), Wants(Tea));
        game.Tap(Batter).WaitUntil(() => game[Iron].GetBelow<BaseFoodPlate>() is { IsServable: true });
        game.Tap(Iron).Wait(0.5f).Tap(Board).Wait(0.5f);
        Assert.Equal(GameData.Instance.GetLanguage(words), TipText());
    }

    /// <summary>
    /// Nodes that no longer exist are skipped, so a removed tip is not counted.
    /// </summary>
    static IEnumerable<Node> Tips() =>
        ShopManager.Instance.Node.Parent!.Children.Where(child =>
            child.Exists() && child.Get<GameTips>() is not null
        );

    /// <summary>
    /// Fails unless exactly one tip is showing.
    /// </summary>
    static string TipText() => Assert.Single(Tips()).GetBelow<Label>()!.Text;

    /// <summary>Frame by frame, at most one tip shows, and it is clear of every order bubble and of the station.</summary>
    static void Watch(Driver game, Node station, float seconds)
    {
        for (float watched = 0; watched < seconds; watched += Driver.FrameSeconds)
        {
            game.Step();
            var tips = Tips().ToList();
            Assert.True(tips.Count <= 1, $"{tips.Count} tips show at once.");
            // A tip faded to 0.05 or less may overlap, but it still counts towards the limit of
            // one.
            foreach (var tip in tips.Where(tip => tip.Alpha > 0.05f))
            {
                var box = tip.CanvasRect;
                foreach (
                    var bubble in GuestManager.Instance.mOnlineGuest.Where(guest =>
                        guest is { IsShowNeed: true, Bubble: not null }
                    )
                )
                    Assert.True(
                        box.Intersect(bubble.Bubble!.Node.CanvasRect).IsEmpty,
                        $"The tip {box} covers the order at {bubble.Bubble!.Node.CanvasRect}."
                    );
                Assert.True(
                    box.Intersect(station.CanvasRect).IsEmpty,
                    $"The tip {box} covers {station.Name}."
                );
            }
        }
    }
}
