/*
 * Drives the map as a player does, by taps, waits and the back key, and checks what it then shows
 * and which kitchen and world the game has chosen. Most tests build a game with Play.Map, whose
 * Prepare callback sets the player's or the game's state for the map, then act and read labels,
 * panels and the singletons. The wait times matter, since several tests look at a moment in the
 * middle of an animation or countdown. The last tests measure instead: the size of the kitchens'
 * names, and the sun's place in the map's SVG against what covers it on the canvas.
 */
using System.Globalization;
using System.Xml.Linq;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

public class MapTests
{
    /// <summary>
    /// Properties, so that each use asks for the Instance of the moment, also inside Prepare
    /// callbacks and after a test has built another game.
    /// </summary>
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The map of a world whose kitchens are still to come, as a player further on sees it.</summary>
    static GameDriver Visiting(int world) =>
        Play.Map(9, 12, new MapSetup { Prepare = () => Game.WorldId = world });

    /// <summary>
    /// World 0 stands for the world that the kitchen's own map opens on; another number is visited
    /// by a player at kitchen 9.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(9, 0)]
    [InlineData(9, 4)]
    [InlineData(9, 5)]
    [InlineData(9, 6)]
    [InlineData(9, 7)]
    [InlineData(9, 8)]
    [InlineData(9, 9)]
    [InlineData(9, 10)]
    [InlineData(9, 11)]
    [InlineData(9, 12)]
    [InlineData(9, 13)]
    [InlineData(9, 14)]
    [InlineData(9, 15)]
    public void NoIconColumnHidesAKitchen(int kitchen, int world)
    {
        var game = world == 0 ? Play.Map(kitchen, 5) : Visiting(world);

        foreach (var id in Cell.Ints(GameData.Instance.GetWorldDateById(Game.WorldId)!.shop_group_id))
        {
            var building = game[$"MapBg/Shop{id}"];
            var box = building.CanvasRect;
            // Probes at mid height, 20 pixels in from either side: a building from x 100 to 300 is
            // tapped at 120 and 280. The target must be the building itself, so an icon column
            // reaching over either side fails.
            foreach (var x in (float[])[box.Min.X + 20, box.Max.X - 20])
                Assert.Equal(building, game.World.Input.TargetAt(box.Center with { X = x }));
        }
    }

    [Theory]
    [InlineData(4, "panda")]
    [InlineData(4, "dragonboat")]
    [InlineData(4, "map_kite")]
    [InlineData(5, "kangaroo")]
    [InlineData(5, "koala")]
    [InlineData(5, "ferry")]
    [InlineData(6, "map_cablecar")]
    [InlineData(6, "toucan")]
    [InlineData(6, "marmoset")]
    [InlineData(6, "drummer")]
    [InlineData(7, "riverboat")]
    [InlineData(7, "map_carousel")]
    [InlineData(7, "poodle")]
    [InlineData(7, "accordionist")]
    [InlineData(8, "map_gull")]
    [InlineData(8, "tabby")]
    [InlineData(8, "fisher")]
    [InlineData(8, "vapur")]
    [InlineData(9, "map_shield_kite")]
    [InlineData(9, "cruise")]
    [InlineData(9, "magpie")]
    [InlineData(9, "janggu")]
    [InlineData(9, "mandarin_duck")]
    [InlineData(10, "map_table_cablecar")]
    [InlineData(10, "map_gull")]
    [InlineData(10, "minstrel")]
    [InlineData(10, "penguin")]
    [InlineData(10, "fishing_boat")]
    [InlineData(11, "map_hot_air_balloon")]
    [InlineData(11, "mariachi")]
    [InlineData(11, "luchador")]
    [InlineData(11, "trajinera")]
    [InlineData(12, "map_london_eye")]
    [InlineData(12, "river_cruiser")]
    [InlineData(12, "guard")]
    [InlineData(12, "pelican")]
    [InlineData(13, "island_ferry")]
    [InlineData(13, "hot_dog_cart")]
    [InlineData(13, "saxophonist")]
    [InlineData(13, "squirrel")]
    [InlineData(14, "map_shinkansen")]
    [InlineData(14, "map_koinobori")]
    [InlineData(14, "shiba")]
    [InlineData(14, "koi")]
    [InlineData(15, "map_patang")]
    [InlineData(15, "chai_wallah")]
    [InlineData(15, "peacock")]
    [InlineData(15, "monkey")]
    public void TheFiguresOfALaterWorldAnswerATap(int world, string figure)
    {
        var game = Visiting(world);
        // Checked first, so that a visit that landed on another map is not taken for a figure that
        // fails to answer.
        Assert.True(game.Shows($"Map_{world}"));

        game.Tap($"MapBg/{figure}").Wait(0.5f);

        Assert.True(game.Shows($"{figure}/InteractionItem"));
    }

