/*
 * Holds the names of the tap, cooking and burning sounds as compile-time strings, in one part of a
 * partial class, so a constant's name must be unique across all of the class's parts.
 */
namespace SkilletStreet.Core;

// The sounds that every kitchen shares.
public static partial class SoundName
{
    public const string KitchenTap = "Shop2_ClickOtherAll";
    public const string CookingOver = "Shop2_CookingOver";
    public const string FoodBurnt = "CookFood_failed";
    public const string Boil = "Shop5_mian";
    public const string BoilingWater = "Shop45_BoilingWater";
    public const string Chop = "Shopp5_qiecai";
    public const string CoffeeMake = "coffee_making";
    public const string DeepFry = "Shop3-FrenchFries";
    public const string DrinksMake = "Shop1-3-DrinksMake";
    /// <summary>
    /// Differs from the value of MachineHum only by the "-2", so the two are easily mistaken for
    /// each other.
    /// </summary>
    public const string Fry = "Shop1-2-MakeFood";
    public const string Grill = "Shop3-Barbecuesausage";
    public const string MachineHum = "Shop1-MakeFood";
    public const string Popcorn = "Shop2-Popcorn";
    public const string IngredientTap = "Shop1_ClickIngredients";
    public const string Snip = "ShopHolidayMackFlower";
    public const string SodaMake = "Shop2-DrinksMake";
}
