namespace SkilletStreet.Level;

/// <summary>Counts dishes that land in quick succession. Past the cap the count starts again at 1.</summary>
public sealed class ComboMeter(ShopData kitchen)
{
    const int DefaultCap = 5;
    const int TableRow = 1;

    readonly Combo? rules = GameData.Instance.GetComboBy(TableRow);
    readonly float holdSeconds = StringConvertNum.CovertFloat(kitchen.Combo_time);
    float held;

    public int Count { get; private set; }

    /// <summary>How much of the time to serve the next dish is left, from 1 down to 0.</summary>
    public float HoldShare => held / holdSeconds;

    /// <summary>A frozen combo does not run out.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>A dish has landed; answers the new count.</summary>
    public int ComboTo()
    {
        held = holdSeconds;
        Count = Count % (rules?.combo_num ?? DefaultCap) + 1;
        SoundManager.Instance.PlayEffectSound(SoundName.Combos[Math.Min(Count, SoundName.Combos.Count) - 1]);
        return Count;
    }

    public int BonusFor(int count) => rules == null ? 0 : Cell.Ints(rules.combo_award)[count - 1];

    public void Reset() => (held, Count) = (0, 0);

    internal void Advance(float seconds)
    {
        if (held <= 0)
            return;
        held = IsFrozen ? holdSeconds : held - seconds;
        if (held <= 0)
            Reset();
    }
}
