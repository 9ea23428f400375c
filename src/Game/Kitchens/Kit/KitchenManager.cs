/*
 * Answers the level's questions by asking the parts, stations and sources of one plan, and keeps
 * hardly any state of its own. OnInitNewMachineLV opens the parts first, and most later answers
 * look only at stations that are open by then. The Get methods return nothing: they leave their
 * answers in inherited fields and lists for the level to read.
 */
namespace SkilletStreet.Kitchens.Kit;

/// <summary>Binds a kitchen's plan to the level: every question of the level is answered from the declaration.</summary>
public abstract class KitchenManager(KitchenPlan plan) : ShopManager
{
    /// <summary>
    /// Maps a group to the food that it opens into, for the menu held in openedFrom; DescribeTaps
    /// rebuilds it when the menu changes.
    /// </summary>
    Dictionary<int, int> opened = [];
    IReadOnlyList<FoodData>? openedFrom;

    public KitchenPlan Plan => plan;

    public override bool ForBeginners => plan.ForBeginners;

    public override bool TapsSilently => plan.StationsTapSilently;

    /// <summary>Replaces the list's contents with every tap that the kitchen offers.</summary>
    public void DescribeTaps(List<KitchenTap> taps)
    {
        taps.Clear();
        foreach (var part in plan.Parts)
            part.DescribeTaps(taps);
        // Food on its way to becoming another (the pot's beef, knocked out of its dish) is told as what it becomes.
        if (openedFrom != FoodDatas)
        {
            // Menus are compared by reference, so a new list causes a rebuild and a change inside
            // the same list does not. ToDictionary throws if a group has two pairs left after the
            // containers are dropped.
            openedFrom = FoodDatas;
            opened = Recipes
                .OpenedInto(FoodDatas)
                .Where(pair => !pair.IsContainer)
                .ToDictionary(pair => pair.Group, pair => pair.Food);
        }
        // A tap is a struct, so the changed copy has to be written back by its index. Each tap is
        // replaced once: with pairs 1 to 2 and 2 to 3, group 1 is told as 2.
        for (int i = 0; opened.Count > 0 && i < taps.Count; i++)
            if (opened.TryGetValue(taps[i].Group, out int food))
                taps[i] = taps[i] with { Group = food };
    }

    public override void OnInitNewMachineLV()
    {
        trashSprites[0] = GetImageByName(KitchenScenes.OpenLid(KitchenId));
        trashSprites[1] = GetImageByName(KitchenScenes.ClosedLid(KitchenId));
        foreach (var part in plan.Parts)
            part.Open();
        // The mats are laid from each part's LockedArea, so this has to follow the opening of the
        // parts.
        LockedMats.Lay(Node[LockedMats.NodeName], Node[LockedMats.OverName], plan);
        // While the guide is open the level starts without the automatic food; CreateFood then has
        // to be called from elsewhere.
        if (!GuideIsOpen)
            CreateFood();
        StartDownTime = true;
    }

    public override void PlayShopBgm() =>
        SoundManager.Instance.PlayBackSound(KitchenId, $"Shop{KitchenId}_Bg");

    public override void OnCheckNewFoods()
    {
        foreach (var part in plan.Parts)
            part.Announce();
    }

    public override void GetAutomaticPoints()
    {
        automaticPoints.Clear();
        automaticPoints.AddRange(Node["Automatic"].Children);
    }

    public override void GetAllFoodDatas()
    {
        base.GetAllFoodDatas();
        allFoodDatas.AddRange(
            OpenStations
                .Where(station => station.ServedAutomatically)
                .SelectMany(station => station.StandingPlates)
        );
    }

    public override void GetFoodMatureDatas()
    {
        base.GetFoodMatureDatas();
        // Made into a list because it is used twice: the plates and the machines then come from
        // the same set of stations.
        var reset = OpenStations.Where(station => station.IsReset).ToList();
        // A fish turned onto a pan is the pan's and its grill's at once.
        allFoodDatas.AddRange(reset.SelectMany(station => station.PlatesOfItsOwn).Distinct());
        allMachineTools.AddRange(reset);
    }

    /// <summary>
    /// The first open station in plan order that offers the group wins; under coaching it must be
    /// able to do so at once. The target is null if none does.
    /// </summary>
    public override void GetGuideTarget_MachineTools(int groupId) =>
        Guide_MachineTools =
            plan.Guide == GuideSupport.None
                ? null
                : OpenStations.FirstOrDefault(station => station.Offers(groupId, atOnce: IsCoaching))?.Node;

    /// <summary>
    /// Under coaching a source with no free slot is passed over, so a later source of the same
    /// group can be pointed at instead.
    /// </summary>
    public override void GetGuideTagret_MachineController(int groupId) =>
        Guide_MachineController =
            plan.Guide == GuideSupport.None
                ? null
                : plan
                    .Sources.FirstOrDefault(source =>
                        source.groupId == groupId && !(IsCoaching && source.GetMachineToolsPointIsFull())
                    )
                    ?.Node;

    /// <summary>
    /// The plan's own rule decides, so this may be true for a reason other than full slots, such as
    /// a station at work.
    /// </summary>
    public override void GetMachineToolsPointIsFull() => MachineToolsPointIsFull = plan.Busy.IsBusy();

    public override void GetHasTimeBackShow() =>
        TimeBackIsShow = OpenStations.Any(station => station.ShowsBusyTimer);

    /// <summary>Refills the drinks.</summary>
    public override void CreateFood()
    {
        foreach (var station in OpenStations)
            station.CreateAutoMachineFood();
    }

    public override void InitMachineTools()
    {
        // The guide is added only if the plan supports it and it is not switched off; of the two
        // kinds of support, only coaching has it follow clicks.
        if (plan.Guide != GuideSupport.None && !GuideManager.Instance.IsSwitchedOff)
            Node.Add(new ShopGuideManager { ShopGuide_Click = IsCoaching });
    }

    internal bool IsCoaching => plan.Guide == GuideSupport.Coaching;

    /// <summary>
    /// Filtered anew at each use, so a station counts from the moment it opens.
    /// </summary>
    IEnumerable<Station> OpenStations => plan.Stations.Where(station => station.IsOpen);
}
