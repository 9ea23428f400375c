namespace SkilletStreet.LevelUi.Hud;

/// <summary>Where the parts of the HUD stand. All keep to the awning, so that they hide no order and no station.</summary>
public static class HudLayout
{
    public const string Title = "Title";
    public const string Gauges = "Title/GameShop";
    public const string PauseButton = "GamePause";
    public const string EndlessSkills = "ChallengePropSkill";
    public const string CakeEffect = "PropSkill_Dangao";
    public const string Mask = "GameMask";

    /// <summary>The canvas heights of the two lines of gauges, and of the buttons that span both.</summary>
    public const float UpperLine = 492,
        LowerLine = 431,
        ButtonLine = 474;

    /// <summary>The middle of the place for boosters, between the clock and the target.</summary>
    public const float BoostersX = -524;

    const float SkillsX = 584;

    /// <summary>The counters, bars and buttons of the HUD that show, each on its own: not its cover or its confetti,
    /// which stand over nothing to read.</summary>
    public static IEnumerable<Node> Counters(Node hud) =>
        hud
            .Children.Where(part => part.ActiveInTree && part.Name is not (Mask or CakeEffect))
            .SelectMany(part => part.Name == Title ? hud[Gauges].Children : [part])
            .Where(part => part.ActiveInTree);

    public static IEnumerable<Node> Parts() =>
        [
            Ui.Group(
                Title,
                Ui.Group(
                    "GameShop",
                    [
                        .. LimitGauge.Layout(),
                        .. TargetGauge.Layout(),
                        ComboGauge.Layout(),
                        DinnerPeakCounter.Layout(),
                    ]
                )
            ),
            GameUI_PropContent.Layout(),
            GameUI_ChallengePropContent.Layout(),
            PropSkillController.Layout().At(SkillsX, ButtonLine),
            ChallengePropSkillItem.BarLayout().At(SkillsX, ButtonLine).Hidden(),
            Ui.IconButton(PauseButton, "hud_pause").At(878, ButtonLine),
            Ui.Rig(CakeEffect, "fx_confetti").At(0, 200).Hidden(),
            GameUI_PropContent.WarningLayout(),
            Ui.Cover(Mask, Color.Clear).Hidden(),
        ];
}
