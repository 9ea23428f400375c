/*
 * Checks how many steps DiceOdds rolls, with its random source replaced by a queue of scripted
 * draws. A first draw under a threshold, picked by the roll number and the keys held, leads
 * straight to a key within six squares; otherwise a second draw picks the step by weight.
 */
namespace SkilletStreet.Tests.Events.Holiday;

public sealed class DiceOddsTests
{
    /// <summary>
    /// Row 2 sets both key limits to 3 and leaves the greater rate at 0, so three keys show which
    /// limit is tested first. Row 3's rate of 101 lies above a draw of 100, which makes the key
    /// certain.
    /// </summary>
    static readonly Holiday_Dice_Rote[] Odds =
    [
        new()
        {
            id = 1,
            key_equal = 3,
            key_greater = 5,
            key_less_rote = 80,
            key_equal_rote = 40,
            key_greater_rote = 10,
        },
        new()
        {
            id = 2,
            key_equal = 3,
            key_greater = 3,
            key_equal_rote = 101,
        },
        new()
        {
            id = 3,
            key_equal = 3,
            key_greater = 5,
            key_less_rote = 101,
        },
    ];

    // Keys lie on squares 2 and 16. Every square weighs 10, but with the gold card only square 5 weighs anything.
    static readonly Holiday_Dice[] Squares =
    [
        .. Enumerable
            .Range(1, 30)
            .Select(id => new Holiday_Dice
            {
                id = id,
                is_key = id is 2 or 16 ? 1 : 0,
                Rote_1 = id == 5 ? 1 : 0,
                Rote_2 = 10,
            }),
    ];

    /// <summary>
    /// Six squares of weight 10 give step 1 for draws up to 10 and step 5 for 41. From square 0 a
    /// draw of 15 means step 2, the key's square, so the roll becomes 3; from square 10 a draw of
    /// 60 means step 6, onto the key at 16, so it becomes 5.
    /// </summary>
    [Theory]
    [InlineData("under the threshold finds the key", 0, 1, 3, new[] { 39 }, 2)]
    [InlineData("at the threshold goes by weight", 0, 1, 3, new[] { 40, 41 }, 5)]
    [InlineData("few keys have better odds", 0, 1, 2, new[] { 79 }, 2)]
    [InlineData("many keys have worse", 0, 1, 5, new[] { 10, 1 }, 1)]
    [InlineData("many comes before equal", 0, 2, 3, new[] { 1, 1 }, 1)]
    [InlineData("the last row serves later rolls", 0, 9, 0, new[] { 100 }, 2)]
    [InlineData("the ring wraps", 28, 1, 3, new[] { 1 }, 4)]
    [InlineData("a key drawn by weight is overshot", 0, 1, 3, new[] { 100, 15 }, 3)]
    [InlineData("or, six ahead, fallen short of", 10, 1, 3, new[] { 100, 60 }, 5)]
    [InlineData("with no key ahead only weights count", 3, 1, 0, new[] { 11 }, 2)]
    [InlineData("the last roll but one is long", 3, 2, 0, new[] { 3 }, 3)]
    public void Rolls(string why, int square, int rolls, int keys, int[] draws, int steps)
    {
        // A draw too many throws on the empty queue, and one too few is caught by the count below.
        var left = new Queue<int>(draws);

        int rolled = new DiceOdds(
            Squares,
            Odds,
            false,
            (least, most) => Math.Clamp(left.Dequeue(), least, most)
        ).Roll(square, rolls, keys);

        Assert.True(
            (steps, 0) == (rolled, left.Count),
            $"{why}: rolled {rolled} with {left.Count} draws to spare"
        );
    }

    [Fact]
    public void TheGoldCardHasItsOwnWeights() =>
        Assert.Equal(2, new DiceOdds(Squares, Odds, true, (least, _) => least).Roll(3, 1, 0));
}
