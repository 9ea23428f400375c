/*
 * Adds the less pressing pop-ups to the list that WinFollowUps.Run has begun, in the order offers,
 * events, gifts. The list is shared, so the Has checks see the news added before and let an
 * invitation give way to it. Passes draws on the rate in a feature's row, Draws first requires the
 * feature to be unlocked, and Invites also requires its activity to be open. AddOffers moves a
 * counter of wins too, so it should run once per win.
 */
using SkilletStreet.Offers.Windows;
using static SkilletStreet.Toolkit.PopUpList;

namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>The offers, events and gifts that may follow a win's news on the map, most of them by chance.</summary>
static class WinInvitations
{
    const int AllTasksDone = 1;

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    public static void AddOffers(PopUpList list, Milestone won)
    {
        list.Add(PopUpKey.ThreePurchasePackage, ThreePurchasePackagePanel.IsDue);
        // The restaurant check comes first, so no draw is made when it fails.
        list.Add(PopUpKey.CableCar, Tools.CheckCableCarRestaurantPanel() && Draws(FeatureId.CableCar));
        if (won.OpensDoubleGems() && !list.Has(PopUpKey.Offer))
            list.AddOffer(PopUpOffers.Running(PackageType.DoubleGem));
        AddSurprise(list);
        // Asked again because the double gem offer above may not have been listed; the general
        // offer only fills an empty place.
        if (!list.Has(PopUpKey.Offer))
            list.AddOffer(PopUpOffers.AfterWin());
    }

    public static void AddEvents(PopUpList list)
    {
        var sprints = SprintingManager.Instance;
        list.Add(PopUpKey.GoldCard, !list.Has(PopUpKey.GoldCardPush) && Tools.CheckGoldCardShowPanel());
        // Uses Passes and not Draws, so the race's state takes the place of the unlock check. The
        // trophy sprint below does the same.
        list.Add(
            PopUpKey.LikeSprint,
            sprints.State_ZanSprint != RankedSprintState.Closed && Passes(FeatureId.LikeSprint)
        );
        list.Add(
            PopUpKey.TrophySprint,
            sprints.State_TrophySprint != RankedSprintState.Closed && Passes(FeatureId.TrophySprint)
        );
        list.Add(
            PopUpKey.CarChallengeStart,
            Invites(GameActivityType.CarChallenge, FeatureId.CarChallenge)
                && !Tools.CarChallengeIsFinsh(ActivityManager.Instance.ShopID_CarChallenge)
        );
        // Gives way to the streak's reward, which AdvanceStreak may have listed for this same win.
        list.Add(
            PopUpKey.CookingStreak,
            !list.Has(PopUpKey.StreakReward) && Invites(GameActivityType.CookSteak, FeatureId.CookingStreak)
        );
        list.Add(PopUpKey.DinnerPeak, Invites(GameActivityType.DinnerPeak, FeatureId.DinnerPeak));
        list.Add(PopUpKey.Treasure, Invites(GameActivityType.TreasurePack, FeatureId.Treasure));
        list.Add(PopUpKey.SmashingIcePackage, Invites(GameActivityType.SmashingIce, FeatureId.SmashingIce));
        list.Add(
            PopUpKey.StarWishes,
            IsOpen(GameActivityType.StarsSpeakWish)
                && Tools.StarsSpeakWishRedPoint()
                && Passes(FeatureId.StarWishes)
        );

        // A reward that waits is shown whatever the draw said.
        list.Add(PopUpKey.DinnerPeak, IsOpen(GameActivityType.DinnerPeak) && Tools.CheckDinnerPeakRedPoint());
        list.Add(PopUpKey.Treasure, IsOpen(GameActivityType.TreasurePack) && Tools.CheckTreasureRedPoint());
    }

