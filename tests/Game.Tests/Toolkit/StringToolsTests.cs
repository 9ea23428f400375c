/*
 * Pins down the helpers that split text, rewrite rewards, sort icons, check addresses, versions
 * and time windows, and sample curves. A reward is text made of "kind,amount" pairs joined by
 * semicolons. xUnit makes a new instance for each case, so the constructor calls TestTables.With()
 * before every one.
 */
using SkilletStreet.Tests.Data;

namespace SkilletStreet.Tests.Toolkit;

public class StringToolsTests
{
    public StringToolsTests() => TestTables.With();

    [Fact]
    public void SplittingCutsAtEachCharacterOfTheSeparator()
    {
        // The empty parts lie between ";" and "," and after the last ";". StringSplitEx drops
        // both.
        Assert.Equal(["1", "2", "", "3", ""], Tools.StringSplit("1,2;,3;", ",;"));
        Assert.Equal(["1", "2", "3"], Tools.StringSplitEx("1,2;,3;", ",;"));
        Assert.Equal([""], Tools.StringSplit("", ","));
    }

    /// <summary>
    /// An entry needs two numbers: "oops" and "2" have no pair and "3,x" has no amount, so 1,5 and
    /// 11,1 are left.
    /// </summary>
    [Theory]
    [InlineData("1,50;2,5", "1,50;2,5")]
    [InlineData("1,5 ; 2,1;", "1,5;2,1")]
    [InlineData("1,5;oops;2;3,x;11,1", "1,5;11,1")]
    [InlineData("-1", "")]
    [InlineData(null, "")]
    public void ARewardKeepsItsSoundEntries(string? text, string kept) =>
        Assert.Equal(kept, RewardString.Join(RewardString.Parse(text)));

    [Fact]
    public void RewardsAreRewritten()
    {
        Assert.Equal("1,100;2,10", Tools.DoubleAward("1,50;2,5"));
        Assert.Equal("1,50;2,10", Tools.DoubleGem("1,50;2,5"));
        // The two entries of kind 1 become one with the later amount, 20, not the sum of 120.
        Assert.Equal("11,1;2,5;1,20", Tools.SortRewardString("1,100;2,5;11,1;1,20"));
    }

    /// <summary>
    /// Kind 41 goes only when something else is left. Repeated kinds are merged only in the case
    /// that drops it: "1,1;1,2" comes back untouched.
    /// </summary>
    [Theory]
    [InlineData("1,100;41,5;2,3;1,20", "1,20;2,3")]
    [InlineData("41,5", "41,5")]
    [InlineData("1,1;1,2", "1,1;1,2")]
    public void GoldCardExperienceIsDroppedWhileThereIsNoCard(string reward, string left) =>
        Assert.Equal(left, Tools.CheckRewardStringByGoldCard(reward));

    [Fact]
    public void SortingIsStableBothWays()
    {
        List<OpeniconData> icons =
        [
            new() { id = 1, Group = 1 },
            new() { id = 2, Group = 2 },
            new() { id = 3, Group = 1 },
        ];

        Assert.Equal(
            [1, 3, 2],
            Tools.SortOpeniconData(icons, isOrderBy: true, isholiday: false).Select(icon => icon.id)
        );
        // Icons 1 and 3 tie and keep their order, so this is not the first result reversed, which
        // would be 2, 3, 1.
        Assert.Equal(
            [2, 1, 3],
            Tools.SortOpeniconData(icons, isOrderBy: false, isholiday: false).Select(icon => icon.id)
        );
    }

    [Theory]
    [InlineData("chef.ann@mail.example.org", true)]
    [InlineData("say chef@example.org", false)]
    [InlineData("chef@example", false)]
    [InlineData(" ", false)]
    public void AnAddressMustMatchAsAWhole(string text, bool valid) =>
        Assert.Equal(valid, Tools.CheckEmail(text));

    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10, and a version that lacks a part is
    /// older than one with a zero there.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("2.0.5", "1.9.9", false)]
    [InlineData("1.3.9", "1.4.0", true)]
    [InlineData("1.9", "1.10", true)]
    public void TheFirstDifferingPartOfAVersionDecides(string current, string target, bool older) =>
        Assert.Equal(older, Tools.GameVersionCodeNeedUpdate(current, target));

    /// <summary>
    /// The window stays open for a day past its written end: an end 23.9 hours ago still counts,
    /// one 24 hours ago does not.
    /// </summary>
    [Theory]
    [InlineData(-48, -23.9, true)]
    [InlineData(-48, -24, false)]
    [InlineData(1, 48, false)]
    public void AWindowIncludesTheDayThatBeginsAtItsEnd(double startHours, double endHours, bool open)
    {
        static string In(double hours) =>
            StringConvertNum.DateTimeConvertString(Time.Calendar.AddHours(hours));

        Assert.Equal(open, Tools.CheckTimeIsIncludeNow($"{In(startHours)},{In(endHours)}"));
    }

    /// <summary>
    /// The length is no fixed step above the samples asked for, so read it from the array.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(10, 11)]
    public void ASampledCurveRunsFromEndToEnd(int samples, int points)
    {
        var curve = BezierUtils.GetBezierCurveWithUnlimitPoints([new(0, 0), new(1, 5), new(4, 0)], samples);

        Assert.Equal((points, new Vector2(0, 0), new Vector2(4, 0)), (curve.Length, curve[0], curve[^1]));
    }

    /// <summary>
    /// Halfway, the curve is at a quarter of each end plus half the control point: (1 + 1, 2 + 0) =
    /// (2, 2).
    /// </summary>
    [Fact]
    public void AFlightLeavesOutItsStart() =>
        Assert.Equal([new(2, 2), new(4, 0)], BezierUtils.GetBeizerList(new(0, 0), new(2, 4), new(4, 0), 2));
}
