/*
 * Plants values in a save that play could not have left there, starts the game again and checks
 * how it copes: the value is dropped with a notice, mended without a word, or kept because it is
 * no damage. PlayerInfo.SetString plants a readable value that breaks a rule, while writing to the
 * platform's saves or to Prefs directly plants text that the cipher cannot read. After entering,
 * many tests use WayHome to clear the map and open the very panel that would use the value. Tests
 * of the file itself work in a ScratchFolder through SaveFolder.
 */
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Platform.Layer;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Data.Save;

public sealed class SaveCheckTests
{
    [Fact]
    public void AnImpossibleEntryIsDroppedOnceWithANoticeAndACopyOfTheFile()
    {
        // Declared before the disk on purpose: using declarations are disposed in reverse, so the
        // save is closed before its folder is given up.
        using var folder = new ScratchFolder();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        // Kitchen 2 at level 5 is real progress and 77 is no kitchen, so mending must drop one
        // entry and keep the other in the same value.
        PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        Assert.Equal((2, 5), (GameManager.Instance.OpenedShop, PlayerInfo.Instance.GetOpenedLv(2)));

        // The second start finds the mended save, so it shows no notice, and the folder still
        // holds just one damaged copy.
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
        // The booster would be granted as the level begins, so the id is read only once play is
        // running.
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        Assert.Equal(0, GameManager.Instance.RandomPropId);
    }

    /// <summary>As a game killed in a level leaves them, so that no closing writes the lives over the planted ones.</summary>
    [Theory]
    [InlineData("1000", true, "8")]
    [InlineData("9", true, "8")]
    [InlineData("-1", true, "8")]
    [InlineData("8", false, "8")]
    public void LivesBeyondTheCapAreDamageAndTheTopBarShowsAFullHeart(string planted, bool told, string shown)
    {
        var game = Play.Map(kitchen: 2, level: 5);
        PlayerInfo.Instance.SetString("STRING_LIFE", planted);
        game.Step();

        game.Restart().EnterGame();
        // A full heart is 8: planting 8 is accepted, and 9, the nearest value above it, is already
        // damage. A negative count is mended to the full 8 too, not to 0.
        Assert.Equal(told, game.ShowsText("Part of your save was damaged"));
        Assert.True(new WayHome(game).Find());
        game.Wait(1.1f);

        Assert.Equal(shown, game.TextOf("GameLove//Count"));
    }

    /// <summary>
    /// Play never takes a customer out of the collection, so a collection that has lost its first customers is damage,
    /// though each id left in it could be a customer's; mending brings them back. A customer that this version has no
    /// record of, beside them, is no damage.
    /// </summary>
    [Theory]
    [InlineData("[\"999999\"]", true)]
    [InlineData("[\"2147483647\",\"2147483647\"]", true)]
    [InlineData(
        "[\"10101\",\"10201\",\"10301\",\"10401\",\"10501\",\"10601\",\"10701\",\"10801\",\"10901\",\"11001\",\"11101\",\"11201\",\"999999\"]",
        false
    )]
    public void ACollectionThatHasLostItsFirstCustomersIsDamage(string planted, bool told)
    {
        var game = Play.Map(kitchen: 2, level: 5);
        PlayerInfo.Instance.SetString("GUESTLIST", planted);

        game.Restart(clean: true).EnterGame();
        Assert.Equal(told, game.ShowsText("Part of your save was damaged"));
        // Steps of 100 from the first guest give the twelve starting customers, 10101 to 11201,
        // the same ids that the third case plants.
        var first = Enumerable.Range(0, 12).Select(group => ItemId.FirstGuest + group * 100);
        // This holds for the damaged collections, where mending must restore them, and for the
        // sound one, where nothing may be lost.
        Assert.All(first, guest => Assert.True(PlayerInfo.Instance.HadGuest(guest), $"{guest} is gone"));
    }

