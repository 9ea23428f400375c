/*
 * Warns, page by page, of what the player's events stand to lose. InitPanel turns the event types
 * into a queue of actions, and ShowNextPage takes one off, lets it fill its page through TurnTo,
 * and opens the panel. Quitting runs GiveUp, which shows the next page while any is queued and
 * only then lets the loss or the quit go ahead; continuing turns back at once. `isGameLose`
 * remembers which of the two ends applies.
 */
namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Pages through what the running events would lose, before a quit or a loss may go ahead.</summary>
public sealed partial class GameActivityExitPanel : Panel<GameActivityExitPanel>
{
    const string TrophyPage = "Activity_SprintTrophy";

    /// <summary>
    /// Holds only the pages still to come, as the one on show has already been taken off.
    /// </summary>
    readonly Queue<Action> pages = [];
    bool isGameLose;

    static PlayerInfo Player => PlayerInfo.Instance;

    AwardTipsTools Bubble => Part<AwardTipsTools>("AwardTips");
    static IReadOnlyList<Victory_ConsecutiveData> StreakTiers =>
        GameData.Instance.GetVictory_ConsecutiveDatas();

    TrophySprint_Multiple Multiplier =>
        Part<TrophySprint_Multiple>($"Pages/{TrophyPage}/{TrophySprint_Multiple.Name}");

    /// <param name="onLoss">The player has turned a revive down, rather than asked to quit.</param>
    public void InitPanel(bool onLoss, IReadOnlyList<GameActivityType> types)
    {
        isGameLose = onLoss;
        pages.Clear();
        // Each type that is not collected gets its own page, and the collected ones share a last
        // page. Sprint_Zan, Sprint_Trophy and DinnerPeak thus make two pages: the multiplier, then
        // a page with two slots. Any other type is taken for the streak.
        foreach (var type in types.Where(type => !IsCollected(type)))
            pages.Enqueue(type == GameActivityType.Sprint_Trophy ? ShowMultiplier : ShowStreak);
        if (types.Where(IsCollected).ToList() is { Count: > 0 } collected)
            pages.Enqueue(() => ShowCollected(collected));
        WindowSkin.OfDifficulty(ShopManager.Instance.chapter.difficulty).ApplyTo(Window);
        // Needs at least one type: the queue is read without a check, and Dequeue throws when it
        // is empty.
        ShowNextPage();
    }

    protected override void Bind()
    {
        // Going back sounds as a close; going on toward the loss clicks, and the back key goes on as Quit does.
        OnLeavingTap("btn_Continue", () => GiveWayTo(() => QuitRoad.TurnBack(isGameLose, freshPause: false)));
        OnGoOn("btn_Quite", GiveUp, static () => true);
        // Pairs by position, which holds because the layout made the gifts from the same tiers in
        // the same order.
        foreach (var (gift, tier) in Window["Pages/Activity_CookingSteak/Gifts"].Children.Zip(StreakTiers))
            OnTap(gift, () => ShowGift(gift, tier.reward));
    }

    protected override void OnOpened()
    {
        // The multiplier falls only when its own page is on show; on the others its node is
        // inactive.
        if (Multiplier.Node.ActiveInTree)
            Multiplier.Fall();
    }

    /// <summary>
    /// Types accepted here must have a fitting case in CollectedOf, whose default arm describes the
    /// dinner peak.
    /// </summary>
    static bool IsCollected(GameActivityType type) =>
        type is GameActivityType.DinnerPeak or GameActivityType.Sprint_Zan or GameActivityType.Sprint_Chef;

    static (int Item, string Amount) CollectedOf(GameActivityType type) =>
        type switch
        {
            GameActivityType.Sprint_Zan => (
                ItemId.SprintLike,
                $"{SprintingManager.Instance.ZanSprint_CollectScore}"
            ),
            GameActivityType.Sprint_Chef => (
                ItemId.SprintChefHat,
                $"{Player.GetActivityWinCount(ActivityKey.ChefStagesWon)}/{SprintingManager.ChefSprint_Stages}"
            ),
            _ => (
                DinnerPeakCounter.CollectedItem ?? ItemId.DinnerPeakDish,
                $"{ActivityManager.Instance.AddDinnerPeackProgessCount}"
            ),
        };

    void ShowNextPage()
    {
        // A bubble opened over a gift on the page before would otherwise still be showing.
        SetShown("AwardTips", false);
        pages.Dequeue()();
        Open();
    }

    /// <summary>
    /// Shows the named page and hides its siblings, fits the window's height and warning to it, and
    /// returns the page for the caller to fill.
    /// </summary>
    Node TurnTo(string name, int warning)
    {
        foreach (var page in Window["Pages"].Children)
            page.Active = page.Name == name;
        Window.Height = name == TrophyPage ? TrophyHeight : Height;
        SetText("txt_Info", GameData.Instance.GetLanguage(warning));
        return Window["Pages"][name];
    }

    void ShowMultiplier()
    {
        TurnTo(TrophyPage, TextId.LosesMultiplier);
        Bubble.Wording = RewardWording.Plain;
        Multiplier.ShowBeforeFall(Bubble);
    }

    void ShowStreak()
    {
        var page = TurnTo("Activity_CookingSteak", TextId.LosesStreak);
        int wins = Player.StreakCount;
        page.Require<Label>("txt_StreakCount").Text = $"{wins}";
        // The cast keeps the fraction: 5 wins of 10 give 0.5, where whole numbers would give 0.
        page.Require<Bar>("Progess").Share = (float)wins / StreakTiers[^1].victory_num;

        // The gift of a tier just reached is still at stake, unless the player has chosen to play past it.
        int firstAtStake = Player.StreakClickContinueLevel == 0 ? wins : wins + 1;
        // With 5 wins and tiers of 3, 5 and 10, the gifts for 5 and 10 show; once the player has
        // chosen to play on, only the one for 10 does.
        foreach (var (gift, tier) in page["Gifts"].Children.Zip(StreakTiers))
            gift.Active = tier.victory_num >= firstAtStake;
    }

    void ShowCollected(List<GameActivityType> types)
    {
        foreach (var (index, slot) in TurnTo("Activity_Collect", TextId.LosesCollected).Children.Index())
        {
            // Slots are hidden first, so those beyond the number of types do not keep what an
            // earlier showing put there. The `var` pattern always matches and only names the two
            // values.
            slot.Active = false;
            if (index < types.Count && CollectedOf(types[index]) is var (item, amount))
                slot.Require<RewardSlot>().Show(ResourcesManager.Instance.GetPropSprite(item), amount);
        }
    }

    // The streak pays its gifts' coins to the newest world, so the bubble shows them in its look.
    void ShowGift(Node gift, string rewards)
    {
        Bubble.Wording = RewardWording.Plain with { IsOpenWorld = true };
        Bubble.Show(rewards, gift);
    }

    /// <summary>
    /// The queue is tested first, so neither the loss nor the quit can happen before the last page
    /// has been seen. A loss goes on to the lose panel; a quit keeps the rating streak.
    /// </summary>
    void GiveUp()
    {
        if (pages.Count > 0)
        {
            GiveWayTo(ShowNextPage);
        }
        else if (isGameLose)
        {
            LevelLoss.ReportOrder("LoseLevel_{0}_{1}_{2}");
            GiveWayTo(GameLosePanel.Instance.InitGameLose);
        }
        else
        {
            Latch(true);
            LevelLoss.Quit(keepRatingStreak: true);
        }
    }
}
