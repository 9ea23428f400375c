using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The map of each world, from a beginner's to the fullest, and the map's own panels.</summary>
internal sealed class MapShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("map-new", setup => On(setup, 1, 2).Wait(2)),
            new("map-world-1", setup => On(setup, 4, 5)),
            new("map-world-2", setup => On(setup, 7, 9)),
            new("map-world-3", setup => On(setup, 9, 12)),
            // The rooftop grill open, in its own colours behind its railing.
            new("map-world-3-rooftop", setup => On(setup, 12, 1)),
            new("map-world-4", setup => Visiting(setup, 4)),
            new("map-world-5", setup => Visiting(setup, 5)),
            new("map-world-6", setup => Visiting(setup, 6)),
            new("map-world-7", setup => Visiting(setup, 7)),
            new("map-world-8", setup => Visiting(setup, 8)),
            new("map-world-9", setup => Visiting(setup, 9)),
            new("map-world-10", setup => Visiting(setup, 10)),
            new("map-world-11", setup => Visiting(setup, 11)),
            // The boat kitchen open and all its keys won, moored on its canal in its own colours.
            new("map-world-11-trajinera", setup => On(setup, 43, 1)),
            new("map-world-12", setup => Visiting(setup, 12)),
            new("map-world-13", setup => Visiting(setup, 13)),
            new("map-world-14", setup => Visiting(setup, 14)),
            new("map-world-15", setup => Visiting(setup, 15)),
            // Every world with all its kitchens open, each in its own colours.
            .. LastKitchens.Select(
                (kitchen, world) => new Shot($"map-world-{world + 1}-open", setup => On(setup, kitchen, 1))
            ),
            new("map-settings-menu", setup => On(setup, 2, 12).Tap("Btn_SettingMeun").Wait(0.5f)),
            new("map-worlds", setup => On(setup, 6, 3).Tap("MapBg/Btn_World").Wait(1)),
            // Every key of Skillet Harbour won, and its last chest still shut: Rome is not open yet.
            new(
                "map-world-chest-shut",
                setup =>
                    Play.Map(4, 30, new MapSetup { Game = setup, Prepare = () => Play.WinGroupKeys(4) })
                        .Tap("BottomRightContainer//Btn_World")
                        .Wait(1)
                        .Tap("WorldItem2")
                        .Wait(0.6f)
            ),
            new("map-kitchen-chest-shut", KitchenBehindAShutChest),
            new("map-world-download", Downloading),
            new(
                "map-world-coming-soon",
                setup => On(setup, 6, 3).Tap("MapBg/Btn_World").Wait(1).Tap("WorldItem4").Wait(0.6f)
            ),
            new("map-kitchen-locked", setup => On(setup, 1, 9).Tap("Shop2").Wait(1)),
            new(
                "map-kitchen-unlock",
                setup => Opening(setup, () => UnlockShopPanel.Instance.InitPanel(2, isUnlockShop: true))
            ),
            new("map-celebration", setup => Opening(setup, () => UnlockHintPanel.Instance.Init())),
            new(
                "map-coming-soon",
                setup =>
                    Play.Map(
                            9,
                            2,
                            new MapSetup
                            {
                                Game = setup,
                                // The next kitchen to be built, on its world's map.
                                Prepare = () =>
                                {
                                    Play.LeaveTheLastMappedKitchenUnbuilt();
                                    GameManager.Instance.WorldId = Play.WorldOf(
                                        GameManager.DevelopedShops + 1
                                    );
                                },
                            }
                        )
                        .Tap($"Shop{GameManager.DevelopedShops + 1}")
                        .Wait(1)
            ),
        ];

    /// <summary>The last kitchen of each world that is built, the first world's first.</summary>
    static readonly int[] LastKitchens = [4, 8, 12, 16, 20, 24, 28, 32, 36, 40, 44, 48, 52, 56, 57];

    /// <summary>Every key of the Egg Waffle Stand won, and its last chest still shut: the next kitchen is tapped.</summary>
    static Driver KitchenBehindAShutChest(GameSetup setup)
    {
        new GameDriver(setup).LaunchBare();
        var last = new KitchenProgress(1).Orders[^1].Level;
        return Play.Map(1, last, new MapSetup { Game = setup, Prepare = () => Play.WinGroupKeys(1) })
            .Tap("MapBg/Shop2")
            .Wait(1);
    }

    static GameDriver On(GameSetup setup, int kitchen, int level) =>
        Play.Map(kitchen, level, new MapSetup { Game = setup });

    /// <summary>A world whose kitchens are all still to come, seen by a player who is further on.</summary>
    static GameDriver Visiting(GameSetup setup, int world) =>
        Play.Map(9, 12, new MapSetup { Game = setup, Prepare = () => GameManager.Instance.WorldId = world });

    /// <summary>World 3 comes as a pack of its own, which the settings can make the player download.</summary>
    static GameDriver Downloading(GameSetup setup)
    {
        var game = Play.Map(
            9,
            2,
            new MapSetup
            {
                Game = setup with
                {
                    Host = setup.Host with { Settings = new() { SimulateDownloads = true } },
                },
                Prepare = () => GameManager.Instance.WorldId = 2,
            }
        );
        game.Tap("MapBg/Btn_World").Wait(1).Tap("WorldItem3").Wait(10);
        return game;
    }

    static Driver Opening(GameSetup setup, Action open)
    {
        var game = On(setup, 2, 1);
        open();
        return game.Wait(1.9f);
    }
}
