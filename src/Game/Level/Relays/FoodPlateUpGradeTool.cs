namespace SkilletStreet.Level;

/// <summary>Marks a row of points as the place of one ingredient group.</summary>
public sealed class FoodPlateUpGradeTool(int group) : Component
{
    public int UpGradeId => group;

    public ShopUpgradeData? shopUpgradeData { get; private set; }

    public void Init()
    {
        if (UpGradeId < 1)
            Log.Error($"{Node.Path} has no ingredient group.");
        else
            shopUpgradeData = Cooking.Current(UpGradeId);
    }
}
