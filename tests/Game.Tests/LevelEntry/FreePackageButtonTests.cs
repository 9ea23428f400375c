using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class FreePackageButtonTests : EntryTest
{
    private const string Bubble = "Shop4/FreeGemNumTips";
    private const int Frames = 150;

    // The key that the last level won went into the package claimed on the map: the next package counts what was
    // carried over, and never a key less than none.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void AKeySpentOnAClaimIsNotCountedAgainOnTheNextPackage(int keys, int left)
    {
        var game = Play.Map(4, 14, new MapSetup { Prepare = () => Player.CurFreepackageKeyCount = keys })
            .Wait(1);
        Manager.FreePackageKeyCount = 1;
        game.Tap(Bubble)
            .Wait(1.5f)
            .Tap("FreePackagePanel//Btn_Recived")
            .WaitFor("Btn_Reward", 3)
            .Tap("Btn_Reward");
        game.WaitUntil(() => Player.FreepackageLevel == 2).WaitUntil(() => game.CanTap("Shop4"));

        game.Tap("Shop4");
        var counts = new List<string>();
        for (var frame = 0; frame < Frames; frame++)
            if (game.Step().Shows("Btn_FreePackage"))
                counts.Add(game.TextOf("Btn_FreePackage"));

        Assert.DoesNotContain(counts, count => count.Contains(">-"));
        Assert.Equal($"<color=#f0ff01>{left}</color>/5", counts[^1]);
    }
}
