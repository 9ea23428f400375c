using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class ReadyBoxTests : EntryTest
{
    /// <summary>With every key of its group the box glows and a hand points at it, and the group's last level is chosen.</summary>
    [Fact]
    public void AFullBoxIsPointedAtBesideTheGroupsLastLevel()
    {
        var game = Panel(1, 3, () => Play.WinGroupKeys(1));
        game.Wait(2);
        var box = game["GiftBox"];
        var last = new KitchenProgress(1).GroupOrders[^1].Level;
        Assert.Equal(
            ("idle2", true, $"Level\u00A0{last}"),
            (box.Require<Rig>("Chest").CurrentClip, box["Glow"].Active, game.TextOf("LevelInfo/LevelTxt"))
        );
        Assert.Same(box, GuideHandManager.Instance.ske_Hand?.Node.Parent);
    }
}
