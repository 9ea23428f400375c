namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The row in which a player chooses boosters. It edits the list that it is given, and spends nothing.</summary>
public sealed class BoosterPicker : Component
{
    const string HintName = "HitInfo";
    const float Pitch = 200;

    List<int> chosen = [];
    string? recommended;

    /// <summary>Runs with the item when a booster is tapped of which the player has none.</summary>
    public Action<int>? Buy { get; set; }

    /// <summary>Whether a booster whose free period is running shows in its unlimited form.</summary>
    public bool OffersUnlimited { get; set; } = true;

    /// <summary>Tells the items that are at work already, and so cannot be chosen or taken back.</summary>
    public Func<int, bool>? LockedIn { get; set; }

    BoosterSlot[] Slots =>
        field ??= [.. BoosterKind.All.Select(kind => new BoosterSlot(Node[kind.Name], kind))];

    /// <summary>The row is about 4.7 slots wide.</summary>
    public static Node Layout(string name, float slotSize = BoosterSlot.Size) =>
        Ui.Group(
                name,
                BoosterKind.All.Select((kind, i) => BoosterSlot.Layout(kind).At((i - 1.5f) * Pitch, 0))
            )
            .With(LockHint.Layout(HintName))
            .Sized(BoosterKind.All.Count * Pitch, BoosterSlot.Size)
            .Scaled(slotSize / BoosterSlot.Size)
            .With<BoosterPicker>();

    /// <param name="recommendation">An order's <c>ItemRecommend</c>.</param>
    public void Show(List<int> choice, string? recommendation)
    {
        (chosen, recommended) = (choice, recommendation);
        foreach (var slot in Slots)
            Draw(slot);
    }

    /// <summary>Chooses every booster that is free at the moment.</summary>
    public void ChooseUnlimited() => ChooseAll(slot => slot.IsUnlimited);

    /// <summary>Chooses the recommended boosters that the player has.</summary>
    public void ChooseRecommended() =>
        ChooseAll(slot =>
            Cell.Holds(recommended, slot.Item) && slot.Kind is { IsUnlocked: true, Owned: > 0 }
        );

    protected override void OnCreate()
    {
        foreach (var slot in Slots)
            slot.Node.Require<Button>().Clicked.Set(() => Tap(slot));
        PropInfiniteManager.Instance.PropInfiniteTimeBackComplete.Add(ShowTime);
        PropInfiniteManager.Instance.PeriodEnded.Add(EndPeriod);
    }

    void ChooseAll(Func<BoosterSlot, bool> wanted)
    {
        foreach (var slot in Slots.Where(slot => wanted(slot) && !chosen.Contains(slot.Item)))
            Toggle(slot);
    }

    void Draw(BoosterSlot slot)
    {
        var kind = slot.Kind;
        slot.ShowKind(
            OffersUnlimited && PropInfiniteManager.Instance.PropInfiniteTypeIsOpen(kind.Period),
            Cell.Holds(recommended, kind.Item)
        );
        if (slot.IsUnlimited)
            slot.ShowTime(
                (int)Time.Until(PlayerInfo.Instance.GetPropInfiniteEndDateTime(kind.Unlimited)).TotalSeconds
            );
        DrawChoice(slot);
    }

    void DrawChoice(BoosterSlot slot) =>
        slot.ShowChoice(chosen.Contains(slot.Item), LockedIn?.Invoke(slot.Item) ?? false);

    void Tap(BoosterSlot slot)
    {
        SoundManager.Instance.Click();
        if (slot.IsUnlimited || slot.Kind is { IsUnlocked: true, Owned: > 0 })
            Toggle(slot);
        else if (slot.Kind.IsUnlocked)
            Buy?.Invoke(slot.Item);
        else
            Node.Require<LockHint>(HintName).Toggle(slot.Node, slot.Item);
    }

    void Toggle(BoosterSlot slot)
    {
        if (!chosen.Remove(slot.Item))
            chosen.Add(slot.Item);
        DrawChoice(slot);
    }

    void ShowTime((int Item, int Minutes, int Seconds) left)
    {
        foreach (var slot in Slots)
            if (slot.Kind.Unlimited == left.Item)
                slot.ShowTime(left.Minutes * 60 + left.Seconds);
    }

    void EndPeriod(PropInfiniteType period)
    {
        foreach (var slot in Slots.Where(slot => slot.Kind.Period == period))
        {
            chosen.Remove(slot.Kind.Unlimited);
            Draw(slot);
        }
    }
}
