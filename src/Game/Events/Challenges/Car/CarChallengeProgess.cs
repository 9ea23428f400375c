namespace SkilletStreet.Events;

/// <summary>The car challenge's road: the truck at the next level, and a gift at the end of every group.</summary>
sealed class CarChallengeProgess : Component
{
    public const string Name = "Progess";
    const float Length = 1180;
    const float DriveSeconds = 0.45f;

    /// <summary>Each group's box: its picture, and its skin when it is opened.</summary>
    public static readonly (string Sprite, string Skin)[] Boxes =
    [
        ("gift_green", "hz1"),
        ("gift_blue", "hz2"),
        ("gift_red", "hz5"),
    ];

    Bar Road => Node.Require<Bar>("Img_Progess");
    Node Car => Node["Progess_Car"];

    public static Node Layout() =>
        Ui.Group(
                Name,
                Ui.Bar("Img_Progess", Length, 40, Tone.Gold),
                Ui.Group("AwardItems", Enumerable.Range(1, CarLadder.Groups).Select(Gift)),
                Truck("Progess_Car").At(0, 76)
            )
            .With<CarChallengeProgess>();

    /// <summary>The truck, with a level's number on its side.</summary>
    public static Node Truck(string name) =>
        Ui.Image(name, "car_truck", Ui.Caption("txt_CarNum", "", 84, 52, 44).At(-26, 6));

    public Node GiftOf(int group) => Node[$"AwardItems/Btn_Award{group}"];

    public void SetAwardStat()
    {
        for (int group = 1; group <= CarLadder.Groups; group++)
        {
            bool claimed = GiftOf(group)["State_Recived"].Active = CarLadder.Claimed >= group;
            GiftOf(group).Require<Image>().Grey = claimed;
        }
    }

    /// <param name="standingAt">The level at which the truck stands, until it is driven on.</param>
    public void ShowLevel(int level, int standingAt)
    {
        Car.Require<Label>("txt_CarNum").Text = $"{level}";
        StandAt(standingAt);
    }

    public Tween DriveTo(int level) =>
        Tween.Number(this, Road.Share * CarLadder.Top, level, DriveSeconds, StandAt);

    static float XOf(float level) => Length * (level / CarLadder.Top - 0.5f);

    static Node Gift(int group) =>
        Ui.Icon($"Btn_Award{group}", 116, Boxes[group - 1].Sprite)
            .With(
                Ui.Image(
                        "Post",
                        "car_sign",
                        Ui.Label(Ui.TextName, $"{group * CarLadder.LevelsPerGroup}", 60, 44, 36).At(0, 2)
                    )
                    .At(0, -184),
                Ui.Icon("State_Recived", 76, "icon_tick").At(24, -22)
            )
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .At(XOf(group * CarLadder.LevelsPerGroup), 184);

    void StandAt(float level)
    {
        Road.Share = level / CarLadder.Top;
        Car.At(XOf(level), Car.AnchoredPosition.Y);
    }
}
