/*
 * Turns the way a level was left into at most one advert request. SceneName.LoadGame calls
 * AfterLevel on every scene change, so an exit with no rule returns untouched. Otherwise the exit
 * is counted, IsDue weighs it, and the exit is reset so that the next change does not count it
 * again.
 */
namespace SkilletStreet.Core;

/// <summary>Decides whether an advert plays between a level and the map.</summary>
static class Interstitials
{
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public static void AfterLevel()
    {
        var exit = Game.LoadingInsertAdType;
        var (remoteSwitch, shownEvent) = exit switch
        {
            LevelExit.Win => ("in_win", "Ad_Inter_WinLevel_show"),
            LevelExit.Quit => ("in_quit", "Ad_Inter_QuitLevel_show"),
            LevelExit.Lose => ("in_lose", "Ad_Inter_LoseLevel_show"),
            _ => ("", ""),
        };
        if (remoteSwitch == "")
            return;
        // Counted before the check, so this exit helps reach the spacing: with two counted and a
        // spacing of three, it qualifies.
        Player.AddGameResultCountDic(exit, 1);
        if (IsDue(exit, remoteSwitch))
            JSDK.Instance.ShowInsterstitialAd(JSDK.MainPage, () => Shown(exit, shownEvent));
        Game.IsVideoProtection = false;
        Game.LoadingInsertAdType = LevelExit.None;
        GameData.Instance.RestVideoUpgradeFoodDataDic();
    }

    static bool IsDue(string exit, string remoteSwitch)
    {
        var rule = AdRule.Read(remoteSwitch, isVideo: false);
        // Drawn afresh each time: 2 and 4 give Range(2, 5), while an empty cell gives 0, which any
        // count meets.
        var spacing = Cell.Ints(rule.LevelSpace) is [var fewest, ..] range
            ? Rng.Range(fewest, range[^1] + 1)
            : 0;
        return Player.HasAd != 1
            && !Game.IsVideoProtection
            && Tools.IsUnlockTargetChapter(rule.Condition)
            && Player.GetGameResultCount(exit) >= spacing;
    }

    static void Shown(string exit, string shownEvent)
    {
        // A quit uses the losing chance, and |= keeps an offer that is already pending when the
        // roll fails.
        if (
            GameData.Instance.GetOpeniconDataById(FeatureId.NoAds) is { } offer
            && Tools.IsUnlockTargetChapter(offer.condition)
        )
            Game.ShowNoAdPackage |= Chance.Passes(exit == LevelExit.Win ? offer.Rote_win : offer.Rote_lose);
        Player.RestGameResultCountDic(exit);
        JSDK.Instance.AdjustEvent("v8hadu");
        JSDK.Instance.AdjustOnlyEvent("k2nzef");
        JSDK.Instance.FireBaseAdsEvent(shownEvent, isvideo: false);
    }
}
