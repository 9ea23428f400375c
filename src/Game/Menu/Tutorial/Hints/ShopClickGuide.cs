/*
 * Answers a refused ingredient by pointing the hint hand at the base or the first ordered part of
 * a dish that uses it, depending on which plates are begun.
 */
namespace SkilletStreet.Menu.Tutorial.Hints;

/// <summary>When an ingredient is tapped too early, points at what has to come before it.</summary>
sealed class ShopClickGuide(ShopGuideManager hints, DishSteps dishes)
{
    public void OnRefused(int group, IReadOnlyList<BaseFoodPlate> plates, int max)
    {
        if (dishes.OrderedDishWith(group) is not { } dish)
            return;
        // With no begun plate that suits the dish, a hint needs room for another: 2 plates with a
        // max of 2 give none.
        var hasPlate = plates.Any(plate => plate.groupList.Count > 0 && !dishes.LeadsElsewhere(plate, dish));
        if ((hasPlate || plates.Count < max) && WhatComesFirst(group, hasPlate) is { } target)
            hints.OnShowGuideHand(target, ShopGuideType.Guide_Click);
    }

    Node? WhatComesFirst(int group, bool hasPlate)
    {
        if (
            dishes.DishWith(group) is not { } dish
            || Cell.Ints(dish.other_gourpid_order) is not [var first, ..]
        )
            return null;
        if (!hasPlate)
            return ShopGuideManager.PlaceOf(dish.main_groupid);
        // For ordered parts 5 then 6, a refused 6 points at 5's station and a refused 5 at
        // nothing.
        return first == group ? null : ShopGuideManager.GetTarget_MachineTools(first);
    }
}
