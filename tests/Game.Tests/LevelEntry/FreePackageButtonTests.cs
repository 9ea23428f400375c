using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class FreePackageButtonTests : EntryTest
{
    private const string Bubble = "Shop4/FreeGemNumTips";
    private const int Frames = 150;

    /// <summary>
    /// Opened from a kitchen's panel, the package leads back to that panel however it is left: closed, played for or
    /// claimed. Opened on the map, its Play leads to the newest kitchen's panel.
    /// </summary>
    [Theory]
    [InlineData(true, 2, new[] { "Btn_Close" }, 1)]
    [InlineData(true, 2, new[] { "Btn_GO" }, 1)]
    [InlineData(true, 3, new[] { "Btn_Recived", "Btn_Reward" }, 2)]
    [InlineData(false, 2, new[] { "Btn_GO" }, 1)]
    public void ThePackageLeadsBackToTheKitchenItWasOpenedFrom(
        bool fromKitchen,
        int keys,
        string[] taps,
        int package
    )
    {
        var game = Play.Map(4, 14, new MapSetup { Prepare = () => Player.CurFreepackageKeyCount = keys });
        game.Wait(1);
        Taps(game, fromKitchen ? ["Shop4", "Btn_FreePackage"] : [Bubble]);
        Assert.IsType<FreePackagePanel>(Panels.Instance.Top);

        Taps(game, taps);
        game.Wait(2);

        Assert.IsType<ShopInfoPanel>(Assert.Single(Panels.Instance.Open));
        Assert.Equal((4, package), (Manager.ShopLevel, Player.FreepackageLevel));
    }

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
