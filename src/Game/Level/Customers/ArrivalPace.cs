namespace SkilletStreet.Level.Customers;

/// <summary>Says when the next customer of the script is due.</summary>
sealed class ArrivalPace(ShopManager level, bool oneAtATime)
{
    const float BeginnerGap = 99;
    const float Overdue = 100;

    float sinceLast = oneAtATime ? Overdue : 0;
    Mission? timed;
    float gap;

    /// <summary>A beginner gets the next customer only when the counter is empty.</summary>
    public bool OneAtATime => oneAtATime;

    public void Hurry() => sinceLast = Overdue;

    /// <summary>Lets time pass; answers whether the customer comes now.</summary>
    public bool Advance(float seconds, Mission next, bool hasFreeSeat)
    {
        if (next != timed)
            (timed, gap) = (
                next,
                oneAtATime ? BeginnerGap : StringConvertNum.CovertFloat(next.interval) * DifficultyFactor()
            );
        sinceLast += seconds;
        if (!hasFreeSeat || (sinceLast < gap && !level.IsRestTime))
            return false;
        level.IsRestTime = false;
        sinceLast = 0;
        return true;
    }

    float DifficultyFactor() =>
        level.chapter_NotTimeDifficulty is { } untimed ? StringConvertNum.CovertFloat(untimed.guest_Enter)
        : level.chapter_TimeDifficulty is { } row ? ChapterRules.Coefficient(level.chapter, row) ?? 1
        : 1;
}
