/*
 * Shows the ladder between levels and leads into the next one. InitPanel fills the window from
 * CarLadder and latches it; OnOpened drives the truck when the player is back from a level, and
 * Arrive then hands out a due gift or releases the latch and shows a waiting offer. The chosen
 * boosters are kept in GameManager.SelectPropIds, which InitPanel empties and the picker is given.
 * Go checks the round and the lives before CarLadder.PlayNext loads the level.
 */
namespace SkilletStreet.Events;

/// <summary>The car challenge on the map: the road with its gifts, and the next level with its targets and boosters.</summary>
public sealed partial class CarChallengePanel : Panel<CarChallengePanel>
{
    const int NoAdsOffer = 102;

    bool cameFromLevel;
    int kitchenShown;

    static GameManager Game => GameManager.Instance;
    CarChallengeProgess Road => Part<CarChallengeProgess>(CarChallengeProgess.Name);
    BoosterPicker Picker => Part<BoosterPicker>("PropPanel");

    /// <param name="shopFinshEnter">The player is back from a level, so the truck drives up to the next one.</param>
    public void InitPanel(bool shopFinshEnter)
    {
        if (!CarLadder.IsRunning)
            return;
        cameFromLevel = shopFinshEnter;
        kitchenShown = CarLadder.Kitchen;
        var next = CarLadder.Next;
        Game.SelectPropIds.Clear();
        SetText("txt_ShopName", GameData.Instance.GetLanguage(CarLadder.Record.name_id));
        // Play has to go once the ladder is climbed: CarLadder.Next stops at the top level, but
        // PlayNext sets the level to Saved + 1 without that limit.
        SetShown("Obj_Finsh", CarLadder.IsClimbed);
        SetShown("Btn_GO", !CarLadder.IsClimbed);
        SetShown("AwardsTips", false);
        Part<EventClock>(EventClock.Name)
            .Show(ActivityManager.Instance.SecondsLeft(GameActivityType.CarChallenge));
        LevelInfo.WriteTitle(Part<Label>("txt_ShopLevel"), next);
        Part<TargetRow>("TargetPanel").Show(next);
        Road.SetAwardStat();
        // The truck already bears the next level's number while it stands at the saved one. After
        // a win at 7 it shows 8, stands at 7 and is driven to 8 in OnOpened; opened from the map,
        // it stands at 8 at once.
        Road.ShowLevel(next.Level, standingAt: shopFinshEnter ? CarLadder.Saved : next.Level);
        SoundManager.Instance.PlayEffectSound(SoundName.CarChallengeOpens);
        Open();
        Latch(true);
        FreshCarChallengePropController();
    }

    public void FreshCarChallengePropController() =>
        Picker.Show(Game.SelectPropIds, CarLadder.Next.ItemRecommend);

    protected override void Bind()
    {
        // The grand prize counts its goods as the announcement and the help list them.
        Part<AwardTipsTools>("AwardsTips").Wording = RewardWording.WithTimedBoosters;
        Picker.OffersUnlimited = false;
        Picker.Buy = item => UIBuyPropPanel.Instance.InitBuyProp(item, ReferenceType.CarChallenge);
        OnCancel("Btn_Close", Leave);
        OnTap(
            "Btn_Tips",
            () => CarChallengeHelp.Instance.ShowPanel(CarLadder.Record.CarChallenge_rewardinfo)
        );
        OnTap("Btn_GO", Go);
        foreach (int group in Enumerable.Range(1, CarLadder.Groups))
            OnTap(Road.GiftOf(group), () => ShowAwardTips(group));
        CarLadder.CloseWithRound(this, () => kitchenShown);
    }

    protected override void OnOpened()
    {
        if (cameFromLevel)
            Road.DriveTo(CarLadder.Next.Level).OnComplete(Arrive);
        else
            Arrive();
    }

    [PopUp(PopUpKey.CarChallengeResult)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(shopFinshEnter: true);

    /// <summary>
    /// A gift is due only while the saved level is a multiple of five: 10 saved and 1 claimed gives
    /// group 2, while 11 saved gives none. With a gift due the latch stays on until HandOut's
    /// OnFinished releases it, and no offer follows.
    /// </summary>
    void Arrive()
    {
        if (CarLadder.DueAward is { } group)
        {
            HandOut(group);
            return;
        }
        Latch(false);
        if (cameFromLevel)
            ShowCarChallengeLosePopView();
    }

    void HandOut(int group)
    {
        // Read before the box opens, so the claim is booked on the ladder that earned the gift
        // even if the round changes kitchens meanwhile.
        int kitchen = CarLadder.Kitchen;
        RecivePackageAwardPanel.Instance.OpenBox(
            CarChallengeProgess.Boxes[group - 1].Skin,
            Road.GiftOf(group),
            0.45f,
            new RewardClaim(CarLadder.AwardOf(group))
            {
                OnCredited = () => PlayerInfo.Instance.SetCarChallengeRecived(kitchen, 1),
                OnFinished = () =>
                {
                    // Runs after the credit, since the road greys a gift by the claimed count; the
                    // picker is refreshed because the gift may have held boosters.
                    Road.SetAwardStat();
                    FreshCarChallengePropController();
                    Latch(false);
                },
                ShowTop = true,
            }
        );
    }

    void ShowCarChallengeLosePopView()
    {
        var offers = GamePurchaseManager.Instance;
        if (Game.ShowNoAdPackage)
        {
            // Cleared before the offer is shown, because closing that offer calls this method
            // again; the second pass then goes on to the queued offer.
            Game.ShowNoAdPackage = false;
            offers.ShowPurchaseByInAppPurchaseUIId(
                "",
                "noadpackage",
                NoAdsOffer,
                "carchange_shopresult_pop",
                closeComplete: ShowCarChallengeLosePopView
            );
        }
        else if (Game.Que_GameShowPopView.TryDequeue(out var key) && key == PopUpKey.Offer)
            offers.ShowPurchaseByInAppPurchaseUIId(
                "CarChallenge_GameLose",
                "carchallenge_packagepopview",
                Game.UIpopDataId,
                "carchange_sholose_pop",
                _ => FreshCarChallengePropController()
            );
    }

    void ShowAwardTips(int group)
    {
        var bubble = Part<AwardTipsTools>("AwardsTips");
        // With one gift claimed, a tap on the first only closes the bubble, while the second and
        // third still tell what they hold.
        if (CarLadder.Claimed >= group)
        {
            bubble.Close();
            return;
        }
        bubble.Show(CarLadder.AwardOf(group), Road.GiftOf(group), applyEffect_Y: 0.2f);
        // Only the grand prize tells how much of each thing it holds.
        if (group < CarLadder.Groups)
            bubble.HideAmounts();
    }

    void Go()
    {
        // Checked again here because the round can end while the panel is open.
        if (!CarLadder.IsRunning)
            Close();
        else if (PlayerInfo.Instance.LifeNotEnough)
            PhysicalPanel.Instance.InitPhysicalPanel("carchange_outshop_life", GameActivityType.CarChallenge);
        else
            StepAside(CarLadder.PlayNext);
    }

    void Leave() =>
        Close(() =>
        {
            if (CarLadder.Claimed >= CarLadder.Groups)
                ActivityManager.Instance.GetActivityByWeek(false, GameActivityType.CarChallenge);
        });
}
