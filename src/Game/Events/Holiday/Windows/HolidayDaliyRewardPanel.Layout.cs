namespace SkilletStreet.Events.Holiday.Windows;

public sealed partial class HolidayDaliyRewardPanel
{
    const int SmallDays = 6;
    const int Columns = 3;

    protected override Node Layout() =>
        HolidayTheme
            .Current.Window(
                "Background",
                TextId.HolidaySignInTitle,
                1320,
                900,
                Enumerable.Range(0, SmallDays).Select(SmallDay)
            )
            .With(
                LastDay(),
                EventClock.Layout(GameActivityType.Holiday).At(0, 330),
                Ui.Label("txt_Prompt", TextId.HolidaySignInPrompt, 1000, 60, 42).At(0, -345),
                Ui.Close("Btn_Close").PopsIn(),
                ResultParts.Fireworks("Fireworks")
            )
            .At(0, -25);

    static Node SmallDay(int day) =>
        Day(day, 250, 270, RewardLook.Slot(RewardString.Parse(RewardOf(day))[0], 180, isOpenWorld: true))
            .At(-450 + day % Columns * 270, 135 - day / Columns * 290);

    static Node LastDay()
    {
        var prize = Player.HadGuest(SignInGuest)
            ? Ui.Grid("state_NoGuest", 2, new Vector2(150), 10)
                .Set<Node>(grid => RewardLook.Fill(grid, RewardOf(SmallDays), 150, isOpenWorld: true))
            : Ui.Group(
                "state_Guest",
                Ui.Rig("Ske_Rewards", $"guest_{SignInGuest}", "stand1").At(0, -60).Scaled(0.85f)
            );
        return Day(SmallDays, 350, 560, prize).At(410, -10);
    }

    static Node Day(int day, float width, float height, Node prize) =>
        Ui.Plate(
            $"Day{day + 1}",
            Surface.Card,
            width,
            height,
            Ui.Label("txt_Day", GameData.Instance.Format(TextId.HolidaySignInDay, day + 1), 210, 48, 38)
                .Anchored(Side.Top)
                .At(0, -38),
            prize.At(0, -22),
            Ui.Icon("Finsh", 130, "icon_tick")
        );
}
