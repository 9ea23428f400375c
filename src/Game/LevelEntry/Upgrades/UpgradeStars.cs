namespace SkilletStreet.LevelEntry;

/// <summary>A star for each level of a food or tool, lit up to the level that the player has.</summary>
internal sealed class UpgradeStars : Component
{
    public const string Name = "Stars";

    private const int Most = 3;

    public static Node Layout(float size) =>
        Ui.Row(Name, 2, Enumerable.Range(1, Most).Select(star => Ui.Icon($"Star_{star}", size)))
            .With<UpgradeStars>();

    public void Show(ShopUpgradeData owned)
    {
        foreach (var (index, star) in Node.Children.Index())
        {
            star.Active = index < owned.level_max;
            star.Require<Image>().Show(index < owned.level ? "icon_star" : "icon_star_empty");
        }
    }
}
