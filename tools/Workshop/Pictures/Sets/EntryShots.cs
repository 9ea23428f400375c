using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The pre-level panel and the panels that it opens.</summary>
internal sealed class EntryShots : IShotSet
{
    /// <summary>The first kitchen's waffle iron.</summary>
    private const int WaffleIron = 28;

    public IEnumerable<Shot> Shots =>
        [
            new("entry-first", setup => Panel(setup, 1, 2).Tap("Target_1").Wait(0.5f)),
            new("entry-events", setup => Panel(setup, 4, 14, Veteran)),
            new("entry-races", Races),
            new(
                "entry-key-flight",
                setup =>
                    Panel(
                            setup,
                            1,
                            4,
                            () =>
                                (GameManager.Instance.CollectionShop, GameManager.Instance.CollectionKey) = (
                                    1,
                                    3
                                )
                        )
                        .Wait(1.62f)
            ),
            new("entry-new-group", NewGroup),
            new("entry-hard", HardOrder),
            // A second on, a hand points at the box.
            new("entry-gift-ready", setup => Panel(setup, 1, 9, () => Play.WinGroupKeys(1)).Wait(1.5f)),
            new("entry-completed", setup => Taps(Panel(setup, 1, 5), "levelItem2")),
            new("entry-gift-locked", setup => Taps(Panel(setup, 1, 4), "GiftBox", "Btn_Box")),
            // Every level of the second group played once, with two of its keys still to be won.
            new("entry-keys-short", setup => Panel(setup, 1, 6, () => Play.WinFirstOrders(1, group: 2))),
            new("entry-foods", setup => Taps(Panel(setup, 1, 8), "btnShopFood").Wait(1.5f)),
            // The tea room's foods page, whose pies are drawn alone on their cards.
            new("entry-foods-kitchen-47", setup => Taps(Panel(setup, 47, 30), "btnShopFood").Wait(1.5f)),
            // The chippy's foods page, whose fish and chips are drawn as large as the mushy peas in their tub beside them.
            new("entry-foods-kitchen-45", setup => Taps(Panel(setup, 45, 30), "btnShopFood").Wait(1.5f)),
            new("entry-food-locked", setup => Taps(Panel(setup, 1, 5), "btnShopFood", "FoodItem26").Wait(1)),
            new("entry-tools", setup => Taps(Panel(setup, 5, 20), "btnShopItem").Wait(1.5f)),
            // The tea room's foods page and the chippy's tools page as they open at the one upgrade still wanted,
            // on the third row of each.
            new(
                "entry-foods-open-at-advice",
                setup => OpenAtAdvice(setup, 47, "btnShopFood", UpgradeKind.Food, 1157)
            ),
            new(
                "entry-tools-open-at-advice",
                setup => OpenAtAdvice(setup, 45, "btnShopItem", UpgradeKind.Tool, 1126)
            ),
            // The tools pages of the fairground grill, the copper pot house, the rooftop grill, the grill house, the
            // tea room and the steak house, open at the griddle, the pot, the plates, the oven and the skillet that their
            // lessons name as the pages do; the sweet house's, open at the pot named after the paneer masala that it
            // simmers; and the pie shop's, open at the trifle fridges, which its lessons name as the page does.
            new("entry-tools-kitchen-2", setup => ToolsPage(setup, 2, 12)),
            new("entry-tools-kitchen-16", setup => ToolsPage(setup, 16, 437)),
            new("entry-tools-kitchen-12", setup => ToolsPage(setup, 12, 349)),
            new("entry-tools-kitchen-22", setup => ToolsPage(setup, 22, 575)),
            new("entry-tools-kitchen-47", setup => ToolsPage(setup, 47, 1140)),
            new("entry-tools-kitchen-38", setup => ToolsPage(setup, 38, 948)),
            new("entry-tools-kitchen-57", setup => ToolsPage(setup, 57, 1417)),
            // The taquería's and the fonda's tools pages, open at the agua fresca barrel that both kitchens name alike,
            // and the taquería's foods page, whose carne asada is written as its lessons write it.
            new("entry-tools-kitchen-43", setup => ToolsPage(setup, 43, 1056)),
            new("entry-tools-kitchen-44", setup => ToolsPage(setup, 44, 1079)),
            new("entry-foods-kitchen-43", setup => FoodsPage(setup, 43, 1061)),
            // The floating market's tools page at its rice steamer, the duck hall's at its pancake steamer and its foods
            // page at the flatbread, and the copper pot house's tools page at the griddle that bakes its sesame flatbreads.
            new("entry-tools-kitchen-11", setup => ToolsPage(setup, 11, 313)),
            new("entry-tools-kitchen-15", setup => ToolsPage(setup, 15, 416)),
            new("entry-foods-kitchen-15", setup => FoodsPage(setup, 15, 426)),
            new("entry-tools-kitchen-16-griddle", setup => ToolsPage(setup, 16, 444)),
            // The floating market's two kitchens' foods pages, at the Thai iced tea that both pour.
            new("entry-foods-kitchen-10", setup => FoodsPage(setup, 10, 295)),
            new("entry-foods-kitchen-11", setup => FoodsPage(setup, 11, 312)),
            // The army stew tent's foods page, at the fish cake that the bibimbap house beside it skewers, and the
            // izakaya's, at the fish cake that its oden pan simmers, named alike.
            new("entry-foods-kitchen-34", setup => FoodsPage(setup, 34, 859)),
            new("entry-foods-kitchen-54", setup => FoodsPage(setup, 54, 1354)),
            new("entry-tools-kitchen-46", setup => ToolsPage(setup, 46, 1176)),
            // The breakfast house's tools page, open at the lamb pans that its lessons name as the page does, and the
            // clay pot house's, open at the jar whose name is the name of the drink that it pours.
            new("entry-tools-kitchen-31", setup => ToolsPage(setup, 31, 787)),
            new("entry-tools-kitchen-32", setup => ToolsPage(setup, 32, 807)),
            // The harbour kitchen's tools page, open at the curry pan that its lessons name as the page does, and its
            // foods page at the braised abalone, named as its lesson names it.
            new("entry-tools-kitchen-39", setup => ToolsPage(setup, 39, 958)),
            new("entry-foods-kitchen-39", setup => FoodsPage(setup, 39, 972)),
            // The boat kitchen's tools page, open at the chip ovens named after the chips that its lessons name, and the
            // donut bakery's, open at the cookie oven, with its foods page at the last of the cookies that it bakes.
            new("entry-tools-kitchen-42", setup => ToolsPage(setup, 42, 1033)),
            // The boat kitchen's, the comal kitchen's and the fonda's foods pages, open at the red salsa that all three
            // spoon on.
            new("entry-foods-kitchen-42", setup => FoodsPage(setup, 42, 1046)),
            new("entry-foods-kitchen-41", setup => FoodsPage(setup, 41, 1016)),
            new("entry-foods-kitchen-44", setup => FoodsPage(setup, 44, 1087)),
            // The surf shack's tools page at the chip fryer that the pie cart and the chippy fry their chips in too.
            new("entry-tools-kitchen-17", setup => ToolsPage(setup, 17, 458)),
            new("entry-tools-kitchen-20", setup => ToolsPage(setup, 20, 531)),
            new("entry-tools-kitchen-45", setup => ToolsPage(setup, 45, 1117)),
            // The seaside parlour's, the chicken shack's and the fonda's foods pages at the blueberries and the blueberry
            // jam that the other kitchens name alike, and the kebab grill's tools page at its charcoal grill.
            new("entry-foods-kitchen-4", setup => FoodsPage(setup, 4, 59)),
            new("entry-foods-kitchen-51", setup => FoodsPage(setup, 51, 1276, level: 30)),
            new("entry-foods-kitchen-44-jam", setup => FoodsPage(setup, 44, 1096)),
            new("entry-tools-kitchen-29", setup => ToolsPage(setup, 29, 735)),
            // The chicken shack's tools page at the soda fountain that draws the soda water of its egg creams.
            new("entry-tools-kitchen-51", setup => ToolsPage(setup, 51, 1260, level: 30)),
            // The pâtisserie's foods page at its chocolate sauce and its strawberry jam, the surf shack's at its chocolate
            // sauce and the corner café's at its fried egg, each named as the other kitchens name it.
            new("entry-foods-kitchen-27", setup => FoodsPage(setup, 27, 694)),
            new("entry-foods-kitchen-27-jam", setup => FoodsPage(setup, 27, 695)),
            new("entry-foods-kitchen-17", setup => FoodsPage(setup, 17, 472, level: 30)),
            new("entry-foods-kitchen-28", setup => FoodsPage(setup, 28, 717)),
            new("entry-tools-kitchen-50", setup => ToolsPage(setup, 50, 1251)),
            new("entry-foods-kitchen-50", setup => FoodsPage(setup, 50, 1256, level: 30)),
            // The night market's tools page, open at the pizza oven that its lessons name as the page does.
            new("entry-tools-kitchen-8", setup => ToolsPage(setup, 8, 263)),
            // The grill house's tools page at the pastel fryer and the stew house's at the shrimp puree pot, each named
            // after the food that its foods page names.
            new("entry-tools-kitchen-22-fryer", setup => ToolsPage(setup, 22, 584)),
            new("entry-tools-kitchen-23", setup => ToolsPage(setup, 23, 601)),
            // The pie cart's foods page, open at the cream of tomato that its lessons name as the page does.
            new("entry-foods-kitchen-20", setup => FoodsPage(setup, 20, 530, level: 30)),
            // The stilt house's tools page at its crab pot, which the soup house names alike; the pie cart's foods page at
            // the mushy peas that the chippy serves too; the donut bakery's at the toasted coconut of the harbour kitchen;
            // and the floating market's, the rooftop grill's and the rice courtyard's at the prawns of the stew house.
            new("entry-tools-kitchen-19", setup => ToolsPage(setup, 19, 500, level: 30)),
            new("entry-foods-kitchen-20-peas", setup => FoodsPage(setup, 20, 528, level: 30)),
            new("entry-foods-kitchen-50-coconut", setup => FoodsPage(setup, 50, 1243)),
            new("entry-foods-kitchen-11-prawns", setup => FoodsPage(setup, 11, 322)),
            new("entry-foods-kitchen-12", setup => FoodsPage(setup, 12, 357)),
            new("entry-foods-kitchen-13", setup => FoodsPage(setup, 13, 377)),
            // The army stew tent's and the corner café's tools pages at the stew bowls that the stew shack fills too; the
            // Montmartre café's and the breakfast lane's at the tea urn of the two London kitchens; and the fairground
            // grill's and the diner's at the soda fountain of the rice truck.
            new("entry-tools-kitchen-34", setup => ToolsPage(setup, 34, 851)),
            new("entry-tools-kitchen-37", setup => ToolsPage(setup, 37, 924)),
            new("entry-tools-kitchen-28", setup => ToolsPage(setup, 28, 709)),
            new("entry-tools-kitchen-53", setup => ToolsPage(setup, 53, 1315)),
            new("entry-tools-kitchen-2-fountain", setup => ToolsPage(setup, 2, 10)),
            new("entry-tools-kitchen-49", setup => ToolsPage(setup, 49, 1212)),
            // The pages of foods and tools that two kitchens share, each open at its own: the pie shop's roast carrots,
            // the harbour kitchen's toasted coconut, the sweet corner's sprinkles, the noodle teahouse's and the duck
            // hall's scallions, the shisa nyama's enamel plates and red chillies, the corner café's hot chips, the surf
            // shack's and the kebab grill's chips and the kebab grill's onion with parsley, the escargot bistro's cake
            // oven and the breakfast house's parsley.
            new("entry-foods-kitchen-46", setup => FoodsPage(setup, 46, 1175)),
            new("entry-foods-kitchen-39-coconut", setup => FoodsPage(setup, 39, 964, level: 30)),
            new("entry-foods-kitchen-6", setup => FoodsPage(setup, 6, 236, level: 30)),
            new("entry-foods-kitchen-14", setup => FoodsPage(setup, 14, 403)),
            new("entry-foods-kitchen-15-scallions", setup => FoodsPage(setup, 15, 420)),
            new("entry-tools-kitchen-40", setup => ToolsPage(setup, 40, 986)),
            new("entry-foods-kitchen-40", setup => FoodsPage(setup, 40, 1003)),
            new("entry-foods-kitchen-37", setup => FoodsPage(setup, 37, 921)),
            new("entry-foods-kitchen-17-chips", setup => FoodsPage(setup, 17, 461)),
            new("entry-foods-kitchen-29", setup => FoodsPage(setup, 29, 747, level: 30)),
            new("entry-foods-kitchen-29-onion", setup => FoodsPage(setup, 29, 746)),
            new("entry-tools-kitchen-25", setup => ToolsPage(setup, 25, 649)),
            new("entry-foods-kitchen-31", setup => FoodsPage(setup, 31, 798)),
            // The charcoal house's foods page at its scallion shreds, the sweet corner's tools page at its coffee machine,
            // and the foods pages of the stilt house, the harbour kitchen and the fish counter at the cream, the banana
            // slices and the steamed rice that other kitchens serve too.
            new("entry-foods-kitchen-36", setup => FoodsPage(setup, 36, 899, level: 35)),
            new("entry-tools-kitchen-6", setup => ToolsPage(setup, 6, 221)),
            new("entry-foods-kitchen-19", setup => FoodsPage(setup, 19, 503)),
            new("entry-foods-kitchen-39-banana", setup => FoodsPage(setup, 39, 962)),
            new("entry-foods-kitchen-56", setup => FoodsPage(setup, 56, 1389)),
            new(
                "entry-top-level",
                setup =>
                    Taps(
                        Panel(setup, 1, 8, () => Player.SetMateriaLv(WaffleIron, 3)),
                        "btnShopItem",
                        $"FoodItem{WaffleIron}"
                    )
            ),
            new(
                "entry-gem-upgrade",
                setup => Taps(Panel(setup, 1, 8, () => Player.PlayerGold = 15), "btnShopFood", "Btn_Upgrade")
            ),
            new("entry-booster-help", setup => Taps(Panel(setup, 1, 8), "Btn_BoostTips")),
            new("entry-booster-locked", setup => Taps(Panel(setup, 1, 2), "AutomaticService")),
            new(
                "entry-more-coins",
                setup => Taps(Panel(setup, 1, 8), "btnShopFood", "ShopInfoPanel//GameCoin/BtnPlus")
            ),
            new(
                "entry-buy-booster",
                setup =>
                    Taps(Panel(setup, 1, 8, () => Player.ResetPropNum(ItemId.Thermostat, 0)), "Thermostat")
            ),
            new("entry-random-offer", RandomOffer),
            new("entry-random-draw", setup => Opened(setup, Draw).Wait(1.5f)),
            new(
                "entry-lives",
                setup =>
                    Taps(Panel(setup, 2, 5, () => GameManager.Instance.ReduceLife(Lives.Cap, true)), "Begin")
            ),
            // Every life came back while the panel stood open: there is nothing left to buy.
            new("entry-lives-all-back", LivesAllBack),
            // A gem short before the store opens: nothing can be offered, and the player is told why.
            new("entry-lives-gems-short-before-store", LivesGemsShortBeforeTheStore),
            // The day's package of endless lives is bought, and the day's videos are watched.
            new(
                "entry-lives-bought",
                setup =>
                    Taps(
                        Panel(
                            setup,
                            2,
                            5,
                            () =>
                            {
                                GameManager.Instance.ReduceLife(Lives.Cap, true);
                                Player.AddPackagePurchaseCount(PackageType.DaliyLimit, 131);
                                Player.ShowAddLove = AdRule.Read("ad_liferecover").Max;
                            }
                        ),
                        "Begin"
                    )
            ),
            // A free booster runs as the offer opens: its card tells the time that it has left.
            new("entry-random-offer-free-booster", RandomOfferWithAFreeBooster),
            new("entry-candy-ready", setup => Opened(setup, () => PropSkillPanel.Instance.Show())),
            new("entry-candy-working", CandyInTheMaking),
            new("entry-candy-hurry", setup => Taps(CandyInTheMaking(setup), "Btn_Expedite")),
            new("entry-candy-help", setup => Taps(CandyInTheMaking(setup), "Btn_Tips")),
            // The biggest machine, ready, with no room in the jar for its batch.
            new("entry-candy-top-level", setup => Opened(setup, () => CandyAtTheTop(held: 0))),
            new(
                "entry-candy-jar-full",
                setup => Taps(Opened(setup, () => CandyAtTheTop(held: 6)), "Btn_Recived")
            ),
        ];

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static GameDriver Panel(GameSetup setup, int kitchen, int level, Action? prepare = null) =>
        Play.LevelPanel(kitchen, level, new MapSetup { Game = setup, Prepare = prepare });

