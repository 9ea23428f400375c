/*
 * Handles one skill button from its layout to its tap. The item number given to the constructor
 * ties it to the player's stock, from which PropNumChange picks a count or a plus. A tap uses the
 * skill if one is owned, opens the shop if it can be bought, and otherwise only sounds an error.
 */
namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The button of one chef skill, with how many the player has.</summary>
public sealed class PropSkillControllerItem(int item) : Component
{
    const float RestSeconds = 0.35f;
    const string CountName = "Count";
    const string AddName = "img_Add";

    public int Cur_PropId => item;

    int Owned => PlayerInfo.Instance.GetPropNum(item);

    // Candy comes only from its machine on the map.
    bool IsForSale => item != ItemId.Candy;

    internal static Node Layout(string name, int item) =>
        Ui.Image(
                name,
                "skill_disc",
                Ui.Icon("Img_PropSkill", 88, $"item_{item}").At(0, 2),
                Ui.Image(CountName, "hud_count", Ui.Caption("txt_PropSkillCount", "", 56, 48, 38).At(0, 2))
                    .Scaled(0.8f)
                    .At(42, -40),
                Ui.Icon(AddName, 52, "icon_plus").At(42, -40)
            )
            .With<Button>()
            .With(new PropSkillControllerItem(item));

    /// <summary>The count of a skill button, or its plus, at the button's lower right, where the next button's frame
    /// may reach.</summary>
    public static bool IsBadge(Node node) =>
        node.Name is CountName or AddName && node.Parent?.Get<PropSkillControllerItem>() is not null;

    /// <summary>
    /// Set replaces the click handler where adding might stack a second one.
    /// </summary>
    public void InitItem()
    {
        Node.Active = true;
        Node.Require<Button>().Clicked.Set(OnBtnSelfClick);
        PropNumChange();
    }

    public void PropNumChange()
    {
        Node.Require<Label>($"{CountName}/txt_PropSkillCount").Text = $"{Owned}";
        // Exactly one of the two badges shows. With none owned, cake gets the plus, while candy,
        // which is not for sale, shows a count of 0.
        Node[AddName].Active = IsForSale && Owned < 1;
        Node[CountName].Active = !Node[AddName].Active;
    }

    /// <summary>
    /// A hidden button or an empty stock rules the lesson out, and so does an item without a
    /// record, as null equals no moment.
    /// </summary>
    internal bool IsWorthTeachingAt(SkillMoment moment) =>
        Node.Active && Owned > 0 && GameData.Instance.GetProp(item)?.guide_timming == (int)moment;

    void OnBtnSelfClick()
    {
        // Repeated taps, and taps while the level is being decided, are dropped before anything is
        // spent or opened.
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
        // A refused skill spends nothing, so the count stands and the button can be tapped again
        // without the rest below.
        if (!ChefSkill.TryUse(item, Node.WorldPosition))
            return;
        PropNumChange();
        var button = Node.Require<Button>();
        // Rests the button for 0.35 seconds after a use, so that a hasty second tap does not spend
        // another.
        button.Interactable = false;
        After(RestSeconds, () => button.Interactable = true);
    }
}
