namespace SkilletStreet.Events;

/// <summary>This round's ladder of the car challenge: where the player stands, what is due, and the way into a level.</summary>
static class CarLadder
{
    public const int LevelsPerGroup = 5;
    public const int Groups = 3;

    /// <summary>
    /// The kitchen whose ladder is on screen: in a level, the level's own, though the clock may have moved on into
    /// the next round under it, which goes to the other kitchen; elsewhere the round's.
    /// </summary>
    public static int Kitchen =>
        ShopManager.Current is { } level && GameManager.Instance.GameType_Carchange
            ? level.KitchenId
            : Events.ShopID_CarChallenge;

    /// <summary>The next round, of another kitchen, has begun under the level being played.</summary>
    public static bool RoundHasMovedOn => Kitchen != Events.ShopID_CarChallenge;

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
    public static int? DueAward => DueAwardIn(Kitchen);

    /// <summary>
    /// A gift won on a ladder whose round is over, which the road, gone with its round or gone on to the next round's
    /// kitchen, does not hand out: won as the round ended, or on a level under way as the next round began.
    /// </summary>
    public static (int Kitchen, int Group)? LeftOverAward
    {
        get
        {
            foreach (int kitchen in Player.CarChallengeKitchens)
                if ((!IsRunning || kitchen != Events.ShopID_CarChallenge) && DueAwardIn(kitchen) is { } group)
                    return (kitchen, group);
            return null;
        }
    }

    /// <summary>
    /// Keeps an open panel of a round's ladder with its round: it closes when the round ends, or gives way to the next
    /// round's kitchen, as when midnight passes or the computer sleeps through it.
    /// </summary>
    public static void CloseWithRound(Panel panel, Func<int> kitchenShown) =>
        EventBoard.Instance.Changed.Add(
            panel,
            _ =>
            {
                if (panel.IsOpen && (!IsRunning || Kitchen != kitchenShown()))
                    panel.Close();
            }
        );

    static ActivityManager Events => ActivityManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public static string AwardOf(int group) => AwardOf(Kitchen, group);

    public static string AwardOf(int kitchen, int group) =>
        GameData.Instance.GetChapterList(kitchen, group).LastOrDefault()?.Award ?? "";

    /// <summary>Hands out the <see cref="LeftOverAward"/>.</summary>
    [PopUp(PopUpKey.CarChallengeLeftOverGift)]
    static void HandOutLeftOver(PopUpCall call)
    {
        if (LeftOverAward is not var (kitchen, group))
            return;
        RewardPanle.Claim(
            AwardOf(kitchen, group),
            () => Player.SetCarChallengeRecived(kitchen, 1),
            showTop: true
        );
    }

    static int? DueAwardIn(int kitchen)
    {
        var (saved, claimed) = (
            Player.GetCarChallengeShopLevel(kitchen),
            Player.GetCarChallengeRecived(kitchen)
        );
        return saved % LevelsPerGroup == 0 && claimed < saved / LevelsPerGroup ? claimed + 1 : null;
    }

    public static void PlayNext()
    {
        GameManager.Instance.AddSingleGameType(GameActivityType.CarChallenge);
        Events.ShopLevel_CarChallenge = Saved + 1;
        SceneName.LoadGame(SceneName.GameShop, Next);
    }
}
