namespace SkilletStreet.Data;

/// <summary>A count of one item: an entry of a reward string.</summary>
public readonly record struct Reward(int Id, int Count)
{
    public override string ToString() => StringEx.Format("{0},{1}", Id, Count);
}