    /// <summary>A page as it opens with every food or tool at its top level but one group, which the level wants.</summary>
    private static Driver OpenAtAdvice(
        GameSetup setup,
        int kitchen,
        string page,
        UpgradeKind kind,
        int wanted
    ) =>
        Taps(
            Panel(
                setup,
                kitchen,
                30,
                () =>
                {
                    var rows = GameData
                        .Instance.GetShopUpgradeDatas(kitchen)!
                        .Where(row => row.upgrade_type == (int)kind);
                    foreach (var group in rows.GroupBy(row => row.group_id))
                        Player.SetMateriaLv(group.Key, group.Key == wanted ? 1 : group.Max(row => row.level));
                }
            ),
            page
        );

    private static Driver ToolsPage(GameSetup setup, int kitchen, int tool, int level = 20) =>
        PageAt(Panel(setup, kitchen, level), "btnShopItem", tool);

    private static Driver FoodsPage(GameSetup setup, int kitchen, int food, int level = 20) =>
        PageAt(Panel(setup, kitchen, level), "btnShopFood", food);

    /// <summary>Opens a page of the level panel and taps its item, scrolling the list to it where it lies further on.</summary>
    private static Driver PageAt(Driver game, string page, int item)
    {
        var (opened, card) = (Taps(game, page), $"FoodItem{item}");
        return Taps(opened.ScrollTo(opened[card]), card).Wait(1.5f);
    }

