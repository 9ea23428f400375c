using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>One customer of a shift, who comes so many seconds after the one before.</summary>
internal sealed record Customer(double Interval, Dish[] Dishes);
