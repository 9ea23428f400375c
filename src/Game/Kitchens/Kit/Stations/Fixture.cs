namespace SkilletStreet.Kitchens.Kit;

/// <summary>Furniture that arrives with a group and shows its level, such as the rack under some toppings.</summary>
public sealed class Fixture : Station
{
    public Fixture(string path, int group)
        : base(path, group) => (Look, Announced) = ([new Still()], false);
}
