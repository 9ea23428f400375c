/*
 * Draws the level path from saved progress. OnCreate collects steps and gifts and wires their
 * taps, then Init refreshes them and scrolls to the next level. Refresh works out what shows from
 * the levels won and the gifts' states, and OpenNewGroup runs it again after a claim.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>The path of a holiday's levels in groups of five. A group shows once the gift before it has been opened.</summary>
public sealed partial class Holiday_FiveStep_Map : Component
{
    const float SkyPace = 0.25f;
    const float PopSeconds = 0.2f;
    const float MarkerHeight = 140;
    const float MarkerBob = 25;

    List<GroupStep> steps = [];
    List<Holiday_FiveStep_PackageItem> packages = [];

    /// <summary>Null unless the path is on screen.</summary>
    public static Holiday_FiveStep_Map? Shown => World.Current.Find<Holiday_FiveStep_Map>();

    static IReadOnlyList<Chapter> Levels => GameData.Instance.GetChapter(HolidayManager.Instance.ShopId);
    static int LevelsWon => PlayerInfo.Instance.GetHolidayShopProgess(HolidayManager.Instance.ShopId);

    ScrollView View => Node.Require<ScrollView>();
    Node Marker => View.Content["Img_CurStep"];

    public void Init()
    {
        Refresh();
        // The count of levels won doubles as the index of the next step; the clamp stays on the
        // last step once all are won.
        float x = steps[Math.Min(LevelsWon, steps.Count - 1)].Node.AnchoredPosition.X;
        View.Value = new Vector2((x - CurrentStepX) / (View.Content.Width - Node.Width), 0);
        if (!PlayerInfo.Instance.HolidayFirstEnter)
            return;
        PlayerInfo.Instance.HolidayFirstEnter = false;
        HolidayHelpPanel.Instance.Init();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        steps = Node.GetAllBelow<GroupStep>(includeInactive: true);
        packages = Node.GetAllBelow<Holiday_FiveStep_PackageItem>();
        steps.ForEach(step => step.Node.OnTap(HolidayLevel.OfferNext));
        packages.ForEach(package => package.Node.OnTap(() => OnPackageItemClick(package)));
        var sky = View.Viewport["Sky"];
        // The sky sits outside the scrolled content, so it is moved here: content at -400 puts it
        // at -100.
        View.Scrolled.Add(this, _ => sky.At(View.Content.AnchoredPosition.X * SkyPace, 0));
    }

    void Refresh()
    {
        packages.ForEach(package => package.Refresh());
        // A due gift holds the path at its own level: with 5 won and gift 5 unopened this gives 5,
        // and after the claim 6.
        int reached =
            packages.FindLast(package => package.State == PathGiftState.Due)?.PackageLevel
            ?? Math.Min(LevelsWon + 1, steps.Count);
        int lastGroup = Levels[reached - 1].Group;
        foreach (var (step, level) in steps.Zip(Levels))
        {
            step.Node.Active = level.Group <= lastGroup;
            step.Show(level.Level, LevelsWon + 1);
            step.Node.Require<Button>().Interactable = step.State == StepState.Current;
        }
        Mark(steps.Find(step => step is { State: StepState.Current, Node.Active: true }));
    }

    void Mark(GroupStep? step)
    {
        // The endless bob from an earlier call must stop before the marker is placed anew.
        Marker.KillTweens();
        Marker.Active = step is not null;
        if (step is null)
            return;
        Marker.At(step.Node.AnchoredPosition + new Vector2(0, MarkerHeight));
        Marker.TweenLocalY(Marker.LocalPosition.Y + MarkerBob, 0.5f).Loop(loopMode: LoopMode.Yoyo);
    }

    void OnPackageItemClick(Holiday_FiveStep_PackageItem package)
    {
        if (package.State == PathGiftState.Due)
            package.Open(then: () => Run(OpenNewGroup()));
        else
            View.Content.Require<AwardTipsTools>("HolidayPackageTips")
                .Toggle(package.Rewards, package.Node, 0.9f);
    }

    IEnumerator<Wait> OpenNewGroup()
    {
        // Listed before Refresh turns the new group on; the lazy filter below runs after it and so
        // keeps just the new steps.
        var hidden = steps.FindAll(step => !step.Node.Active);
        Refresh();
        bool isMarked = Marker.Active;
        Marker.Active = false;
        float delay = 0;
        foreach (var step in hidden.Where(step => step.Node.Active))
        {
            AnimTween.ItemDelayPopUp(step.Node, delay, PopSeconds);
            delay += PopSeconds;
        }
        // Five new steps start at 0 to 0.8 seconds, so the marker returns after 1 second.
        yield return Wait.Seconds(delay);
        Marker.Active = isMarked;
    }
}
