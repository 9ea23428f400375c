namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a <see cref="HandOnTray"/> hands on, whatever it shows; without one, each plate's own food.</summary>
public abstract record TrayFood
{
    private protected TrayFood() { }

    /// <summary>This group's product, as its record names it, or else the group itself: rice handed on from the
    /// steamer's table, vegetables from their pot as they are in a soup.</summary>
    public sealed record ProductOf(int Group) : TrayFood;

    /// <summary>This group as it is, whatever the plate holds: a grilled piece takes its raw food's place on a
    /// platter.</summary>
    public sealed record As(int Group) : TrayFood;
}
