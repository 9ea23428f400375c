using System.Text.RegularExpressions;
using SkilletStreet.Tests.Baking;

namespace SkilletStreet.Tests.Kitchens.Template;

/// <summary>The game's content with the template kitchen added, baked once for the tests that play it: its menu and
/// tune from beside its declaration, and kitchen 2's art under the template's own names.</summary>
public partial class TemplateContent : IDisposable
{
    /// <summary>A number that no kitchen of the game's has.</summary>
    public const int Kitchen = 199;

    readonly ScratchContent content = ScratchContent.OfTheGame();

    public TemplateContent()
        : this([]) { }

    /// <param name="others">Other scratch kitchens, each with its menu, drawn and played as the template is.</param>
    protected TemplateContent(params (int Kitchen, string Menu)[] others)
    {
        var here = Path.Combine(Repository.Root, "tests", "Game.Tests", "Kitchens", "Template");
        var tune = File.ReadAllText(Path.Combine(here, $"kitchen{Kitchen}.sound"));
        foreach (
            var (kitchen, menu) in others.Prepend(
                (Kitchen, File.ReadAllText(Path.Combine(here, $"shop{Kitchen}.json")))
            )
        )
        {
            content
                .With($"kitchens/shop{kitchen}.json", menu)
                .With(
                    $"sound/kitchen{kitchen}.sound",
                    tune.Replace($"Shop{Kitchen}_Bg", $"Shop{kitchen}_Bg")
                );
            foreach (var sheet in new[] { "food.svg", "scene.svg", "stations.svg", "machines.rig" })
                content.With(
                    $"art/shop{kitchen}/{sheet}",
                    KitchenTwosNames().Replace(content.Read($"art/shop2/{sheet}"), $"k{kitchen}_")
                );
        }
        content.Bake();
    }

    public ContentLibrary Library => content.Library;

    public void Dispose()
    {
        content.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The art's names in kitchen 2, whose art the scratch kitchens borrow.</summary>
    [GeneratedRegex(@"\bk2_")]
    private static partial Regex KitchenTwosNames();
}
