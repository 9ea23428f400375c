namespace SkilletStreet.Events;

/// <summary>The keys under which events keep their scores, countdowns and claimed rewards in the save.</summary>
public static class ActivityKey
{
    public const string SmashingIce = "28";

    /// <summary>As a count of rounds, the dinner peak's.</summary>
    public const string DinnerPeakRounds = "dinnerpeak";
    public const string CandyRoom = "60";
    public const string BackGift = "101";

    /// <summary>As a countdown, when the returning player's last gift was taken.</summary>
    public const string BackGiftLastClaim = "10101";
    public const string StarWishes = "202";
    public const string CableCar = "300";
    public const string LikeSprint = "500";
    public const string TrophySprint = "501";
    public const string TrophyWinStreak = "1501";

    /// <summary>As a score, the players still in the race.</summary>
    public const string ChefSprint = "502";
    public const string ChefStagesWon = "1502";
    public const string ChefSprintCoolDown = "502_CD";
}
