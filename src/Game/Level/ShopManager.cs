namespace SkilletStreet.Level;

/// <summary>
/// The driver of one level, and the front door through which the kitchen, the customers and the HUD reach
/// its clock, targets and boosters. Each kitchen derives from it through <c>KitchenManager</c>, which answers its hooks
/// from the kitchen's declaration.
/// </summary>
public partial class ShopManager : Component
{
    const float SettleSeconds = 1.5f;

    readonly LevelClock clock = new();
    readonly TargetProgress progress = new();
    readonly LevelVerdict verdict;
    readonly IdleHint idleHint;
    readonly EndlessRounds rounds;
    LevelRecords records = null!;
    LevelTuning tuning = null!;
    TrashBin bin = null!;

    public ShopManager()
    {
        Boosters = new LevelBoosters(this);
        verdict = new LevelVerdict(this);
        idleHint = new IdleHint(this);
        rounds = new EndlessRounds(this);
    }

    /// <summary>The level being played; null outside a level.</summary>
    public static ShopManager? Current => World.Current.Find<ShopManager>();

    public static ShopManager Instance =>
        Current ?? LevelScene.Missing<ShopManager>("Get Shop Manager Is Null");

    /// <summary>Raised with true when the kitchen must freeze and with false when it goes on.</summary>
    public Signal<bool> GamePauseEvent { get; } = new();

    /// <summary>Raised with what is left of the level's limit, the seconds or the customers, whenever it changes.</summary>
    public Signal<(LevelLimit Limit, int Left)> LimitLeft { get; } = new();

    public bool GamePause { get; private set; }

    /// <summary>The time is up or the last customer has gone, and the outcome is about to be decided.</summary>
    public bool GameSettlement { get; private set; }

    public bool GuideIsOpen => GuideManager.Instance.CheckGuideNode;

    /// <summary>Neither paused, nor settling, nor inside a tutorial step.</summary>
    public bool IsPlaying => !GamePause && !GameSettlement && !GuideIsOpen;

    public LevelBoosters Boosters { get; }
    public ComboMeter Combo { get; private set; } = null!;

    static GameManager Game => GameManager.Instance;

    public virtual void InitMachineTools() { }

    /// <summary>The kitchen sets up its stations at their upgrade levels.</summary>
    public virtual void OnInitNewMachineLV() { }

    public virtual void PlayShopBgm() { }

    /// <summary>The kitchen marks the stations that are new in this level.</summary>
    public virtual void OnCheckNewFoods() { }

    public virtual void GetAutomaticPoints() { }

    /// <summary>The kitchen lists the plates that can be served in <see cref="allFoodDatas"/>.</summary>
    public virtual void GetAllFoodDatas() => allFoodDatas.Clear();

    /// <summary>The kitchen lists the plates that cook and the stations that hold food.</summary>
    public virtual void GetFoodMatureDatas()
    {
        allFoodDatas.Clear();
        allMachineTools.Clear();
    }

    public virtual void GetGuideTarget_MachineTools(int groupId) => Guide_MachineTools = null;

    public virtual void GetGuideTagret_MachineController(int groupId) => Guide_MachineController = null;

    public virtual void GetMachineToolsPointIsFull() { }

    public virtual void GetHasTimeBackShow() { }

    /// <summary>The kitchen refills what refills itself: after a dish is served, a tutorial step or a round.</summary>
    public virtual void CreateFood() { }

    public virtual void CreatFoodByTiming() { }

    public virtual void ChangeGameStatus(bool gameSettlement)
    {
        GameSettlement = gameSettlement;
        GameUIManager.Instance.OnGameSettlement(gameSettlement);
    }

    public void GamePauseRestart(bool isGamePaused)
    {
        GamePause = isGamePaused;
        if (!isGamePaused)
            verdict.Resume();
        GamePauseEvent.Raise(isGamePaused);
        ShopGuideManager.Instance?.OnShopPause(isGamePaused);
    }

    /// <summary>Ends play, and decides the outcome once the last earnings have reached the HUD.</summary>
    public void Settle()
    {
        ChangeGameStatus(true);
        Run(WaitTimeCheckWin(SettleSeconds));
    }

    /// <summary>Counts progress at the moment it is earned. The outcome is decided on this count.</summary>
    public void OnAddShopTarget1(int type, int num) => progress.Earn(type, num, chapter.Target_1);

    /// <summary>Counts progress at the moment it reaches the HUD.</summary>
    public void AchievingSchedule(int type, int num)
    {
        progress.Show(type, num, chapter.Target_1);
        GameUIManager.Instance.ScheduleUi(targetNum, chapter.Target_1_Num);
    }