    [Fact]
    public void AKitchenOfALaterWorldSaysItIsComing()
    {
        var last = 0;
        var game = Play.Map(
            9,
            12,
            new MapSetup
            {
                Prepare = () =>
                {
                    // Known only once Prepare has run, so the variable is declared outside and
                    // read after Play.Map returns.
                    last = Play.LeaveTheLastMappedKitchenUnbuilt();
                    Game.WorldId = GameManager.DevelopedMaxCity;
                },
            }
        );
        // Makes sure that the kitchen tapped below really lies beyond those built.
        Assert.True(last > GameManager.DevelopedShops);

        Assert.Equal(GameData.Instance.GetLanguage(TextId.ComingSoon), game.TextOf($"Shop{last}//Name"));
        game.Tap($"MapBg/Shop{last}").Wait(1);

        Assert.NotNull(PleaseExpectPanel.Shown);
    }

    [Fact]
    public void AWorldEnteredBeforeAllItsKitchensAreBuiltShowsTheRestComing()
    {
        // The world of the next kitchen to be built, or the last world with a map if that one is further on.
        var World = 0;
        var game = Play.Map(
            9,
            12,
            new MapSetup
            {
                Prepare = () =>
                {
                    // Comes first, because DevelopedShops is read right after it to find the next
                    // kitchen.
                    Play.LeaveTheLastMappedKitchenUnbuilt();
                    // If the next kitchen were in world 16 and DevelopedMaxCity were 15, world 15
                    // would be taken. The local keeps the number for the steps after the map is
                    // built.
                    Player.OpenWorldId = World = Math.Min(
                        Play.WorldOf(GameManager.DevelopedShops + 1),
                        GameManager.DevelopedMaxCity
                    );
                },
            }
        );
        // First throws if the world has no kitchen left to build, so the test cannot go on without
        // one.
        var coming = Cell.Ints(GameData.Instance.GetWorldDateById(World)!.shop_group_id)
            .First(kitchen => kitchen > GameManager.DevelopedShops);

        game.Tap("MapBg/Btn_World").Wait(1);
        // The list is scrolled before the tap, as the world's item may lie outside the visible
        // part.
        game.ScrollTo(game[$"WorldItem{World}"])
            .Tap($"WorldItem{World}")
            .WaitUntil(() => game.Shows($"Map_{World}"))
            .Wait(3);

        Assert.Equal(World, Game.WorldId);
        // Both states are checked, since a front showing its lock and its open state at once would
        // pass a check of the lock alone.
        Assert.True(game.Shows($"Shop{coming}/State_Lock") && !game.Shows($"Shop{coming}/State_Unlock_1"));
        Assert.Equal(
            GameData.Instance.GetLanguage(TextId.ComingSoon),
            game.TextOf($"Shop{coming}/State_Lock/Name")
        );
    }

    [Fact]
    public void ALockedKitchenCountsTheKeysAndLeadsBackToTheNewest()
    {
        var game = Play.Map(1, 8);
        var keys = $"{Player.GetAllKey(1)}/{GameData.Instance.GetShopData(1)!.key_max}";
        Assert.Equal(keys, game.TextOf("Shop1//Star_Bg"));
        // A value that no kitchen has, so the 1 at the end can only have been set by the steps
        // below.
        Game.ShopLevel = -1;

        game.Tap("MapBg/Shop2").Wait(1);
        // Kitchen 2 was tapped, but the count shown is that of kitchen 1, whose keys open it.
        Assert.Equal(keys, game.TextOf("UnlockShopPanel//KeyBG"));
        game.Tap("btn_Collect").Wait(1);

        Assert.Null(UnlockShopPanel.Shown);
        Assert.Equal(1, Game.ShopLevel);
    }

