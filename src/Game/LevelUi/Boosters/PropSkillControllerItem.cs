namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The button of one chef skill, with how many the player has.</summary>
public sealed class PropSkillControllerItem(int item) : Component
{
    const float RestSeconds = 0.35f;

    public int Cur_PropId => item;

    int Owned => PlayerInfo.Instance.GetPropNum(item);

    // Candy comes only from its machine on the map.
    bool IsForSale => item != ItemId.Candy;

    internal static Node Layout(string name, int item) =>
        Ui.Image(
                name,
                "skill_disc",
                Ui.Icon("Img_PropSkill", 88, $"item_{item}").At(0, 2),
                Ui.Image("Count", "hud_count", Ui.Caption("txt_PropSkillCount", "", 56, 48, 38).At(0, 2))
                    .Scaled(0.8f)
                    .At(42, -40),
                Ui.Icon("img_Add", 52, "icon_plus").At(42, -40)
            )
            .With<Button>()
            .With(new PropSkillControllerItem(item));

    public void InitItem()
    {
        Node.Active = true;
        Node.Require<Button>().Clicked.Set(OnBtnSelfClick);
        PropNumChange();
    }

    public void PropNumChange()
    {
        Node.Require<Label>("Count/txt_PropSkillCount").Text = $"{Owned}";
        Node["img_Add"].Active = IsForSale && Owned < 1;
        Node["Count"].Active = !Node["img_Add"].Active;
    }

    internal bool IsWorthTeachingAt(SkillMoment moment) =>
        Node.Active && Owned > 0 && GameData.Instance.GetProp(item)?.guide_timming == (int)moment;

    void OnBtnSelfClick()
    {
        if (GameManager.Instance.DoubleTouchClick(Node) || ShopManager.Instance.GameSettlement)
            return;
        if (Owned > 0)
            Use();
        else if (IsForSale)
            BuyPropPanel.Instance.Interrupt(item, ReferenceType.PropSkillButtonClick);
        else
            SoundManager.Instance.ClickWrong();
    }

    void Use()
    {
        SoundManager.Instance.Click();
        AnimTween.ShopButtomScaleTween(Node, 0.88f, 0.08f);
        if (!ChefSkill.TryUse(item, Node.WorldPosition))
            return;
        PropNumChange();
        var button = Node.Require<Button>();
        button.Interactable = false;
        After(RestSeconds, () => button.Interactable = true);
    }
}
