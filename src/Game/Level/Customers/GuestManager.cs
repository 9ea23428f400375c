namespace SkilletStreet.Level.Customers;

/// <summary>Brings a level's customers to the counter, keeps count of them, and hands them the plates.</summary>
public sealed class GuestManager : Component
{
    static readonly Vector2 OrderOffset = new(-2.1f, 1.05f);

    readonly List<GuestCtrl> online = [];
    readonly List<GuestCtrl> leaving = [];
    ShopManager level = null!;
    Counter counter = null!;
    ArrivalPace pace = null!;
    LookRotation looks = null!;
    IReadOnlyList<Mission> written = [];
    List<Mission> script = [];
    int next;

    public static GuestManager Instance =>
        World.Current.Find<GuestManager>() ?? LevelScene.Missing<GuestManager>("Get Guest Manager Is Null");

    /// <summary>The customers who are walking in or waiting, in order of arrival.</summary>
    public IReadOnlyList<GuestCtrl> mOnlineGuest => online;

    /// <summary>The customers that the level brings, in the order they come.</summary>
    public IReadOnlyList<Mission> Script => script;

    /// <summary>Customers of the script who have not left yet.</summary>
    public int leaveIndex { get; private set; }

    /// <summary>Customers of the script who have not come yet.</summary>
    public int enterIndex { get; private set; }

    /// <summary>A dish handed to a customer is still on its way, and its bill may still be paid.</summary>
    public bool IsServing => online.Concat(leaving).Any(guest => guest.Meal.InTheAir > 0);

    /// <summary>Raised with the dish's id for every plate that a customer is given.</summary>
    public Signal<int> Served { get; } = new();

    static bool IsEndless => GameManager.Instance.GameType_Challenge_Infinite;

    public void Init()
    {
        World.Provide(this);
        level = ShopManager.Instance;
        counter = new Counter(Node);
        pace = new ArrivalPace(
            level,
            oneAtATime: !IsEndless && !GameData.Instance.IsGlableConditionMet("GuestSpanTime_Level")
        );
        LoadScript();
    }

    /// <summary>The least patient first; equals in order of arrival.</summary>
    public List<GuestCtrl> ByPatience() => [.. online.OrderBy(guest => guest.mWaitTime)];

    /// <summary>Gives the plate to the least patient customer who waits for its dish, if there is one.</summary>
    public void WantFood(
        List<ShopUpgradeData> upgradeDatas,
        BaseFoodPlate baseFood,
        out bool isPlayerSound,
        bool automatic
    )
    {
        isPlayerSound = !automatic && !level.GameSettlement;
        if (level.GameSettlement || Tools.IsFoodProducts(upgradeDatas) is not { } dish)
            return;
        if (
            ByPatience().Find(guest => guest.mState == GuestState.Wait && guest.mFoodList.Contains(dish.id))
            is not { } taker
        )
            return;
        Serving.Hand(baseFood, dish, taker, automatic);
        Served.Raise(dish.id);
    }

    public void OnAddGameRestTime() => pace.Hurry();

    /// <summary>A second chance: everyone's patience is full again.</summary>
    public void CanntLeave() => online.ForEach(guest => guest.ResetWaitTime(guest.mWaitMaxTime));

    /// <summary>Sends everyone away content, without counting them as gone.</summary>
    public void AllLeave() => online.ForEach(guest => guest.Zero(true));

    /// <summary>The revive of an untimed level: play goes on with a few more customers.</summary>
    public void IncreaseCustomer(int count)
    {
        AllLeave();
        Begin(MissionScript.Encore(written, count));
        GameUIManager.Instance.IncreaseCustomer();
        pace.Hurry();
        level.ChangeGameStatus(false);
        level.GamePauseRestart(false);
    }

    public void OnChallengeLevelChange() => LoadScript();

    public void OnInfiniteAllGuestLeave()
    {
        foreach (var guest in online)
            counter.Free(guest.mInTransform);
        foreach (var guest in online.Concat(leaving).ToList())
            guest.OnInfiniteChallengeAllLeave();
        online.Clear();
    }

