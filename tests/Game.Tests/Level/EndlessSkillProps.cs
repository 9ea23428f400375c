namespace SkilletStreet.Tests.Level;

/// <summary>The props that grant the lasting skills of an endless run.</summary>
static class EndlessSkillProps
{
    /// <summary>The level of faster cooking that the kitchen tests choose: enough to tell a hurried station.</summary>
    const int TestedFasterCooking = 2;

    public static PropData Of(int kind, int level) => GameData.Instance.GetProp(kind, level)!;

    /// <summary>Chooses faster cooking in the endless run that is being played.</summary>
    public static void ChooseFasterCooking() =>
        ChallengeShopManager.instance.OnSelectNotTempProp(
            Of(EndlessSkill.FasterCooking, TestedFasterCooking).id
        );
}
