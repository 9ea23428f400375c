/*
 * Runs as a coroutine on the layer of RewardAnimPanel, which must already hold the nodes from
 * Targets. Construction takes the icons from the pool through RewardLanes. Play then sets up the
 * targets and launches lives, then coins, gems and points together, then the sliding targets, then
 * skills. Launches overlap, and their landings meet in lanesLanded, which must reach the number of
 * lanes before finished is called and the next reward can fly.
 */
namespace SkilletStreet.Rewards.Flights;

/// <summary>The show for one reward: its lanes take off in a fixed order, each to its own target. Its counters go from
/// the balances before its credit to those after it, so that rewards claimed quickly one after another, which fly in
/// turn, count up in turn.</summary>
/// <param name="pointsWait">Whether a reward waiting its turn pays activity points, for which their star stays.</param>
sealed class RewardFlight(
    Node layer,
    RewardClaim claim,
    List<Reward> rewards,
    Balances before,
    Balances after,
    Func<bool> pointsWait
)
{
    /// <summary>
    /// Only the time and the bend differ from Booster. From (2, 1) to (-4, 3), the middle is (-4,
    /// -0.5).
    /// </summary>
    static readonly FlightStyle Points = FlightStyle.Booster with
    {
        Seconds = 1.2f,
        Middle = (from, to) => new(to.X, from.Y - 1.5f),
    };
    static readonly FlightStyle Skills = FlightStyle.Booster with { Middle = (from, to) => (from + to) / 2 };

    /// <summary>The lanes whose targets slide in, in their order.</summary>
    static readonly (Lane Lane, string Target, FlightStyle Style, float Pause)[] Sliding =
    [
        (Lane.GoldCard, "Point_GoldCard", FlightStyle.Token, 0.6f),
        (Lane.RoseCoupon, "Btn_Holiday_Sign", FlightStyle.Token, 0.6f),
        (Lane.Hammer, "Btn_SmashingIce", FlightStyle.Token, 0.6f),
        (Lane.Guest, "Point_Guest", FlightStyle.Single with { Seconds = 0.75f }, 0.6f),
        (Lane.Bag, "Point_Bag", FlightStyle.Booster, 0),
    ];

    readonly RewardLanes lanes = new(layer, rewards, claim.IsOpenWorld);
    readonly RewardAnim_Top top = layer.Require<RewardAnim_Top>("TopPoint");
    readonly RewardAnim_ActiveValue points = layer.Require<RewardAnim_ActiveValue>("ActiveValue");
    bool topHasEntered;
    /// <summary>
    /// Goes up once for each lane that has icons, by its last landing or by Counted. Play compares
    /// for equality, so a lane counted twice or left out would keep it waiting.
    /// </summary>
    int lanesLanded;

    public static IEnumerable<Node> Targets() =>
        [
            RewardAnim_Top.Layout(),
            RewardAnim_ActiveValue.Layout(),
            SlidingTarget.Layout("Point_GoldCard", "strip_GoldCard", Side.Left, new(0, 200)),
            SlidingTarget.Layout(
                "Btn_SmashingIce",
                "strip_SmashingIce",
                Side.Left,
                new(0, -20),
                sparkles: false
            ),
            SlidingTarget.Layout(
                "Btn_Holiday_Sign",
                "strip_Holiday_Sign",
                Side.Right,
                new(0, 200),
                sparkles: false
            ),
            SlidingTarget.Layout("Point_Guest", "strip_Guest", Side.Bottom, new(-420, 0)),
            SlidingTarget.Bag(),
        ];

    public IEnumerator<Wait> Play(Action finished)
    {
        PrepareTargets();
        yield return Wait.Seconds(0.3f);
        SoundManager.Instance.PlayEffectSound(SoundName.RewardsTakeOff);
        if (FlyToCounter(Lane.Life, FlightStyle.Life))
            yield return Wait.Seconds(0.8f);
        // The single | calls all three even after one returns true; with || the coins would keep
        // the gems and points from taking off.
        if (
            FlyToCounter(Lane.Coin, FlightStyle.Currency)
            | FlyToCounter(Lane.Gem, FlightStyle.Currency)
            | FlyPoints()
        )
            yield return Wait.Seconds(0.8f);
        // Where runs lazily, so Reveal shows a lane's icons only when its turn comes. Turning the
        // query into a list first would show them all at once.
        foreach (var (lane, name, style, pause) in Sliding.Where(step => lanes.Reveal(step.Lane)))
        {
            var target = layer.Require<SlidingTarget>(name);
            // The icons aim at the position the target has at launch, so they leave only after it
            // has slid in. The pause below runs from the start of the slide, so the next lane can
            // begin while this one flies.
            target
                .ChangeHoldPanel(true)
                .OnComplete(() => Launch(lane, style, _ => target.Icon, target.Receive));
            yield return Wait.Seconds(pause);
        }
        FlySkills();
        yield return Wait.Until(() => lanesLanded == lanes.Count);
        yield return Wait.Seconds(0.5f);
        finished();
    }

    static string TimeLeftOf(Lane lane) =>
        lane switch
        {
            Lane.GoldCard => Countdown.DaysHours(
                ActivityManager.Instance.SecondsLeft(GameActivityType.GoldCard)
            ),
            Lane.Hammer => Countdown.DaysHours(
                ActivityManager.Instance.SecondsLeft(GameActivityType.SmashingIce)
            ),
            _ => "",
        };

    /// <summary>
    /// The layer's targets serve one reward after another, so every sliding target is set up again,
    /// including those this reward does not use.
    /// </summary>
    void PrepareTargets()
    {
        top.Init(claim, lanes, before, after);
        points.Init(before.ActivityPoints, after.ActivityPoints, lanes.Has(Lane.ActivityPoints), pointsWait);
        foreach (var (lane, name, _, _) in Sliding)
            layer.Require<SlidingTarget>(name).Init(lanes.Has(lane), TimeLeftOf(lane));
    }

    bool FlyToCounter(Lane lane, FlightStyle style)
    {
        if (!lanes.Reveal(lane))
            return false;
        if (!claim.ShowTop)
        {
            Launch(
                lane,
                style,
                _ => RewardCounters.Find(lane),
                landing => RewardCounters.Receive(lane, landing)
            );
            return true;
        }
        if (!topHasEntered)
            top.ChangeHoldPanel(true);
        topHasEntered = true;
        // The first lane to use the bar waits for it to slide in. With lives in the reward, coins
        // and gems need no wait, as the bar set off 0.8 seconds earlier; without lives, both wait
        // the full slide.
        var waitForBar = lane == Lane.Life || !lanes.Has(Lane.Life) ? SlidingTarget.SlideSeconds : 0;
        layer.After(
            waitForBar,
            () => Launch(lane, style, _ => top.IconOf(lane), landing => ReceiveOnTop(lane, landing))
        );
        return true;
    }

    void ReceiveOnTop(Lane lane, Landing landing)
    {
        top.Receive(lane, landing);
        RewardCounters.ShowTotal(lane, landing);
    }

    bool FlyPoints()
    {
        var paysPoints = lanes.Has(Lane.ActivityPoints);
        // Without points the lane is empty, so Launch does nothing and lanesLanded stays right.
        // Counted is only for points whose star is not showing, and would count a lane that does
        // not exist if it ran for a reward without any.
        if (points.Node.Active || !paysPoints)
            Launch(Lane.ActivityPoints, Points, _ => points.Node, points.Receive);
        else
            Counted(Lane.ActivityPoints);
        return paysPoints;
    }

    /// <summary>A lane whose target has gone with its panel is credited already, and needs no flight.</summary>
    void Counted(Lane lane)
    {
        // These icons never fly, so they do not put themselves back in the pool.
        foreach (var icon in lanes[lane])
            icon.Release();
        lanesLanded++;
    }

    /// <summary>The endless challenge's timed skills are not kept in the save: they start when they land.</summary>
    void FlySkills()
    {
        // The ids are copied before takeoff, because each icon returns to the pool on landing and
        // may be given another item before the last one lands. The skills then start together.
        var skills = lanes[Lane.EndlessSkill].Select(icon => icon.propData.id).ToList();
        Launch(
            Lane.EndlessSkill,
            Skills,
            icon => ChallengeShopManager.instance.OnGetChallengeTempPropSkillItemTransform(icon.propData),
            landing =>
            {
                if (landing.IsLast)
                    skills.ForEach(ChallengeShopManager.instance.OnAddTempProp);
            }
        );
    }

    /// <summary>
    /// Each target is looked up once per icon, at launch, and a missing one sends the icon to (0,
    /// 0). An empty lane gives no landings and so adds nothing to lanesLanded.
    /// </summary>
    void Launch(
        Lane lane,
        FlightStyle style,
        Func<RewardAnim_Item, Node?> targetOf,
        Action<Landing> landed
    ) =>
        style.Launch(
            lanes[lane],
            icon => targetOf(icon)?.WorldPosition ?? default,
            landing =>
            {
                lanesLanded += landing.IsLast ? 1 : 0;
                landed(landing);
            }
        );
}
