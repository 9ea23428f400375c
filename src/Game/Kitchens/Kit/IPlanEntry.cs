namespace SkilletStreet.Kitchens.Kit;

/// <summary>An entry of a kitchen's plan: one part, or several written as one line.</summary>
public interface IPlanEntry
{
    /// <summary>The parts that it stands for, in drawing order.</summary>
    IEnumerable<IKitchenPart> Parts { get; }
}