    /// <summary>
    /// The year that a holiday kitchen's progress was begun in, edited by hand to one past the calendar or before the
    /// first of all: the account's entry reckoned the holiday of that year, beyond the ends of time, and stopped on the
    /// start screen with an error. A year before the calendar's first is no damage, for a clock put back under the
    /// running game may begin one there.
    /// </summary>
    [Theory]
    [InlineData("""{"303":0}""", true)]
    [InlineData("""{"303":999999}""", true)]
    [InlineData("""{"303":2026}""", false)]
    [InlineData("""{"303":1990}""", false)]
    public void AHolidayBegunInAYearThatCannotBeReckonedIsDamage(string planted, bool told)
    {
        var game = Play.Map(kitchen: 2, level: 5);
        // The years 0 and 999999 lie outside the 1 to 9999 that a DateTime can hold, while 1990
        // can be reckoned and so passes.
        PlayerInfo.Instance.SetString("HOLIDAYYEARDIC", planted);

        game.Restart(clean: true).EnterGame();
        Assert.Equal(told, game.ShowsText("Part of your save was damaged"));
        Assert.True(new WayHome(game).Find());
    }

    /// <summary>
    /// The version that last greeted the player, edited by hand to one whose parts are no whole numbers: the map's
    /// greeting compared it with this version's and stopped with an error. It is mended without a word, as a damaged
    /// value of the computer's is, and the map greets the player as it greets one who has not seen this version.
    /// </summary>
    [Theory]
    [InlineData("1e3.0.0.1")]
    [InlineData("99999999999.0.0.1")]
    [InlineData("2.0..1")]
    public void AGreetedVersionThatIsNoVersionIsMendedWithoutAWord(string planted)
    {
        var game = Play.Map(kitchen: 2, level: 5);
        // Each version fails in its own way: 1e3 is not written as a whole number, 99999999999 is
        // too large for an int, and 2.0..1 has an empty part.
        PlayerInfo.Instance.GameVersionCode = planted;

        // The second entry of a day, at which the greeting compares the versions.
        Assert.False(game.Restart(clean: true).EnterGame().Shows("Notice"));
        Assert.True(new WayHome(game).Find());
        Assert.False(game.Restart().EnterGame().Shows("Notice"));
        Assert.True(new WayHome(game).Find());
    }

    [Fact]
    public void ADamagedDeviceValueIsMendedWithoutAWord()
    {
        var game = Play.Map();
        Prefs.SetString("FB_FIRSTUSEPROPSHOPLEVEL", "no cipher");

        Assert.False(game.Restart(clean: true).EnterGame().Shows("Notice"));
        // The unreadable value is gone and the property reads "0" again.
        Assert.Equal("0", PlayerInfo.Instance.FB_FirstUsePropShopLevel);
    }

