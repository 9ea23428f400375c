namespace SkilletStreet.Events;

/// <summary>This round's ladder of the car challenge: where the player stands, what is due, and the way into a level.</summary>
static class CarLadder
{
    public const int LevelsPerGroup = 5;
    public const int Groups = 3;

    public static int Kitchen => Events.ShopID_CarChallenge;

    /// <summary>The level being played.</summary>
    public static int Playing => Events.ShopLevel_CarChallenge;

    public static int Saved => Player.GetCarChallengeShopLevel(Kitchen);
    public static int Claimed => Player.GetCarChallengeRecived(Kitchen);
    public static int Top => Events.CarChallengeMaxLevel;
    public static bool IsClimbed => Tools.CarChallengeIsFinsh(Kitchen);
    public static bool IsRunning => Events.ActivtyIsOpen(GameActivityType.CarChallenge);
    public static ShopData Record => GameData.Instance.GetShopData(Kitchen)!;

    /// <summary>The level to show as next: at the top, the last.</summary>
    public static Chapter Next =>
        GameData.Instance.GetChapterByShopLevel(Kitchen, Math.Min(Saved + 1, Top), 1)!;

    /// <summary>Where the player starts again after leaving the level being played.</summary>
    public static int RestartLevel => Tools.CarChallengeResurrectionLevel(Kitchen, Playing);

    /// <summary>The group whose award is to be handed out now. Awards come in order, and only at the end of a group.</summary>
    public static int? DueAward =>
        Saved % LevelsPerGroup == 0 && Claimed < Saved / LevelsPerGroup ? Claimed + 1 : null;

    static ActivityManager Events => ActivityManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public static string AwardOf(int group) =>
        GameData.Instance.GetChapterList(Kitchen, group).LastOrDefault()?.Award ?? "";

    public static void PlayNext()
    {
        GameManager.Instance.AddSingleGameType(GameActivityType.CarChallenge);
        Events.ShopLevel_CarChallenge = Saved + 1;
        SceneName.LoadGame(SceneName.GameShop, Next);
    }
}
