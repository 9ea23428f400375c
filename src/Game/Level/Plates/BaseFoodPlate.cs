namespace SkilletStreet.Level;

/// <summary>One food, drink or dish in the making. It cooks, collects ingredients, and is served or thrown away.</summary>
public class BaseFoodPlate : Component
{
    const float SprinkleSeconds = 0.1f;

    readonly PlateCooker cooker;
    Fumes? fumes;

    public BaseFoodPlate() => cooker = new PlateCooker(this);

    /// <summary>The food that the plate was started as, or the first group added to it.</summary>
    public ShopUpgradeData? upgradeData { get; set; }

    public MatureType matureType { get; set; }

    /// <summary>In the order they were added. Food with a burn window never enters it: it moves to another plate.</summary>
    public List<ShopUpgradeData> groupList { get; } = [];

    public FoodData? foodData { get; set; }

    /// <summary>The station that made or holds the plate.</summary>
    public BaseMachineTools? machineTools { get; set; }

    public float makeTime => cooker.Seconds;

    public float burnUpSeconds
    {
        get => Burn.Seconds;
        set => Burn.Seconds = value;
    }

    /// <summary>See <see cref="FlipCode"/>.</summary>
    public int FlipNum { get; set; }

    /// <summary>The player has flipped the food.</summary>
    public bool IsGoOn { get; set; }

    /// <summary>Portions still to be taken from food that gives several.</summary>
    public int PluralOutputNum { get; set; }

    /// <summary>A station keeps the time for this plate.</summary>
    public bool IsMatchCooking { get; set; }

    /// <summary>The last tap completed the discard gesture.</summary>
    public bool canDropLitter { get; private set; }

    /// <summary>The point on which the plate was put.</summary>
    public Node? Parent_Temp { get; private set; }

    /// <summary>Called once, just before the plate leaves.</summary>
    public Action? DestroyFoodBeforeEvent { get; set; }

    /// <summary>Called once, with <see cref="Parent_Temp"/>, when the plate has left.</summary>
    public Action<Node?>? DestroyFoodPlateEvent { get; set; }

    public TimerWidget Timer => field ??= new TimerWidget(Node[TimerWidget.NodeName]);

    public BurnWindow Burn => field ??= new BurnWindow(Node, Timer);

    public PlateArt Art => field ??= new PlateArt(Node);

    /// <summary>The twinkle of an ingredient that lands.</summary>
    public Rig animtion => field ??= Node.Require<Rig>("Animation");

    public bool IsServable => matureType is MatureType.Mature or MatureType.None;

    public bool IsDiscardable =>
        groupList.Exists(group => Shop.CanDropLitterUpgradeIds.Contains(group.group_id));

    /// <summary>How its food spoils: cold, where its station chills what it holds whatever the food's own record says
    /// (custard setting in an ice box, which burns in its pot), else as that record says.</summary>
    internal int BurningKind => IsChilled ? Burning.Cold : upgradeData?.burning ?? Burning.Never;

    bool IsChilled => machineTools?.gradeData?.burning == Burning.Cold;

    static ShopManager Shop => ShopManager.Instance;

    /// <summary>Makes an empty plate of a pooled object that has been put on its point.</summary>
    public virtual void Init()
    {
        Node.At(Vector2.Zero).Turned(0).Scaled(1);
        (matureType, upgradeData, FlipNum, PluralOutputNum, IsMatchCooking) = (
            MatureType.None,
            null,
            0,
            0,
            false
        );
        groupList.Clear();
        Parent_Temp = Node.Parent;
        if (Parent_Temp is null)
            Log.Error("A plate must be put on a point before it is initialised.");

        if (fumes is null)
            Shop.GamePauseEvent.Add(ShopGamePauseEvent);
        fumes = new Fumes(Node[Fumes.NodeName]);
        fumes.Show(matureType, null);
        animtion.Node.Active = false;
        Art.Clear();
        Timer.Hide();
        ShopGamePauseEvent(Shop.GamePause);
    }

    /// <summary>Starts cooking a group on a station.</summary>
    public virtual void Production(BaseMachineTools machineTools, int produceId, int foodLevel)
    {
        Init();
        BelongTo(machineTools);
        upgradeData = Shop.GetShopUpgradeData(produceId, foodLevel);
        if (upgradeData is null || machineTools.Clock is not { } clock)
            return;
        FlipNum = upgradeData.is_flip;
        cooker.Start(clock, upgradeData);
    }