    /// <summary>The first package needs 3 keys and the second 5; the bubble shows while 3 or fewer are missing.</summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(6, "3/5")]
    public void TheKeyBubbleCountsForTheNextPackageOnceTheLastIsClaimed(int keys, string? next)
    {
        const string Bubble = "Shop4/FreeGemNumTips";
        var game = Play.Map(4, 14, new MapSetup { Prepare = () => Player.CurFreepackageKeyCount = keys })
            .Wait(1);
        // The count may exceed the need: with 6 keys the bubble reads "6/3" until the package is
        // claimed.
        Assert.Equal($"{keys}/3", game.TextOf($"{Bubble}/txt_Num"));

        game.Tap(Bubble)
            .Wait(1.5f)
            .Tap("FreePackagePanel//Btn_Recived")
            .WaitFor("Btn_Reward", 3)
            .Tap("Btn_Reward");
        game.WaitUntil(() => Player.FreepackageLevel == 2).Step();

        // Claiming uses up 3 keys. Of 6 keys 3 remain, 2 short of 5, so the bubble reads "3/5"; of
        // 4 only 1 remains, 4 short, so no bubble shows.
        Assert.Equal(next, game.Shows(Bubble) ? game.TextOf($"{Bubble}/txt_Num") : null);
    }

    [Fact]
    public void AKitchenThatIsNotBuiltSaysSo()
    {
        // The next kitchen may be the first of the next world, so the map is that kitchen's world.
        var game = Play.Map(
            9,
            2,
            new()
            {
                Prepare = () =>
                {
                    Play.LeaveTheLastMappedKitchenUnbuilt();
                    // Both are set, so that the world shown is also one the player has opened.
                    GameManager.Instance.WorldId = PlayerInfo.Instance.OpenWorldId = Play.WorldOf(
                        GameManager.DevelopedShops + 1
                    );
                },
            }
        );

        game.Tap($"MapBg/Shop{GameManager.DevelopedShops + 1}").Wait(1);

        Assert.NotNull(PleaseExpectPanel.Shown);
        // The first press of back only leaves the message; it takes a second one, on the bare map,
        // to bring up the question about quitting.
        Assert.False(game.Back().Wait(1).Shows("QuitDialog"));
        Assert.True(game.Back().Wait(1).Shows("QuitDialog"));
    }

    [Fact]
    public void UnlockingBlocksTheMapUntilTheLockIsOffAndThenPointsAtTheKitchen()
    {
        var game = Play.Map(1, 2).Wait(2);
        // The hand starts at kitchen 1, so finding it at kitchen 2 in the end shows that it has
        // moved.
        Assert.True(game.Shows("Shop1/TipsHand"));
        Game.OpenedShop = 2;
        UnlockShopPanel.Instance.InitPanel(2, isUnlockShop: true);

        game.Wait(1).Back().Wait(2.5f);
        // About 3.5 seconds in, the lock is still on. Until it is off the kitchen must not take a
        // tap and no hand may point anywhere.
        Assert.True(game.Shows("Shop2/State_Lock"));
        Assert.False(game.CanTap("MapBg/Shop2") || game.Shows("TipsHand"));

        game.WaitFor("MapBg/Shop2", 2).Step();
        Assert.True(game.Shows("Shop2/State_Unlock_1") && game.Shows("Shop2/TipsHand"));
        Assert.Equal(2, Game.ShopLevel);
    }

    [Fact]
    public void TheCelebrationCannotBeLeftBeforeItsFireworks()
    {
        var game = Play.Map(2, 1);
        UnlockHintPanel.Instance.Init();

        // Back pressed at 0.6 seconds must have no effect, even 1.5 seconds later. The same key at
        // about 2.1 seconds closes the panel.
        game.Wait(0.6f).Back().Wait(1.5f);
        Assert.NotNull(UnlockHintPanel.Shown);
        game.Back().Wait(0.5f);
        Assert.Null(UnlockHintPanel.Shown);
    }

    [Fact]
    public void ACityCountsTheKeysOfTheKitchensBuiltThere()
    {
        // New Delhi lists four fronts, and only the first of them is built yet.
        var game = Play.Map(57, 1);
        var built = GameData.Instance.GetShopData(57)!.key_max;

        game.Tap("BottomRightContainer//Btn_World").Wait(1);

        // Kitchen 57 alone makes up both numbers: the fronts still to be built must add nothing on
        // either side of the slash.
        Assert.Equal($"{Player.GetAllKey(57)}/{built}", game.TextOf("WorldItem15/KeyProgess"));
    }

