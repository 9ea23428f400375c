namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>An event with three rewards along a count: the streak, the dinner peak and the treasure.</summary>
public abstract class MilestonePanel<TSelf>(GameActivityType activity, int feature) : Panel<TSelf>
    where TSelf : Panel, new()
{
    protected const int Steps = 3;
    protected const string BubbleName = "CurAwardTips";

    bool isClickEnter;

    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected EventFunnel Funnel { get; private set; } = new(feature, "");

    protected AwardTipsTools Bubble => Part<AwardTipsTools>(BubbleName);

    /// <summary>The bubble of a step hangs below it, where a tall picture would be hidden by a bubble above.</summary>
    protected virtual bool BubbleHangs => false;

    public virtual void InitPanel(string event_Timming, bool isClickEnter)
    {
        (Funnel, this.isClickEnter) = (Funnel with { Timing = event_Timming }, isClickEnter);
        FromQueue = !isClickEnter;
        // The steps pay their coins to the newest world, so the bubble shows them in its look.
        Bubble.Wording = Bubble.Wording with
        {
            IsOpenWorld = true,
        };
        Bubble.Node.Active = false;
        MiniEvents.ShowClock(this, activity);
        Refresh();
        Open();
        Funnel.Shown();
    }

    /// <summary>Shows the save's state.</summary>
    protected abstract void Refresh();

    /// <summary>The window around a picture of 1240 by 420.</summary>
    protected Node Frame(int title, Node picture, string close, params IEnumerable<Node> parts) =>
        Ui.Window(
                "Background",
                title,
                1360,
                940,
                picture.At(0, 180),
                EventClock.Layout(activity).At(-440, -350)
            )
            .With(parts)
            .With(
                Ui.Button("Btn_Start", TextId.Play).At(0, -350).PopsIn(),
                Ui.Close(close).PopsIn(),
                AwardTipsTools.Layout(BubbleName, BubbleHangs)
            )
            .At(0, -24);

    protected static Node ClaimButton(string name) =>
        Ui.Button(name, TextId.Claim, Tone.Gold).At(0, -350).PopsIn();

    protected void GoPlay()
    {
        Funnel.WentToPlay();
        MiniEvents.GoPlay(this, () => InitPanel(Funnel.Timing, isClickEnter));
    }

    protected void Peek(int step, string reward, Node button, float height)
    {
        Bubble.Show(reward, button, applyEffect_Y: height);
        Funnel.LookedAt(step);
    }

    /// <summary>
    /// Pays a step, and comes back unless that has taken the last: also once the round has run out, as a step reached in
    /// it is still the player's to take, and the icon that would reopen the panel has gone.
    /// </summary>
    /// <param name="record">Saves the step as claimed, and tells how many now are.</param>
    /// <param name="roundName">The event's name in the count of its rounds.</param>
    protected void Claim(string roundName, int step, string reward, Func<int> record)
    {
        var (activities, round) = (ActivityManager.Instance, Player.GetActivityRounds(roundName));
        bool isLast = false;
        GameManager.Instance.Que_GameShowPopView.Clear();
        FromQueue = false;
        Close(() => RewardPanle.Claim(reward, Record, Return, isOpenWorld: true));

        void Record()
        {
            // A round that has begun meanwhile keeps all its steps.
            if (Player.GetActivityRounds(roundName) != round)
                return;
            int claimed = record();
            SDK_UserBehavior.Instance.Activty_Progess(roundName, claimed, round);
            Tools.ResourcesGet_Event(reward, $"recived_{roundName.ToLowerInvariant()}_{claimed}");
            Funnel.Claimed(step);
            isLast = claimed >= Steps;
            if (isLast)
                activities.GetActivityByWeek(false, activity);
        }

        void Return()
        {
            MainMenuPanel.Shown?.RefreshIcons();
            if (!isLast)
                InitPanel(Funnel.Timing, isClickEnter: false);
        }
    }

    /// <summary>
    /// Keeps an open panel true when one round runs into the next. A gift's bubble closes, as at an opening: the new
    /// round's gift may pay something else.
    /// </summary>
    protected void FollowRounds() =>
        EventBoard.Instance.Changed.Add(
            this,
            changed =>
            {
                if (changed != activity || !IsOpen || IsClosing)
                    return;
                Bubble.Node.Active = false;
                Refresh();
            }
        );
}
