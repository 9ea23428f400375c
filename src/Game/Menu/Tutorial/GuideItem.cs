namespace SkilletStreet.Menu.Tutorial;

/// <summary>
/// The tutorial step on screen, above whichever scene is showing. It swallows every tap but the one it asks for,
/// and lets a tap anywhere end a step whose target cannot be reached.
/// </summary>
public sealed class GuideItem : Component
{
    const int None = -1;
    const float ReadingSeconds = 0.5f;
    const float LongestWaitForFood = 10;
    const float LongestWaitForCustomer = 15;

    /// <summary>Longer than a 'new' tag's clip plays.</summary>
    const float LongestWaitForTags = 5;

    /// <summary>The value of <see cref="GuideData.is_NextStep"/> that keeps the target shut until food is ready.</summary>
    const int TargetWaitsForFood = 0;

    /// <summary>The value of <see cref="GuideData.is_NextStep"/> that keeps the whole step back until food is ready.</summary>
    const int StepWaitsForFood = 2;

    GuideSpotlight spotlight = null!;
    GuideDialogue dialogue = null!;
    GuideTarget target = null!;
    Rig hand = null!;
    GuideData step = null!;
    Vector2? circleAt;
    double shownAt;
    bool isShowing;
    bool mayArm;

    /// <summary>Where the pointing hand of the step reaches from its fingertip, taps and all, as it is turned and
    /// flipped: the chef's box keeps clear of it, so that the hand hides none of her words.</summary>
    readonly Dictionary<Vector2, Box> handReach = [];

    public static GuideItem Instance =>
        World.Current.Find<GuideItem>()
        ?? World.Current.Provide(World.Current.Host.AddChild(Layout()).Require<GuideItem>());

    /// <summary>The step on screen would now be ended by a tap anywhere.</summary>
    public bool WaitsForAnyTap => IsDone && (step.is_finger == None || target.IsLost);

    /// <summary>What the step's frame is over, while it shows.</summary>
    public Box? Framed => isShowing ? target.Area : null;

    /// <summary>The thing that the step's frame is over, while it shows.</summary>
    public Node? FramedThing => isShowing ? target.Framed : null;

    /// <summary>What the step's round light is over, while it shows, when that is a thing and not a point.</summary>
    public Box? Lit => isShowing && circleAt is not null ? GuidePlaces.AreaOf(step.guide2) : null;

    /// <summary>The step has shown for long enough to be ended.</summary>
    bool IsDone => isShowing && Time.Now >= shownAt + ReadingSeconds;

    /// <summary>Food is ready: a step that waits for it, now or next, may let its target be tapped.</summary>
    public void EventPenetration() => mayArm = true;

    /// <summary>Starts a lesson: nothing shows yet, but no tap gets through.</summary>
    internal void InitPanelActive()
    {
        Node.Active = true;
        spotlight.Reset();
    }

    internal void InitGuide(GuideData curGuide)
    {
        step = curGuide;
        StopCoroutines();
        Run(Play());
    }

    internal void PutAway()
    {
        Clear();
        Node.KillTweens();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        spotlight = Node.Require<GuideSpotlight>(GuideSpotlight.NodeName);
        dialogue = new GuideDialogue(Node[GuideDialogue.NodeName]);
        hand = Node.Require<Rig>(GuideHand.Template);
        target = new GuideTarget(spotlight.Node, HideGuideItem);
    }

    protected override void Update()
    {
        if (!Input.PointerDown || !WaitsForAnyTap)
            return;
        SoundManager.Instance.Click();
        HideGuideItem();
    }

    // Targets pop in, slide and scroll, so the light and the hand keep following theirs.
    protected override void Arrange()
    {
        if (!isShowing)
            return;
        spotlight.Follow(target.Area, circleAt, target.Framed, Lit);
        if (target.IsArmed)
            PointHand();
        hand.Node.Active = target.IsArmed && hand.CurrentClip is not null;
        dialogue.InvitesTap = WaitsForAnyTap;
        ChefBoxClearance.Keep(dialogue, spotlight, hand.Node, ReachNow);
    }

