namespace SkilletStreet.Level;

/// <summary>One working place of a kitchen: a pan, a row of plates, a tub of topping, a machine.</summary>
public abstract class BaseMachineTools(int group) : Component
{
    public int groupId => group;

    /// <summary>The station's upgrade level; below 1 it is locked.</summary>
    public int level { get; private set; } = 1;

    /// <summary>The level of the food that it makes.</summary>
    public int foodLevel { get; private set; } = 1;

    /// <summary>The state of a station that keeps the time itself.</summary>
    public MatureType matureType { get; protected set; }

    /// <summary>The station's record at its level; none while it is locked.</summary>
    public ShopUpgradeData? gradeData { get; private set; }

    /// <summary>The record of the food that it makes now.</summary>
    public ShopUpgradeData? UpgradeData_Product { get; protected set; }

    /// <summary>The record whose time a plate cooks for here: by default the station's own.</summary>
    public virtual ShopUpgradeData? Clock => gradeData;

    /// <summary>Whether what cooks here takes its record's own time even in an endless run whose faster cooking hurries
    /// the rest.</summary>
    public virtual bool CooksUnhurried => false;

    /// <summary>Whether what cooks here takes its own time even while a tutorial step sets a shorter one.</summary>
    public virtual bool CooksInItsOwnTime => false;

    /// <summary>Nothing of it is drawn for now: a rack that shows only while it holds food.</summary>
    public virtual bool IsOutOfSight => false;

    /// <summary>Whether food that has turned ready here steams on; by default while it still has a time to burn.</summary>
    public virtual bool SteamsOverReadyFood(bool canBurn) => canBurn;

    /// <summary>The full cooking time.</summary>
    public float makeTimeMax { get; private set; } = 5;

    /// <summary>The burn window of food that the station holds itself.</summary>
    public virtual float burnUpSeconds => 0;

    /// <summary>Nothing ever burns here.</summary>
    public bool isBuffThermostat { get; init; }

    /// <summary>The group that a food source has asked for.</summary>
    public int produceId { get; set; }

    /// <summary>The plates that cook here.</summary>
    public List<BaseFoodPlate> foodPlates_Production { get; } = [];

    public virtual bool HasTimeBackShow => foodPlates_Production.Exists(plate => plate.Timer.IsShown);

    /// <summary>Whether a food source may start food here.</summary>
    public virtual bool IsFree =>
        foodPlates_Production.Count == 0 && matureType is MatureType.None or MatureType.Used;

    protected static ShopManager Shop => ShopManager.Instance;

    /// <summary>Sets the station up for the level, or hides it when it is locked.</summary>
    public virtual void Init(int level, int foodLevel)
    {
        (this.level, this.foodLevel) = (level, foodLevel);
        Node.Active = level >= 1;
        if (level < 1)
            return;

        Node.Get<ConstomButton>()?.AddListener(OnClick);
        gradeData = Shop.GetShopUpgradeData(groupId, level);
        if (gradeData is null)
            return;
        makeTimeMax = ChallengeShopManager.instance.GetCookingTimer(gradeData.seconds);
        if (Cell.Ints(gradeData.produceId) is [var product, ..])
            UpgradeData_Product = Cooking.Current(product);
    }

    /// <summary>Shows a state of the food that is here.</summary>
    public virtual void OnChangeToolsState(MatureType matureType) { }

    public virtual void OnClick() { }

    /// <summary>Starts <see cref="produceId"/>, for a food source.</summary>
    public virtual void CreateFood() { }

    /// <summary>Puts plates out on the free points.</summary>
    public virtual void CreateFoodPlate() { }

    /// <summary>Starts food that needs no tap, if there is room for it.</summary>
    public virtual void CreateAutoMachineFood() { }

    /// <summary>Gives ready food its whole burn window again.</summary>
    public virtual void BurnReminderAnimStop() { }

    /// <summary>Empties the station for nothing.</summary>
    public virtual void ResetFoodPlate() { }

    public void CheckNewGoods() => NewGoodsBadge.ShowIfNew(Node, groupId);

    /// <summary>The point in the window that the badge of its first level points out: by default its middle.</summary>
    public virtual Vector2 BadgeAnchor => Node.CanvasPosition;

    public void OnProduction(BaseFoodPlate baseFoodPlate)
    {
        if (!foodPlates_Production.Contains(baseFoodPlate))
            foodPlates_Production.Add(baseFoodPlate);
    }

    public virtual void OnProductionFinsh(BaseFoodPlate baseFoodPlate) =>
        foodPlates_Production.Remove(baseFoodPlate);

    /// <summary>How many it holds or makes at once.</summary>
    public int GetMachineToolsNumber() => gradeData?.number ?? 0;
}
