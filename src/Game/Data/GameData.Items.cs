/*
 * Finds item, skill, buff and failure-offer rows by one column or by a pair of columns. A
 * single-row lookup that finds nothing gives null, which callers have to handle.
 */
namespace SkilletStreet.Data;

// Items, skills and the offers around a failing level.
public sealed partial class GameData
{
    public IReadOnlyList<PropData> GetPropDatas => tables.Rows<PropData>();
    public IReadOnlyList<FreeCandyData> GetFreeCandyDatas => tables.Rows<FreeCandyData>();

    public PropData? GetProp(int id) => tables.First((PropData row) => row.id, id);

    /// <summary>
    /// Both columns form one tuple key, so a row matches only when type and level agree together.
    /// </summary>
    public PropData? GetProp(int skillType, int skillLevel) =>
        tables.First((PropData row) => (row.skill_type, row.skill_level), (skillType, skillLevel));

    public List<PropData> GetPropDatasByType(int type) => tables.Where((PropData row) => row.type_prop, type);

    /// <summary>
    /// An unknown item does not stop here: its null condition goes on to
    /// Tools.IsUnlockTargetChapter, which decides the answer.
    /// </summary>
    public bool CheckPropUnlock(int propId) => Tools.IsUnlockTargetChapter(GetProp(propId)?.unlock_item);

    public FailureProcess? GetFailureProcessById(int id) => tables.First((FailureProcess row) => row.id, id);

    public FailureProcess? GetFailureProcess(int propId, int type) =>
        tables.First((FailureProcess row) => (row.prop_id, row.type), (propId, type));

    public SkillData? GetSkillData(int skillId) => tables.First((SkillData row) => row.id, skillId);

    public BuffData? GetBuffData(int buffId) => tables.First((BuffData row) => row.id, buffId);

    public FreeCandyData? GetFreeCandyDataByLevel(int level) =>
        tables.First((FreeCandyData row) => row.level, level);
}
