namespace SkilletStreet.Kitchens.Kit;

/// <summary>A station that keeps the time itself: it cooks, and may then hold its food ready until it burns.</summary>
public abstract class TimedStation(string path, int group) : CookingStation(path, group)
{
    float elapsed;
    float seconds;
    float fullTime;
    bool soundStops;
    TimerWidget timer = null!;
    BurnWindow burn = null!;

    /// <summary>Its timer fills over the time that its start gave it. Most stations count their time down against
    /// their own cooking time instead, so that a lesson's shorter time starts their timer part-full.</summary>
    public bool CountsUp { get; init; }

    /// <summary>Its sound is cut off when the cooking ends.</summary>
    public bool StopsSound { get; init; }

    /// <summary>Its food spoils with no sound, and without the tutorial's lesson on burning.</summary>
    public bool SpoilsQuietly { get; init; }

    /// <summary>Its food burns with no sound of its own, though the tutorial still teaches the burn.</summary>
    public bool BurnsSilently { get; init; }

    public override float burnUpSeconds => burn.Seconds;

    public override bool HasTimeBackShow => timer.IsShown;

    public override bool HoldsUnfinishedFood => true;

    /// <summary>How long its ready food has still to keep.</summary>
    public float SecondsToBurn => matureType == MatureType.Mature ? burn.SecondsLeft : float.PositiveInfinity;

    /// <summary>The record that sets its cooking time.</summary>
    protected virtual ShopUpgradeData? Tool => gradeData;

    /// <summary>The food that is lost when its burnt food is thrown away.</summary>
    protected virtual ShopUpgradeData? WastedFood => UpgradeData_Product;

    int WasteCost => Recipes.WasteCost(PricedAs(WastedFood));

    /// <summary>Whether the station itself makes the sound of food that burns.</summary>
    protected virtual bool SoundsBurnt => !SpoilsQuietly && !BurnsSilently;

    /// <summary>Its bell is its timer's: it rings once, as the timer turns to its food's burn window, and not also as the
    /// cooking ends.</summary>
    public bool RingsByItsTimer { get; init; }

    /// <summary>Whether the bell rings as this cooking ends: not where the food only waits for its second cooking.</summary>
    protected virtual bool RingsWhenCooked => !RingsByItsTimer;

    bool IsCooking => matureType is MatureType.Production or MatureType.rework;

    /// <summary>It starts of its own accord, not on a tap: a drinks machine that refills, oden put on by themselves.</summary>
    protected virtual bool StartsUnbidden => false;

    bool ShowsTimerUnderQuickCooker =>
        Shop is KitchenManager { Plan.TimersShowUnderQuickCooker: true } && !StartsUnbidden;

    int BurningKind => UpgradeData_Product?.burning ?? Burning.Never;

    public override void BurnReminderAnimStop() => burn.Restart(BurningKind);

    public override void ResetFoodPlate()
    {
        BecomeIdle();
        timer.Hide();
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        timer = new TimerWidget(node.AddChild(TimerWidget.Layout().At(TimerAt)));
        burn = new BurnWindow(node, timer);
    }

    /// <param name="state">Production, or rework for food that cooks a second time.</param>
    protected void StartCooking(MatureType state = MatureType.Production)
    {
        (elapsed, seconds) = (0, Cooking.Seconds(Tool!, KeepsOwnTime, IgnoresFasterCooking));
        fullTime = CountsUp ? seconds : Cooking.Seconds(Tool!, keepsOwnTime: true, IgnoresFasterCooking);
        timer.HideCookAgainHint();
        burn.Seconds = Cooking.BurnSecondsOf(UpgradeData_Product);
        if (!Shop.quickCooker || ShowsTimerUnderQuickCooker)
            timer.PopIn();
        // A start heard under the quick cooker plays out, as the cooking it stands for is over at once.
        soundStops = StopsSound && !Shop.quickCooker && !SoundsAsATap;
        if (StartSound is { } sound)
            PlayStartSound(sound, soundStops);
        Become(state);
    }

    /// <summary>Food that cooks twice waits between its two cookings, neither cooking nor burning, its timer full and
    /// badged until something starts the second.</summary>
    protected void WaitForSecondCooking()
    {
        StopSound();
        timer.ShowCookAgainHint();
        Become(MatureType.AddAgain);
    }

