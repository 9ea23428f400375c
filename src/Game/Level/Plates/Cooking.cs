namespace SkilletStreet.Level;

/// <summary>The rules that plates and stations share when they cook, burn and throw food away.</summary>
public static class Cooking
{
    /// <summary>A record's <c>seconds</c> for food that is ready at once.</summary>
    public const int Instant = -1;

    static ShopManager Shop => ShopManager.Instance;

    /// <summary>Nothing cooks or burns while the level is paused or being settled.</summary>
    public static bool IsHalted => Shop.GamePause || Shop.GameSettlement;

    /// <summary>The level's burn time; nothing burns while the tutorial speaks.</summary>
    public static float BurnSeconds => Shop.GuideIsOpen ? 0 : GameManager.Instance.gameBurnUpDur;

    /// <summary>A group's record at the level that the player has it.</summary>
    public static ShopUpgradeData? Current(int group) =>
        Shop.GetShopUpgradeData(group, Shop.OnGetGroupLevel(group));

    /// <summary>How long a station cooks now: a tutorial step may set a time of its own.</summary>
    /// <param name="unhurried">The endless run's faster cooking leaves it at its record's own time.</param>
    public static float Seconds(ShopUpgradeData station, bool keepsOwnTime = false, bool unhurried = false) =>
        (keepsOwnTime ? null : KitchenGuide.CookingSeconds)
        ?? (unhurried ? station.seconds : ChallengeShopManager.instance.GetCookingTimer(station.seconds));

    public static float BurnSecondsOf(ShopUpgradeData? food) => Burning.Spoils(food) ? BurnSeconds : 0;

    public static void PlayTapSound() => SoundManager.Instance.PlayInterfaceSound(SoundName.KitchenTap);

    /// <summary>The click of a tap on a place that holds nothing ready, unless the kitchen taps silently.</summary>
    public static void PlayPlaceTapSound()
    {
        if (!Shop.TapsSilently)
            PlayTapSound();
    }

    /// <summary>Counts this tap toward the double or triple tap that throws food away, and says whether it completes it.
    /// Nothing is thrown away once the level is being settled: its cost would take from a target met at the end.</summary>
    public static bool IsDiscardGesture(Node? target)
    {
        var game = GameManager.Instance;
        return target is not null
            && !Shop.GameSettlement
            && Input.Selected == target
            && (
                game.DropLitterType == GameManager.ThreeTapsToDiscard
                    ? game.ThreeTouchClick(target)
                    : game.DoubleTouchClick(target)
            );
    }

    /// <param name="holder">What the player must tap to be rid of the food.</param>
    public static void ReportBurnt(Node? holder, Node food, bool teaches = true)
    {
        Shop.guideTarget = holder;
        Shop.gameNotBurnFood = true;
        if (teaches && !GameManager.Instance.GameType_Challenge_Infinite && KitchenGuide.StartBurnLesson())
            Shop.GamePauseRestart(true);
        if (Shop.CheckChapter_Target(SpecialTarget.NoBurning))
            Shop.ChapterTargetHint(FailureId.Burnt, food.WorldPosition, Vector2.Zero);
    }

    /// <summary>Food is thrown away by a triple tap, not a double one.</summary>
    public static bool DiscardsByTripleTap =>
        GameManager.Instance.DropLitterType == GameManager.ThreeTapsToDiscard;

    /// <param name="clicks">Whether the throw clicks, besides the sound of the bin.</param>
    public static void ChargeDiscard(int cost, Node from, bool clicks = true)
    {
        if (clicks)
            PlayTapSound();
        Shop.ReduceGold(cost);
        FailNoWasteTarget(from);
    }

    public static void FailNoWasteTarget(Node from)
    {
        if (Shop.CheckChapter_Target(SpecialTarget.NoDiscarding))
            Shop.ChapterTargetHint(FailureId.Discarded, from.WorldPosition, Shop.GetTrashPoint());
    }

    public static void ShowQuickCooker(TimerWidget timer)
    {
        if (Shop.quickCooker)
            Shop.propEffectTools.ShowPropEffect_QuickCooker(timer.Node.WorldPosition);
    }

    /// <summary>The thermostat's frost on ready food that it keeps, beside the food's picture so that the food
    /// stays readable.</summary>
    public static Node? ShowThermostat(Node parent, TimerWidget timer, int burning)
    {
        var frost = Shop.propEffectTools.ShowPropEffect_Thermostat(parent, timer.Node.WorldPosition, burning);
        if (frost is not null)
            FoodPicture.StandFrostsBeside(LikePlaces(parent), Foods());
        return frost;
    }

    /// <summary>The places of the plate's station, its rack, tray or row of slots, where the plate stands in one; the
    /// plate alone otherwise.</summary>
    static List<Node> LikePlaces(Node plate) =>
        plate.Get<BaseFoodPlate>() is not null && plate.Parent?.Parent is { } station
            ? [.. station.GetAllBelow<BaseFoodPlate>().Select(place => place.Node)]
            : [plate];

    /// <summary>Where each food of the kitchen is drawn.</summary>
    static List<Box> Foods() =>
        [
            .. Shop
                .Node.GetAllBelow<BaseFoodPlate>()
                .Select(plate => FoodPicture.Bounds(plate.Node))
                .OfType<Box>(),
        ];
}
