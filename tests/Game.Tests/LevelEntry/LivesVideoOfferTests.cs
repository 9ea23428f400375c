namespace SkilletStreet.Tests.LevelEntry;

public sealed class LivesVideoOfferTests : EntryTest
{
    /// <summary>
    /// The lives panel stands again after the gem offers, and the lives that came back meanwhile decide its video: a
    /// life still missing, the video is offered and reported as on screen; every life back, its button stands greyed,
    /// and it was reported as offered all the same.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(Lives.Cap - 1, true)]
    [InlineData(Lives.Cap, false)]
    public void TheVideoIsReportedAsOfferedOnlyWhileItCanBeTaken(int back, bool offered)
    {
        var game = Panel(1, 8, () => Manager.ReduceLife(Lives.Cap, isfreshExitDateTime: true));
        Player.PlayerGem = 0;
        Taps(game, "Begin", "trans_Life/Buttons/Btn_Gem");
        Manager.AddLife(back);
        var reports = game.Reports();
        LeaveTheGemOffers<PhysicalPanel>(game);

        Assert.IsType<PhysicalPanel>(Panels.Instance.Top);
        Assert.True(game.Shows("Btn_AD"));
        Assert.Equal(
            (offered, offered),
            (
                game["trans_Life/Buttons/Btn_AD"].Require<Button>().Interactable,
                reports.Exists(report => report.Contains("video_buylife") && report.Contains("appear"))
            )
        );
    }
}