    [Fact]
    public void AnOpenWorldIsEnteredWithItsOwnCoinsAndALockedOneIsNot()
    {
        // World 1 gets coins of its own, so that the count shown after the move can be told from
        // that of world 2.
        var game = Play.Map(5, 2, new MapSetup { Prepare = () => Player.AddWorldGold(1, 777) });
        game.Tap("BottomRightContainer//Btn_World").Wait(1).Tap("WorldItem3").Wait(0.5f);
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.WorldNeedsKeys)));
        // World 2 is the one the player is already in; choosing it just closes the panel.
        game.Tap("WorldItem2").Wait(1);
        Assert.Null(WorldPanel.Shown);

        game.Tap("MapBg/Btn_World").Wait(1).Tap("WorldItem1").WaitUntil(() => game.Shows("Map_1")).Wait(1);

        // Going back to an earlier world changes where the player is, not how far the worlds are
        // open.
        Assert.Equal((1, 2), (Game.WorldId, Player.OpenWorldId));
        Assert.Equal($"{Player.GetPlayGold_WolrdId(1)}", game.TextOf("GameCoin/Num"));
    }

    [Fact]
    public void AnIdlePlayerIsLedToTheNewestKitchenButATapRestartsTheWait()
    {
        var game = Play.Map(2, 3);
        var patience = GameData.Instance.GetGlableInt("AutoShopPanelOpen");
        // Set away from the newest kitchen, so that the change to 2 shows when the player is led
        // there.
        Game.ShopLevel = 1;

        // The tap falls 5 seconds before the wait would end. At the check of ShopLevel, 11 seconds
        // after it, an unbroken wait would have run out 6 seconds ago.
        game.Wait(patience - 5).Tap("MapBg/cat").Wait(1);
        Assert.True(game.Shows("cat/InteractionItem"));
        game.Wait(10);
        Assert.False(game.Shows("cat/InteractionItem"));
        Assert.Equal(1, Game.ShopLevel);

        // Brings the time since the tap to one second more than the patience, so the restarted
        // wait has just ended.
        game.Wait(patience - 10);
        Assert.Equal(2, Game.ShopLevel);
    }

    /// <summary>Canvas pixels below which a kitchen's name on its plate reads smaller than those beside it: one-line names
    /// show at 30, and at the smallest window this is still 9 of its pixels.</summary>
    const float SmallestName = 26;

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void EveryKitchensNameIsWholeAndLargeOnItsPlate(string language)
    {
        var small = new List<string>();
        var setup = new GameSetup { Language = language };
        // Built only to have the game data loaded for the list of worlds, which is copied before
        // the loop builds further games.
        Play.Map(setup: new() { Game = setup });
        int[] worlds = [.. GameData.Instance.GetWorldDatas.Select(world => world.id)];
        foreach (var world in worlds)
        {
            var game = Play.Map(9, 12, new MapSetup { Game = setup, Prepare = () => Game.WorldId = world });
            foreach (var id in Cell.Ints(GameData.Instance.GetWorldDateById(world)!.shop_group_id))
            foreach (
                var label in game[$"MapBg/Shop{id}"]
                    .GetAllBelow<Label>()
                    .Where(label => label.Node.Parent?.Name == "Name")
            )
            {
                // The font size as it stands on the canvas: 30 on a plate scaled to 0.8 counts as
                // 24 and is reported. Abs keeps a mirrored label from counting as negative.
                var size = label.ShownFontSize * Math.Abs(label.Node.CanvasScale.Y);
                if (!label.Fits || size < SmallestName)
                    small.Add($"{id} \"{label.Text}\" at {size:0} px");
            }
        }
        Assert.Empty(small.Distinct());
    }

    /// <summary>How many points across and down the sun is probed at.</summary>
    const int SunProbes = 5;

    /// <summary>
    /// The sun of each city that has one is drawn in the open sky: neither the HUD nor a kitchen or a figure stands in
    /// front of it, with the map scrolled as a visitor sees it and as a player working in that city does.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    public void TheSunShinesInTheOpenSky(int world)
    {
        var art = XDocument.Load(Path.Combine(Repository.Root, "content", "art", $"city_{world}", "map.svg"));
        // Single throws if the art has no element with this id or more than one, so a renamed
        // backdrop or sun fails the test instead of skipping it.
        var backdrop = art.Descendants()
            .Single(element => (string?)element.Attribute("id") == $"city_{world}_backdrop");
        var sun = backdrop
            .Descendants()
            .Single(element => (string?)element.Attribute("id") == $"city_{world}_sun");
        // Left, top, width and height of the backdrop in the art's units.
        var view = Numbers(backdrop, "viewBox");
        var discs = sun.DescendantsAndSelf()
            .Where(element => element.Name.LocalName == "circle")
            .Select(disc =>
                (Center: new Vector2(Number(disc, "cx"), Number(disc, "cy")), Radius: Number(disc, "r"))
            )
            .ToArray();
        // The first circle gives the middle and the largest one the reach, which holds for discs
        // drawn round one centre.
        var center = discs[0].Center;
        var radius = discs.Max(disc => disc.Radius);

        var hidden = new List<string>();
        // The two ways to arrive scroll the map differently. The second needs a built kitchen in
        // the world, since Last throws without one.
        Func<GameDriver>[] scrolls =
        [
            () => Visiting(world),
            () =>
                Play.Map(
                    Cell.Ints(GameData.Instance.GetWorldDateById(world)!.shop_group_id)
                        .Last(kitchen => kitchen <= GameManager.DevelopedShops),
                    1
                ),
        ];
        foreach (var scroll in scrolls)
        {
            var game = scroll();
            var ground = game["MapBg"];
            var box = ground.CanvasRect;
            var map = game[$"Map_{world}"];
            // The canvas counts upwards, the art downwards.
            Vector2 OnCanvas(Vector2 point)
            {
                // With a view box of "0 0 200 100" the point (50, 25) has the share (0.25, 0.25).
                // On a ground of 400 by 200 with its lower left corner at (0, 0), that is x 100
                // and y 200 - 50 = 150.
                var share = (point - new Vector2(view[0], view[1])) / new Vector2(view[2], view[3]);
                return new(box.Min.X + share.X * box.Size.X, box.Max.Y - share.Y * box.Size.Y);
            }
            // What the HUD draws over the map.
            var hud = game
                .World.Root.GetAllBelow<Graphic>()
                .Where(graphic => graphic.Alpha > 0 && !graphic.Node.IsWithin(map))
                .ToArray();
            for (var i = 0; i < SunProbes; i++)
            for (var j = 0; j < SunProbes; j++)
            {
                // Turns 0 to 4 into -1, -0.5, 0, 0.5 and 1 on each axis. Points outside the unit
                // circle are dropped, which leaves 13 of the 25.
                var offset = new Vector2(i, j) / (SunProbes - 1) * 2 - Vector2.One;
                if (offset.Length() > 1)
                    continue;
                var point = center + offset * radius;
                var spot = OnCanvas(point);
                // Judged by the graphic's whole rectangle, so a transparent corner over the sun
                // counts as cover too.
                foreach (var cover in hud.Where(graphic => graphic.Node.CanvasRect.Contains(spot)))
                    hidden.Add($"({point.X:0}, {point.Y:0}) under {cover.Node.Name}");
                // Graphics inside the map are not in hud, so kitchens and figures are found by
                // what a tap would hit. The ground and the map are let through, as the sun is part
                // of them.
                if (game.World.Input.HitTest(spot) is { } thing && thing != ground && thing != map)
                    hidden.Add($"({point.X:0}, {point.Y:0}) under {thing.Name}");
            }
        }
        Assert.Empty(hidden.Distinct());
    }

    /// <summary>
    /// The invariant culture reads "12.5" alike on a machine that writes decimals with a comma. A
    /// missing attribute throws.
    /// </summary>
    static float Number(XElement element, string attribute) =>
        float.Parse((string)element.Attribute(attribute)!, CultureInfo.InvariantCulture);

    /// <summary>
    /// Splits at spaces alone, so the numbers have to be written as in "0 0 200 100".
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
        [
            .. ((string)element.Attribute(attribute)!)
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.Parse(word, CultureInfo.InvariantCulture)),
        ];
}