    /// <summary>
    /// Points the hand at the step's target. Its arm reaches out to one side of the fingertip, and over a target by
    /// the window's left or right edge, such as the map's city button, it would reach out past that edge: the hand
    /// then reaches in from the other side, pointing the other way.
    /// </summary>
    void PointHand()
    {
        GuideHand.PointAt(hand, spotlight.HandAt, GuideHand.FromAbove(step));
        if (hand.CurrentClip is null || ReachNow() is not { IsEmpty: false } reach)
            return;
        var tip = hand.Node.CanvasPosition;
        if (tip.X + reach.Min.X < Box.Canvas.Min.X || tip.X + reach.Max.X > Box.Canvas.Max.X)
            hand.Node.Scale = hand.Node.Scale with { X = -hand.Node.Scale.X };
    }

    Box ReachNow()
    {
        var scale = hand.Node.Scale;
        if (handReach.TryGetValue(scale, out var reach))
            return reach;
        reach = GuideHand.ReachOf(hand, hand.Bounds);
        if (!reach.IsEmpty)
            handReach[scale] = reach;
        return reach;
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.EndOfFrame;
        target.NoteHome(step.guide1);
        if (!Cell.IsNone(step.Firebase))
            PlayerInfo.Instance.SetGuideFireBaseEvent(step.Firebase);
        var wait = SecondsToWait();
        yield return Wait.Seconds(wait);
        // A step that speaks of what has cooked does not show before it has.
        if (step.is_NextStep == StepWaitsForFood && !CooksAtOnce)
        {
            var givesUpAt = Time.Now + LongestWaitForFood;
            while (!mayArm && !TargetHoldsCookedFood() && Time.Now < givesUpAt)
                yield return Wait.Seconds(GuideTarget.LookSeconds);
        }

        target.Choose(step, needsTap: step.is_finger != None, tapsNeeded: GuideHand.TapsOf(step));
        while (!target.Look())
            yield return Wait.Seconds(GuideTarget.LookSeconds);
        if (target.IsGoneWithItsPanel)
        {
            EndWithItsPanel();
            yield break;
        }
        // A step that asks for a dish to be served waits for someone who ordered it to sit down.
        var customerDueBy = Time.Now + LongestWaitForCustomer;
        while (!CanServe() && Time.Now < customerDueBy)
            yield return Wait.Seconds(GuideTarget.LookSeconds);
        // The level's 'new' tags stand for a clip's length, which the waits of a lesson that opens it leave to pass
        // before a frame shows beside them; under the quick cooker, which does away with those waits, the step waits
        // for a tag that its frame would cut in two to go.
        var tagsGoneBy = Time.Now + LongestWaitForTags;
        while (
            CooksAtOnce
            && target.Area is { } area
            && GuideSpotlight.WouldCutATag(step, area, target.Framed)
            && Time.Now < tagsGoneBy
        )
            yield return Wait.Seconds(GuideTarget.LookSeconds);
        // A tag that the frame would still cut, such as a tub's on the worktop's front, which stands below its food
        // with no room under it for a rim, gives way to the frame, which points out the new thing itself.
        if (target.Area is { } framedArea)
            foreach (var tag in GuideSpotlight.TagsCutBy(step, framedArea, target.Framed).ToList())
                tag.Destroy();
        Show();
        // Under the quick cooker the food that a step waits for was ready as soon as the step before started it.
        mayArm |= step.is_NextStep != TargetWaitsForFood || wait > 0 || CooksAtOnce;

        while (true)
        {
            yield return Wait.Seconds(GuideTarget.LookSeconds);
            target.Look();
            if (target.IsGoneWithItsPanel)
            {
                EndWithItsPanel();
                yield break;
            }
            circleAt = GuidePlaces.PointOf(step.guide2);
            if (!CanServe() && Time.Now < shownAt + LongestWaitForCustomer)
                target.Disarm();
            else if (IsDone && (mayArm || Time.Now > shownAt + LongestWaitForFood))
                target.Arm();
        }
    }

