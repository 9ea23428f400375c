namespace SkilletStreet.Events.Holiday.Board;

/// <summary>The loaded die: it finds a key more readily for a player who has few for the rolls played.</summary>
/// <param name="withGoldCard">The gold card's season runs, for which the squares have weights of their own.</param>
/// <param name="draw">A number from the first argument up to and including the second.</param>
public sealed class DiceOdds(
    IReadOnlyList<Holiday_Dice> squares,
    IReadOnlyList<Holiday_Dice_Rote> odds,
    bool withGoldCard,
    Func<int, int, int> draw
)
{
    const int Faces = 6;
    const int LeastLongRoll = 3;

    /// <summary>The square that lies some steps on, round the ring. The start is square 0.</summary>
    public static int Advance(int square, int steps, int squareCount) =>
        (square + steps - 1) % squareCount + 1;

    /// <param name="rollsPlayed">Counts this roll too.</param>
    /// <returns>The steps to move; 0 when the tables allow no roll.</returns>
    public int Roll(int square, int rollsPlayed, int keys)
    {
        if (squares.Count == 0 || odds.Count == 0)
            return 0;
        List<Holiday_Dice> ahead =
        [
            .. Enumerable.Range(1, Faces).Select(steps => squares[Advance(square, steps, squares.Count) - 1]),
        ];
        int stepsToKey = ahead.FindIndex(row => row.is_key == 1) + 1;
        int lastRow = odds[^1].id;
        // A long roll brings a key within reach of the last row's odds.
        if (stepsToKey == 0)
            return rollsPlayed == lastRow - 1 ? draw(LeastLongRoll, Faces) : DrawPrize(ahead);
        if (odds.FirstOrDefault(row => row.id == Math.Min(rollsPlayed, lastRow)) is not { } chances)
            return 0;
        return draw(1, 100) < KeyThreshold(chances, keys) ? stepsToKey : DrawPrize(ahead);
    }

    static int KeyThreshold(Holiday_Dice_Rote row, int keys) =>
        keys >= row.key_greater ? row.key_greater_rote
        : keys == row.key_equal ? row.key_equal_rote
        : row.key_less_rote;

    int Weight(Holiday_Dice square) => withGoldCard ? square.Rote_1 : square.Rote_2;

    /// <summary>Keys come only by their own odds, so a key that is drawn here gives way to its neighbour.</summary>
    int DrawPrize(List<Holiday_Dice> ahead)
    {
        int left = draw(1, Math.Max(1, ahead.Sum(Weight)));
        for (int steps = 1; steps <= Faces; steps++)
        {
            var square = ahead[steps - 1];
            left -= Weight(square);
            if (left <= 0)
                return square.is_key != 1 ? steps
                    : steps < Faces ? steps + 1
                    : steps - 1;
        }
        return 0;
    }
}
