namespace SkilletStreet.LevelUi.Boosters;

/// <summary>When the tutorial may explain a skill, as an item's <c>guide_timming</c> has it.</summary>
enum SkillMoment
{
    LevelStart = -1,
    CustomerAngry = 1,
    CustomerWaits = 2,
    CustomersImpatient = 3,
}
