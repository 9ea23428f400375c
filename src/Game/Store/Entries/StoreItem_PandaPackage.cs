/*
 * Draws the shared tall card in green without a picture, then adds the figure of the last guest
 * found in the product's gem_Base.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>The offer of a special customer with some gems.</summary>
public sealed class StoreItem_PandaPackage : StorePackage
{
    protected override Sprite? Picture => null;

    protected override void Show()
    {
        base.Show();
        // The ids become int? so that a product without a guest gives null, which hides the
        // figure, and not 0.
        ShowFigure(
            RewardString
                .Parse(cur_InAppPurchase.gem_Base)
                .Select(reward => (int?)reward.Id)
                .LastOrDefault(id => ItemId.IsGuest(id!.Value))
        );
    }

    [Template(nameof(StoreItem_PandaPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build()
    {
        var card = Card(nameof(StoreItem_PandaPackage), "green");
        card["Amount"].At(0, -186);
        card["Ske_Guest"].Scaled(0.6f).At(0, -24);
        // ShowContents still switches the slots inside, but not this parent, so the list stays
        // hidden.
        card["PropContent"].Hidden();
        return card.With<StoreItem_PandaPackage>();
    }
}
