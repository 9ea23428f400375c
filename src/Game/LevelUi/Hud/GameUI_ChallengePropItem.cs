namespace SkilletStreet.LevelUi.Hud;

/// <summary>A slot for one lasting skill of an endless run, with a star for each of its levels.</summary>
public sealed class GameUI_ChallengePropItem : Component
{
    const int SlotCount = 4,
        StarCount = 4;

    /// <summary>The skill in the slot; null while it is empty.</summary>
    public PropData? PropData { get; private set; }

    public int Level => PropData?.skill_level ?? 0;
    public bool Full => Level > StarCount;
    public Image img_Icon => Node.Require<Image>("Icon");

    /// <summary>The four slots "Prop1" to "Prop4", each 72 pixels wide before it is scaled.</summary>
    public static Node RowLayout(string name, float pitch, float scale = 1) =>
        Ui.Group(
            name,
            Enumerable
                .Range(1, SlotCount)
                .Select(number => Layout($"Prop{number}").Scaled(scale).At((number - 2.5f) * pitch, 0))
        );

    /// <summary>Takes a skill if the slot is empty, or holds the same kind at a lower level.</summary>
    public void OnLevelChange(PropData skill)
    {
        if (PropData is null || (skill.skill_type == PropData.skill_type && skill.skill_level > Level))
            Show(skill);
    }

    /// <summary>Shows a skill, or none, whatever was there: for panels that copy the HUD's slots.</summary>
    public void Show(PropData? skill)
    {
        PropData = skill;
        img_Icon.Sprite = ResourcesManager.Instance.GetSprite(skill?.icon_1);
        Node["State_Empty"].Active = skill is null;
        Node["State_Full"].Active = Full;
        var stars = Node["State_LvNotFull"];
        stars.Active = skill is not null && !Full;
        foreach (var (index, star) in stars.Children.Index())
            star.Require<Image>().Show(index < Level ? "icon_star" : "icon_star_empty");
    }

    static Node Layout(string name) =>
        Ui.Group(
                name,
                Ui.Image("State_Empty", "hud_disc", Ui.Icon("Mark", 36, "icon_star_empty")),
                Ui.Icon("Icon", 78),
                Ui.Group(
                        "State_LvNotFull",
                        Enumerable
                            .Range(1, StarCount)
                            .Select(star => Ui.Icon($"Star{star}", 24).At((star - 2.5f) * 18, -33))
                    )
                    .Hidden(),
                Ui.Caption("State_Full", TextId.TopLevel, 76, 32, 24, color: Palette.Gold).At(0, -31).Hidden()
            )
            .Sized(72, 72)
            .With<GameUI_ChallengePropItem>();
}
