namespace SkilletStreet.Core;

/// <summary>Checks once a minute whether the piggy bank has expired, and moves it between its tiers.</summary>
sealed class PiggyClock
{
    const int CheckSeconds = 60;

    Ticker ticker;

    public PiggyBankData? Tier { get; set; }

    public float SinceCheck
    {
        get => ticker.Gathered;
        set => ticker.Gathered = value;
    }

    static PlayerInfo Player => PlayerInfo.Instance;

    public void Step(float seconds)
    {
        if (ticker.Tick(seconds, CheckSeconds))
            Check();
    }

    public void Check()
    {
        if (!GameManager.Instance.IsLogin || !Player.CheckPiggyStarting || Tier is null)
            return;
        var minutesOpen = (long)Time.Since(Player.PiggyHasTime).TotalMinutes;
        if (minutesOpen < 0 || minutesOpen > Tier.countdown * 60)
            NextTier(bought: false);
        PiggyPanel.Shown?.OnRefreshTimeBack();
    }

    /// <summary>Starts an empty bank. The first tier repeats until it is bought; the other two alternate.</summary>
    public void NextTier(bool bought)
    {
        if (!bought)
            Player.SetNumberPiggyHas(Player.FinishedId, 0);
        var next = (bought, Player.FinishedId) switch
        {
            (false, 1) => 1,
            (false, 2) => 3,
            _ => 2,
        };
        Player.FinishedId = next;
        Tier = GameData.Instance.GetPiggyDataById(next);
        Player.SetNumberPiggyHas(next, 0);
        Player.PiggyHasTime = Time.Calendar;
        MainMenuPanel.Shown?.RefreshIcons();
        PiggyPanel.Shown?.OnRefreshPiggyPanel();
        SinceCheck = CheckSeconds;
    }
}
