using System.Text.RegularExpressions;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Campaigning;

namespace SkilletStreet.Tests.WholeGame;

public sealed partial class CampaignTests
{
    [Fact]
    public void ANewPlayerEarnsTheWayIntoTheSecondKitchen()
    {
        var campaign = new Campaign(new GameSetup());
        var diary = campaign.Diary;

        campaign.PlayUntil(() => diary.Attempts is [.., { Kitchen: 2, Won: true }]);

        Assert.Equal(new KitchenProgress(1).KeysInAll, PlayerInfo.Instance.GetAllKey(1));
        Assert.Equal((0, 0), (diary.Purchases, diary.Videos));
        Assert.All(
            diary.Attempts,
            attempt => Assert.True(attempt is { Won: true, UpgradesShort: 0 }, $"{attempt}")
        );
    }

    [Fact]
    public void ThePicturesShowTheGameInTheWindowAskedFor()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var smallest = new Viewport(640, 360);
            var campaign = new Campaign(new GameSetup(), pictures: folder, window: smallest);

            campaign.PlayUntil(() => campaign.Recorder!.Shots >= 2);

            using var picture = SKBitmap.Decode(Path.Combine(folder, "00002.png"));
            Assert.Equal((smallest.Width, smallest.Height), (picture.Width, picture.Height));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A run of many kitchens pictures each screen, panel and lesson step once as it settles, once as it is tapped and
    // once as a key leaves it, and writes a line without a picture for each time it comes back.
    [Fact]
    public void FirstLooksPictureEachScreenOnceAndLogTheRest()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var campaign = new Campaign(new GameSetup(), pictures: folder, firstLooks: true);
            var log = Path.Combine(folder, "log.txt");
            IEnumerable<Match> Lines() =>
                File.ReadLines(log).Select(line => LogLine().Match(line)).Where(line => line.Success);

            campaign.PlayUntil(() => Lines().Count(line => line.Groups["picture"].Value.Trim() == "") >= 10);

            var shot = Lines().Where(line => line.Groups["picture"].Value.Trim() != "").ToList();
            Assert.Equal(shot.Count, Directory.GetFiles(folder, "*.png").Length);
            Assert.Equal(shot.Count, shot.Select(Look).Distinct().Count());
            var seen = shot.Select(Look).ToHashSet();
            Assert.All(Lines().Except(shot), again => Assert.Contains(Look(again), seen));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What a line of the log says was on the screen, and whether it settled, was tapped or left by a key.</summary>
    private static string Look(Match line) => $"{line.Groups["look"].Value} {line.Groups["why"].Value}";

    [GeneratedRegex(@"^(?<picture>\d{5}\.png| {5}) \d\d-\d\d \S+ (?<look>[^;]*);.*; (?<why>\w+)[^;]*$")]
    private static partial Regex LogLine();
}
