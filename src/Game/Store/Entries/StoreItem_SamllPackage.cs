/*
 * Holds several alternative sections in one pooled entry and shows the one that matches the
 * product's kind. Show turns the kind into a section name, switches the sections by it and passes
 * the product on to the active one. The static helpers give the sections a common size and button
 * position.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>The small entry. Of its sections it shows the one that suits its product.</summary>
public sealed class StoreItem_SamllPackage : StoreItem
{
    /// <summary>
    /// Both the sections and the entry around them are sized by these, so they stay equal.
    /// </summary>
    public const float Width = 320;
    public const float Height = 342;

    protected override void Show()
    {
        // These names must match the ones Build gives the sections, as a section is chosen by
        // comparing names alone.
        var name = StoreRow.KindOf(cur_InAppPurchase) switch
        {
            GameStorePackageType.GemPackage => "Gem_Package",
            GameStorePackageType.GoldCard => "GoldCard_Package",
            GameStorePackageType.Prop => "Prop_Package",
            GameStorePackageType.FreeCandy => "Prop_FreeCandy",
            _ => "",
        };
        foreach (var section in Node.Children)
        {
            section.Active = section.Name == name;
            // A section is a StoreItem of its own, so Init both stores the product there and draws
            // it.
            if (section.Active)
                section.Require<StoreItem>().Init(cur_InAppPurchase);
        }
    }

    /// <summary>The card of a section.</summary>
    internal static Node Section(string name, string surface, params IEnumerable<Node?> children) =>
        Ui.Plate(name, surface, Width, Height, children);

    /// <summary>A button along a section's foot.</summary>
    internal static Node Button(string name, Words words, Tone tone = Tone.Go, string? icon = null) =>
        Ui.Button(name, words, tone, 260, 84, icon).At(0, -110);

    internal static Node TipsButton() => Ui.Icon("Btn_Tips", 60, "icon_info").Tappable().At(120, 68);

    [Template(nameof(StoreItem_SamllPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build() =>
        Ui.Group(
                nameof(StoreItem_SamllPackage),
                PackSection.Layout("Gem_Package", Surface.Card),
                PackSection.Layout("GoldCard_Package", Surface.GoldCard),
                BoosterSection.Layout("Prop_Package"),
                FreeCandySection.Layout("Prop_FreeCandy")
            )
            .Sized(Width, Height)
            .With<StoreItem_SamllPackage>();
}