    [Fact]
    public void AKeyOfANewerVersionIsKeptAsItIsThroughPlayAndTheUpload()
    {
        using var folder = new ScratchFolder();
        var setup = PlayedSave(folder);
        // A key that this game does not know, but ciphered with the right key and written through
        // SaveFolder, so the row is well formed in all but its name.
        var newer = new SaveRow("local", "CHEFS_HATS", EncryptHelper.AesEncrypt("[3,1]", Key));
        // The block closes the folder before the game opens the same file below.
        using (var later = new SaveFolder(folder.Path))
            later.Write([newer]);

        using (var disk = new SaveFolder(folder.Path))
        {
            // The driver is launched on the file as it stands, so the game meets the planted row
            // at its very first start.
            var game = new GameDriver(setup with { Disk = disk }).Launch();
            game.Wait(0.5f);
            game.EnterGame().Wait(1);
            // The notice's text is looked up only if a notice is there, so that a failure says
            // what the game complained of.
            Assert.False(game.Shows("Notice"), game.Shows("Notice") ? game.TextOf("Notice//Message") : "");
            Assert.True(new WayHome(game).Find());
            game.Tap("MapBg/Shop2").Wait(1.2f).Tap("ShopInfoPanel//Begin");
            game.WaitUntil(() => ShopManager.Current is { IsPlaying: true }).Wait(10);
            SDK_UserData.Instance.ManualUpData();
            // The wait gives the upload time to finish before the game quits and its rows are read
            // from the disk.
            game.Wait(3).World.Quit();
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        var rows = SaveFileLook.ReadRows(folder[SaveFolder.SaveName]);
        Assert.Contains(newer, rows);
        // The upload must carry the row unchanged into the account's own section, with the same
        // key and the same ciphered value.
        Assert.Contains(newer with { Section = "cloud/" + AccountOf(rows) }, rows);
        Assert.Contains(newer, SaveFileLook.ReadRows(folder[SaveFolder.BackupName]));
    }

    [Fact]
    public void AnUnknownKeyOutsideTheChecksumIsDamage()
    {
        using var folder = new ScratchFolder();
        var setup = PlayedSave(folder);
        // Without the backup, the game has only the altered file to go by.
        File.Delete(folder[SaveFolder.BackupName]);
        using (
            var connection = new SqliteConnection($"Data Source={folder[SaveFolder.SaveName]};Pooling=False")
        )
        {
            connection.Open();
            // Plain SQL goes round SaveFolder, so the checksum is not renewed. The value is
            // ciphered correctly, which leaves the checksum as the one sign that the row does not
            // belong.
            using var insert = new SqliteCommand(
                "INSERT INTO entries VALUES ('local', 'CHEFS_HATS', $value)",
                connection
            );
            insert.Parameters.AddWithValue("$value", EncryptHelper.AesEncrypt("[3,1]", Key));
            insert.ExecuteNonQuery();
        }

        using var disk = new SaveFolder(folder.Path);
        var game = new GameDriver(setup with { Disk = disk }).Launch();
        // The notice already stands on the start screen here, and it has to be closed before the
        // game can be entered.
        Assert.True(game.Wait(0.5f).ShowsText("Part of your save was damaged"));
        game.Tap("Notice//Ok").Wait(0.5f);
        game.EnterGame().Wait(1);

        Assert.Equal("none", PlatformLayer.Current.Saves.GetDataBy_Local("CHEFS_HATS", "none"));
        Assert.NotEmpty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void RowsUnderKeysTheGameDoesNotKnowThatTheKeyCannotReadAreSetAsideWithTheDamagedCopy()
    {
        using var folder = new ScratchFolder();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        // Written past PlayerInfo, so the text is stored without the cipher and the key cannot
        // read it.
        PlatformLayer.Current.Saves.SaveDataTo_Local("NOT_A_KEY", "no cipher");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        // Uploading after the mending shows that the row does not reach the server either.
        SDK_UserData.Instance.ManualUpData();
        game.Wait(1);

        var saves = PlatformLayer.Current.Saves;
        Assert.Equal(
            ("none", "none"),
            (saves.GetDataBy_Local("NOT_A_KEY", "none"), saves.GetDateBy_Server("NOT_A_KEY", "none"))
        );
        var copy = File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*")));
        // The key's name is searched for as UTF-8 bytes in the raw file, which shows that the
        // dropped row is still in the copy and not lost.
        Assert.True(copy.AsSpan().IndexOf("NOT_A_KEY"u8) >= 0);
    }

    [Fact]
    public void ALanguageThatIsNotANumberIsDamageAndTheComputersIsUsed()
    {
        var game = Play.Map(setup: new() { Game = new() { Language = "de" } });
        // The setting holds a number, so even the name of a real language is damage. German must
        // come from the computer, and French would mean that the name had been read.
        Prefs.SetString("GAME_LANGUAGETYPE", "French");

        game.Restart(clean: true).EnterGame();

        Assert.Equal(LanguageType.German, GameManager.Instance.languageType);
    }

    [Theory]
    [InlineData("GOLDCARD_PAY_SHOWREWARDS", """["999999"]""")]
    [InlineData("GOLDCARD_FREE_SHOWREWARDS", """["-7,-7","-7,-7"]""")]
    [InlineData("GOLDCARDVERSION", "999999")]
    [InlineData("GOLDCARDVERSION", "no cipher")]
    public void ADamagedGoldCardIsMendedBeforeItsPanelDrawsALevel(string key, string planted)
    {
        var game = OfferStage.Map();
        // This text stands for a value that the key cannot read, so it is stored as it is. The
        // other values are readable but impossible and go through SetString.
        if (planted == "no cipher")
            PlatformLayer.Current.Saves.SaveDataTo_Local(key, planted);
        else
            PlayerInfo.Instance.SetString(key, planted);

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        Assert.True(new WayHome(game).Find());
        // The staged calendar, under which the season runs; a restart does not bring it back.
        NetWorkTime.Instance.UseDeviceClock();
        // The events are worked out again after the change of clock, so that the season is running
        // when the panel opens.
        ActivityManager.Instance.GetActivityByMonth(true);
        GoldCardPanel.Instance.InitPanel("click_icon");
        game.Wait(1);

        Assert.True(game.Shows("GoldCardPanel"));
        var levels = GameData.Instance.GetGoldCardsByVersion(Player.GoldCardVersion).Count;
        // With no levels, two empty tracks would pass the next check and prove nothing.
        Assert.NotEqual(0, levels);
        // Each track must hold one entry for each level of the card's version, or the panel would
        // have levels without a state to draw.
        Assert.All(
            [Player.GetGoldCard_Free_ShowRewards, Player.GetGoldCard_Pay_ShowRewards],
            track => Assert.Equal(levels, track.Count)
        );
    }

    [Theory]
    [InlineData("ICERANDOMPOSDIC", """{"1":-1}""", GameActivityType.SmashingIce)]
    [InlineData("ACTIVECOMMON_LEVELDIC", """{"202":-1}""", GameActivityType.StarsSpeakWish)]
    public void AMiniEventsLayoutOrStageOfMinusOneIsDroppedBeforeItsBoardOpens(
        string key,
        string planted,
        GameActivityType activity
    )
    {
        var game = MiniStage.Map(activity);
        PlayerInfo.Instance.SetString(key, planted);

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        // The greetings of the day come one after another.
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.OpenEvent(activity).Wait(1);

        // Each event has a board of its own, and the one on top must be that very panel, which
        // shows that it opened in spite of the planted -1.
        Panel board =
            activity == GameActivityType.SmashingIce
                ? SmashingIcePanel.Instance
                : StarsSpeakWishPanel_New.Instance;
        Assert.Same(board, Panels.Instance.Top);
    }

    [Theory]
    [InlineData("3")]
    [InlineData("-1")]
    public void AHolidayBoxInNoStateOfItsOwnIsDamageAndCollectsKeysAgain(string planted)
    {
        var game = HolidayBoardAfterDamage("HOLIDAYBOXSTATE", planted);

        // The key progress on show and a button that can be pressed mean that the box is back to
        // collecting keys.
        Assert.True(game.Shows("LastPackage/KeyProgess"));
        Assert.True(game["LastPackage"].Require<Button>().Interactable);
    }

    [Theory]
    [InlineData("""{"301":31}""")]
    [InlineData("""{"301":-1}""")]
    public void ATokenOffTheHolidayBoardIsDamageAndStandsOnTheStart(string planted)
    {
        var game = HolidayBoardAfterDamage("HOLIDAYSHOPSTEPPROPGESSDIC", planted);

        // A step of 31 or -1 is off the board, and either one is mended to 0, not to the nearest
        // step.
        Assert.Equal(0, Player.GetHolidayStepPropgess(Halloween));
        Assert.True(game.Shows("StepItem1"));
    }

    [Fact]
    public void HolidayLevelsWonBelowNoneAreDamageAndTheFirstLevelIsOffered()
    {
        var game = HolidayBoardAfterDamage("HOLIDAYSHOPPROPGESSDIC", """{"301":-1}""");

        game.Choose(IconName.HolidayStart).Wait(1);

        Assert.IsType<HolidayStartLevelPanel>(Panels.Instance.Top);
        // The escape takes exactly four hex digits, so this is a no-break space followed by the
        // digit 1. With the space in front, a title that ends in 11 would not pass.
        Assert.EndsWith("\u00A01", game.TextOf("Background/Title"));
    }

    [Fact]
    public void CarLevelsWonBelowNoneAreDamageAndTheRoadOpensOnItsFirstLevel()
    {
        var game = ChallengeStage.CarMap(levelsWon: 3, claimed: 1);
        // The two dollar signs make single braces plain JSON, and only the doubled ones insert the
        // kitchen's number.
        Player.SetString("CARCHALLENGESHOPLEVELDIC", $$"""{"{{ChallengeStage.CarKitchen}}":-1}""");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.TapStrip(IconName.CarChallenge).Wait(1.5f);

        Assert.IsType<CarChallengePanel>(Panels.Instance.Top);
        // Three levels were won before the damage, but the count comes back as 0: the value is
        // dropped and the earlier one is not recovered.
        Assert.Equal(0, Player.GetCarChallengeShopLevel(ChallengeStage.CarKitchen));
    }

    [Fact]
    public void ABestEndlessScoreBelowNoneIsDamageAndTheChallengeShowsNone()
    {
        var game = OfferStage.Map();
        Player.SetString("CHALLENGEINFINITESHOPSCOREDIC", """{"1":-1}""");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.Tap(IconName.InfiniteChallenge).Wait(1.5f);

        Assert.IsType<InfiniteChallengePanel>(Panels.Instance.Top);
        // The panel opening is not enough, as it could still print the planted score, so the
        // screen is searched for it.
        Assert.False(game.ShowsText("-1"));
    }

    /// <summary>
    /// The same number stands as the key in the JSON that the holiday tests plant, so the two must
    /// change together.
    /// </summary>
    const int Halloween = 301;

    /// <summary>Plants a value in a player's save during a holiday, and enters the holiday's map by its icon.</summary>
    static GameDriver HolidayBoardAfterDamage(string key, string planted)
    {
        var game = Play.HolidayMap(Halloween, 9);
        Player.HolidayFirstEnter = false;
        Player.SetString(key, planted);

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        // The wait comes before each look at the top panel, so a greeting that opens a moment
        // after the last one closed is still met. The loop ends once nothing is open, and only
        // then can the icon be tapped.
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!);
        game.WaitForHolidayMap().Wait(2);
        return game;
    }

    [Theory]
    [InlineData("36")]
    [InlineData("1000")]
    public void APassLevelAboveTheCardsTopIsDamageAndTheCardOpensOnItsFirstLevel(string planted)
    {
        var game = OfferStage.Map();
        Player.SetString("GOLDCARD_LEVEL", planted);

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.TapStrip(IconName.GoldCard).Wait(1);

        Assert.Equal("1", game.TextOf($"GoldCardPanel//Head/Level/{Ui.TextName}"));
        // On its first level the card has nothing to claim at level 2, so a red point there would
        // mean that the planted level was still at work.
        Assert.False(game.Shows("Level2/Free/RedPoint"));
    }

    /// <summary>The level of the free package only climbs from its first, as packages are taken.</summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    public void AFreePackageBelowTheFirstIsDamageAndTheFirstOpensFromTheLevelPanel(string planted)
    {
        var game = Play.Map(kitchen: 4, level: 14);
        Player.SetString("FREEPACKAGELEVEL", planted);

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        // The package is opened from the kitchen's level panel, which reads the mended level.
        game.Choose("Shop4", "Btn_FreePackage").Settle(1.2f);

        Assert.IsType<FreePackagePanel>(Panels.Instance.Top);
        Assert.Equal(1, Player.FreepackageLevel);
    }

    /// <summary>The kind of a dinner peak is not a rule of the save, since an update may drop one from the table.</summary>
    [Theory]
    [InlineData("99")]
    [InlineData("-1")]
    public void ADinnerPeakOfAKindThatTheTableLacksCountsTheFirstKind(string planted)
    {
        var game = MiniStage.Map(GameActivityType.DinnerPeak);
        // Read before the planting, as afterwards the player's kind is one that the table does not
        // have. It is the row that the game is expected to fall back on.
        var first = GameData.Instance.GetDinnerPeaksByType(Player.DinnerPeakType)![0];
        Player.SetString("DINNERPEAKTYPE", planted);

        game.Restart(clean: true).EnterGame();
        for (game.Wait(1); Panels.Instance.Top is not null; game.Wait(1))
            Assert.True(new WayHome(game).Find());
        game.OpenEvent(GameActivityType.DinnerPeak).Wait(1);

        Assert.Equal(GameData.Instance.GetLanguage(first.itemName_Id), game.TextOf("DinerPeakTarget"));
        // The target is a list parted by commas. Its first entry must count toward the peak, so
        // that the first kind is not only shown but also played.
        Assert.True(Tools.IsCanAddDinnerPeakProgess(int.Parse(first.target_Arg1.Split(',')[0])));
    }

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The cipher key of the default settings, which the games started here use too; a row ciphered
    /// with another key would be taken for an unreadable one.
    /// </summary>
    static string Key => new PlatformSettings().CipherKey;

    /// <summary>A save of kitchen 2's fifth level, left on the disk by a game that was closed.</summary>
    static GameSetup PlayedSave(ScratchFolder folder)
    {
        // Disposed as the method returns, so the caller can open the same file. For that reason
        // the returned setup has no disk, and each caller adds its own.
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        game.World.Quit();
        // The next game starts at the moment where this one stopped, so no day change comes
        // between them.
        return new() { Date = game.Clock.Calendar };
    }

    static string AccountOf(IEnumerable<SaveRow> rows) =>
        rows.First(row => row.Section.StartsWith("cloud/", StringComparison.Ordinal)).Section[
            "cloud/".Length..
        ];
}
