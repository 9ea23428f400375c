/*
 * Moves one plate through its cooking states, with plate.matureType deciding what each tick does.
 * Start or Continue sets the cooking length and the first state; Step then adds one fixed tick per
 * call. Production ends in Mature directly, or first passes through rework (flip) or AddAgain
 * (second cooking), and a Mature plate runs its burn clock until it turns Pasty. State, FlipNum
 * and burn time live on the plate, while elapsed and Seconds live here and serve both the first
 * and the second cooking.
 */
namespace SkilletStreet.Level;

/// <summary>A plate's clock: it cooks, waits for a flip, turns ready and burns.</summary>
sealed class PlateCooker(BaseFoodPlate plate)
{
    const int BeginnerExtraBurnSeconds = 2;

    float elapsed;

    static ShopManager Shop => ShopManager.Instance;

    public float Seconds { get; private set; }

    /// <summary>Starts a single food.</summary>
    public void Start(ShopUpgradeData station, ShopUpgradeData food)
    {
        // An instant station needs no clock: the food goes on the plate ready and is offered at
        // once, and no burn time is set here.
        if (station.seconds == Cooking.Instant)
        {
            plate.groupList.Add(food);
            plate.Become(MatureType.Mature);
            plate.OfferAutomatically();
            return;
        }

        Restart(SecondsOn(station));
        var quickLook = FlipCode.CooksTwice(plate.FlipNum) ? MatureType.AddAgain : MatureType.Mature;
        plate.SetFoodPlateState(Shop.quickCooker ? quickLook : MatureType.Production);
        plate.burnUpSeconds = Cooking.BurnSecondsOf(food);
        // A burn time of 0 or less is left alone, since adding 2 to 0 would give a burn time to
        // food that has none.
        if (plate.burnUpSeconds > 0 && Shop.GivesBeginnersTime)
            plate.burnUpSeconds += BeginnerExtraBurnSeconds;
    }

    /// <summary>Starts or goes on cooking after one more group has joined the plate.</summary>
    /// <param name="wholeTime">A done plate cooks for the whole time again, however long it had stood done.</param>
    public void Continue(ShopUpgradeData station, bool wholeTime = false)
    {
        var state =
            Shop.quickCooker || station.seconds == Cooking.Instant
                ? MatureType.Mature
                : MatureType.Production;
        // When the state stays the same neither branch runs, so a group that joins a plate still
        // cooking adds no time to it.
        if (state != plate.matureType && state == MatureType.Mature)
            plate.Burn.Restart(plate.BurningKind);
        else if (state != plate.matureType)
        {
            // The clock that counted toward burning counts on toward the new cooking.
            var kept = plate.matureType == MatureType.Mature && !wholeTime ? plate.Burn.SecondsKept : 0;
            // Restart zeroes elapsed and changes matureType, so the kept seconds are read before
            // it and put back after it. With 3 seconds kept and a cooking of 10, the plate needs 7
            // more.
            Restart(SecondsOn(station));
            elapsed = kept;
        }
        plate.Become(state);
        if (plate.burnUpSeconds <= 0)
            plate.burnUpSeconds = Cooking.BurnSecondsOf(plate.upgradeData);
    }

    /// <summary>How long the plate cooks on its station now.</summary>
    float SecondsOn(ShopUpgradeData station) =>
        Cooking.Seconds(
            station,
            keepsOwnTime: plate.machineTools?.CooksInItsOwnTime == true,
            unhurried: plate.machineTools?.CooksUnhurried == true
        );

    public void Step()
    {
        switch (plate.matureType)
        {
            // The guard itself advances the clock. While it returns false no other case matches
            // Production, so the step ends there.
            case MatureType.Production when Cook():
                EndFirstCooking();
                break;
            case MatureType.rework when plate.IsGoOn:
                plate.Timer.HideFlipHint();
                if (Cook())
                    BecomeReady();
                break;
            // Food that cooks twice waits after its first cooking until a station sets it going again.
            case MatureType.AddAgain when plate.IsGoOn:
                if (Cook())
                    BecomeReady();
                break;
            // A plate with several outputs stops here and never reaches the burn clock below; it
            // leaves Mature once no output remains.
            case MatureType.Mature when FlipCode.HasSeveralOutputs(plate.upgradeData?.is_flip ?? 0):
                if (plate.PluralOutputNum > 0)
                    plate.Timer.ShowOutputBadge();
                else
                    plate.Become(MatureType.None);
                break;
            case MatureType.Mature:
                // Read before Burn.Step, which may close the clock, so that the fumes change only
                // in the step that closes it.
                var keeping = plate.Burn.IsOpen;
                if (
                    plate.Burn.Step(
                        plate.BurningKind,
                        Shop.thermostat || plate.machineTools is { isBuffThermostat: true }
                    )
                )
                    Spoil();
                // The thermostat keeps it now, and it stops steaming.
                else if (keeping && !plate.Burn.IsOpen)
                    plate.ShowFumes(MatureType.Mature);
                break;
        }
    }

    void Restart(float seconds)
    {
        (elapsed, Seconds) = (0, seconds);
        plate.matureType = MatureType.Production;
        if (!Shop.quickCooker)
            plate.Timer.PopIn();
    }

    bool Cook()
    {
        // Checked on each call, so a quick cooker switched on halfway finishes the food in the
        // same step.
        if (Shop.quickCooker)
            Seconds = 0;
        // A negative length never finishes: the clock and the dial stand still.
        if (Seconds < 0)
            return false;
        elapsed += Time.FixedDelta;
        plate.Timer.Fill = elapsed / Seconds;
        return elapsed >= Seconds;
    }

    void EndFirstCooking()
    {
        var needsFlip = FlipCode.NeedsFlip(plate.FlipNum);
        if (!needsFlip && !FlipCode.CooksTwice(plate.FlipNum))
        {
            BecomeReady();
            return;
        }

        // Only elapsed is cleared. Seconds stays, so food that cooked for 6 seconds cooks for 6
        // more.
        elapsed = 0;
        plate.FlipNum -= needsFlip ? 2 : 1;
        plate.Become(needsFlip ? MatureType.rework : MatureType.AddAgain);
        if (needsFlip)
            plate.Timer.ShowFlipHint();
        else
            plate.Timer.ShowCookAgainHint();
        Cooking.ShowQuickCooker(plate.Timer);
    }

    void BecomeReady()
    {
        elapsed = 0;
        plate.matureType = MatureType.Mature;
        Cooking.ShowQuickCooker(plate.Timer);
        plate.CompletionProduction();
    }

    void Spoil()
    {
        // Taken before the change of state, so the report names the place where the plate burnt.
        var point = plate.Node.Parent;
        plate.Become(MatureType.Pasty);
        Cooking.ReportBurnt(point, plate.Node);
    }
}
