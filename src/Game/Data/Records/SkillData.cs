namespace SkilletStreet.Data.Records;

/// <summary>One level of one chef skill.</summary>
public sealed class SkillData
{
    public int id { get; init; }

    /// <summary>Text id of the skill's name.</summary>
    public int skillname_id { get; init; }
    public string skillname_note { get; init; } = "";

    /// <summary>The level.</summary>
    public int skill_level { get; init; }

    /// <summary>The highest level of the skill.</summary>
    public int skill_maxlevel { get; init; }

    /// <summary>The energy that triggers the skill.</summary>
    public int triggerSkillEnergy { get; init; }

    /// <summary>The cost of the upgrade.</summary>
    public string skill_upgrade { get; init; } = "";

    /// <summary>The next level's skill id.</summary>
    public int nextskill { get; init; }

    /// <summary>Whether the skill is shown.</summary>
    public int is_show { get; init; }

    /// <summary>The skill's cool-down.</summary>
    public int SkillCD { get; init; }

    /// <summary>Text id of the description.</summary>
    public int skillInfo_id { get; init; }

    /// <summary>The description for the table's authors.</summary>
    public string skillInfo { get; init; } = "";
    public string note { get; init; } = "";

    /// <summary>The skill's animation.</summary>
    public string skillSpine { get; init; } = "";

    /// <summary>The icon shown on the buff bar.</summary>
    public string skillIcon { get; init; } = "";

    /// <summary>The most targets the skill acts on.</summary>
    public string maxTargetCount { get; init; } = "";

    /// <summary>The buffs the skill gives (BuffData ids).</summary>
    public string casterAddBuff { get; init; } = "";

    /// <summary>The skill's action.</summary>
    public string action { get; init; } = "";

    /// <summary>The start animation.</summary>
    public string startSpine { get; init; } = "";

    /// <summary>The flight animation.</summary>
    public string flySpine { get; init; } = "";

    /// <summary>The hit animation.</summary>
    public string hitSpine { get; init; } = "";

    /// <summary>The start sound.</summary>
    public string startSound { get; init; } = "";

    /// <summary>The hit sound.</summary>
    public string hitSound { get; init; } = "";
}
