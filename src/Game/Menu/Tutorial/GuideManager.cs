namespace SkilletStreet.Menu.Tutorial;

/// <summary>The tutorial. The game reports what happens; when a lesson is due, this plays its steps one after another.</summary>
public sealed class GuideManager
{
    readonly Queue<GuideData> remaining = [];
    IReadOnlyList<IReadOnlyList<GuideData>> guideDataList = [];

    public static GuideManager Instance => World.Current.Get<GuideManager>();

    /// <summary>The step that is showing, or that has just ended.</summary>
    public GuideData? curGuide { get; private set; }

    /// <summary>A lesson is running: the level's clocks, the back key, hints and pop-ups hold back.</summary>
    public bool CheckGuideNode { get; private set; }

    /// <summary>The <see cref="GuideEvent"/> that started the latest lesson.</summary>
    public int GuideConditionEvent { get; private set; }

    /// <summary>No lesson starts and no kitchen gives hints: for runs that are about something else.</summary>
    public bool IsSwitchedOff { get; set; }

    /// <summary>Raised when a lesson is over, whether it was finished or skipped.</summary>
    public Signal Ended { get; } = new();

    public void Init() => guideDataList = [.. GameData.Instance.GetAllGuides().Values];

    /// <summary>Reports a <see cref="GuideEvent"/>; answers whether that has started a lesson.</summary>
    public bool CheckGuideData(
        int type,
        int parameter1 = 0,
        int parameter2 = 0,
        int parameter3 = 0,
        int return_UI = 0,
        int event_arg1 = 0
    )
    {
        if (CheckGuideNode || IsSwitchedOff)
            return false;
        var report = new GuideReport(type, new(parameter1, parameter2, parameter3), return_UI, event_arg1);
        if (guideDataList.FirstOrDefault(steps => GuideRules.IsDue(steps[0], report)) is not { } lesson)
            return false;
        GuideRules.Record(lesson[0], report);
        if (type == GuideEvent.Skill)
            ShopManager.Current?.GamePauseRestart(true);
        GuideConditionEvent = type;
        NoviceGuidance(lesson);
        return true;
    }

    /// <summary>Shows the next step, or after the last one ends the lesson.</summary>
    public void NextStepGuide()
    {
        if (!CheckGuideNode)
            return;
        if (remaining.TryDequeue(out var step))
            GuideItem.Instance.InitGuide(curGuide = step);
        else
            End();
    }

    public void SkipCurrentGuide()
    {
        remaining.Clear();
        NextStepGuide();
    }

    void NoviceGuidance(IReadOnlyList<GuideData> lesson)
    {
        foreach (var step in lesson)
            remaining.Enqueue(step);
        CheckGuideNode = true;
        GuideHandManager.Instance.DestroyHand();
        GuideItem.Instance.InitPanelActive();
        NextStepGuide();
    }

    void End()
    {
        CheckGuideNode = false;
        GuideItem.Instance.PutAway();
        if (ShopManager.Current is { } level)
            HandBack(level);
        Ended.Raise();
    }

    /// <summary>Catches up on what the level has held back.</summary>
    static void HandBack(ShopManager level)
    {
        level.CreateFood();
        level.CreatFoodByTiming();
        // An open panel has paused the level for itself, and resumes it when it closes.
        if (Panels.Instance.Top is null)
            level.GamePauseRestart(false);
        if (level is { GameSettlement: true, ShopGuideNeedChekWin: true })
        {
            level.ShopGuideNeedChekWin = false;
            level.CheckGameWin();
        }
        if (level.automaticService)
            foreach (var guest in GuestManager.Instance.mOnlineGuest.ToList())
                level.MatchingFood(guest.mFoodList);
    }
}
