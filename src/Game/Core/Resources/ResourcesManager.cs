namespace SkilletStreet.Core;

/// <summary>Hands out templates, sprites and rigs by key, and knows the icons of items and targets.</summary>
public sealed class ResourcesManager
{
    const string PropEffect = "PropEffect";
    const int FirstGuestReissueId = 10001;

    public static ResourcesManager Instance => World.Current.Get<ResourcesManager>();

    /// <summary>A new copy of the template, named by its key. It is dormant until it is given a parent.</summary>
    public Node GetObject(string key) =>
        Declarations.Templates.TryGetValue(key, out var template)
            ? template.Create()
            : throw new KeyNotFoundException("ResourcesManager GetObject Is Null:" + key);

    /// <summary>Nothing for an empty table cell. A name that the art lacks is a logged error.</summary>
    public Sprite? GetSprite(string? key) => Cell.IsNone(key) ? null : Assets.Sprite(key);

    public RigDefinition GetSkeletonData(string key) =>
        Assets.FindRig(key)
        ?? throw new KeyNotFoundException("ResourcesManager GetSkeletonData Is Null:" + key);

    /// <summary>The icon of what limits a level: customers for -1, otherwise time.</summary>
    public Sprite? GetColdDown(int coldType) => GetSprite(coldType == -1 ? "CustomersNumber" : "GameTimer");

    /// <summary>The icon of a level's main target (type 1) or special target (type 2).</summary>
    public Sprite? GetTargetChapterInSprite(int target, int targetType) =>
        (targetType, target) switch
        {
            (1, 1) => GetSprite(
                GameData.Instance.GetWorldDateById(GameManager.Instance.WorldId)?.shopinfo_Gold
            ),
            (1, 2) => GetSprite("food"),
            (1, 3) => GetSprite("zan"),
            (2, _) => GetSprite(GameData.Instance.GetChapter_TargetBy(target)?.icon_in),
            _ => null,
        };

    public Sprite? GetPropSprite(int key) =>
        GameData.Instance.GetProp(key) is { } item
            ? GetSprite(item.icon_1)
            : Missing("Get Game Prop Is Null:" + key);

    /// <summary>The icon of a reissued reward, which may be a customer.</summary>
    public Sprite? GetPropSpiteByReissue(int key)
    {
        if (key < FirstGuestReissueId)
            return GetPropSprite(key);
        return GameData.Instance.GetCustomerBy(key) is { } guest
            ? GetSprite(guest.Guest_clothes)
            : Missing("Get CustomerData Is Null:" + key);
    }

    /// <summary>The mark shown where a booster acts on food, if it has one. The caller places and removes it.</summary>
    /// <param name="burning">How the food spoils: 1 burns, -1 never spoils, anything else melts.</param>
    public Node? GetPropEffectObj(int propid, int burning)
    {
        var sprite = (propid, burning) switch
        {
            (ItemId.QuickCooker, _) => "kuaishuzhizuo",
            (ItemId.Thermostat, 1) => "buzhanguo",
            (ItemId.Thermostat, not -1) => "bingdong",
            _ => null,
        };
        if (sprite is null)
            return null;
        var effect = new Node(PropEffect);
        effect.Add(new Image { Sprite = GetSprite(sprite) }).SetNativeSize();
        return effect;
    }

    static Sprite? Missing(string message)
    {
        Log.Error(message);
        return null;
    }
}
