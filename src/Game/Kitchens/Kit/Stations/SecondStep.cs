namespace SkilletStreet.Kitchens.Kit;

/// <summary>A station whose tap takes food that waits in a bank's slot into its second cooking there: a pot of stew that
/// takes the seared sirloin off its grill. The food's record cooks twice (its flip code), so after its first cooking it
/// waits with its badge, neither cooking nor burning; a tap here sets it cooking again in its slot, for the slot's time
/// and drawn in its cooked picture, while this station shows its working look. The slot then takes it out by its own way
/// out, best by itself (<see cref="PlacingOut.UnloadsItself"/>). It takes the first slot of the bank whose food waits.</summary>
public sealed class SecondStep : Station
{
    readonly SlotBank bank;
    bool isWorking;

    /// <param name="tap">The size of its tap area, the pot or pan that the player taps.</param>
    public SecondStep(string path, int group, SlotBank bank, Vector2 tap)
        : base(path, group) => (this.bank, Tap) = (bank, tap);

    /// <summary>Played as the second cooking starts, unless the quick cooker hushes the start of the slot where it cooks.</summary>
    public string? Sound { get; init; }

    /// <summary>The food becomes another as it cooks again: browned chicken that braises in the mushrooms poured over it.
    /// From then on that group's record draws it, raw while it cooks, and says whether it burns; it still leaves its slot
    /// as the slot's own food. It is made at the level of this station, what is poured over it, not at its own.</summary>
    public int? Becomes { get; init; }

    IEnumerable<CookingSlot> Slots => bank.Slots.OfType<CookingSlot>();

    CookingSlot? Waiting => Slots.FirstOrDefault(slot => IsWaiting(slot.Plate));

    public override bool Offers(int group, bool atOnce) =>
        Waiting is { } slot && (atOnce ? slot.Offers(group, atOnce: true) : slot.Food == group);

    public override IEnumerable<string> Faults()
    {
        if (bank.Slots.Any(slot => slot is not CookingSlot))
            yield return Says(
                $"it takes food on from cooking slots, not from {bank.Slots[0].GetType().Name}"
            );
    }

    // Food that does not cook twice never waits for it.
    public override IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        if (bank.Slots[0] is not CookingSlot first)
            yield break;
        var food = Cell.Ints(menu.Record(first.groupId)?.produceId) is [var product, ..]
            ? menu.Record(product)
            : null;
        if (food is null || !FlipCode.CooksTwice(food.is_flip))
            yield return $"{Node.Path} takes on food of {first.Node.Path} that its menu does not cook twice "
                + "(an is_flip of 301 to 400)";
        if (Becomes is { } other && menu.Record(other) is null)
            yield return $"{Node.Path} turns its food into group {other}, which its menu lacks";
    }

    protected override void FixedUpdate()
    {
        var working = Slots.Any(slot => slot.Plate is { matureType: MatureType.AddAgain, IsGoOn: true });
        if (working == isWorking || !IsOpen)
            return;
        isWorking = working;
        Show(working ? MatureType.Production : MatureType.None);
    }

    protected override void OnTap()
    {
        if (Waiting is not { Plate: { upgradeData: var food } plate } slot)
        {
            Report(TapOutcome.Empty);
            return;
        }
        plate.IsGoOn = true;
        plate.Timer.HideCookAgainHint();
        if (Becomes is { } other && Shop.GetShopUpgradeData(other, Shop.OnGetGroupLevel(groupId)) is { } next)
        {
            plate.upgradeData = next;
            plate.burnUpSeconds = Cooking.BurnSecondsOf(next);
            plate.Art.ShowFood(Recipes.SpriteIn(MatureType.Production, next));
        }
        else
            plate.Art.ShowFood(Recipes.SpriteIn(MatureType.Mature, food));
        // The second cooking is a start in the slot, heard where the slot's own start is: the quick cooker hushes it
        // in the inn's pans, not in the steak house's skillet.
        if (!slot.IsHushed)
            SoundManager.Instance.PlayEffectSound(Sound);
        Report(TapOutcome.MovedOn);
    }

    // A second cooking that finds no free point on its row would be lost, so it is ready only while one is free.
    protected override void Describe(List<KitchenTap> taps)
    {
        if (Waiting is { } slot)
            taps.Add(
                new(Node, TapVerb.Turn, slot.Asked, slot.Row, slot.Row.FreePoint is not null)
                {
                    Plate = slot.Plate,
                }
            );
    }

    static bool IsWaiting(BaseFoodPlate? plate) =>
        plate is { matureType: MatureType.AddAgain, IsGoOn: false };
}
