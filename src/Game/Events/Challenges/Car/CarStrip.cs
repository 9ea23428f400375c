namespace SkilletStreet.Events;

/// <summary>The five stops of the group that is being played, with the truck over one and the gift over the last.</summary>
sealed class CarStrip : Component
{
    public const string Name = "Progess";
    const float Length = 700;
    const float Pitch = Length / (CarLadder.LevelsPerGroup - 1);
    const float SecondsPerLostLevel = 0.2f;

    GroupStrip Stops => Node.Require<GroupStrip>();
    Image LostStretch => Node.Require<Image>("Img_LoseTip");

    public static Node Layout()
    {
        var strip = GroupStrip.Layout(Name, Length, CarChallengeProgess.Truck("ProgessCar"), "car_stop");
        // Over the bar, but under the stops.
        strip
            .AddChild(
                new Node("Img_LoseTip").With(
                    new Image
                    {
                        Solid = true,
                        Color = Palette.Red,
                        FillMode = FillMode.FromRight,
                    }
                )
            )
            .SiblingIndex = 1;
        return strip.With(Ui.Icon("Package", 116).At(Length / 2, 116)).With<CarStrip>();
    }

    public void Show(int level)
    {
        int group = ShopManager.Instance.chapter.Group;
        Stops.Show(GameData.Instance.GetChapterList(CarLadder.Kitchen, group), level);
        Node.Require<Image>("Package").Show(CarChallengeProgess.Boxes[group - 1].Sprite).Node.Active =
            CarLadder.Playing < group * CarLadder.LevelsPerGroup;
        LostStretch.KillTweens();
        LostStretch.Fill = 0;
        Number(level);
    }

    public IEnumerator<Wait> DriveTo(int level)
    {
        yield return Wait.For(Stops.AdvanceTo(level));
        Number(level);
    }

    /// <summary>Paints the road red, from the truck back to the group's first stop.</summary>
    public void ShowLevelsAtStake()
    {
        int levels = CarLadder.Playing - CarLadder.RestartLevel;
        LostStretch.Node.Sized(levels * Pitch, 34).At((levels * Pitch - Length) / 2, 0);
        LostStretch.TweenFill(1, levels * SecondsPerLostLevel).Delay(0.5f);
    }

    void Number(int level) => Stops.Marker.Require<Label>("txt_CarNum").Text = $"{level}";
}
