namespace SkilletStreet.Store;

/// <summary>Keeps the timed cards that the player has bought, and counts the ad-free card down.</summary>
public sealed class PrivilegeCardManager : Component
{
    private const int AdFree = FeatureId.AdFreeCard;

    private Ticker ticker;

    public static PrivilegeCardManager Instance => World.Current.Get<PrivilegeCardManager>();

    /// <summary>Raised every second while the ad-free card runs, and with nothing left when it has ended.</summary>
    public Signal<TimeLeft> AdFreeCardAction { get; } = new();

    /// <summary>Seconds left of the ad-free card; 0 without one.</summary>
    public int AdFreeCardCountDown { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>True when the card is not held.</summary>
    public bool IsDueOrNot(int id) => Player.GetPrivilegeCardEndTimeDic(id) is null;

    /// <summary>Starts the card's countdown from the save, or removes the card if its time is over.</summary>
    public void Init(int id, bool IsAll)
    {
        if (IsAll || id == AdFree)
            CheckAdFreeCard();
    }

    /// <summary>Adds seconds of real time to the card, from now or from the end of the time it still has.</summary>
    public void WriteEndTimeImmediately(int id, int time)
    {
        var left = TimeSpan.Zero;
        if (IsDueOrNotUpdate(id))
            Player.AddPrivilegeCardTimeBuyingDic(id, Time.Calendar);
        else if (Player.GetPrivilegeCardEndTimeDic(id) is { } end && Time.Until(end) > left)
            left = Time.Until(end);
        Player.AddPrivilegeCardEndTimeDic(id, Time.CalendarIn(left + TimeSpan.FromSeconds(time)));
    }

    /// <summary>True when the card has run out. Setting the clock back to before its purchase ends it too.</summary>
    public bool IsDueOrNotUpdate(int id) =>
        Player.GetPrivilegeCardTimeBuyingDic(id) is not { } bought
        || Time.Since(bought) < TimeSpan.Zero
        || GetCardEndTime(id) < (id == AdFree ? 1 : 0);

    /// <summary>Seconds left; -1 when the card is not held.</summary>
    public int GetCardEndTime(int id) =>
        Player.GetPrivilegeCardEndTimeDic(id) is { } end
            ? (int)Math.Ceiling(Time.Until(end).TotalSeconds)
            : -1;

    protected override void FixedUpdate()
    {
        if (
            AdFreeCardCountDown < 1
            || !GameManager.Instance.IsLogin
            || !ticker.Tick(Time.FixedDelta, period: 1)
        )
            return;
        if (--AdFreeCardCountDown > 0)
            Announce();
        else
            CheckAdFreeCard();
    }

    // No frames run while the window is minimised, but the card's time does.
    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground && AdFreeCardCountDown > 0 && GameManager.Instance.IsLogin)
            CheckAdFreeCard();
    }

    private void CheckAdFreeCard()
    {
        var wasHeld = !IsDueOrNot(AdFree);
        AdFreeCardCountDown = IsDueOrNotUpdate(AdFree) ? 0 : GetCardEndTime(AdFree);
        if (AdFreeCardCountDown > 0 || !wasHeld)
            return;
        Player.RestPrivilegeCardEndTimeDicById(AdFree);
        Player.RestPrivilegeCardTimeBuyingDicById(AdFree);
        Announce();
        MainMenuPanel.Shown?.topController.Init();
    }

    private void Announce() => AdFreeCardAction.Raise(new TimeLeft(AdFreeCardCountDown));
}
