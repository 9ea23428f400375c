/*
 * Builds a skill card and fills it from a PropData. Three views share one spot on the card, the
 * stars, the top-level caption and the timed caption, and Init leaves exactly one of them active.
 * Selection is separate: Init does not touch it, so whoever fills the card must set State_Select
 * as well.
 */
namespace SkilletStreet.Events;

/// <summary>The card of one offered skill.</summary>
sealed class InfiniteChallengeSelectPropItem : Component
{
    /// <summary>
    /// Levels up to this number are drawn as stars; a level above it gets the top-level caption
    /// instead.
    /// </summary>
    const int Stars = 4;

    public bool State_Select
    {
        set
        {
            Node["Obj_Select"].Active = value;
            Node.Require<Image>().Show(value ? Surface.GoldCard : Surface.Card);
        }
    }

    public static Node Layout(string name) =>
        Ui.Plate(
                name,
                Surface.Card,
                400,
                500,
                Ui.Label("txt_Name", "", 360, 60, 42).At(0, 198),
                Ui.Icon("icon_Skill", 180).At(0, 70),
                Ui.Row(
                        "State_LvNotFull",
                        6,
                        Enumerable.Range(1, Stars).Select(star => Ui.Icon($"Star{star}", 54))
                    )
                    .At(0, -56),
                Ui.Caption("State_Full", TextId.TopLevel, 300, 56, 44, color: Palette.Gold).At(0, -56),
                Ui.Label("txt_LimitedTips", TextId.TimedSkill, 340, 50, 36, color: Palette.Blue).At(0, -56),
                Ui.Label("txt_Tips", "", 356, 140, 34).At(0, -160),
                Ui.Icon("Obj_Select", 96, "icon_tick").Anchored(Side.TopRight).At(-14, -6)
            )
            .Tappable()
            .With<InfiniteChallengeSelectPropItem>();

    public void Init(PropData skill)
    {
        bool isTimed = skill.type_prop == ItemKind.TimedEndlessSkill;
        Node.Require<Image>("icon_Skill").Sprite = ResourcesManager.Instance.GetSprite(skill.icon_1);
        Node.Require<Label>("txt_Name").Text = GameData.Instance.GetLanguage(skill.name_id);
        Node.Require<Label>("txt_Tips").Text = GameData.Instance.Format(skill.info_id, skill.target1);
        Node["txt_LimitedTips"].Active = isTimed;
        // A lasting skill of level 5 shows the caption and one of level 4 shows four full stars,
        // while a timed skill shows neither, whatever its level.
        Node["State_Full"].Active = !isTimed && skill.skill_level > Stars;
        Node["State_LvNotFull"].Active = !isTimed && skill.skill_level <= Stars;
        // The index starts at 0, so level 2 fills the stars at 0 and 1 and leaves the other two
        // empty.
        foreach (var (index, star) in Node["State_LvNotFull"].Children.Index())
            star.Require<Image>().Show(index < skill.skill_level ? "icon_star" : "icon_star_empty");
    }
}
