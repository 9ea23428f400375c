namespace SkilletStreet.Events;

/// <summary>What a privilege card of the endless challenge grants. All but the daily plays count per run.</summary>
readonly record struct EndlessPrivilege(
    int DailyPlays,
    int SkillRefreshes,
    int Revives,
    int TimedSkillUses,
    int PatiencePercent
)
{
    const int RunOut = 0;
    const int WeekCard = 2;
    const int YearCard = 3;
    const int NotGrantedToday = -1;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Adds a card's time to a running privilege. The year card starts afresh.</summary>
    public static void Grant(int card)
    {
        if (GameData.Instance.OnGetInfiniteModeCardByIndex(card, 0) is not { } row)
        {
            Log.Error($"未获取到无限挑战指定特权等级数据==> level={card}");
            return;
        }
        int left = SecondsLeft();
        int level = left > 0 ? Math.Max(card, Player.ChallengeEquityLevel) : card;
        // An end beyond the level's bound would be taken for a moved clock and cancel what was paid for.
        int seconds = Math.Min(row.Infinite_Card_Time + (card == YearCard ? 0 : left), Bound(level));
        Player.ChallengeEquityAddFreeCount = NotGrantedToday;
        Player.ChallengeEquityEndTime = EventCalendar.Trusted.In(seconds);
        Player.ChallengeEquityLevel = level;
    }

    /// <summary>Ends a privilege that has run out; else hands out today's extra plays, once.</summary>
    public static EndlessPrivilege Check(out int secondsLeft)
    {
        secondsLeft = SecondsLeft();
        if (secondsLeft == 0)
        {
            Player.ChallengeEquityLevel = Math.Min(Player.ChallengeEquityLevel, RunOut);
            Player.ChallengeEquityAddFreeCount = NotGrantedToday;
            return default;
        }
        var privilege = OfCard(Player.ChallengeEquityLevel);
        if (Player.ChallengeEquityAddFreeCount == NotGrantedToday)
            Player.ChallengeEquityAddFreeCount = privilege.DailyPlays;
        return privilege;
    }

    static EndlessPrivilege OfCard(int card)
    {
        if (GameData.Instance.OnGetInfiniteModeCards(card) is not { } rows)
        {
            Log.Error($"无限挑战获得特权增益数据为空==> 特权等级={card}");
            return default;
        }
        int Entitlement(int type) =>
            rows.LastOrDefault(row => row.Entitlements_Type == type)?.Entitlements_Target ?? 0;
        return new(Entitlement(1), Entitlement(2), Entitlement(3), Entitlement(4), Entitlement(5));
    }

    static int SecondsLeft()
    {
        int level = Player.ChallengeEquityLevel;
        var calendar = EventCalendar.Trusted;
        int left = calendar.SecondsUntil(Player.ChallengeEquityEndTime, Bound(level));
        return level > RunOut && calendar.IsRunning(Player.ChallengeEquityEndTime, Bound(level)) ? left : 0;
    }

    static int Bound(int level) =>
        level switch
        {
            WeekCard => 612_000,
            YearCard => 31_539_600,
            _ => 7_200,
        };
}
