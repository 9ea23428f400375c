/*
 * Adds kitchen 198 to the template content by handing its number and its menu to the base class.
 * The group ids of the menu are the ones that Shop198Manager builds its stations from, so the two
 * must change together.
 */
using SkilletStreet.Tests.Kitchens.Template;

namespace SkilletStreet.Tests.Kitchens.FreePoints;

/// <summary>The game's content with the template kitchen and the grill whose toppings are handed to free points.</summary>
public sealed class FreePointContent() : TemplateContent((Kitchen, Menu))
{
    public new const int Kitchen = 198;

    /// <summary>
    /// The one dish needs the chop 19803 as its main and takes none to two of the toppings 19805
    /// and 19807, so neither topping can begin a plate.
    /// </summary>
    const string Menu = """
        {
          "name": { "en": "Topping Grill", "zh": "配料烧烤", "de": "Belaggrill", "pt": "Grelha de Coberturas", "fr": "Grill garni" },
          "plan": "brisk", "icon": "chop",
          "row": { "default_gesture_points": "Content/ChickenChop/ChickenChopObj" },
          "groups": [
            { "id": 19802, "thing": "plate", "discardable": true, "number": [1, 2, 3], "name": TEXT },
            { "id": 19803, "thing": "chop", "price": [7, 9, 11], "name": TEXT },
            { "id": 19804, "thing": "choppan", "produces": [19803], "seconds": [7, 5, 4], "number": [1, 2, 3], "burning": 1, "name": TEXT },
            { "id": 19805, "thing": "popcorn", "price": [2, 3, 4], "name": TEXT },
            { "id": 19806, "thing": "popper", "produces": [19805], "seconds": [3, 3, 3], "number": [1, 2, 3], "name": TEXT },
            { "id": 19807, "thing": "tomato", "price": [2, 3, 4], "name": TEXT },
          ],
          "dishes": [{ "container": [19802], "main": [19803], "toppings": [19805, 19807], "toppingCount": [0, 2] }],
        }
        """;
}
