/*
 * Builds the list of what a won order brings, in a fixed order, and leaves out entries whose count
 * is not above 0. Building it is more than reading: hammers, the wish star and the race scores are
 * credited while their entries are worked out, so Grant should run once per win. The other entries
 * are only read here. Counts also tells WinFollowUps whether the streak and the cake advance.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Lists what a won order brings besides coins, and credits the event tokens among it.</summary>
static class WinRewards
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static ActivityManager Activities => ActivityManager.Instance;

    public static List<Reward> Grant(Chapter order)
    {
        // The cake entry needs the count from before this win, so Grant belongs before
        // WinFollowUps.Run. With a top of 10 and a count of 9 it lists a step; after Run the count
        // is 10 and it would list none.
        Reward[] rewards =
        [
            new(ItemId.Gems, order.Gems),
            new(ItemId.Key, order.CanGetkey),
            new(
                ItemId.GoldCardExp,
                Activities.ActivtyIsOpen(GameActivityType.GoldCard) ? Activities.ShopLevelGoldCardExpNum : 0
            ),
            new(ItemId.StreakStep, Counts(GameActivityType.CookSteak) ? 1 : 0),
            new(
                ItemId.DinnerPeakDish,
                Activities.ActivtyIsOpen(GameActivityType.DinnerPeak)
                    ? Activities.AddDinnerPeackProgessCount
                    : 0
            ),
            new(
                ItemId.CakeStep,
                Counts(GameActivityType.Cake) && Player.CakeWinCount < Tools.GetCakeMaxProgess() ? 1 : 0
            ),
            new(ItemId.Hammer, GrantHammers(order.difficulty)),
            new(ItemId.WishStar, GrantWishStar()),
            new(ItemId.SprintLike, SprintScores.BankLikes()),
            new(ItemId.SprintTrophy, SprintScores.BankTrophies()),
            new(ItemId.SprintChefHat, SprintScores.BankChefStage()),
        ];
        return [.. rewards.Where(reward => reward.Count > 0)];
    }

    /// <summary>The level was entered under the activity, and the activity has not ended since.</summary>
    public static bool Counts(GameActivityType activity) =>
        GameManager.Instance.CheckGameType(activity) && Activities.ActivtyIsOpen(activity);

    static int GrantHammers(int difficulty)
    {
        if (!Counts(GameActivityType.SmashingIce))
            return 0;
        // Difficulty 3 and below gives 1 hammer, 4 gives 2, 5 gives 4, and anything higher gives
        // none. The number is also kept on the activity manager.
        int hammers = Activities.ShopLevelSmashingIcExpNum = difficulty switch
        {
            <= 3 => 1,
            4 => 2,
            5 => 4,
            _ => 0,
        };
        Player.ChangePropCount(ItemId.Hammer, hammers);
        return hammers;
    }

    static int GrantWishStar()
    {
        var wishes = GameData.Instance.GetwishData;
        // The last test also covers an empty list of wishes, as a count of 0 already reaches its
        // length, so wishes[0] below is not read then.
        if (
            !Counts(GameActivityType.StarsSpeakWish)
            || Activities.StarsSpeakWishState != 0
            || Player.GetActiveCommon_RewardsReceivedCount(ActivityKey.StarWishes) >= wishes.Count
        )
            return 0;
        // Adds up the targets of the wishes already passed, so that the limit applies to all stars
        // earned and not just those in hand. At level 2 with targets 5 and 10, 15 are spent; with
        // 3 in hand the total is 18, and a limit of 18 gives no more.
        int spent = wishes
            .Take(Player.GetActiveCommon_LevelDic(FeatureId.StarWishes))
            .Sum(wish => wish.target);
        if (Player.NumberOfStars + spent >= wishes[0].max_star)
            return 0;
        Activities.IsAddStarsCount = true;
        Player.NumberOfStars++;
        return 1;
    }
}
