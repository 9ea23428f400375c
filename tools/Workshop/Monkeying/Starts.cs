/*
 * Brings a game to the point where a monkey takes over. Any seeds one Random from the setup and
 * picks a start; the same Random then passes through OnMap or OnHolidayMap into Equip, so a seed
 * repeats its choices only while the order of draws stays the same. Adding or moving a draw
 * changes what existing seeds lead to. Equip runs as the Prepare step of the map setups, and the
 * other starts do without it.
 */
using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>The stages of progress at which a monkey is let loose.</summary>
internal static class Starts
{
    private const int CarKitchen = 201;
    /// <summary>
    /// The last car level that can be drawn: the upper bound of Next is exclusive, hence the + 1
    /// where this is used.
    /// </summary>
    private const int CarLevels = 15;

    /// <summary>Mostly the map; sometimes a first launch, a holiday's own map, the car challenge, or a return after an update.</summary>
    public static GameDriver Any(GameSetup setup, int? kitchen)
    {
        var dice = new Random(setup.Seed);
        setup = setup with
        {
            WithTutorial = dice.Next(2) == 0,
            Language = dice.GetItems(["en", "zh", "de", "pt", "fr"], 1)[0],
        };
        // With no kitchen given, rolls 0 to 3 each take a special start and the other six in ten
        // go to the map. With one given, only roll 3 is special, and 0 to 2 fall through to the
        // map in that kitchen.
        return (kitchen, dice.Next(10)) switch
        {
            (null, 0) => new GameDriver(setup with { WithTutorial = true }).Launch(),
            (null, 1) => OnHolidayMap(setup with { WithTutorial = false }, dice),
            (null, 2) => Play.Level(
                CarKitchen,
                dice.Next(1, CarLevels + 1),
                setup: new() { Game = setup with { WithTutorial = false } }
            ),
            (_, 3) => AfterUpdate(setup, dice, kitchen),
            _ => OnMap(setup, dice, kitchen),
        };
    }

    public static GameDriver OnMap(GameSetup setup, Random dice, int? reached = null)
    {
        // Comes before GameData is asked for chapters and levels. This driver is not kept; the one
        // returned comes from Play.Map.
        new GameDriver().LaunchBare();
        var kitchen = reached ?? dice.Next(1, GameManager.DevelopedShops + 1);
        // From level 2 to the chapter list's last level, inclusive: if that is 40, Next(2, 41)
        // gives 2 to 40.
        var level = dice.Next(2, GameData.Instance.GetChapter(kitchen)[^1].Level + 1);
        return Play.Map(
            kitchen,
            level,
            new MapSetup
            {
                Game = setup,
                From = MainScenesEnterType.GameStart,
                Prepare = () => Equip(dice),
            }
        );
    }

    /// <summary>Up to two months later, with a grant waiting.</summary>
    private static GameDriver AfterUpdate(GameSetup setup, Random dice, int? kitchen)
    {
        var gifts = new GiftList { Grants = [new() { Id = 1, Gems = 5 }] };
        var game = OnMap(setup with { Host = new() { Gifts = gifts } }, dice, kitchen);
        // Set between the first launch and the restart, so that the game comes back to a version
        // code other than its own. The absence is 0 to 59 whole days.
        PlayerInfo.Instance.GameVersionCode = "0";
        return game.Restart(TimeSpan.FromDays(dice.Next(60)), clean: true);
    }

    private static GameDriver OnHolidayMap(GameSetup setup, Random dice)
    {
        new GameDriver().LaunchBare();
        var holidays = GameData.Instance.GetHolidays;
        var kitchen = holidays[dice.Next(holidays.Count)].shopid;
        // At most one less than the kitchen's level count, so at least one level is left to win.
        var levelsWon = dice.Next(GameData.Instance.GetShopChapterLevelCount(kitchen));
        return Play.HolidayMap(
            kitchen,
            levelsWon,
            new MapSetup { Game = setup, Prepare = () => Equip(dice) }
        );
    }

    /// <summary>Poor or rich, now and then short of lives, and mostly with the upgrades to win.</summary>
    private static void Equip(Random dice)
    {
        // Coins come to 0, 5000 or 10000 and gems to 0, 200 or 400, drawn separately.
        var game = GameManager.Instance;
        game.PruchaseCompleteReward(
            $"{ItemId.Coins},{dice.Next(3) * 5000};{ItemId.Gems},{dice.Next(3) * 200}"
        );
        // The upgrades applied below are those listed for the level that the save has reached in
        // its open shop, so that progress must be in place before this runs.
        var reached = GameData.Instance.GetChapterByShopLevel(
            game.OpenedShop,
            PlayerInfo.Instance.GetOpenedLv(game.OpenedShop),
            1
        )!;
        // One time in six, all but one of a full set of lives are taken.
        if (dice.Next(6) == 0)
            game.ReduceLife(Lives.Cap - 1, true);
        if (dice.Next(4) > 0)
            foreach (var step in GroupLevel.Parse(reached.ShopUpgrade_level))
                PlayerInfo.Instance.SetMateriaLv(step.Group, step.Level);
    }
}