    /// <summary>The time is up. Unless this is overridden, the food stays here, ready.</summary>
    protected virtual void OnCooked() => Hold(burn.Seconds);

    /// <param name="badged">Food that keeps is waited over by its timer, turned to done with its bell and wearing the
    /// finish badge, not seen off by it: an oven that hands its dishes out one a tap, until the last is out.</param>
    protected void Hold(float burnSeconds, bool badged = false)
    {
        burn.Seconds = burnSeconds;
        if (burn.IsOpen)
            burn.Restart(BurningKind);
        else if (badged)
        {
            timer.SetState(TimerState.Ready, BurningKind);
            timer.ShowOutputBadge();
        }
        else
            timer.ShrinkAway();
        Become(MatureType.Mature);
    }

    protected void BecomeIdle()
    {
        StopClock();
        Become(MatureType.None);
    }

    /// <summary>Puts its timer and sound away, leaving its state to the caller: a machine that is done cooking may still
    /// be busy putting its food out.</summary>
    protected void StopClock()
    {
        StopSound();
        burn.RemoveThermostatEffect();
        timer.ShrinkAway();
    }

    protected virtual void Become(MatureType state) => Show(matureType = state);

    /// <summary>Counts a tap on burnt food toward throwing it away.</summary>
    protected void TapBurnt()
    {
        if (!Cooking.IsDiscardGesture(Node))
            return;
        var clicks = (Shop as KitchenManager)?.Plan.DiscardClicks switch
        {
            DiscardClick.Never => false,
            DiscardClick.OnlyOnTripleTap => Cooking.DiscardsByTripleTap,
            _ => true,
        };
        Cooking.ChargeDiscard(WasteCost, Node, clicks);
        BecomeIdle();
    }

    /// <summary>Describes food that a tap takes out once it is ready: the station's product, or the kind that goes onto
    /// that row.</summary>
    protected internal void DescribeHeld(List<KitchenTap> taps, PlateRow row, int count, int? food = null)
    {
        if (matureType == MatureType.Pasty)
            taps.Add(new(Node, TapVerb.Discard, food ?? Product, null, true));
        else if (matureType != MatureType.None)
            taps.Add(
                new(
                    Node,
                    TapVerb.Take,
                    food ?? Product,
                    row,
                    matureType == MatureType.Mature && row.FreePoint is not null
                )
                {
                    Count = count,
                    SecondsToBurn = SecondsToBurn,
                }
            );
    }

    protected override void FixedUpdate()
    {
        if (IsCooking && !Cooking.IsHalted)
            Cook();
        else if (
            matureType == MatureType.Mature
            && !Cooking.IsHalted
            && burn.Step(BurningKind, Shop.thermostat || isBuffThermostat)
        )
            Spoil();
    }

    protected override void ShopGamePause(bool isGamePaused)
    {
        base.ShopGamePause(isGamePaused);
        timer.Freeze(isGamePaused);
    }

    void Cook()
    {
        elapsed += Time.FixedDelta;
        // What is left to cook, against the whole time: the same as the share cooked, but where a lesson hurries it.
        timer.Fill = 1 - (seconds - elapsed) / fullTime;
        if (elapsed < seconds && !Shop.quickCooker)
            return;

        Cooking.ShowQuickCooker(timer);
        StopSound();
        if (RingsWhenCooked)
            SoundManager.Instance.PlayEffectSound(SoundName.CookingOver);
        OnCooked();
        if (!PutsOutLater)
            WakeGuide();
    }

    /// <summary>Cooked food that still has to come out, as a batch after its machine's finishing clip, wakes the
    /// tutorial only once it lies where the player can take it.</summary>
    protected virtual bool PutsOutLater => false;

    void Spoil()
    {
        if (SoundsBurnt)
            SoundManager.Instance.PlayEffectSound(SoundName.FoodBurnt);
        Become(MatureType.Pasty);
        Cooking.ReportBurnt(Node, Node, teaches: !SpoilsQuietly);
    }

    void StopSound()
    {
        if (soundStops && IsCooking)
            SoundManager.Instance.StopEffectSound(Sound);
    }
}
