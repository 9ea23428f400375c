namespace SkilletStreet.Level.Customers;

/// <summary>One customer: walks in, shows an order, waits with falling patience, and leaves content or furious.</summary>
public sealed class GuestCtrl : Component
{
    const string Template = "Guest";

    readonly ShopManager level = ShopManager.Instance;
    readonly Visit visit;
    readonly CustomerData look;
    GuestFigure figure = null!;
    bool isSentAway;
    bool isContent;
    bool hasOpenedOrder;
    bool hasLeftTheSeat;
    Node exit;
    float heldSeconds = ChallengeShopManager.instance.GetGuestPatienceStayTimer();

    GuestCtrl(Visit visit)
    {
        this.visit = visit;
        look =
            GameData.Instance.GetCustomerBy(visit.Look)
            ?? throw new InvalidOperationException($"There is no customer {visit.Look}.");
        int extra = level.chapter_NotTimeDifficulty?.guest_Patience ?? 0;
        Patience = Patience.For(
            visit.Mission.WaitTime_initial,
            level.chapter.WaitTime,
            extra,
            ChallengeShopManager.instance.Equity_GuestPatienceRote
        );
        Meal = new Meal(this, visit.Mission);
        Treats = new GuestTreats(this);
        exit = visit.Exit;
    }

    public GuestState mState { get; private set; }
    public Emotion mEmotion { get; private set; }
    public Patience Patience { get; }
    public Meal Meal { get; }

    /// <summary>The order bubble, until the order is complete or the customer gives up.</summary>
    public OrderBubble? Bubble { get; private set; }

    /// <summary>The order and its patience bar are fully shown, so skills may pick this customer.</summary>
    public bool IsShowNeed { get; private set; }

    public int mGuestID => visit.Look;
    public Node mInTransform => visit.Seat;
    public int mInPointIdx => visit.SeatIndex;

    /// <summary>The door this customer came in by.</summary>
    internal Node Entrance => visit.Entrance;

    /// <summary>The door this customer leaves by.</summary>
    internal Node Exit => exit;

    /// <summary>Walking in, so that one who leaves keeps out of their way.</summary>
    internal bool IsOnTheWayIn => mState == GuestState.MoveIn && !isSentAway;

    /// <summary>On the floor between a door and the seat, walking or about to.</summary>
    internal bool IsWalking => mState is GuestState.MoveIn or GuestState.MoveOut || hasLeftTheSeat;
    public float mWaitTime => Patience.Seconds;
    public float mWaitMaxTime => Patience.Max;
    public int[] mFoodList => Meal.Wanted;
    public bool isEated => Meal.IsPaid;
    public bool isPatienceBuff => Treats.IsRefilling;
    public bool isStayPatienceBuff => Treats.IsHolding;

    internal GuestTreats Treats { get; }

    bool LeavesHappy => isEated || isContent;

    public bool HadFoodNeed() => !isEated && !Meal.IsAllServed;

    public int GetFoodNeedIndex() => Meal.FirstMissingSlot();

    public void Buff_ImprovePatience(BuffAnim buffAnim) => Treats.Candy(buffAnim);

    public void Buff_ImproveAllGuestPatience(BuffAnim buffAnim, float totalTime) =>
        Treats.Cake(buffAnim, totalTime);

    public void Buff_SatisfyCustomer(BuffAnim buffAnim, int foodNeedIndex) =>
        Treats.Spoon(buffAnim, foodNeedIndex);

    /// <summary>Gives patience back.</summary>
    public void ResetWaitTime(float seconds)
    {
        Patience.Add(seconds);
        if (Bubble == null)
            return;
        if (Patience.Mood != Emotion.Shengqi)
            Feel(Patience.Mood);
        ReportMood(Patience.Mood);
        Bubble.Bar.SlideTo(Patience.Share, 0.3f);
    }

    /// <summary>Sends the customer away content; a revive does so without counting them as gone.</summary>
    public void Zero(bool isUsedProp)
    {
        Patience.Seconds = 0;
        isSentAway = isUsedProp;
        isContent = true;
        if (level.chapter.IsTimed)
            GuestLeaveSound();
        Bubble?.Bar.SlideTo(0, 0.2f);
        After(0.2f, WalkOff);
    }

    /// <summary>Takes a figure from the pool and sets it on its way to the seat.</summary>
    internal static GuestCtrl Enter(Visit visit)
    {
        var node = PoolManager.Instance.GetObject(Template)!;
        node.SetParent(visit.Seat);
        node.At(visit.IsScripted ? 0 : visit.Entrance.LocalPosition.X - visit.Seat.LocalPosition.X, 0)
            .Scaled(1);
        return node.Add(new GuestCtrl(visit));
    }

    internal void OnInfiniteChallengeAllLeave()
    {
        Treats.End();
        CloseBubble();
        Vanish();
    }

    internal void Feel(Emotion mood)
    {
        mEmotion = mood;
        Bubble?.Bar.ShowMood(mood);
        if (mState == GuestState.Wait)
            figure.Stand(mood);
    }

    /// <summary>A dish has been ticked off. After the last, the seat is free while the customer still cheers.</summary>
    internal void React(bool isLastDish)
    {
        if (!isLastDish)
        {
            figure.Cheer(null);
            return;
        }
        mEmotion = Emotion.Kaixin;
        LeaveOut(counted: true);
        if (!figure.Cheer(WalkOff))
            WalkOff();
    }

    internal void GuestLeaveSound() =>
        SoundManager.Instance.PlayEffectSound(LeavesHappy ? look.happy_sound : look.angry_sound);

