using System.Text.RegularExpressions;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Data;

/// <summary>What the content holds follows the kitchen that is played, and not every kitchen there is.</summary>
public class KitchenContentTests
{
    private const int Kitchen = 6;

    /// <summary>Small, as what is parsed does not depend on the size.</summary>
    private const float PictureScale = 0.1f;

    [Fact]
    public void EnteringAKitchenReadsOnlyItsOwnTablesAndArtAndLeavingItLetsThemGo()
    {
        // Content of its own, so that no other test's kitchens are held in it.
        var content = new ContentLibrary(FolderSource.Baked());
        var tables = TableSet.Of(content);
        var game = Play.Map(Kitchen, 5, new MapSetup { Game = new() { Content = content } });
        string[] played = [$"ShopUpgradeData_{Kitchen}", $"FoodData_{Kitchen}", $"Mission_{Kitchen}"];
        Renderer.Capture(game.World, scale: PictureScale);
        var onTheMap = KitchenSheets(content).ToList();
        Assert.Empty(KitchenFiles(content.Rigs.FilesRead));
        Assert.Empty(KitchenFiles(content.Sounds.FilesRead));

        game.Choose($"Shop{Kitchen}", "Begin");
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        Renderer.Capture(game.World, scale: PictureScale);
        Assert.Equal([Kitchen], KitchensHeld(tables));
        Assert.Subset(tables.Held.ToHashSet(), played.ToHashSet());
        Assert.Equal([$"shop{Kitchen}"], KitchenSheets(content).Select(Sprite.BundleOf).Distinct());
        Assert.Contains($"art/shop{Kitchen}/stations.svg", KitchenSheets(content));
        Assert.Equal([$"art/shop{Kitchen}/machines.rig"], KitchenFiles(content.Rigs.FilesRead));
        // Its sounds are in the file of the first kitchens, and no later kitchen's file is read for them.
        Assert.Contains(KitchensSounds, content.Sounds.FilesRead);
        Assert.Empty(KitchenFiles(content.Sounds.FilesRead));

        Assert.True(new WayHome(game).Find());
        Renderer.Capture(game.World, scale: PictureScale);
        Assert.Empty(tables.Held.Intersect(played));
        Assert.Equal(onTheMap, KitchenSheets(content));
        var world = GameData.Instance.GetWorldDatas.Single(world => Cell.Holds(world.shop_group_id, Kitchen));
        Assert.Subset(Cell.Ints(world.shop_group_id).ToHashSet(), KitchensHeld(tables));
    }

    [Fact]
    public void OnlyThePlayersLanguageIsRead()
    {
        var content = new ContentLibrary(FolderSource.Baked());
        var game = Play.Map(Kitchen, 5, new MapSetup { Game = new() { Content = content } });
        Renderer.Capture(game.World, scale: PictureScale);
        var held = TableSet.Of(content).Held;

        Assert.Equal(
            [LanguageText.TableOf(GameManager.Instance.languageType)],
            held.Where(table => table.StartsWith(nameof(LanguageText), StringComparison.Ordinal))
        );
        Assert.DoesNotContain(nameof(LanguageInfo), held);
    }

    /// <summary>The sound file of the first kitchens, this one among them.</summary>
    private const string KitchensSounds = "sound/kitchens.sound";

    private static HashSet<int> KitchensHeld(TableSet tables) =>
        [.. tables.Held.Select(GameData.KitchenOf).OfType<int>()];

    /// <summary>The rig or sound files of numbered kitchens, each kitchen's own.</summary>
    private static IEnumerable<string> KitchenFiles(IEnumerable<string> files) =>
        files.Where(file => Regex.IsMatch(file, @"^(art/shop\d+/|sound/kitchen\d+\.)"));

    /// <summary>The sheets of numbered kitchens that are parsed, leaving out those that all kitchens share.</summary>
    private static IEnumerable<string> KitchenSheets(ContentLibrary content) =>
        content.Sprites.Parsed.Where(file =>
            Sprite.BundleOf(file) is ['s', 'h', 'o', 'p', >= '0' and <= '9', ..]
        );
}
