namespace SkilletStreet.Menu.Tutorial.Hints;

/// <summary>A kitchen's hint hand outside the lessons: it hears how play goes, and any progress removes it.</summary>
public sealed class ShopGuideManager : Component
{
    ShopClickGuide? shopClickGuide;
    ShopPassiveGuide? shopPassiveGuide;
    Node? hand;

    /// <summary>Null where the kitchen gives no hints.</summary>
    public static ShopGuideManager? Instance => World.Current.Find<ShopGuideManager>();

    /// <summary>Points at the next thing to do when the player makes no progress.</summary>
    public bool ShopGuide_Passive { get; init; } = true;

    /// <summary>Answers a tap on an ingredient that has nowhere to go.</summary>
    public bool ShopGuide_Click { get; init; } = true;

    public ShopGuideType GuideType { get; private set; } = ShopGuideType.Guide_None;

    static ShopManager Level => ShopManager.Instance;

    public void OnShopStart()
    {
        var dishes = new DishSteps(Level.FoodDatas);
        if (ShopGuide_Passive)
            shopPassiveGuide = Node.Add(new ShopPassiveGuide(this, dishes));
        if (ShopGuide_Click)
            shopClickGuide = new ShopClickGuide(this, dishes);
    }

    public void OnGuestEnter() => shopPassiveGuide?.check_Start = true;

    public void OnGuestWantFood() => DestoryGuideHand(ShopGuideType.All);

    public void OnMachineControllerClick() => DestoryGuideHand(ShopGuideType.Guide_Click);

    public void OnMachineControllerClickSussce() => DestoryGuideHand(ShopGuideType.All);

    public void OnAddIngredientSuccess() => DestoryGuideHand(ShopGuideType.All);

    public void OnMachineClick(TapOutcome state)
    {
        if (state is TapOutcome.MovedOn or TapOutcome.Burnt)
            DestoryGuideHand(ShopGuideType.All);
    }

    public void OnShopPause(bool isPause)
    {
        if (isPause)
            DestoryGuideHand(ShopGuideType.All);
    }

    /// <summary>An ingredient found no place on these plates, of which its row has room for <paramref name="max"/>.</summary>
    public void CheckGuide_ShopMachineClick(int groupId, IReadOnlyList<BaseFoodPlate> plates, int max) =>
        shopClickGuide?.OnRefused(groupId, plates, max);

    /// <summary>Removes the hand if that kind of hint put it there. Either way the idle time starts again.</summary>
    public void DestoryGuideHand(ShopGuideType type)
    {
        if (type == ShopGuideType.All || type == GuideType)
        {
            hand?.Destroy();
            (hand, GuideType) = (null, ShopGuideType.Guide_None);
        }
        shopPassiveGuide?.RestGuideCheckTime();
    }

    /// <summary>Moves the hand to the target. It hangs from the kitchen, so that no station hides it and no plate carries it off.</summary>
    internal void OnShowGuideHand(Node target, ShopGuideType type)
    {
        DestoryGuideHand(ShopGuideType.All);
        (hand, GuideType) = (Node.AddChild(GuideHand.Layout()), type);
        GuideHand.PointAt(hand.Require<Rig>().Play(GuideHand.UpLeft, loop: true), target.CanvasPosition);
    }

    internal static Node? GetTarget_MachineTools(int groupId)
    {
        Level.GetGuideTarget_MachineTools(groupId);
        return Level.Guide_MachineTools;
    }

    internal static Node? GetTarget_MachineController(int groupId)
    {
        Level.GetGuideTagret_MachineController(groupId);
        return Level.Guide_MachineController;
    }

    /// <summary>The station of the first group that has one, or failing that the first food source.</summary>
    internal static Node? PlaceOf(params IReadOnlyList<int> groups) =>
        groups
            .Select(GetTarget_MachineTools)
            .Concat(groups.Select(GetTarget_MachineController))
            .FirstOrDefault(place => place is not null);

    protected override void OnCreate() => World.Provide(this);
}
