namespace SkilletStreet.Kitchens.Kit;

/// <summary>Somewhere food can be put: the points of a row, or the slots of a bank. Its places are taken in order.</summary>
public interface IPlateTarget
{
    bool IsOpen { get; }

    /// <summary>How many places it has, shown or not.</summary>
    int Places { get; }

    BaseFoodPlate? PlateAt(int place);

    /// <summary>Shown, and with nothing on it.</summary>
    bool IsFreeAt(int place);

    /// <summary>Starts food of the group at a free place.</summary>
    /// <param name="wrapper">A group that goes under the food and again over it, as a bun does.</param>
    void LayAt(int place, int group, int level, int? wrapper = null);

    /// <summary>Whether the group may start food at a free place: on a row, only a group that some dish takes on an
    /// empty plate, or the plate would stand there empty for good.</summary>
    bool StartsWith(int group) => true;

    /// <summary>Whether the plate at a place would take the group.</summary>
    bool Accepts(int place, int group) => PlateAt(place)?.DishAccepting(group) is not null;

    /// <summary>Adds the group to the plate at a place.</summary>
    /// <param name="by">The station that adds it, if one does.</param>
    bool AddAt(int place, int group, int level, BaseMachineTools? by) =>
        PlateAt(place)?.AddingAccessories(group, level, isShowAnima: by is Ingredient { Twinkles: true })
        == true;

    /// <summary>The row that this is, as the automatic player is told of it.</summary>
    PlateRow? Row { get; }
}
