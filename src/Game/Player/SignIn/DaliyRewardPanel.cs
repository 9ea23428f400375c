/*
 * Fills the window from SignInCalendar, which works out the due gift from the saved player state.
 * BeginDay notes the date, lets the player state roll over and only then redraws; it runs on
 * opening and again from Update when the network date changes. Take passes the due gift to
 * RewardPanle with Refresh as its callback, so the cards are redrawn once it is credited.
 */
namespace SkilletStreet.Player.SignIn;

/// <summary>Shows the week's sign-in gifts, and hands out today's.</summary>
public sealed partial class DaliyRewardPanel : Panel<DaliyRewardPanel>
{
    DateTime shownDay;

    static PlayerInfo Player => PlayerInfo.Instance;
    static DateTime Today => NetWorkTime.Instance.WebDateTime.Date;

    public void ShowPanel()
    {
        if (!NetWorkTime.Instance.CheckWork)
        {
            TipsSystem.Toast(TextId.SignInNeedsTime);
            return;
        }
        JSDK.Instance.GACustomEvent("DailySignIn_Open");
        BeginDay();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Recive", Take);
    }

    protected override void Update()
    {
        // Holds back while a reward is busy, so the week does not roll over under a gift being
        // claimed. shownDay stays old meanwhile, so a later frame still catches the change.
        if (shownDay != Today && !RewardPanle.IsBusy)
            BeginDay();
    }

    [PopUp(PopUpKey.SignIn)]
    static void FromMap(PopUpCall call) => Instance.ShowPanel();

    static void ShowDay(Node card, SignData day, bool isDue)
    {
        // With a RetentionCount of 3, days 1 to 3 show as taken and day 4 is the next that can be
        // due.
        bool isTaken = day.count <= Player.RetentionCount;
        card.Require<Image>()
            .Show(
                isDue ? Surface.GoldCard
                : isTaken ? Surface.GreenCard
                : Surface.Card
            );
        card.Require<Label>("Day").Text = GameData.Instance.Format(TextId.GiftDay, day.count);
        card["Shine"].Active = isDue;
        card["Taken"].Active = isTaken;
        card["Awards"].Alpha = isTaken ? 0.45f : 1;
        RewardLook.Fill(card["Awards"], day.reward1, AwardSize, isOpenWorld: true, GoalCard.AwardSurface);
    }

    // The game may have run since yesterday, so the week is looked at here as well as at the start.
    void BeginDay()
    {
        shownDay = Today;
        Player.OnFreshDaliRewardsState();
        Refresh();
    }

    void Refresh()
    {
        var due = SignInCalendar.Due;
        foreach (var day in SignInCalendar.Week)
            ShowDay(Window[$"Days/Day{day.count}"], day, day == due);
        Part<GiftTrack>("Total/Track").Show(SignInCalendar.Milestones, Window, Refresh);
        SetShown("Btn_Recive", due is not null);
        SetShown("Obj_Later", due is null);
    }

    void Take()
    {
        // Due is read anew at the tap, so another tap on the same day, once the gift is credited,
        // does nothing.
        if (SignInCalendar.Due is not { } day)
            return;
        SoundManager.Instance.PlayInterfaceSound(SoundName.Signing);
        RewardPanle.Show(SignInCalendar.ClaimOf(day, Refresh));
    }
}
