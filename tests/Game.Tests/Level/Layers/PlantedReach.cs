namespace SkilletStreet.Level.Planted;

/// <summary>A level's code that tells the HUD itself of a customer, as the level once did.</summary>
static class PlantedReach
{
    public static void OneMore() => SkilletStreet.LevelUi.GameUIManager.Instance.IncreaseCustomer();
}