    /// <summary>Counts coins that no flight carries to the HUD.</summary>
    public void AddCoinsAtOnce(int coins)
    {
        OnAddShopTarget1(TargetKind.Coins, coins);
        AchievingSchedule(TargetKind.Coins, coins);
    }

    /// <summary>What thrown-away plates have cost in this level.</summary>
    public int WasteCharged { get; private set; }

    /// <summary>The cost of a plate that was thrown away.</summary>
    public void ReduceGold(int value)
    {
        WasteCharged += value;
        AddCoinsAtOnce(-value);
        bin.Swallow(value);
    }

    /// <summary>A revive's extra time.</summary>
    public void AddGameRestTime(int seconds)
    {
        IsRestTime = true;
        UsedAdd30ScendsCount++;
        clock.Extend(seconds);
        ChangeGameStatus(false);
        GamePauseRestart(false);
        // Nothing was served while the level was settling, so orders that showed then are still to be served.
        if (automaticService)
            KitchenSweep.OfferToAll(this);
    }

    public void OnGetSpecialTaregt(Chapter order)
    {
        ChepterTargetIdList.Clear();
        if (order.Target_2 != -1 && GameData.Instance.GetChapter_TargetBy(order.Target_2) is { } target)
            ChepterTargetIdList.AddRange(Cell.Ints(target.type));
    }

    public void OnCheckPlayTips()
    {
        if (!LevelRecords.IsEventLevel)
            TipsSystem.ShopShopOnlyTips(
                LevelScene.Hud,
                GameData.Instance.GetLanguage(TextId.LevelStartTip),
                effect_Y: 162
            );
    }

    /// <summary>Loads the next endless round's order into the running kitchen.</summary>
    internal void LoadRound()
    {
        progress.ResetTarget();
        verdict.Reset();
        records = records with { Chapter = LevelRecords.EndlessChapter() };
        RestQelmState();
        Tune(firstRound: false);
    }

    protected override void OnCreate()
    {
        World.Provide<ShopManager>(this);
        InitMachineTools();
        Trans_Contet = Node["Content"];
        bin = new TrashBin(Node.Get<Image>("Content/Trash/Cover"), trashSprites);
        LevelOpening.ResetCounters();
        records = LevelRecords.Choose();
        FirstEnterLevel = LevelOpening.Record(records);
        Combo = new ComboMeter(shopData);
        ShowPicture("BackGround", ShopBgData.chapter_bg);
        ShowPicture("Desktop", ShopBgData.chapter_desk);
        Tune(firstRound: true);
        GameUIManager.Instance.Init();
        Node.Require<GuestManager>("Guest").Init();
        NewPlayerClickTips =
            Game.GameType_Normal && !GameData.Instance.IsGlableConditionMet("New_player_tips");
        LevelOpening.SaveStartStates();
        SDK_UserBehavior.Instance.ShopEnter(chapter.IsTimed);
    }

    protected override void Start()
    {
        LevelOpening.OfferLesson(this);
        LimitLeft.Raise((LevelLimit.Seconds, gameRestTime));
        OnInitNewMachineLV();
        Boosters.ApplyAtEntry();
        Diff_Recommend_Tools = Game.RecommendTools;
        Diff_Recommend_Foods = Game.RecommendFood;
        LevelOpening.Open(this);
        PlayerInfo.Instance.OnShopEnter(1);
    }

    protected override void FixedUpdate()
    {
        if (!GamePause && !GuideIsOpen)
            Combo.Advance(Time.Delta);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        float seconds = Time.Delta;
        idleHint.Advance(seconds);
        if (clock.IsRunning)
            AdvanceClock(seconds);
        bin.Advance(seconds);
        Boosters.Advance(seconds);
    }

    void AdvanceClock(float seconds)
    {
        clock.Advance(seconds);
        LimitLeft.Raise((LevelLimit.Seconds, gameRestTime));
        if (!clock.IsRunning)
            Settle();
    }

    void Tune(bool firstRound)
    {
        OnGetSpecialTaregt(chapter);
        tuning = LevelTuning.For(chapter, KitchenId);
        if (firstRound)
            tuning = tuning.WithFloors();
        Game.gameBurnUpDur = tuning.BurnSeconds;
        Game.guestRestTime = tuning.RefillPercent;
        clock.Set(tuning.TimeLimit);
    }

    void ShowPicture(string path, string sprite) => Node.Require<Image>(path).Sprite = GetImageByName(sprite);
}
