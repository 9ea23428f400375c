using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

public class LockedMatTests
{
    public static TheoryData<int> Kitchens => [.. KitchenScenes.Ids];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void MatsKeepClearOfEachOtherAndOfOpenStationsAndAreGoneOnceAllIsUnlocked(int kitchen)
    {
        var game = Play.Level(kitchen, 1);
        var mats = game[LockedMats.NodeName].Children;
        var buttons = game["Content"]
            .GetAllBelow<ConstomButton>()
            .Where(button => button.Node.Size != default);

        Assert.NotEmpty(mats);
        Assert.All(
            mats,
            mat =>
            {
                Assert.Single(mats, other => !other.CanvasRect.Intersect(mat.CanvasRect).IsEmpty);
                Assert.DoesNotContain(buttons, button => mat.CanvasRect.Contains(button.Node.CanvasPosition));
                Assert.NotEqual(mat, game.World.Input.HitTest(mat.CanvasPosition));
            }
        );
        Assert.Empty(new Cook(kitchen).Game[LockedMats.NodeName].Children);
    }

    [Fact]
    public void ABankFedOnlyByAnotherBankHidesItsCornerBehindAMatWhileLocked()
    {
        var game = Play.Level(28, 1);
        var cabinets = ShopManager.Instance.Node["Content/Beef_Compose"];

        Assert.False(cabinets.Active);
        var under = cabinets.Children[0].CanvasPosition;
        Assert.Contains(game[LockedMats.NodeName].Children, mat => mat.CanvasRect.Contains(under));
    }
}

public class LockedSlotTests
{
    public static TheoryData<int> Kitchens => [.. KitchenScenes.Ids];

    /// <summary>Every slot of a bank that is not bought yet stays in sight under its padlock (or its rig's closed look),
    /// takes no tap, and a source whose bought slots all cook counts as full for the idle hint.</summary>
    [Theory]
    [MemberData(nameof(Kitchens))]
    public void SlotsNotBoughtYetShowTheirPadlocksAndASourceIsFullOnceItsBoughtSlotsCook(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        cook.OrderNothing();
        var banks = cook.Shop.Plan.Parts.OfType<SlotBank>().Where(bank => bank.IsOpen).ToList();
        foreach (var bank in banks)
        foreach (var slot in bank.Slots.Where(slot => !slot.IsOpen))
        {
            var path = KitchenPlans.PathOf(slot);
            Assert.True(slot.Node.ActiveInTree, $"{path} is not bought, and out of sight");
            Assert.True(
                bank.Closed == ClosedSlots.Shuttered || slot.Node.Find("Lock") is { ActiveInTree: true },
                $"{path} is not bought, and shows no padlock"
            );
        }

        foreach (
            var source in cook.Shop.Plan.Sources.Where(source =>
                source.Level >= 1 && source.MachineToolses.Any(slot => slot is Station { IsOpen: false })
            )
        )
        {
            var bought = source.MachineToolses.Count(slot => slot is Station { IsOpen: true });
            for (var tap = 0; tap < bought && !source.GetMachineToolsPointIsFull(); tap++)
                cook.Game.Tap(source.Node);
            Assert.True(source.GetMachineToolsPointIsFull(), $"{source.Node.Path} is not full");
        }
    }
}