    public static void AddGifts(PopUpList list)
    {
        // Once the last package is taken there is none to show, though the draw is still made.
        list.Add(
            PopUpKey.FreePackage,
            Draws(FeatureId.FreePackage) && Data.GetFreepackageDataById(Player.FreepackageLevel) is not null
        );
        list.Add(PopUpKey.FreeCoins, Draws(FeatureId.FreeCoins) && Tools.CheckFreeCoinPopViewShow());
        // Coins and gems are not both added here: once free coins are listed, the draw for gems is
        // not even made.
        list.Add(PopUpKey.FreeGems, !list.Has(PopUpKey.FreeCoins) && Draws(FeatureId.FreeGems));
        list.Add(PopUpKey.DailyTasks, TaskRewardWaits());
        list.Add(PopUpKey.PiggyBank, FullPiggyCalls());
        list.Add(PopUpKey.Follow, !Player.HadFollowFaceBook && Draws(FeatureId.Follow));
    }

    /// <summary>Every so many wins, a painted egg or else a secret package is offered for a video.</summary>
    static void AddSurprise(PopUpList list)
    {
        var egg = AdRule.Read("ad_paintedegg");
        if (!Tools.IsUnlockTargetChapter(egg.Condition))
            return;
        // Counts on even when no video is loaded, so a surprise that falls due meanwhile can
        // appear at the first win that has one. Nothing in this class sets it back.
        Player.SecretPackageWinCount++;
        if (!JSDK.Instance.HasVideoAD())
            return;
        // The egg needs all four conditions, its own draw included. If any fails, the secret
        // package gets a separate draw under its own rule.
        if (
            Player.ShowPaintedEggPanel
            && Player.PaintedEggAdTimes < egg.Max
            && !Cell.IsNone(egg.LevelSpace)
            && IsDue(egg)
        )
            list.Add(PopUpKey.PaintedEgg);
        else
            list.Add(PopUpKey.SecretPackage, IsDue(AdRule.Read("ad_secretbox")));
    }

    /// <summary>
    /// After the chance has passed, one number is the count of wins needed. Two are the bounds of a
    /// fresh draw: with 3 and 6, a count of 4 is due if the draw gives 3 or 4, and a count of 6 is
    /// due whatever it gives. Any other length asks for 0 wins, so the chance alone decides.
    /// </summary>
    static bool IsDue(AdRule rule) =>
        Chance.Passes(rule.Rate)
        && Player.SecretPackageWinCount
            >= Cell.Ints(rule.LevelSpace) switch
            {
                [var wins] => wins,
                [var least, var most] => Rng.Range(least, most + 1),
                _ => 0,
            };

    /// <summary>
    /// A reward waits if the state for the whole set says so, or if a single task has reached its
    /// goal and is not yet in the received list.
    /// </summary>
    static bool TaskRewardWaits() =>
        Tools.IsUnlockOpeniconDataIcon(Data.GetOpeniconDataById(FeatureId.DailyTasks))
        && (
            Player.DaliyTaskRewardAllState == AllTasksDone
            || Player.DaliyTaskProgessDic.Any(task =>
                task.Value >= GoalOf(task.Key) && !Player.DaliyTaskRecivedRewardList.Contains(task.Key)
            )
        );

    /// <summary>
    /// Null for a task without a row; the comparison above is then false, so such a task does not
    /// call for the pop-up.
    /// </summary>
    static int? GoalOf(int task) => Data.GetDaytask_newBy(task)?.target_Arg2;

    /// <summary>Unlike the others, this draw never passes at a rate of 0.</summary>
    static bool FullPiggyCalls() =>
        Tools.IsUnlockOpenIconData(FeatureId.PiggyBank)
        && Rng.Range(1, 101) <= Data.GetOpeniconDataById(FeatureId.PiggyBank)?.Rote_win
        && Player.GetNumberPiggyHas(Player.FinishedId) >= GameManager.Instance.currPiggyBank?.ceiling_max;

    static bool Invites(GameActivityType activity, int feature) => IsOpen(activity) && Draws(feature);

    static bool Draws(int feature) => Tools.IsUnlockOpenIconData(feature) && Passes(feature);

    /// <summary>
    /// A feature without a row never passes, and no draw is made for it.
    /// </summary>
    static bool Passes(int feature) =>
        Data.GetOpeniconDataById(feature) is { } row && Chance.Passes(row.Rote_win);
}