    /// <summary>The plate has turned ready.</summary>
    public virtual void CompletionProduction()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.CookingOver);
        SetFoodPlateState(matureType);
        if (Burn.IsOpen)
        {
            Burn.Restart(BurningKind);
            return;
        }

        Append(upgradeData);
        if (PluralOutputNum > 0)
            return;
        Timer.ShrinkAway();
        OfferAutomatically();
    }

    /// <summary>Shows a state, without entering it.</summary>
    public virtual void SetFoodPlateState(MatureType matureType)
    {
        ShowFumes(matureType);
        if (matureType == MatureType.Pasty)
            SoundManager.Instance.PlayEffectSound(SoundName.FoodBurnt);
    }

    /// <summary>Enters a state and shows it.</summary>
    public void Become(MatureType state) => SetFoodPlateState(matureType = state);

    /// <summary>Gives ready food its whole burn window again.</summary>
    public void BurnReminderAnimStop()
    {
        Burn.Restart(BurningKind);
        Art.StopPulses();
    }

    public bool CheckGroupListContentGroupId(int groupid)
    {
        // Asked of every plate on many frames, so without a closure.
        foreach (var group in groupList)
        {
            if (group.group_id == groupid)
                return true;
        }
        return false;
    }

    /// <summary>The dish for which <see cref="AddingAccessories"/> would take the group, if any.</summary>
    public FoodData? DishAccepting(int groupId) =>
        matureType is MatureType.Used or MatureType.NeedToTap || CheckGroupListContentGroupId(groupId)
            ? null
            : Recipes.Accepting(Shop.FoodDatas, groupList, groupId);

    /// <summary>Adds a group, with the containers that its dish needs. False when no dish has room for it.</summary>
    public bool AddingAccessories(
        int groupId,
        int foodLevel,
        bool isShowAnima = false,
        bool parentShowAnim = false
    )
    {
        if (
            DishAccepting(groupId) is not { } dish
            || Shop.GetShopUpgradeData(groupId, foodLevel) is not { } food
        )
            return false;

        AppendCurrent(Recipes.Containers(dish));
        Append(food);
        upgradeData ??= food;
        if (isShowAnima)
            Sprinkle(dish);
        else
            ChangeSprite(dish, groupList);
        AnimTween.FoodAddIngredients(parentShowAnim ? Node.Parent : Node, OfferAutomatically);
        return true;
    }

    /// <summary>Adds a group to a plate that cooks on a station, and starts or continues its cooking.</summary>
    /// <param name="wholeTime">A done plate cooks again for the station's whole time, not counting how long it stood
    /// done.</param>
    public bool AddingAccessoriesByProduction(
        BaseMachineTools machineTools,
        int groupId,
        int foodLevel,
        bool wholeTime = false
    )
    {
        var dish = CheckGroupListContentGroupId(groupId)
            ? null
            : Recipes.AcceptingUncontained(Shop.FoodDatas, groupList, groupId);
        if (
            dish is null
            || machineTools.gradeData is null
            || Shop.GetShopUpgradeData(groupId, foodLevel) is not { } food
        )
            return false;

        Append(food);
        upgradeData ??= food;
        foodData = dish;
        Art.StopPulses();
        if (this.machineTools is null)
            BelongTo(machineTools);
        cooker.Continue(machineTools.gradeData, wholeTime);
        return true;
    }

    /// <summary>Puts a whole dish on the plate and shows it.</summary>
    public void AddingFoodDataToPlate(FoodData foodData, bool checkautomaticService)
    {
        AddingAccessoriesByFoodData(foodData);
        ChangeSprite(foodData, groupList);
        AnimTween.FoodAddIngredients(Node, checkautomaticService ? OfferAutomatically : null);
    }

    /// <summary>Puts a whole dish on the plate without drawing it.</summary>
    public bool AddingAccessoriesByFoodData(FoodData foodData)
    {
        this.foodData = foodData;
        groupList.Clear();
        groupList.AddRange(Recipes.Groups(foodData).Select(Cooking.Current).OfType<ShopUpgradeData>());
        upgradeData ??= groupList.LastOrDefault();
        return true;
    }

    public void ChangeSprite(FoodData food, IReadOnlyList<ShopUpgradeData> groupList) =>
        Art.ShowDish(food, groupList);

    /// <summary>Draws a whole dish raw, cooked or burnt.</summary>
    public void ChangeFoodSpriteByMatureType(
        MatureType matureType,
        FoodData food,
        IReadOnlyList<ShopUpgradeData> groupList
    ) => Art.ShowCooking(matureType, Recipes.Groups(food), groupList);

    /// <summary>The same for a dish that cooks without its container.</summary>
    public void OnChangeImgFoodsSpriteByMatureType(
        MatureType matureType,
        FoodData food,
        IReadOnlyList<ShopUpgradeData> groupList
    ) => Art.ShowCooking(matureType, Recipes.Fillings(food), groupList);

    /// <summary>Serves the plate if someone wants it, and counts toward throwing it away.</summary>
    public virtual void OnClick()
    {
        if (matureType == MatureType.NeedToTap)
        {
            SetIconAnim();
            return;
        }

        if (IsServable)
        {
            GuestManager.Instance.WantFood(groupList, this, out var soundIsDue, false);
            if (soundIsDue)
                Cooking.PlayTapSound();
        }

        canDropLitter = Cooking.IsDiscardGesture(Node.Parent);
        if (canDropLitter && IsDiscardable)
            ThrowAway();
    }

    /// <summary>Throws the plate away as the player's own doing, which ends a level's run without a discard.</summary>
    /// <param name="pricedAs">See <see cref="DropLitter"/>.</param>
    public void ThrowAway(ShopUpgradeData? pricedAs = null)
    {
        Shop.gameNotDiscard = true;
        DropLitter(pricedAs);
    }

    /// <summary>Offers the plate to the customers without a tap.</summary>
    public void MatchingCustomers()
    {
        if (IsServable && !IsDying && !Shop.GuideIsOpen)
            GuestManager.Instance.WantFood(groupList, this, out _, true);
    }

    /// <summary>Throws the plate away, at a price.</summary>
    /// <param name="pricedAs">The record that the plate's food is charged at where its station says so, in place of
    /// the food's own.</param>
    public void DropLitter(ShopUpgradeData? pricedAs = null)
    {
        Cooking.ChargeDiscard(Recipes.WasteCost(matureType, pricedAs ?? upgradeData, groupList), Node);
        ResetFoodPlate();
        // A drink whose menu says so is poured again by its machine.
        if (groupList.Exists(group => group.poured_again == 1))
            machineTools?.CreateAutoMachineFood();
    }

    /// <summary>Takes the plate out of the kitchen for nothing, leaving its station and its point free.</summary>
    public virtual void ResetFoodPlate()
    {
        machineTools?.OnProductionFinsh(this);
        NotifyLeaving();
        Release();
        NotifyLeft();
    }

    public void NotifyLeaving()
    {
        var listeners = DestroyFoodBeforeEvent;
        DestroyFoodBeforeEvent = null;
        listeners?.Invoke();
    }

    public void NotifyLeft()
    {
        var listeners = DestroyFoodPlateEvent;
        DestroyFoodPlateEvent = null;
        listeners?.Invoke(Parent_Temp);
    }

    /// <summary>Ends this plate and gives its object back to the pool, which may hand it out again at once.</summary>
    public void Release()
    {
        if (IsDying)
            return;
        Enabled = false;
        Art.StopPulses();
        Timer.Hide();
        Burn.RemoveThermostatEffect();
        Node.KillTweens();
        Destroy();
        if (!PoolManager.Instance.PoolObject(Node))
            Node.Destroy();
        if (Node.IsDying)
            Node.Active = false;
    }

    internal void OfferAutomatically()
    {
        if (Shop.automaticService)
            MatchingCustomers();
    }

    /// <summary>Answers a tap on food that waits for taps.</summary>
    protected virtual void SetIconAnim() { }

    protected override void FixedUpdate()
    {
        if (!IsMatchCooking && !Cooking.IsHalted)
            cooker.Step();
    }

    /// <summary>Its steam while it cooks, and on while it keeps ready with a time to burn, unless its station or its
    /// food says otherwise; its smoke once burnt.</summary>
    internal void ShowFumes(MatureType state)
    {
        var food = machineTools?.UpgradeData_Product ?? upgradeData;
        fumes?.Show(
            state,
            food,
            whileReady: SteamsOnceReady && (machineTools?.SteamsOverReadyFood(Burn.IsOpen) ?? Burn.IsOpen),
            hotAnyway: SteamsThoughItKeeps,
            // A station that chills turns the steam and smoke of food that would burn hot into a cold mist and a
            // frosted haze (custard from its pot setting in an ice box); food that is cold by its own record, such as
            // ice cream in its churn, shows neither, its station's own frozen look telling it.
            cold: IsChilled && food?.burning == Burning.Fire
        );
    }

    /// <summary>Its food steams while it cooks and waits, though it never burns.</summary>
    protected virtual bool SteamsThoughItKeeps => false;

    /// <summary>Its food may steam on once it is done, where its station keeps it with a time to burn.</summary>
    protected virtual bool SteamsOnceReady => true;

    void ShopGamePauseEvent(bool isGamePaused)
    {
        fumes?.Freeze(isGamePaused);
        Timer.Freeze(isGamePaused);
    }

    void BelongTo(BaseMachineTools station)
    {
        machineTools = station;
        station.OnProduction(this);
    }

    void Append(ShopUpgradeData? food)
    {
        if (food is not null && !groupList.Contains(food))
            groupList.Add(food);
    }

    void AppendCurrent(IEnumerable<int> groups)
    {
        foreach (var group in groups)
            Append(Cooking.Current(group));
    }

    void Sprinkle(FoodData dish)
    {
        animtion.Node.Active = true;
        animtion.Play("animation");
        After(
            SprinkleSeconds,
            () =>
            {
                ChangeSprite(Tools.IsRegulateFoodCombinations(Shop.FoodDatas, groupList) ?? dish, groupList);
                animtion.Node.Active = false;
            }
        );
    }
}
