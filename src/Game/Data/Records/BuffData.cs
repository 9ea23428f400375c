namespace SkilletStreet.Data.Records;

/// <summary>One buff a chef skill gives.</summary>
public sealed class BuffData
{
    public int id { get; init; }

    /// <summary>The buff's kind.</summary>
    public int buffType { get; init; }

    /// <summary>The buff's description.</summary>
    public string buffInfo { get; init; } = "";

    /// <summary>The buff's effect values.</summary>
    public string buffAbility { get; init; } = "";

    /// <summary>The rates of the buff's effect.</summary>
    public string buffAbility_rote { get; init; } = "";

    /// <summary>The buff's animation.</summary>
    public string buffSpine { get; init; } = "";
}
