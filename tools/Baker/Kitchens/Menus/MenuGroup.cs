using System.Text.Json;

namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>A station, an ingredient or a container, as a menu file gives it.</summary>
internal sealed class MenuGroup
{
    public required int Id { get; init; }
    public required string Thing { get; init; }
    public required Translations Name { get; init; }
    public PerLevel Price { get; init; } = PerLevel.Always(0);
    public PerLevel Seconds { get; init; } = PerLevel.Always(-1);
    public PerLevel Number { get; init; } = PerLevel.Always(-1);
    public int Unlock { get; init; } = 1;
    public int Starts { get; init; } = 1;
    public int[] Produces { get; init; } = [];
    public int? PreparedBy { get; init; }
    public int? Burning { get; init; }
    public int[] Subclass { get; init; } = [];

    /// <summary>The cooker whose level a food source of this food takes, where that is not what produces it.</summary>
    public int? CookedAtLevelOf { get; init; }

    /// <summary>What its slots name as their product, where that is not the food itself.</summary>
    public int? SlotsListAs { get; init; }

    public bool SharesSlots { get; init; }
    public bool OwnSlots { get; init; }
    public bool PouredAgain { get; init; }
    public bool Discardable { get; init; }

    /// <summary>The group whose level it is drawn at, where it has no upgrades of its own.</summary>
    public int? DrawnAtLevelOf { get; init; }

    public bool ChargedWholeWhenBurnt { get; init; }
    public Dictionary<string, JsonElement> Row { get; init; } = [];

    public bool IsFood => Price.First > 0;
}