    protected override void OnCreate()
    {
        figure = new GuestFigure(Node, look, level);
        Node[GuestTreats.HeartAnchor]
            .At(0, GuestTreats.HeartHeight + StringConvertNum.CovertFloat(look.prop_Y));
        Bubble = OrderBubble.Create(visit.Bubbles, mFoodList);
        Bubble.Bar.Fill = Patience.Share;
        Bubble.Bar.IsHeld = heldSeconds > 0;
        mState = GuestState.MoveIn;
        level.GamePauseEvent.Add(this, figure.Freeze);
    }

    protected override void FixedUpdate()
    {
        if (level.GamePause)
            return;
        switch (mState)
        {
            case GuestState.MoveIn:
                WalkIn();
                break;
            case GuestState.Wait when Bubble != null:
                WaitAt(Bubble);
                break;
            case GuestState.Wait when hasLeftTheSeat && !level.GuideIsOpen:
                figure.Drift();
                break;
            case GuestState.MoveOut when level.GuideIsOpen:
                figure.Halt();
                break;
            case GuestState.MoveOut when figure.WalkOut(exit, LeavesHappy):
                mState = GuestState.Disappear;
                break;
            case GuestState.Disappear:
                Vanish();
                break;
        }
    }

    void WalkIn()
    {
        if (isSentAway)
        {
            mState = GuestState.MoveOut;
            GuestLeaveSound();
        }
        else if (figure.WalkIn())
        {
            mState = GuestState.Wait;
            figure.Stand(mEmotion);
        }
    }

    void WaitAt(OrderBubble bubble)
    {
        if (!hasOpenedOrder)
            OpenOrder(bubble);
        if (!bubble.Bar.IsOpen)
            return;
        if (!IsShowNeed)
        {
            IsShowNeed = true;
            PropSkillController.Instance.OnGuestStartWait();
        }
        if (bubble.Bar.IsHeld && (bubble.Bar.IsHeld = (heldSeconds -= Time.Delta) > 0))
            return;
        if (!level.GuideIsOpen && !isEated && !isStayPatienceBuff && !isPatienceBuff)
            Patience.Add(-Time.Delta);
        bubble.Bar.Fill = Patience.Share;
        Sour();
    }

    void OpenOrder(OrderBubble bubble)
    {
        hasOpenedOrder = true;
        Counter.Sit(visit.Seat);
        float raised = Tools.GetGuestNeedEffectYByShop(level.KitchenId) / World.PixelsPerUnit;
        bubble.Open(Node["FoodNeedPoint"].WorldPosition + new Vector2(0, raised), OnOrderShown);
        SoundManager.Instance.PlayEffectSound(SoundName.GuestAppear);
    }

    void OnOrderShown()
    {
        if (level.automaticService)
            level.MatchingFood(mFoodList);
        if (visit.IsLast)
            GameUIManager.Instance.OnLastGuestFoodPlateEnter();
        ShopGuideManager.Instance?.OnGuestEnter();
    }

    /// <summary>Moves the mood down, one stage a step.</summary>
    void Sour()
    {
        if (mEmotion < Patience.Mood)
        {
            Feel(mEmotion + 1);
            ReportMood(mEmotion);
        }
        // One whose last dish is in the air has been served in time, and waits for it.
        else if (mEmotion == Emotion.Shengqi && mWaitTime <= 0 && !Meal.IsAllServed)
            RunOut();
    }

    static void ReportMood(Emotion mood)
    {
        if (mood == Emotion.Bunaifan)
            PropSkillController.Instance.OnGuestImpatient();
        else if (mood == Emotion.Shengqi)
            PropSkillController.Instance.OnGuestUnHappy();
    }

    void RunOut()
    {
        level.gameRunGuest = true;
        if (level.CheckChapter_Target(SpecialTarget.NoAngryCustomer) && !isEated && !isSentAway)
        {
            level.ChapterTargetHint(FailureId.CustomerLeft, Node["Pos_Face"].WorldPosition, default);
            return;
        }
        mEmotion = Emotion.Fennu;
        GuestLeaveSound();
        WalkOff();
    }

    void WalkOff()
    {
        LeaveOut(counted: !isSentAway);
        IsShowNeed = false;
        if (mState < GuestState.MoveOut)
            mState = GuestState.MoveOut;
    }

    void LeaveOut(bool counted)
    {
        Treats.End();
        CloseBubble();
        GuestManager.Instance.GuestLeaveOut(this, counted);
        if (mState is not GuestState.Wait)
            return;
        hasLeftTheSeat = true;
        figure.StepBack(exit);
    }

    /// <summary>Which lane to drift toward while walking past another: +1 nearer the viewer, -1 farther.</summary>
    internal void KeepLane(float side) => figure.KeepLane(side);

    /// <summary>One who is leaving turns for the other door rather than walk into a customer coming in by theirs.</summary>
    internal void KeepClearOf(Node entrance, Node otherDoor)
    {
        if (exit != entrance)
            return;
        exit = otherDoor;
        if (hasLeftTheSeat || mState >= GuestState.MoveOut)
            figure.Head(exit);
    }

    void CloseBubble()
    {
        Bubble?.Close();
        Bubble = null;
    }

    // The pooled node gets a new GuestCtrl for every visit, so nothing of this one can leak into the next.
    void Vanish()
    {
        mState = GuestState.Hold;
        KillTweens();
        Destroy();
        GuestManager.Instance.OnGuestDissApear(this);
        PoolManager.Instance.PoolObject(Node);
    }

    [Template(Template, Pool = PoolScope.Kitchens, Count = 6)]
    static Node Layout() =>
        new(
            Template,
            new Node(GuestFigure.RigNode).With<Rig>(),
            new Node("FoodNeedPoint").At(-120, 38),
            new Node("Pos_Face").At(0, 170),
            new Node(ComboReward.Anchor).At(12, 62),
            new Node(GuestTreats.HeartAnchor)
        );
}
