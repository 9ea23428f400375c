namespace SkilletStreet.Tests.Kitchens;

/// <summary>A rack, tray or board that has no upgrades of its own is drawn as fine as the group that its kitchen dresses
/// it by: the machine that fills it, or the food that lies on it.</summary>
public class RackLevelTests
{
    /// <summary>The kitchen, the row whose rack is drawn, the group whose level dresses it and the rack's picture.</summary>
    public static TheoryData<int, string, int, string> Racks =>
        new()
        {
            // The sweet house's roti basket, as fine as the besan pan, and the kulfi moulds' racks, as the freezer.
            { 57, "BeanFlourPan_Compose", 1419, "k57_rotibasket_{0}" },
            { 57, "Freezer_Compose/Point1", 1426, "k57_mouldrack_{0}" },
            { 57, "Freezer_Compose/Point2", 1426, "k57_mouldrack_{0}" },
            { 57, "Freezer_Compose/Point3", 1426, "k57_mouldrack_{0}" },
            // The fish counter's eel board, as fine as the eel grill.
            { 56, "Eel_Compose", 1387, "k56_eelboard_{0}" },
            // The chicken shack's leg tray, as fine as the legs laid on it.
            { 51, "FriedChicken", 1266, "k51_legrack_{0}" },
            // The breakfast shop's dumpling compartments, as fine as the pot that they boiled in.
            { 53, "DumplingPot_Compose/Point1", 1332, "k53_compartment_{0}" },
            { 53, "DumplingPot_Compose/Point2", 1332, "k53_compartment_{0}" },
            { 53, "DumplingPot_Compose/Point3", 1332, "k53_compartment_{0}" },
            // The charcoal house's drumstick tray, as fine as the breading bin that lays the drumsticks on it.
            { 36, "ChickenLeg", 892, "k36_legtray_{0}" },
            // The chippy's bacon tray, as fine as the bacon fried onto it; its other trays keep one look.
            { 45, "Bacon_Compose", 1128, "k45_bacontray_{0}" },
            // The scramble diner's board under the cabbage cutter, as fine as the shredded cabbage cut onto it.
            { 55, "Cabbage_Compose", 1376, "k55_shredboard_{0}" },
        };

    [Theory]
    [MemberData(nameof(Racks))]
    public void ARackIsDrawnAsFineAsTheGroupThatDressesIt(int kitchen, string rack, int group, string picture)
    {
        foreach (var (level, others) in new[] { (1, 3), (3, 1), (2, 1) })
        {
            var cook = new Cook(kitchen, each => each == group ? level : others);
            var under = cook[rack].Require<PlateRow>().UnderNode!;
            Assert.Equal(
                [StringEx.Format(picture, level)],
                under
                    .Descendants()
                    .Prepend(under)
                    .Select(node => node.Get<Image>()?.Sprite?.Name)
                    .OfType<string>()
                    .Distinct()
            );
        }
    }
}
