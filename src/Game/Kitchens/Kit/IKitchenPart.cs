namespace SkilletStreet.Kitchens.Kit;

/// <summary>One entry of a kitchen's plan. The same object builds its scene, plays it and describes its taps.</summary>
public interface IKitchenPart : IPlanEntry
{
    IEnumerable<IKitchenPart> IPlanEntry.Parts => [this];

    /// <summary>The stations that the part consists of.</summary>
    IEnumerable<Station> Stations { get; }

    /// <summary>The pictures and rigs that it names itself, beyond those of its records and its stations.</summary>
    IEnumerable<ArtUse> Art { get; }

    /// <summary>The place on the screen that it would take, if it turned out to be locked when it was opened.</summary>
    Box? LockedArea { get; }

    /// <summary>Whether the mat that keeps its place while it is locked lies over the furniture that it will stand on,
    /// drawn in front of it, where other mats lie behind everything on the worktop.</summary>
    bool MatLiesOverFurniture => false;

    void Build(Node content);

    /// <summary>The options that it is given and that cannot work together, each said with the part's name. A plan that
    /// holds any is refused.</summary>
    IEnumerable<string> Faults() => [];

    /// <summary>Sets the part up at the player's upgrade levels, or hides it while it is locked.</summary>
    void Open();

    /// <summary>Points the part out if it is new in this level.</summary>
    void Announce();

    /// <summary>Lists what taps on it would do now. Changes nothing.</summary>
    void DescribeTaps(List<KitchenTap> taps);
}