    private static Driver Taps(Driver game, params string[] paths) =>
        paths.Aggregate(game, (driver, path) => driver.Tap(path).Wait(1.5f));

    private static Driver Opened(GameSetup setup, Action open)
    {
        var game = Play.Map(2, 5, new MapSetup { Game = setup });
        open();
        return game.Wait(1.2f);
    }

    private static void Veteran()
    {
        Player.SetPropNum(ItemId.QuickCooker, 2);
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 30);
        Player.StreakCount = 2;
    }

    /// <summary>A Friday on which the trophy sprint and the chef sprint both run.</summary>
    private static Driver Races(GameSetup setup)
    {
        var game = Play.Map(5, 8, new MapSetup { Game = setup with { Date = new(2027, 4, 9, 12, 0, 0) } });
        var sprints = SprintingManager.Instance;
        NetWorkTime.Instance.UseDeviceClock();
        sprints.OnGetSprintState(isAll: true);
        sprints.OnJoinSprintActivity(
            FeatureId.TrophySprint,
            _ => sprints.OnCheckFetchVLActivity(isAll: true)
        );
        sprints.OnJoinSprintActivity(FeatureId.ChefSprint);
        return Taps(game.Wait(2), "Shop5");
    }

    private static Driver NewGroup(GameSetup setup) =>
        Taps(Panel(setup, 1, 3, () => Play.WinGroupKeys(1)), "GiftBox")
            .WaitFor("Btn_Reward")
            .Wait(0.6f)
            .Tap("Btn_Reward")
            .WaitUntil(() => ShopInfoPanel.Instance.GetLevenTarget(9) is not null)
            .Wait(0.2f);

    // The hard order is left unwon before the map is built, so that its level shows the stars that it has.
    private static Driver HardOrder(GameSetup setup)
    {
        Chapter? hard = null;
        var game = Panel(
            setup,
            3,
            20,
            () =>
            {
                hard = new KitchenProgress(3).Orders.Last(order =>
                    order is { Level: < 20, difficulty: >= 4, Target_2: > 0 }
                );
                Player.SetFinishOrde(3, hard.Level, hard.Orde - 1);
            }
        );
        var level = game[$"levelItem{hard!.Level}"];
        return game.ScrollTo(level).Tap(level).Wait(1);
    }

    /// <summary>The order that the random booster is offered for and drawn for.</summary>
    private static Chapter Offered => new KitchenProgress(2).NextOrder(5)!;

    private static Driver RandomOffer(GameSetup setup) =>
        Opened(setup, () => ShopInfoRandomPropPanel.Instance.InitPanel(Offered, null, null, null));

    private static Driver LivesAllBack(GameSetup setup)
    {
        var game = Taps(Panel(setup, 2, 5, () => GameManager.Instance.ReduceLife(Lives.Cap, true)), "Begin");
        GameManager.Instance.AddLife(Lives.Cap);
        return game.Wait(0.5f);
    }

    private static Driver LivesGemsShortBeforeTheStore(GameSetup setup)
    {
        var game = Taps(Panel(setup, 1, 4, () => GameManager.Instance.ReduceLife(Lives.Cap, true)), "Begin");
        Player.PlayerGem = 47;
        game.Wait(0.5f).Tap("trans_Life/Buttons/Btn_Gem");
        return game.Wait(1.5f);
    }

    private static Driver RandomOfferWithAFreeBooster(GameSetup setup)
    {
        var game = Play.Map(
            2,
            5,
            new MapSetup
            {
                Game = setup,
                Prepare = () => Player.ChangePropCount(ItemId.UnlimitedThermostat, 30),
            }
        );
        ShopInfoRandomPropPanel.Instance.InitPanel(Offered, null, null, null);
        return game.Wait(1.2f);
    }

    /// <summary>The draw that a video on the offer leads to, with the order fixed as Begin fixes it before the offer,
    /// so that the draw runs on into that order's kitchen.</summary>
    private static void Draw()
    {
        var order = Offered;
        LevelLaunch.Prepare(order, isMarked: false);
        RandomPropPanel.Instance.InitPanel(2, order.Level, order.Orde, GameActivityType.None);
    }

    private static void CandyAtTheTop(int held)
    {
        Player.PropSkillLevel = Player.PropSkillRecivedLevel = GameData.Instance.GetFreeCandyDatas[^1].level;
        Player.SetPropNum(ItemId.Candy, held);
        PropSkillPanel.Instance.Show();
    }

    private static Driver CandyInTheMaking(GameSetup setup) =>
        Opened(
            setup,
            () =>
            {
                Player.PropSkillRefreshTime = Time.Calendar.AddMinutes(25);
                GameManager.Instance.FreshPropSkillIntervalTime();
                PropSkillPanel.Instance.Show();
            }
        );
}
