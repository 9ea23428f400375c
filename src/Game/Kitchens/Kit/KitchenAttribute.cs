namespace SkilletStreet.Kitchens.Kit;

/// <summary>Marks the manager of a kitchen, so that the level finds it by the kitchen's number.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KitchenAttribute(int id) : Attribute
{
    public int Id => id;
}
