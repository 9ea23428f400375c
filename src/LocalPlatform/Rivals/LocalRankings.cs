using SkilletStreet.LocalPlatform.Services;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Rivals;

/// <summary>Leaderboards whose rivals keep improving, ever more slowly, from the day a board is first seen.</summary>
sealed class LocalRankings(SaveDatabase database, LocalAccounts accounts, Responder responder) : IRankings
{
    /// <summary>One fewer than the shortest list that the game shows, so the player always finds their place.</summary>
    const int Rivals = 49;

    const int KitchensOnOverallBoard = 4;
    const int BestRoundsPerKitchen = 20;
    const int LeastPar = 1000;
    const double StartingForm = 0.9;
    const double DaysToHalfOfGrowth = 14;

    /// <summary>Rivals post their new bests on the hour, so that two looks at a board within the hour agree.</summary>
    const double PostsPerDay = 24;

    readonly Section openings = database["boards"];

    public void FetchRanking(string boardId, int start, int end, Action<string> answer) =>
        responder.Answer(
            Request.FetchRanking,
            answer,
            () => Wire.ToJson(Board(boardId).Take(Math.Max(0, start)..Math.Max(0, end)))
        );

    public void CommitRankingScore(
        string boardId,
        int rounds,
        int scoreHigh,
        int scoreLow,
        string extraJson,
        Action<string> answer
    ) =>
        responder.Confirm(
            Request.CommitRanking,
            answer,
            () =>
            {
                var results = ResultsOf(accounts.GetUserId());
                var result = new Result(scoreHigh * SDK_Rank.ScorePart + scoreLow, rounds, extraJson);
                var best =
                    results.Read<Result>(boardId) is { } earlier && earlier.Score > result.Score
                        ? earlier
                        : result;
                results.Write(boardId, best with { Profile = extraJson });
            }
        );

    public void Forget(string user) => ResultsOf(user).Clear();

    IEnumerable<RankingInfo> Board(string boardId)
    {
        var (days, kitchens) = (DaysOpen(boardId), KitchensOf(boardId));
        var entries = Rival
            .Field(boardId, Rivals)
            .Select(rival => (rival.UserId, Result: ResultOf(rival, boardId, kitchens, days)));
        if (ResultsOf(accounts.GetUserId()).Read<Result>(boardId) is { } own)
            entries = entries.Prepend((accounts.GetUserId(), own));
        return entries
            .OrderByDescending(entry => (entry.Result.Score, entry.Result.Rounds))
            .Select(entry => new RankingInfo(
                entry.UserId,
                [
                    entry.Result.Score / SDK_Rank.ScorePart,
                    entry.Result.Score % SDK_Rank.ScorePart,
                    entry.Result.Rounds,
                ],
                entry.Result.Profile
            ));
    }

    /// <summary>The best rivals start near each kitchen's last score prize and end up half as high again.</summary>
    static Result ResultOf(Rival rival, string boardId, int[] kitchens, double days)
    {
        var par = kitchens.Sum(kitchen =>
            Math.Max(LeastPar, GameData.Instance.GetShopData(kitchen)?.InfiniteMode_Credits3 ?? 0)
        );
        var form = rival.Skill * (StartingForm + 0.6 * rival.ProgressAt(days / (days + DaysToHalfOfGrowth)));
        var profile = rival.Profile();
        profile[RankProfile.BoardId] = boardId;
        return new(
            (int)(par * form),
            1 + (int)(BestRoundsPerKitchen * kitchens.Length * form),
            Wire.ToJson(profile)
        );
    }

    /// <summary>A kitchen's board ends in its number.</summary>
    static int[] KitchensOf(string boardId) =>
        Wire.TryInt(boardId[(boardId.LastIndexOf('_') + 1)..], out var kitchen)
            ? [kitchen]
            : [.. Enumerable.Range(1, KitchensOnOverallBoard)];

    /// <summary>
    /// Counted to the latest moment at which the board was seen, so that a clock put back takes no rival's best away.
    /// </summary>
    double DaysOpen(string boardId)
    {
        var now = Time.CalendarUtc;
        var opening = openings.Read<Opening>(boardId) ?? new(now);
        if (opening.Seen is not { } seen || seen < now)
            opening = opening with { Seen = now };
        openings.Write(boardId, opening);
        return Math.Floor(Math.Max(0, (opening.Seen.Value - opening.Date).TotalDays) * PostsPerDay)
            / PostsPerDay;
    }

    Section ResultsOf(string user) => database[$"results/{user}"];

    sealed record Result(int Score, int Rounds, string Profile);

    /// <param name="Seen">The latest moment at which the board was seen; none in a save from before it was kept.</param>
    sealed record Opening(DateTime Date, DateTime? Seen = null);
}
