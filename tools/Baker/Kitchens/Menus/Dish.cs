namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>One dish: a family's dish with one choice of toppings.</summary>
/// <param name="Ingredients">The priced groups, main ones first.</param>
/// <param name="Stations">The stations that take time over its ingredients.</param>
/// <param name="Unlock">The first level in which it can be made.</param>
internal sealed record Dish(
    int Id,
    DishFamily Family,
    int[] Toppings,
    MenuGroup[] Ingredients,
    MenuGroup[] Stations,
    int Unlock
)
{
    /// <summary>Serving is a tap, and so is each ingredient; a cooked one is started and taken, while drinks pour themselves.</summary>
    public int Taps => 1 + Ingredients.Length + (Family.Drink ? -1 : Stations.Length);
}
