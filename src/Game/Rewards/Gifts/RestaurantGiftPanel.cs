/*
 * Runs the three-day gift window from the player's saved progress and the state of the activity.
 * FreshData redraws everything from these two, both on opening and when the calendar changes. Take
 * closes the window and lets the reward pop-up pay; Record saves the progress with the credit, and
 * Return afterwards reopens the window or hands on to the next pop-up. FromQueue remembers whether
 * the pop-up queue or a tap opened it, and is carried through that round trip.
 */
namespace SkilletStreet.Rewards.Gifts;

/// <summary>Shows the three days' gifts, and hands out today's.</summary>
public sealed partial class RestaurantGiftPanel : Panel<RestaurantGiftPanel>
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static int State => ActivityManager.Instance.State_RestaurantGift;
    static bool IsOnOffer => State is RestaurantGifts.Claimable or RestaurantGifts.ClaimedToday;

    public void InitPanel(bool isClickEnter)
    {
        FromQueue = !isClickEnter;
        FreshData();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Recive", Take);
        EventBoard
            .Instance.Countdown(GameActivityType.RestaurantGift)
            .Add(this, left => ShowTimeLeft(left.TotalSeconds));
        EventBoard.Instance.Changed.Add(FollowCalendar);
    }

    [PopUp(PopUpKey.RestaurantGift)]
    static void OpenFromQueue(PopUpCall call)
    {
        // The offer may have ended while the call stood in the queue, so the state is checked
        // again here.
        if (IsOnOffer)
            Instance.InitPanel(isClickEnter: false);
    }

    static void Record(Sign_3Data gift)
    {
        // Added first, so that the list in the report already includes this gift.
        Player.AddRestaurantGiftRecived(gift.id);
        SDK_UserBehavior.Instance.RestaurantGift(
            string.Join('_', Player.GetRestaurantGiftRecivedList),
            gift.id
        );
        // Moves the saved day past the last card, so that no card matches it as today's.
        if (gift.id == RestaurantGifts.LastGift)
            Player.RestaurantGiftRecivedId = gift.id + 1;
        ActivityManager.Instance.RefreshRestaurantGift(true);
    }

    void FollowCalendar(GameActivityType type)
    {
        // The event reports other activities too, and also reaches this panel while it is closed.
        if (type != GameActivityType.RestaurantGift || !IsOpen)
            return;
        if (IsOnOffer)
            FreshData();
        else
            Close();
    }

    void FreshData()
    {
        var canTake = State == RestaurantGifts.Claimable;
        SetShown("Btn_Recive", canTake);
        SetShown("TimeBack", canTake);
        SetShown("Obj_Later", !canTake);
        SetText("Info_Bg", GameData.Instance.GetLanguage(canTake ? TextId.GiftIsReady : TextId.GiftIsTaken));
        ShowTimeLeft(ActivityManager.Instance.SecondsLeft(GameActivityType.RestaurantGift));
        foreach (var (index, card) in Window["Days"].Children.Index())
            ShowDay(card, index + 1, canTake);
    }

    static void ShowDay(Node card, int day, bool canTake)
    {
        var taken = Player.GetRestaurantGiftRecivedList.Contains(day);
        // Days before the current one are either taken or missed: on day 3 with only day 1 in the
        // list, card 1 is ticked, card 2 is faded and grey, and card 3 shines if it can be
        // claimed.
        var ready = canTake && day == Player.RestaurantGiftRecivedId;
        var missed = !taken && day < Player.RestaurantGiftRecivedId;
        card.Require<Image>()
            .Show(
                ready ? Surface.GoldCard
                : taken ? Surface.GreenCard
                : Surface.Card
            );
        card.Alpha = missed ? 0.5f : 1;
        card["Shine"].Active = ready;
        card["Taken"].Active = taken;
        card.Require<Image>("Box").Grey = missed;
        card.Require<Label>("Day").Text = GameData.Instance.Format(TextId.GiftDay, day);
        RewardLook.Fill(card["Awards"], GameData.Instance.GetRestaurantGiftById(day)?.reward, AwardSize);
    }

    void ShowTimeLeft(int seconds) => SetText("TimeBack", Countdown.Format(seconds));

    void Take()
    {
        if (GameData.Instance.GetRestaurantGiftById(Player.RestaurantGiftRecivedId) is not { } gift)
        {
            Log.Error($"餐车赠礼 id={Player.RestaurantGiftRecivedId} 未获得数据==>");
            return;
        }
        // Kept in a local because the field is cleared before closing; Return needs the old value
        // once the reward has been shown.
        var fromQueue = FromQueue;
        FromQueue = false;
        GameManager.Instance.Que_GameShowPopView.Clear();
        Close(() => RewardPanle.Claim(gift.reward, () => Record(gift), () => Return(fromQueue)));
    }

    void Return(bool fromQueue)
    {
        // Still on offer after the claim, the window comes back with its original FromQueue and
        // shows the gift as taken. Otherwise the queue is told to go on, if it opened the window.
        if (IsOnOffer)
            InitPanel(isClickEnter: !fromQueue);
        else if (fromQueue)
            Panels.Instance.HandedOn.Raise();
    }
}
