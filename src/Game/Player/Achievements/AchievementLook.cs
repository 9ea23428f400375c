namespace SkilletStreet.Player.Achievements;

/// <summary>How a step of an achievement is put into words and medals.</summary>
static class AchievementLook
{
    static readonly string[] Medals = ["icon_medal_bronze", "icon_medal_silver", "icon_medal"];

    static GameData Data => GameData.Instance;

    public static string Medal(Achievement step) => Medals[Math.Clamp(step.orde, 1, Medals.Length) - 1];

    public static string Name(Achievement step) => Data.GetLanguage(step.groupName_Id);

    public static string Aim(Achievement step) => Data.Format(step.itemName_Id, step.target_Arg2);
}
