/*
 * Builds the cake window: the chef and cake on the left, and the booster cards above a slider of
 * wins on the right. AlongSlider places both the cards and the slider's notches from the same
 * Fills table that sets the slider's fill, so the three line up. The buttons for the map and for a
 * level are all built here, and ShowView later shows one set, along with the texts that depend on
 * where the panel was opened.
 */
namespace SkilletStreet.Events.Mini.Cake;

public sealed partial class CakePanel
{
    const float SliderWidth = 760;
    /// <summary>
    /// Shared by the slider and the group of cards, whose children are placed from its centre;
    /// moving one without the other would part the cards from their notches.
    /// </summary>
    const float SliderX = 265;
    const float ButtonY = -320;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.CakeTitle,
                1640,
                900,
                Ui.Image("Parlour", "cake_parlour").At(-455, -10),
                Ui.Rig("Chef", "chef").Scaled(0.68f).At(-585, -290),
                Ui.Rig("Ske_Cake", "rainbow_cake").Scaled(0.94f).At(-342, -255),
                EventClock.Layout(GameActivityType.Cake).At(-445, 300),
                Ui.Label("txt_Info", "", 820, 170, 42).At(315, 265),
                Ui.Group("Progess_Prop", GameData.Instance.GetRainbowCakeDatas.Select(Tier)).At(SliderX, 40),
                Ui.Bar("CakeProgessSlider", SliderWidth)
                    .With(Enumerable.Range(1, Fills.Length - 1).Select(Notch))
                    .At(SliderX, -140),
                Ui.Button("Btn_Start", TextId.Play).At(315, ButtonY),
                Ui.IconButton("Btn_Tips", "ui_sign_help").At(700, ButtonY),
                Ui.Button("Btn_Quite", TextId.QuitLevel, Tone.Stop, 380).At(105, ButtonY),
                Ui.Button("Btn_Continue", TextId.Continue, width: 380).At(525, ButtonY),
                Ui.Close("Btn_Close").PopsIn(),
                AwardTipsTools.TextLayout("Tips_PropInfo", hangs: true)
            )
            .At(0, -24);

    /// <summary>
    /// Measures from the slider's centre, hence the half taken off. Three wins fill 0.48, which
    /// gives 760 * -0.02 = -15.2, just left of the middle; six wins give 380, the right end.
    /// </summary>
    static float AlongSlider(int wins) => SliderWidth * (FillAt(wins) - 0.5f);

    static Node Tier(RainbowCakeData cake)
    {
        // Each booster's item carries the cake's id, by which Highlight and GetCurrentCakeItems
        // find the items of one cake.
        var boosters = RewardString.Parse(cake.reward);
        return Ui.Plate(
                $"Prop_Level{cake.id}",
                Surface.Card,
                226,
                230,
                Ui.Row("Props", 4, boosters.Select(booster => Cake_PropItem.Layout(cake.id, booster)))
                    .At(0, 36),
                Ui.Label("txt_Timer", "", 190, 54, 42).At(0, -66)
            )
            .At(AlongSlider(cake.victory_num), 0);
    }

    /// <summary>
    /// A count of wins that earns a cake gets the cake's icon, and the others a small dot. Layout
    /// asks for 1 to 6, since the seven fills start at zero wins.
    /// </summary>
    static Node Notch(int wins) =>
        Ui.Group(
                $"Win{wins}",
                GameData.Instance.GetRainbowCakeDatas.Any(cake => cake.victory_num == wins)
                    ? Ui.Icon(Ui.IconName, 96, $"item_{ItemId.CakeStep}").At(0, 6)
                    : Ui.Icon(Ui.IconName, 30, "fx_dot"),
                Ui.Label(Ui.TextName, $"{wins}", 60, 46, 38).At(0, -62)
            )
            .At(AlongSlider(wins), 0);
}
