namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Puts the marks of the quick cooker and the thermostat on the food that they have acted on.</summary>
public sealed class PropEffectTools : Component
{
    /// <summary>The mark waits, rises and removes itself.</summary>
    public Node? ShowPropEffect_QuickCooker(Vector2 targetPoint, Action? callback = null)
    {
        if (Place(ItemId.QuickCooker, -1, Node, targetPoint) is not { } mark)
            return null;
        AnimTween
            .PropEffect_QuickCooker(mark, timer: 1, delayTimer: 0.7f)
            .OnComplete(mark.Destroy + callback);
        return mark;
    }

    /// <summary>The mark stays until the caller destroys it.</summary>
    public Node? ShowPropEffect_Thermostat(Node parent, Vector2 point_target, int burning) =>
        Place(ItemId.Thermostat, burning, parent, point_target)?.Named(FoodPicture.FrostName);

    static Node? Place(int booster, int burning, Node parent, Vector2 position)
    {
        if (ResourcesManager.Instance.GetPropEffectObj(booster, burning) is not { } mark)
            return null;
        parent.AddChild(mark).WorldPosition = position;
        return mark;
    }
}
