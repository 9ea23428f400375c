/*
 * Takes a won level from its booking to the return to the map. InitGameWin books through
 * SaveChapter, unless that has been done ahead, then opens the panel and runs Celebrate, which
 * plays the ceremony and brings in the buttons. Coins are doubled by a booster or by a video, and
 * both ways end in ShowDoubling. The flag canCloseView holds Continue back until the celebration
 * is over and, where coins are doubled, until the last one lands. ReturnMap finally reports the
 * result and loads the map.
 */
using System.Diagnostics.CodeAnalysis;
using SkilletStreet.LevelUi.Results.Rules;

namespace SkilletStreet.LevelUi.Results;

/// <summary>Ends a won story level: books it, celebrates it, offers to double its coins and leads back to the map.</summary>
public sealed partial class GameWinPanel : Panel<GameWinPanel>
{
    const string ContinueButton = "Background/ButtonContent/Btn_Continue";
    const string DoubleSpot = "video_doublecoin";

    static readonly RewardedVideo DoubleVideo = new(DoubleSpot, "Ad_Reward_DoubleCoins")
    {
        AsAdEvents = true,
    };

    /// <summary>
    /// Also the mark that the win has been booked: null until SaveChapter has run.
    /// </summary>
    WinCeremony? ceremony;
    /// <summary>
    /// Set by the video alone. What a booster doubles is already part of GetEarn.
    /// </summary>
    bool isDouble;
    bool canCloseView;

    public Node trans_Combos => Window["Background/Takings/Combos"];

    static ShopManager Level => ShopManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Books the win, once, and fills the panel for whenever it opens.</summary>
    [MemberNotNull(nameof(ceremony))]
    public void SaveChapter()
    {
        // A second booking would grant the rewards again, so later calls stop here.
        if (ceremony is not null)
            return;
        ceremony = new WinCeremony(Window, Level);
        ceremony.ShowRewards(new WonOrder(Level).Book());
    }

    /// <param name="isCompulsoryAd">Withholds the offer to double the coins.</param>
    public void InitGameWin(bool isCompulsoryAd = false)
    {
        if (IsOpen)
            return;
        // Harmless after an earlier call, and it guarantees that ceremony is set for Celebrate.
        SaveChapter();
        SoundManager.Instance.PlayShopOver(true);
        bool offersDouble =
            !isCompulsoryAd && AdRule.Read("ad_doublecoin").OffersVideo(Player.DoubleCoinTimes);
        Open();
        Run(Celebrate(ceremony, offersDouble));
    }

    protected override void Bind()
    {
        // The condition is a lambda, so it reads the flag's current value and not the one at
        // binding.
        OnGoOn(ContinueButton, () => Hide(ReturnMap), () => canCloseView);
        OnTap("Background/ButtonContent/Btn_DoubleGold", () => DoubleVideo.Play(OnFinishVideo, OnVideoShow));
    }

    protected override Tween PopUp() => AnimTween.WindowPopUp(Window["Background"]);

    IEnumerator<Wait> Celebrate(WinCeremony show, bool offersDouble)
    {
        yield return Wait.For(show.Play());
        show.ShowButtons(offersDouble);
        if (offersDouble)
            DoubleVideo.Appear();
        yield return Wait.Seconds(0.5f);

        // The booster has doubled the coins all along; so far the panel has shown only half of them.
        if (Level.doubleIntegral)
            ShowDoubling(byBooster: true, Level.GetEarn() / 2, Level.GetEarn());
        else
            canCloseView = true;
        // The first win is part of the guided road from the start screen to the second level.
        if (Level is { KitchenId: 1, chapter: { Level: 1, Orde: 1 } })
            GuideHandManager.Instance.ShowGuideHand(
                Window[ContinueButton],
                x: 120,
                y: -20,
                z: 0,
                GuideHandManager.PointsUpLeft,
                intervalTimer: 1,
                size: 1,
                AutomaticDel: false
            );
    }

    void OnVideoShow()
    {
        GameManager.Instance.IsVideoProtection = true;
        // Counted here and not with the payout, so the tally that limits later offers does not
        // depend on the coins being paid.
        Player.DoubleCoinTimes++;
        ceremony!.WithdrawOffer();
    }

    void OnFinishVideo()
    {
        int coins = Level.GetEarn();
        (isDouble, canCloseView) = (true, false);
        // Adds the level's earnings a second time, before the coins fly, so the purse does not
        // wait for the animation. With 120 earned, the purse gains 120, EarnGold becomes 240 and
        // the panel counts from 120 to 240.
        Player.PlayerGold += coins;
        GameManager.Instance.EarnGold = 2 * coins;
        Tools.ResourcesGet_Event($"{new Reward(ItemId.Coins, coins)}", DoubleSpot);
        // OnVideoShow withdraws the offer as well, so WithdrawOffer has to bear being called
        // twice.
        ceremony!.WithdrawOffer();
        After(0.3f, () => ShowDoubling(byBooster: false, coins, 2 * coins));
    }

    /// <summary>
    /// Expects ceremony to be set, and calls back for each coin that lands. The count-up starts at
    /// the landing with index 1, so that it runs once and not for every coin.
    /// </summary>
    void ShowDoubling(bool byBooster, int from, int to) =>
        DoubleCoinPanel.Instance.InitPanel(
            byBooster,
            from,
            ceremony!.CoinIcon,
            landing =>
            {
                ceremony.CatchCoin();
                if (landing.Index == 1)
                    ceremony.CountUp(from, to);
                // Stays false for each landing before the last, which then frees Continue.
                canCloseView = landing.IsLast;
            }
        );

    void ReturnMap()
    {
        GameManager.Instance.mainScenesEnterType = MainScenesEnterType.NormalShop_Win;
        GameManager.Instance.LoadingInsertAdType = LevelExit.Win;
        // With 120 earned, the report gets 120 doubled and 240 in total after a video, and 0 and
        // 120 without one.
        int doubled = isDouble ? Level.GetEarn() : 0;
        SDK_UserBehavior.Instance.ShopResult(
            Level.ShopUsedTimer,
            LevelLoss.ResultWord("success"),
            Level.allComboEarn,
            doubled,
            doubled + Level.GetEarn()
        );
        LevelLoss.ReportTarget();
        SceneName.LoadGame(SceneName.GetCurWorldSceneName, Level.chapter);
    }
}
