namespace SkilletStreet.Events.Mini.Cake;

/// <summary>One booster of a cake. It glows while the player holds that cake.</summary>
public sealed class Cake_PropItem(int cakeId, Reward booster) : Component
{
    const float Size = 84;

    /// <summary>The lit icon is larger than the plain one, but two of them still fit on a card as they pulse.</summary>
    const float LitScale = 1.22f;

    Tween? pulse;

    public int CakeID => cakeId;

    public string Description =>
        GameData.Instance.Format(GameData.Instance.GetProp(booster.Id)!.info_id, booster.Count);

    /// <param name="booster">The booster, with its seconds as the count.</param>
    public static Node Layout(int cakeId, Reward booster)
    {
        string icon = GameData.Instance.GetProp(booster.Id)!.icon_1;
        return Ui.Group(
                nameof(Cake_PropItem),
                Ui.Icon("Prop_Normal", Size, icon),
                Ui.Icon("Prop_Select", Size * LitScale, $"{icon}_Light")
            )
            .Sized(Size, Size)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .With(new Cake_PropItem(cakeId, booster));
    }

    public void Select(bool selected)
    {
        pulse?.Kill();
        Node["Prop_Select"].Active = selected;
        Node["Prop_Normal"].Active = !selected;
        if (selected)
            pulse = AnimTween.Breathe(Node["Prop_Select"], 0.95f, 1.1f, 0.6f);
    }
}