    /// <summary>Places the script's next customers at the seats of a comma list, one a frame.</summary>
    public IEnumerator<Wait> SpawnGuideCustomer(string customer)
    {
        foreach (int seat in Cell.Ints(customer))
        {
            Spawn(counter.TakeSeat(seat), scripted: true);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// For a lesson that asks for a dish to be served: whether a customer has ordered it or is about to. When nobody
    /// on the way in wants it, the first customer still to come who does is called in at once.
    /// </summary>
    public bool CallInFor(int dish)
    {
        if (online.Exists(guest => guest.mFoodList.Contains(dish)))
            return true;
        if (enterIndex == 0 || online.Count >= CustomerArea.Seats || next >= script.Count)
            return false;
        var wanting = script.FindIndex(
            next,
            Math.Min(enterIndex, script.Count - next),
            mission => Orders(mission, dish)
        );
        if (wanting < 0)
            return false;
        (script[next], script[wanting]) = (script[wanting], script[next]);
        Spawn(counter.TakeSeat(), scripted: false);
        return true;
    }

    static bool Orders(Mission mission, int dish) =>
        mission.food1 == dish || mission.food2 == dish || mission.food3 == dish;

    /// <summary>Someone sits at the counter waiting for the dish.</summary>
    public bool Awaits(int dish) =>
        online.Exists(guest => guest.mState == GuestState.Wait && guest.mFoodList.Contains(dish));

    /// <summary>Where the order of the customer at a seat (1 to 4) shows, for the tutorial's pointer.</summary>
    public Vector2 GetTargetPoint(int customerIndex) =>
        counter.Seats[customerIndex - 1].WorldPosition + OrderOffset;

    public Vector2 GetGuestTimerPoint() => online.LastOrDefault()?.Bubble?.Bar.Centre ?? default;

    /// <summary>A customer starts to leave and frees the seat.</summary>
    internal void GuestLeaveOut(GuestCtrl guest, bool counted)
    {
        if (!online.Remove(guest))
            return;
        leaving.Add(guest);
        counter.Free(guest.mInTransform);
        foreach (var coming in online.Where(other => other.IsOnTheWayIn))
            guest.KeepClearOf(coming.Entrance, counter.OtherDoor(coming.Entrance));
        if (pace.OneAtATime && !online.Exists(other => other.mState is GuestState.MoveIn or GuestState.Wait))
            pace.Hurry();
        if (!counted)
            return;
        leaveIndex--;
        level.LimitLeft.Raise((LevelLimit.Customers, leaveIndex));
        if (!level.chapter.IsTimed && leaveIndex == 0)
            level.Settle();
    }

    internal void OnGuestDissApear(GuestCtrl guest)
    {
        looks.Vanished(guest.mGuestID);
        leaving.Remove(guest);
    }

    protected override void FixedUpdate()
    {
        BringNext();
        if (!level.GamePause)
            Passing.Keep([.. online.Concat(leaving)]);
    }

    void BringNext()
    {
        if (!level.IsPlaying || script.Count == 0)
            return;
        if (next >= script.Count && !level.chapter.IsTimed)
            return;
        if (
            pace.Advance(
                Time.Delta,
                script[next % script.Count],
                hasFreeSeat: online.Count < CustomerArea.Seats
            )
        )
            Spawn(counter.TakeSeat(), scripted: false);
    }

    void LoadScript()
    {
        int table = IsEndless ? ChallengeShopManager.instance.ShopId : level.KitchenId;
        int order = GameManager.Instance.GameType_Holiday ? 1 : level.chapter.Orde;
        written = GameData.Instance.GetMissionS(table, level.chapter.Level, order);
        looks = new LookRotation([.. PlayerInfo.Instance.GetGuest_SkinList]);
        Begin(
            IsEndless ? MissionScript.Shuffled(written, MissionScript.KeepFirst)
            : MissionScript.IsTutorial(table, level.chapter.Level, order) ? [.. written]
            : MissionScript.Shuffled(written, level.shopData.Rand_Customer_Type)
        );
    }

    void Begin(List<Mission> missions)
    {
        script = missions;
        next = 0;
        leaveIndex = enterIndex = script.Count;
        level.LimitLeft.Raise((LevelLimit.Customers, script.Count));
    }

    void Spawn(Node seat, bool scripted)
    {
        var (entrance, exit) = counter.PickDoors();
        foreach (var guest in leaving)
            guest.KeepClearOf(entrance, exit);
        var mission = script[next++ % script.Count];
        var visit = new Visit(
            looks.Next(),
            mission,
            seat,
            Array.IndexOf(counter.Seats, seat),
            entrance,
            exit,
            Node.Parent!["NeedContent"]
        )
        {
            IsLast = --enterIndex == 0,
            IsScripted = scripted,
        };
        online.Add(GuestCtrl.Enter(visit));
    }
}
