/*
 * Pages through worlds, showing up to four kitchen cards for the one held in world. Init does all
 * the drawing, and the arrows simply call it again with the neighbouring number, so their
 * Interactable flags are what keep world between 1 and MaxWorldId.
 */
namespace SkilletStreet.Events;

/// <summary>The endless panel's page with the cards of one world's kitchens.</summary>
sealed class InfiniteChallengePanel_SelectShop : Component
{
    /// <summary>
    /// MaxWorldId rounds up with this number, so a partly filled world still counts: 9 kitchens
    /// give (9 + 3) / 4 = 3 worlds, and 8 give 2.
    /// </summary>
    public const int KitchensPerWorld = 4;
    const float CardScale = 0.83f;

    int world;

    /// <summary>The last world with a kitchen in the challenge.</summary>
    public static int MaxWorldId =>
        (InfiniteChallengeManager.Instance.InfiniteModeMaxShops + KitchensPerWorld - 1) / KitchensPerWorld;

    public static Node Layout() =>
        Ui.Group(
                "State_SelectShop",
                Ui.Plate("CityNameBg", Surface.Inset, 700, 90, Ui.Label("txt_CityName", "", 640, 76, 52))
                    .At(0, 336),
                Ui.IconButton("Btn_Left", "icon_arrow_left", size: 96).At(-430, 336),
                Ui.IconButton("Btn_Right", "icon_arrow_right", size: 96).At(430, 336),
                Ui.Row(
                        "ChallengeItem_Content",
                        12,
                        Enumerable
                            .Range(1, KitchensPerWorld)
                            .Select(number => ChallengeShopItem.Layout($"ShopItem{number}", 470))
                    )
                    .Scaled(CardScale)
                    .At(0, -72)
            )
            .With<InfiniteChallengePanel_SelectShop>();

    public void Init(int cityId)
    {
        var data = GameData.Instance;
        // The field is set inside the call, before the lookup; the world must have a row, as the
        // next lines read it unchecked.
        var row = data.GetWorldDateById(world = cityId)!;
        Node.Require<Label>("CityNameBg/txt_CityName").Text = $"{world}. {data.GetLanguage(row.name_id)}";
        Node.Require<Button>("Btn_Left").Interactable = world > 1;
        Node.Require<Button>("Btn_Right").Interactable = world < MaxWorldId;
        // Were a world's ids 5 to 8 and the maximum 6, only 5 and 6 would remain.
        int[] kitchens =
        [
            .. Cell.Ints(row.shop_group_id)
                .Where(id =>
                    id <= InfiniteChallengeManager.Instance.InfiniteModeMaxShops
                    && data.GetShopData(id) is not null
                ),
        ];
        foreach (var (index, card) in Node["ChallengeItem_Content"].Children.Index())
        {
            // The assignment is also the test: a card without a kitchen is hidden and left
            // uninitialised.
            if (card.Active = index < kitchens.Length)
                card.Require<ChallengeShopItem>().Init(kitchens[index]);
        }
    }

    protected override void OnCreate()
    {
        Node["Btn_Left"].OnTap(() => Init(world - 1));
        Node["Btn_Right"].OnTap(() => Init(world + 1));
    }
}
