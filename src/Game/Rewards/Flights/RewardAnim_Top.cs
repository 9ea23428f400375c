/*
 * Drives the counter bar that RewardFlight sends icons to when a claim wants it shown. Init must
 * run for each reward before its icons land: it writes the old balances and counts the lanes to
 * wait for. Icons then aim at IconOf, and each landing comes back through Receive, which writes
 * the new totals and sends the bar away after the last lane.
 */
namespace SkilletStreet.Rewards.Flights;

/// <summary>The bar of lives, coins and gems that a flight brings along. It shows only the counters that will receive
/// something, each where the map's own counter of its kind stands, so that over a dimmed map it covers that one.</summary>
sealed class RewardAnim_Top : SlidingTarget
{
    static readonly Lane[] Counters = [Lane.Life, Lane.Coin, Lane.Gem];

    bool isOpenWorld;
    Balances after;
    int awaited;

    public static Node Layout()
    {
        var lives = Counter(Lane.Life, "icon_heart").At(TopController.LivesX, 0);
        lives[Ui.IconName].With(Ui.Caption("Count", "", 70, 60, 46).At(0, 4));
        return Ui.Group(
                "TopPoint",
                lives,
                Counter(Lane.Coin, "coin_1").At(TopController.CoinsX, 0),
                Counter(Lane.Gem, "item_2").At(TopController.GemsX, 0)
            )
            .With(new RewardAnim_Top().Between(Side.Top, default, TopController.Depth))
            .Anchored(Side.Top)
            .Hidden();
    }

    public void Init(RewardClaim claim, RewardLanes lanes, Balances before, Balances after)
    {
        isOpenWorld = claim.IsOpenWorld;
        this.after = after;
        // Receive takes one off at each lane's last landing. Coins and gems without lives start it
        // at 2.
        awaited = Counters.Count(lanes.Has);
        Init(claim.ShowTop && awaited > 0);
        foreach (var lane in Counters)
        {
            Node[NameOf(lane)].Active = lanes.Has(lane);
            Write(lane, before);
        }
        IconOf(Lane.Coin).Require<Image>().Sprite = RewardLook.Icon(ItemId.Coins, isOpenWorld);
    }

    public Node IconOf(Lane lane) => Node[NameOf(lane)][Ui.IconName];

    public void Receive(Lane lane, Landing landing)
    {
        // A single icon has no second landing, so the last one writes too. Lives are read afresh
        // because their countdown runs on during the flight. Coins and gems come from the stored
        // balances, so a later claim that is already credited does not show early.
        if (landing.ShowsTotal || landing.IsLast)
            Write(lane, lane == Lane.Life ? Balances.Now(isOpenWorld) : after);
        // IsLast is tested first, so awaited falls once per lane and not once per icon.
        var allHaveLanded = landing.IsLast && --awaited == 0;
        Pulse(IconOf(lane)).OnComplete(allHaveLanded ? () => ChangeHoldPanel(false) : null);
    }

    static string NameOf(Lane lane) =>
        lane switch
        {
            Lane.Life => "Point_GameLove",
            Lane.Coin => "Point_GameCoin",
            _ => "Point_Gem",
        };

    static Node Counter(Lane lane, string icon)
    {
        var counter = Ui.Counter(NameOf(lane), icon, TopController.PillWidth, TopController.PillHeight);
        counter[Ui.IconName].With(Sparks());
        return counter;
    }

    void Write(Lane lane, Balances balances)
    {
        var text = Node[NameOf(lane)].Require<Label>(Ui.TextName);
        if (lane != Lane.Life)
        {
            text.Text = $"{(lane == Lane.Coin ? balances.Coins : balances.Gems)}";
            return;
        }
        var (count, countdown, unlimited) = balances.Lives;
        text.Text = countdown == "" ? GameData.Instance.GetLanguage(TextId.LivesFull) : countdown;
        IconOf(lane).Require<Image>().Show(unlimited ? $"item_{ItemId.UnlimitedLivesMinutes}" : "icon_heart");
        IconOf(lane).Require<Label>("Count").Text = count;
    }
}
