using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Data.Save;

public sealed class SaveCheckTests
{
    [Fact]
    public void AnImpossibleEntryIsDroppedOnceWithANoticeAndACopyOfTheFile()
    {
        using var folder = new ScratchFolder();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        Assert.Equal((2, 5), (GameManager.Instance.OpenedShop, PlayerInfo.Instance.GetOpenedLv(2)));

        Assert.False(game.Restart().EnterGame().Shows("Notice"));
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void ABoosterThatNoVideoGivesIsDroppedBeforeTheLevelGrantsIt()
    {
        var game = Play.Map(kitchen: 2, level: 5);
        PlayerInfo.Instance.SetString("RANDOMPROPID", "999999");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        Assert.True(new WayHome(game).Find());
        game.Tap("MapBg/Shop2").Wait(1.2f).Tap("ShopInfoPanel//Begin");
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        Assert.Equal(0, GameManager.Instance.RandomPropId);
    }

    [Fact]
    public void ADamagedDeviceValueIsMendedWithoutAWord()
    {
        var game = Play.Map();
        Prefs.SetString("FB_FIRSTUSEPROPSHOPLEVEL", "no cipher");

        Assert.False(game.Restart(clean: true).EnterGame().Shows("Notice"));
        Assert.Equal("0", PlayerInfo.Instance.FB_FirstUsePropShopLevel);
    }

    [Fact]
    public void RowsUnderKeysTheGameDoesNotKnowAreSetAsideWithTheDamagedCopy()
    {
        using var folder = new ScratchFolder();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        PlatformLayer.Current.Saves.SaveDataTo_Local("NOT_A_KEY", EncryptHelper.AesEncrypt("planted"));

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        SDK_UserData.Instance.ManualUpData();
        game.Wait(1);

        var saves = PlatformLayer.Current.Saves;
        Assert.Equal(
            ("none", "none"),
            (saves.GetDataBy_Local("NOT_A_KEY", "none"), saves.GetDateBy_Server("NOT_A_KEY", "none"))
        );
        var copy = File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*")));
        Assert.True(copy.AsSpan().IndexOf("NOT_A_KEY"u8) >= 0);
    }

    [Fact]
    public void ALanguageThatIsNotANumberIsDamageAndTheComputersIsUsed()
    {
        var game = Play.Map(setup: new() { Game = new() { Language = "de" } });
        Prefs.SetString("GAME_LANGUAGETYPE", "French");

        game.Restart(clean: true).EnterGame();

        Assert.Equal(LanguageType.German, GameManager.Instance.languageType);
    }
}
