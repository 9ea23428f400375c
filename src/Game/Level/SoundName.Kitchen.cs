namespace SkilletStreet.Core;

// The sounds that every kitchen shares.
public static partial class SoundName
{
    public const string KitchenTap = "Shop2_ClickOtherAll";
    public const string CookingOver = "Shop2_CookingOver";
    public const string FoodBurnt = "CookFood_failed";
}
