namespace SkilletStreet.Events.Holiday.Windows;

/// <summary>The holiday's seven days of gifts, one for each calendar day. Only a developer's key opens it.</summary>
public sealed partial class HolidayDaliyRewardPanel : Panel<HolidayDaliyRewardPanel>
{
    /// <summary>The guest that the last day gives; a player who has it is given goods instead.</summary>
    public const int SignInGuest = 10402;
    const float FireworksSeconds = 2.6f;

    Tween? breathing;

    /// <summary>The day whose gift the calendar showed as due when it opened: it stays so while the calendar is open,
    /// over midnight too, and a claim spends it.</summary>
    int? dueDay;

    static PlayerInfo Player => PlayerInfo.Instance;
    static IReadOnlyList<Holiday_SignData> Days => GameData.Instance.Getholiday_SignDatas;

    /// <summary>A last claim that lies in the future means that the clock was set back, and allows none.</summary>
    static bool CanClaim =>
        Player.HolidaySignCount < Days.Count && Player.HolidayLastSignDateTime.Date < Time.Calendar.Date;

    public void InitPanel()
    {
        breathing?.Kill();
        dueDay = CanClaim ? Player.HolidaySignCount : null;
        ShowPrizes();
        for (int day = 0; day < Days.Count; day++)
            ShowDay(day);
        SetShown("txt_Prompt", dueDay is not null);
        Part<EventClock>(EventClock.Name).Show(HolidayManager.Instance.Interval_Holiday);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnQuietTap(Mask.Node.With<Button>(), ClaimOrClose);
        OnQuietTap(Window.With<Button>(), ClaimOrClose);
    }

    static string RewardOf(int day) => Player.HadGuest(SignInGuest) ? Days[day].reward2 : Days[day].reward1;

    Node Card(int day) => Window[$"Day{day + 1}"];

    void ShowDay(int day)
    {
        var card = Card(day).Scaled(1);
        bool isDue = day == dueDay;
        card.Require<Image>().Show(isDue ? Surface.GoldCard : Surface.Card);
        card["Finsh"].Active = day < Player.HolidaySignCount;
        if (isDue)
            breathing = AnimTween.Breathe(card, 0.95f, 1.02f, 0.5f);
    }

    void ClaimOrClose()
    {
        if (dueDay is { } day)
            Run(Claim(day));
        else
            Close();
    }

    IEnumerator<Wait> Claim(int day)
    {
        Latch(true);
        dueDay = null;
        breathing?.Kill();
        Stamp(Card(day).Scaled(1));
        SetShown("txt_Prompt", false);
        SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);
        SetShown("Fireworks", true);
        yield return Wait.Seconds(FireworksSeconds);
        SetShown("Fireworks", false);
        yield return Wait.Seconds(0.2f);
        Latch(false);
        RewardPanle.Claim(RewardOf(day), Record, showTop: true, isOpenWorld: true);

        void Record()
        {
            (Player.HolidaySignCount, Player.HolidayLastSignDateTime) = (day + 1, Time.Calendar);
            ShowDay(day);
        }
    }

    static void Stamp(Node card) =>
        AnimTween
            .ItemDelayPopDown(card["Finsh"], 0.15f, 0.2f, 2.5f, 1)
            .OnComplete(() =>
            {
                SoundManager.Instance.PlayEffectSound(SoundName.HolidayStamp);
                card.Bump();
            });
}
