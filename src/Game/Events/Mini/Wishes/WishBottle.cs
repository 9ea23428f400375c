namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>The rules of a wishing bottle: stars fill it, a full one takes a vow, and the vow comes true after a wait.</summary>
public sealed record WishBottle(WishData Row)
{
    public static IEnumerable<WishBottle> All =>
        GameData
            .Instance.GetwishData.Where(row => row.type == StarWishes.ByCountdown)
            .Select(row => new WishBottle(row));

    /// <summary>The bottle that the next star goes into; null when all are full.</summary>
    public static WishBottle? Current => All.FirstOrDefault(bottle => !bottle.IsFull);

    public int Id => Row.id;

    public int Stars => Player.GetNumberOfBottleStarsDic(Id);

    public bool IsFull => Stars >= Row.target;

    public bool IsLocked => this != All.First() && Stars == 0 && this != Current;

    public IReadOnlyList<string> Choices => [Row.reward1, Row.reward2, Row.reward3];

    /// <summary>The chosen reward, or "".</summary>
    public string Vow => Player.GetWishingStoneSelectiveRewardDic(Id);

    public bool IsCollected => Player.CheckActivityRecived(ActivityKey.StarWishes, $"{Id}");

    /// <summary>A vow has been made and not yet paid.</summary>
    public bool IsOwed => Vow != "" && !IsCollected;

    public int SecondsLeft => StarWishes.SecondsLeft(Id);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>How full it is in so many steps, rounded up.</summary>
    public int FillIn(int steps) => IsFull ? steps : (int)Math.Ceiling((double)steps * Stars / Row.target);

    public void AddStar() => Player.AddNumberOfBottleStarsDic(Id, Stars + 1);

    /// <summary>The round is kept at least until the vow has come true.</summary>
    public void MakeVow(string reward)
    {
        var calendar = EventCalendar.Device;
        var due = calendar.In(StringConvertNum.ToInt(Row.time_cd));
        var roundEnd = Player.GetActivityEndTime(ActivityKey.StarWishes, calendar.Now);
        Player.AddWishingStoneSelectiveRewardDic(Id, reward);
        Player.SetActivityEndTime(StarWishes.CountdownKey(Id), due);
        Player.SetActivityEndTime(
            StarWishes.CountdownKey(StarWishes.RoundEnd),
            due > roundEnd ? due : roundEnd
        );
        ActivityManager.Instance.RefreshStarsSpeakCountDownTime();
    }

    public void Collect()
    {
        Player.AddActivityRecived(ActivityKey.StarWishes, $"{Id}");
        ActivityManager.Instance.GetStarsSpeakWishUnclaimedAward();
    }
}
