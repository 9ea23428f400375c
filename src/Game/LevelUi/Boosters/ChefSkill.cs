namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Spends a candy, a cake or a spoon on the waiting customers.</summary>
static class ChefSkill
{
    /// <summary>Answers false, and spends nothing, when no customer would gain by it.</summary>
    /// <param name="from">The world position that its effects start from.</param>
    public static bool TryUse(int item, Vector2 from)
    {
        var (data, buffs) = (GameData.Instance, BuffManager.Instance);
        if (
            data.GetProp(item) is not { skill_id: > 0 } record
            || data.GetSkillData(record.skill_id) is not { } skill
        )
            return false;
        int[] effects = Cell.Ints(skill.casterAddBuff);
        if (!effects.All(buffs.JudgeBuff))
            return false;
        PlayerInfo.Instance.ChangePropCount(item, -1);
        DaliyTaskManager.Instance.CountBooster(item);
        Tools.ResourcesUse_Event(item, 1, "propskill_inshopused");
        buffs.BuffAnimaPostion = from;
        foreach (int effect in effects)
            buffs.ReleaseBuff(effect, skill.maxTargetCount, skill.skillSpine);
        return true;
    }
}