    /// <summary>
    /// False while the target holds a dish that a customer has ordered, or is about to, but nobody waiting at the
    /// counter could be handed it yet.
    /// </summary>
    bool CanServe() =>
        step.is_finger == None
        || DishAtTarget() is not { } dish
        || !GuestManager.Instance.CallInFor(dish)
        || GuestManager.Instance.Awaits(dish);

    /// <summary>
    /// Whether what the step frames holds food that is done: food that became ready while the step before still
    /// showed has told the lesson so already, and the step that speaks of it must not wait for the next food that any
    /// other station readies.
    /// </summary>
    bool TargetHoldsCookedFood() =>
        GuidePlaces.NodeOf(step.guide1) is { } place
        && (
            place.GetAllBelow<BaseMachineTools>().Any(station => station.matureType == MatureType.Mature)
            || place.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == MatureType.Mature)
        );

    /// <summary>The finished dish that a tap on the target would hand over, if it holds one.</summary>
    int? DishAtTarget()
    {
        if (GuidePlaces.NodeOf(step.guide1) is not { } place || ShopManager.Current is null)
            return null;
        IEnumerable<BaseFoodPlate> plates = place.GetAbove<BaseFoodPlate>() is { } holder
            ? [holder]
            : place.GetAllBelow<BaseFoodPlate>();
        return plates
            .Select(plate => plate.groupList.Count > 0 ? Tools.IsFoodProducts(plate.groupList)?.id : null)
            .FirstOrDefault(dish => dish is not null);
    }

    /// <summary>In a level's opening lesson the waits are for cooking, which the quick cooker does away with.</summary>
    float SecondsToWait() => CooksAtOnce ? 0 : Math.Max(StringConvertNum.CovertFloat(step.WaitTime), 0);

    static bool CooksAtOnce =>
        GuideManager.Instance.GuideConditionEvent is GuideEvent.LevelStart or GuideEvent.CarChallengeStart
        && ShopManager.Current is { quickCooker: true };

    void Show()
    {
        (isShowing, shownAt) = (true, Time.Now);
        handReach.Clear();
        SoundManager.Instance.GuideHit();
        circleAt = null;
        spotlight.Show(step);
        if (step.text != None)
            dialogue.Show(step);
        if (GuideHand.ClipOf(step) is { } clip)
            hand.Play(clip, loop: true);
        if (!Cell.IsNone(step.customer))
            Run(GuestManager.Instance.SpawnGuideCustomer(step.customer));
        if (!Cell.IsNone(step.initDishes))
            Run(ShopManager.Instance.CreateGuideFood(step.chapter_id, step.initDishes, step.rota_z, step.id));
    }

    void HideGuideItem()
    {
        if (!IsDone)
            return;
        Clear();
        After(GuideSpotlight.FadeSeconds, GuideManager.Instance.NextStepGuide);
    }

    /// <summary>The lesson ends once the panel that it teaches has shut by itself: its steps speak of that panel.</summary>
    void EndWithItsPanel()
    {
        Clear();
        After(GuideSpotlight.FadeSeconds, GuideManager.Instance.SkipCurrentGuide);
    }

    void Clear()
    {
        StopCoroutines();
        isShowing = mayArm = false;
        target.Disarm();
        spotlight.Hide();
        dialogue.Hide();
        hand.Reinitialise();
        hand.Node.Active = false;
    }

    static Node Layout() =>
        new Node(
            nameof(GuideItem),
            GuideSpotlight.Layout(),
            GuideDialogue.Layout(),
            GuideHand.Layout().Hidden()
        )
        {
            SortOrder = SortLayer.Tutorial,
        }
            .Stretch()
            .Hidden()
            .With<GuideItem>();
}
