namespace SkilletStreet.Level;

/// <summary>The pooled object on which every food, drink and dish is shown.</summary>
public static class PlateTemplate
{
    public const string Key = "FoodPlate";

    [Template(Key, Pool = PoolScope.Kitchens, Count = 8)]
    public static Node Build() =>
        new Node(Key, PlateArt.Layout()).With(
            Fumes.Layout(),
            new Node("Animation").With(new Rig("cooking_sprinkle")).Hidden(),
            TimerWidget.Layout()
        );
}
