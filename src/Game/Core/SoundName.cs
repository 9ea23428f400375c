namespace SkilletStreet.Core;

/// <summary>The names of the sounds that the code asks for. Each area adds its own in a file of its own.</summary>
public static partial class SoundName
{
    public const string Click = "Common_All_Click";
    public const string ClickWrong = "Click_Wrong";
    public const string Close = "Common_All_Close";
    public const string AwardOpenBox = "AwardOpenBox";
    public const string HolidayOpenBox = "HolidayOpenBox1";
    public const string Salute = "UnlockShop_Salute";
    public const string TargetReached = "Common_ShopTarget1Finsh";
    public const string Guide = "Common_Guide";
    public const string Win = "Common_Shop_Win";
    public const string Lose = "Common_Shop_Lose";

    /// <summary>The tune of a world's map.</summary>
    public static string WorldMusic(int world) =>
        world == 1 ? "GameMenu_BgSound" : $"GameMenu_BgSound{world}";
}
