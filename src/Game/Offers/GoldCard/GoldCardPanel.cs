/*
 * Runs the gold card's window, from opening to claiming prizes and buying levels. InitPanel opens
 * it and scrolls to a prize; taps then lead to a claim, the paid offer or a purchase of points.
 * Each change ends in Refresh, which first turns points into levels and then redraws everything
 * from PlayerInfo. The panel itself keeps only the timing label, which it passes on to reports and
 * offers.
 */
namespace SkilletStreet.Offers.GoldCard;

/// <summary>The gold card: it spends the player's points on levels, and pays out both tracks.</summary>
public sealed partial class GoldCardPanel : BoardPanel<GoldCardPanel>
{
    static readonly GoldCardTrack[] Tracks = [GoldCardTrack.Gold, GoldCardTrack.Free];

    string timing = "";

    static int Level => Player.GoldCardLevel;

    /// <summary>The gems that the rest of this level's points cost.</summary>
    static int LevelPrice =>
        (int)
            Math.Ceiling(
                (float)(GoldCardSeason.ExpToLeave(Level) - Player.GoldCard_Exp)
                    / ActivityManager.Instance.GemBuyGoldCardExp
            );

    ScrollView Track => Part<ScrollView>("Shelf/Track");

    public void InitPanel(string event_Timming)
    {
        timing = event_Timming;
        if (!OpenDuring(GameActivityType.GoldCard))
            return;
        // Picks the lowest reached level with a prize to claim on either track, or the current
        // level if there is none. Level 7 scrolls by (7 - 2) * 196 = 980, which puts level 6 first
        // in view.
        ScrollToLevel(
            Enumerable
                .Range(1, Level)
                .FirstOrDefault(level => Tracks.Any(track => track.CanClaim(level)), Level)
        );
        Player.RemoveGameActivityOpen(FeatureId.GoldCard);
        Conversion.OfFeature(FeatureId.GoldCard, timing, "show");
    }

    protected override void Bind()
    {
        base.Bind();
        OnTap(BuyLevelPath, BuyLevel);
        // The handler holds only the track and level; whether the prize can be claimed is looked
        // up at the tap.
        foreach (var (track, level, cell) in Cells())
            OnTap(cell, () => OnCellTapped(track, level));
    }

    protected override void OnOpened() => GuideManager.Instance.CheckGuideData(GuideEvent.GoldCardOpened);

    protected override void Refresh()
    {
        // Must come first, as the progress, the price and the cells below all depend on the level
        // it may raise.
        if (GoldCardSeason.LevelUp())
            Celebrate();
        ShowProgress();
        foreach (var (track, level, cell) in Cells())
            ShowCell(cell, track, level);
        // Passing null hides the button, so it goes once the gold track is owned.
        Board.ShowMainButton(
            GoldCardTrack.Gold.IsOwned ? null : new(TextId.GoldCardActivate, OfferCard, "item_41", Tone.Gold)
        );
    }

    [PopUp(PopUpKey.GoldCard)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming);

    IEnumerable<(GoldCardTrack, int, Node)> Cells() =>
        from level in Enumerable.Range(1, GoldCardSeason.Levels)
        from track in Tracks
        select (track, level, Track.Content[$"Level{level}/{track.Name}"]);

    void OnCellTapped(GoldCardTrack track, int level)
    {
        // The order matters: an unowned track leads to the offer even for a level not yet reached.
        // The free track is always owned, so it goes on to the level tip.
        if (track.CanClaim(level))
            track.Claim(level, OnClaimed);
        else if (!track.IsOwned)
            OfferCard();
        else if (level > Level)
            TipsSystem.ShowTips(Node, Data.Format(TextId.GoldCardReachLevel, level));
    }

    void OnClaimed()
    {
        Refresh();

        // The back key works while the reward flies, and the lesson needs the card on screen.
        if (IsOpen && !IsClosing)
            GuideManager.Instance.CheckGuideData(GuideEvent.GoldCardReward);
    }

    /// <summary>
    /// Refresh runs as the offer closes, so a track bought there unlocks its cells.
    /// </summary>
    void OfferCard() =>
        PackageManager.Instance.LoadPackage(FeatureId.GoldCard, "userclick", timing, closeAction: Refresh);

    void BuyLevel()
    {
        const string Timing = "goldcard_buylevel";
        var price = LevelPrice;
        // Points that came in while the card was covered, from the store over it, may pay for the level already.
        if (price <= 0)
        {
            Refresh();
            ScrollToLevel(Level);
            return;
        }
        if (!Gems.Suffice(price))
        {
            Gems.OfferMore(GameSimpleStoreShowTimming.GoldCardClick, Timing, timing, Refresh);
            return;
        }
        // The price is rounded up and whole gems are turned into points: 250 missing points at 100
        // a gem cost 3 gems and add 300. Refresh then applies the level, so the scroll must follow
        // it to read the new one.
        Gems.Spend(price, Timing);
        Player.GoldCard_Exp += price * ActivityManager.Instance.GemBuyGoldCardExp;
        Refresh();
        ScrollToLevel(Level);
    }
}
