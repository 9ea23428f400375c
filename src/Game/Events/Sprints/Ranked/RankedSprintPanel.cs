/*
 * Runs a ranked race's panel, for which RankedRace supplies the texts, state and prizes. InitPanel
 * picks the window: an open race shows the invitation, any other state the ranking. Join asks the
 * service for a place and, if it succeeds, closes the panel and pays a gift. The ranking is loaded
 * after opening, and ShowStanding then chooses the text and the button. Leave settles the race if
 * isFinish says that its final room was shown.
 */
namespace SkilletStreet.Events;

/// <summary>The panel of a ranked race: its invitation, or its room and, at the end, the reward for the player's place.</summary>
public abstract partial class RankedSprintPanel<TSelf>(RankedRace race) : Panel<TSelf>
    where TSelf : Panel, new()
{
    /// <summary>
    /// Added to the owed rewards, claimed and removed from them as the same string, so the three
    /// uses must stay equal.
    /// </summary>
    const string JoiningGift = "31,30";
    const string Invitation = "State_Push";
    const string Ranking = "State_Rank";
    const string GoButton = $"{Ranking}/Btn_GO";
    const string ClaimButton = $"{Ranking}/Btn_Recive";
    const string ConfirmButton = $"{Ranking}/Btn_Conform";

    /// <summary>The race is over and its final room is on screen, so that leaving settles it.</summary>
    bool isFinish;

    protected AwardTipsTools Bubble => Part<AwardTipsTools>("AwardTips");

    static SprintingManager Sprints => SprintingManager.Instance;
    SprintRoomList Room => Part<SprintRoomList>($"{Ranking}/{SprintRoomList.Name}");
    bool IsInviting => Window[Invitation].Active;

    public virtual void InitPanel()
    {
        bool invites = race.State == RankedSprintState.Open;
        SetShown(Invitation, invites);
        SetShown(Ranking, !invites);
        SetShown("AwardTips", false);
        // The room arrives after opening, so the leader and the advice of an earlier showing are
        // cleared, and no button is offered until the standing is known.
        SetText($"{Ranking}/Tips_First", "");
        SetText($"{Ranking}/txt_Info", "");
        ShowButton(null);
        RewardLook.Fill(Window[$"{Invitation}/Prizes"], race.PrizeOf(0), 140, surface: Surface.Card);
        // Both windows have a clock and one window is hidden, so inactive nodes must be searched
        // too.
        foreach (var clock in Window.GetAllBelow<EventClock>(includeInactive: true))
            clock.Show(race.SecondsLeft);
        Open();
    }

    protected abstract void ShowHelp();

    /// <summary>Runs when the room has been asked for and has answered, well or not.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>
    /// Closing the ranking, claiming and confirming all go through Leave, so a finished race is
    /// settled whichever button the player takes.
    /// </summary>
    protected override void Bind()
    {
        OnCancel($"{Invitation}/Btn_Close", Leave);
        OnCancel($"{Ranking}/Btn_Close", Leave);
        OnTap($"{Invitation}/Btn_Continue", Join);
        OnTap($"{Ranking}/Btn_Tips", ShowHelp);
        OnTap(GoButton, () => SprintPanels.GoAndPlay(this));
        OnTap(ClaimButton, Leave);
        OnTap(ConfirmButton, Leave);
        EventBoard.Instance.Changed.Add(this, OnEventChanged);
    }

    protected override void OnOpened()
    {
        if (!IsInviting)
            Load();
    }

    /// <summary>
    /// isFinish belongs to one showing; left set, it would let Leave settle a race whose final room
    /// has not been fetched again.
    /// </summary>
    protected override void OnClosed()
    {
        isFinish = false;
        Room.UnloadRankItems();
    }

    void OnEventChanged(GameActivityType type)
    {
        if (type != race.Type || !IsOpen || IsClosing)
            return;
        // An invitation to a race that is no longer open has nothing to offer, while a ranking
        // whose race has just ended must fetch the final room to learn the player's place.
        if (IsInviting && race.State != RankedSprintState.Open)
            Close();
        else if (!IsInviting && race.State == RankedSprintState.Ended)
            Load();
    }

    void Join()
    {
        MenuUIManager.Shown?.PopUps.End();
        WaitForService(true);
        Sprints.OnJoinSprintActivity(race.Feature, OnJoined);
    }

    void OnJoined(bool joined)
    {
        if (!joined)
        {
            WaitForService(false);
            TipsSystem.Toast(TextId.RankingUnavailable);
            return;
        }
        // Owed from the moment of joining, so that the next start pays it if the game stops first.
        PlayerInfo.Instance.Add_Awards_NotReciveList(JoiningGift);
        // The result of this fetch is ignored: the player has joined and the gift is owed, so the
        // panel closes and pays it even if the room could not be read.
        Sprints.OnCheckFetchVLActivity(
            false,
            race.Feature,
            _ =>
            {
                WaitForService(false);
                Close(GiveJoiningGift);
            }
        );
    }

    /// <summary>
    /// The gift leaves the owed list in a callback of the claim, not before it, so that it stays
    /// owed until then.
    /// </summary>
    static void GiveJoiningGift() =>
        RewardPanle.Claim(
            JoiningGift,
            () => PlayerInfo.Instance.Remove_Awards_NotReciveList(JoiningGift),
            () => Tools.OnGameStart()
        );

    void WaitForService(bool waiting)
    {
        Latch(waiting);
        SetShown($"{Invitation}/{LoadMask.Name}", waiting);
    }

    void Load()
    {
        Room.UnloadRankItems();
        Room.Node[LoadMask.Name].Active = true;
        Sprints.OnCheckFetchVLActivity(false, race.Feature, OnRoomFetched);
    }

    void OnRoomFetched(bool fetched)
    {
        // The answer may come after the panel has been destroyed or closed. A destroyed one has no
        // nodes to touch; a closed one still gets its mask removed, but its list stays unloaded.
        if (!IsAlive)
            return;
        Room.Node[LoadMask.Name].Active = false;
        if (!IsOpen || IsClosing)
            return;
        if (fetched)
        {
            Room.Fill(Bubble);
            SetText($"{Ranking}/Tips_First", SDK_ActivityRank.Instance.OnGetFirstUserName(race.ActivityId));
        }
        else
            TipsSystem.Toast(TextId.RankingUnavailable);
        // Comes after Room.Fill because the player's place, Index_Self, is read from the room's
        // list.
        ShowStanding(fetched);
        OnLoaded();
    }

    // Without the final room nobody knows what the player has won, so the race must stay unsettled.
    void ShowStanding(bool fetched)
    {
        bool ended = race.State == RankedSprintState.Ended;
        isFinish = ended && fetched;
        // Tested in order: a running race offers play, an ended one without its room offers no
        // button, and with the room the prize decides. An empty prize string means a place that
        // wins nothing, which gets the confirm button.
        var (text, button) =
            !ended ? (race.Advice, GoButton)
            : !fetched ? (TextId.RankingUnavailable, null)
            : race.PrizeOf(Room.Index_Self) != "" ? (TextId.SprintPlaced, ClaimButton)
            : (TextId.SprintUnplaced, ConfirmButton);
        SetText($"{Ranking}/txt_Info", GameData.Instance.GetLanguage(text));
        ShowButton(button);
    }

    void ShowButton(string? path)
    {
        // Hiding the three first means that a reload, such as the one at the race's end, cannot
        // leave the play button beside the claim button. A null path leaves them hidden.
        foreach (string button in (string[])[GoButton, ClaimButton, ConfirmButton])
            SetShown(button, false);
        if (path is not null)
            AnimTween.ItemDelayPopUp(Window[path], 0.1f);
    }

    void Leave()
    {
        // A race still running, or one whose final room did not arrive, closes without a reset, so
        // the player can come back to it.
        if (!isFinish)
        {
            Close();
            return;
        }
        // Read before closing, because OnClosed unloads the list that holds the player's place. It
        // may be empty; the claim is made even so, since its callback resets the race.
        string prize = race.PrizeOf(Room.Index_Self);
        Close(() =>
            RewardPanle.Claim(
                prize,
                () => Sprints.OnRestSprintState(race.Feature),
                () => MainMenuPanel.Shown?.RefreshIcons(),
                showTop: true
            )
        );
    }
}
