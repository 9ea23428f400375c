namespace SkilletStreet.Tests.Kitchens;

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
