namespace SkilletStreet.Data.Records;

/// <summary>One item: 1 and 4 to 6 coins, 2 gems, 30 lives, 31 minutes of unlimited lives, 11 to 14 the pre-level boosters, 21 to 23 the revive boosters, 51 to 53 the in-level skills, and the event items.</summary>
public sealed class PropData
{
    [Unique]
    public int id { get; init; }

    /// <summary>Text id of the name.</summary>
    public int name_id { get; init; }
    public string note { get; init; } = "";

    /// <summary>Text id of the description.</summary>
    public int info_id { get; init; }
    public string note2 { get; init; } = "";

    /// <summary>The item's kind (GetPropDatasByType), read by the reward display.</summary>
    public int type_prop { get; init; }

    /// <summary>1 when the item is shown in the bag.</summary>
    public int is_bag { get; init; }

    /// <summary>The customer group of a customer item.</summary>
    public int Customer_group { get; init; }

    /// <summary>Whether the item combines with others.</summary>
    public int is_combine { get; init; }

    /// <summary>The chef skill the item triggers (a SkillData id).</summary>
    public int skill_id { get; init; }

    /// <summary>When the item's in-level hint shows.</summary>
    public int guide_timming { get; init; }

    /// <summary>The condition of the item's hint.</summary>
    public int guide_condition { get; init; }

    /// <summary>Sprite key of the item's icon.</summary>
    public string icon_1 { get; init; } = "";

    /// <summary>The unlock condition, kitchen, level and order joined by ","; "-1" always unlocked (CheckPropUnlock).</summary>
    public string unlock_item { get; init; } = "";

    /// <summary>The unlock condition during a holiday.</summary>
    public string unlock_item_holiday { get; init; } = "";

    /// <summary>The effect of the item's flying icon.</summary>
    public string FlyEffect { get; init; } = "";

    /// <summary>How the reward animation shows the item.</summary>
    public int reward_type { get; init; }

    /// <summary>The kind of endless-challenge skill the item is (GetProp by skill).</summary>
    public int skill_type { get; init; }

    /// <summary>Its level.</summary>
    public int skill_level { get; init; }

    /// <summary>First value read by the collection items and the endless challenge.</summary>
    public int target1 { get; init; }

    /// <summary>Second value read by the same.</summary>
    public int target2 { get; init; }
}
