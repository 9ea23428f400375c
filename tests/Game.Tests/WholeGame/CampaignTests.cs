using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Campaigning;

namespace SkilletStreet.Tests.WholeGame;

public sealed class CampaignTests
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
}
