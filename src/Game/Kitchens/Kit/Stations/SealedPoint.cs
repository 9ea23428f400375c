namespace SkilletStreet.Kitchens.Kit;

/// <summary>The seal of one point of a row whose dishes arrive closed (<see cref="RowDishes.Seal"/>): it closes each dish
/// laid there, and a tap on the dish knocks it open.</summary>
public sealed class SealedPoint(PlateSeal seal) : Component
{
    Node Cover => Node[PlateSeal.NodeName];

    Node Lid => Cover["Lid"];

    Node Hammer => Cover["Hammer"];

    Node Hint => Cover["Hint"];

    /// <summary>Closes a dish just laid: it waits for a knock, with the lid level on it. The lid of a dish that the knock
    /// turns into another shows the level of the food that comes out.</summary>
    public void Close(BaseFoodPlate plate, int level)
    {
        if (Opened(plate) is { } opened)
            level = ShopManager.Instance.OnGetGroupLevel(Recipes.Groups(opened).First());
        StopKnock();
        plate.matureType = MatureType.NeedToTap;
        Cover.Active = true;
        Cover.BringToFront();
        Lid.At(Vector2.Zero).Turned(0).Alpha = 1;
        Lid.Require<Image>().ShowNative(StringEx.Format(seal.lid, level));
        Hammer.At(seal.HammerAt).Turned(PlateSeal.HammerRestAngle).Alpha = 1;
        Hammer.Require<Image>().ShowNative(seal.hammer);
        Hammer.Active = false;
        Hint.Active = true;
        Hint.Require<Image>().ShowNative(seal.hint);
        // Whatever takes the dish away before the lid is gone takes the knock with it.
        plate.DestroyFoodPlateEvent += _ => StopKnock();
    }

    /// <summary>Knocks the lid off: the dish is ready at once, and the lid slides away and fades.</summary>
    public void Knock(BaseFoodPlate plate)
    {
        if (plate.matureType != MatureType.NeedToTap)
            return;
        Hint.Active = false;
        Hammer.Active = true;
        SoundManager.Instance.PlayInterfaceSound(seal.Sound);
        Hammer
            .TweenRotation(PlateSeal.HammerHitAngle, PlateSeal.HammerSwingSeconds)
            .OnComplete(() =>
            {
                Hammer.TweenAlpha(0, PlateSeal.HammerSwingSeconds);
                Lid.TweenLocal(PlateSeal.LidOff, PlateSeal.LidSlideSeconds);
                Lid.TweenRotation(PlateSeal.LidOffAngle, PlateSeal.LidTurnSeconds);
                Cover
                    .Sequence()
                    .Wait(PlateSeal.LidFadeDelay)
                    .Append(Lid.TweenAlpha(0, PlateSeal.LidFadeSeconds))
                    .Call(() =>
                    {
                        Cover.Active = false;
                        plate.OfferAutomatically();
                    });
            });
        plate.matureType = MatureType.Mature;
        if (Opened(plate) is { } dish)
            OpenInto(plate, dish);
        plate.SetFoodPlateState(MatureType.Mature);
    }

    /// <summary>The dish that a sealed dish becomes once knocked, where its menu names one (the beef knocked out of its
    /// clay dish is a food of its own).</summary>
    static FoodData? Opened(BaseFoodPlate plate) =>
        Tools.IsFoodProducts(plate.groupList) is { NextFood_id: >= 0 } sealedDish
            ? ShopManager.Instance.GetShopFoodData(sealedDish.NextFood_id)
            : null;

    /// <summary>The plate holds the opened dish and nothing else, at its food's own level.</summary>
    static void OpenInto(BaseFoodPlate plate, FoodData dish)
    {
        plate.upgradeData = null;
        plate.AddingAccessoriesByFoodData(dish);
        plate.ChangeSprite(dish, plate.groupList);
    }

    void StopKnock()
    {
        foreach (var part in (Node[])[Cover, Lid, Hammer])
            part.KillTweens();
        Cover.Active = false;
    }
}
