/*
 * Runs the endless challenge window and decides which of its pages is visible. InitPanel opens it
 * on the Normal page; the other public methods are called to change page, show the privilege offer
 * or start a run. Page changes go through TurnTo, after which the page's own Init fills it. The
 * visible page is the only record of where the player is, and the close button acts on it.
 */
namespace SkilletStreet.Events;

/// <summary>The endless challenge on the map. Its three pages show one kitchen, a world's kitchens, and the leaderboards.</summary>
public sealed class InfiniteChallengePanel : Panel<InfiniteChallengePanel>
{
    /// <summary>
    /// Also used by InfiniteChallengeFinshPanel, which queues the same offer when the player leaves
    /// a run.
    /// </summary>
    internal const int PrivilegeOffer = 51;
    const string OfferTiming = "endless_btnequityclick";

    internal AwardTipsTools AwardTips => Part<AwardTipsTools>("AwardTips");

    InfiniteChallengePanel_Normal Normal => Part<InfiniteChallengePanel_Normal>("Pages/State_Normal");
    InfiniteChallengePanel_SelectShop SelectShop =>
        Part<InfiniteChallengePanel_SelectShop>("Pages/State_SelectShop");
    InfiniteChallengePanel_AllRank AllRank => Part<InfiniteChallengePanel_AllRank>("Pages/State_AllRank");

    public void InitPanel()
    {
        GameManager.Instance.SelectPropIds.Clear();
        TurnTo(Normal, TextId.EndlessChallenge);
        Normal.Init();
    }

    public void OnSelectMoreShop(int worldId) =>
        GiveWayTo(() =>
        {
            TurnTo(SelectShop, TextId.EndlessChallenge);
            SelectShop.Init(worldId);
        });

    public void OnAllRank(int shopid) =>
        GiveWayTo(() =>
        {
            TurnTo(AllRank, TextId.EndlessLeaderboards);
            AllRank.Init(shopid);
        });

    public void OnShowEquityPackage() =>
        GiveWayTo(() =>
            GamePurchaseManager.Instance.ShowPurchaseByInAppPurchaseUIId(
                "",
                OfferTiming,
                PrivilegeOffer,
                OfferTiming,
                closeComplete: InitPanel
            )
        );

    public void OnChallengeShop(int shopid)
    {
        // Stored before payment, so the choice is kept even when the player cannot pay.
        PlayerInfo.Instance.ChallengeSelectShopId = shopid;
        // Pay has already taken the run or the gems when it returns true. On false nothing was
        // taken, and the panel stays unlatched while gems are offered.
        if (!EndlessPlays.Pay())
        {
            EndlessPlays.OfferGems();
            return;
        }
        Latch(true);
        // Counted after the payment, so a refused start does not advance the daily task.
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.EndlessRuns, 1);
        EndlessPlays.Begin(shopid);
    }

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.EndlessChallenge,
                1700,
                950,
                Ui.Group(
                    "Pages",
                    InfiniteChallengePanel_Normal.Layout().Hidden(),
                    InfiniteChallengePanel_SelectShop.Layout().Hidden(),
                    InfiniteChallengePanel_AllRank.Layout().Hidden()
                ),
                Ui.Close("Btn_Close").PopsIn(),
                AwardTipsTools.Layout("AwardTips")
            )
            .Set<Node>(WindowSkin.Cool.ApplyTo)
            .At(0, -24);

    protected override void Bind() =>
        OnCancel(
            "Btn_Close",
            () =>
            {
                // On the Normal page the button closes the panel; on the others it leads back to
                // the Normal page, set up anew by InitPanel.
                if (Normal.Node.Active)
                    Close();
                else
                    GiveWayTo(InitPanel);
            }
        );

    protected override void OnClosed()
    {
        // Called whichever page was showing, so both pages must accept OnClose without having been
        // filled. For the leaderboards it returns the rows to their pool and unloads the board.
        Normal.OnClose();
        AllRank.OnClose();
    }

    [PopUp(PopUpKey.InfiniteChallenge)]
    static void FromMap(PopUpCall call) => Instance.InitPanel();

    void TurnTo(Component page, int title)
    {
        // Layout hides all the pages, and this loop leaves just the given one active, so page must
        // be a direct child of Pages.
        foreach (var other in Window["Pages"].Children)
            other.Active = other == page.Node;
        SetText(Ui.TitleName, GameData.Instance.GetLanguage(title));
        // A tip opened from a chest belongs to the page being left, so it is hidden with it.
        SetShown("AwardTips", false);
        Open();
    }
}
