/*
 * Builds the sign-in calendar, six small day cards in a grid and a large seventh beside them, and
 * fills in the gifts. Layout only places the nodes; InitPanel then calls ShowPrizes, and ShowDay
 * sets each card's colour and tick. The two halves of the class meet through node names such as
 * Day1 and Finsh, so a renamed node must be changed in both.
 */
namespace SkilletStreet.Events.Holiday.Windows;

public sealed partial class HolidayDaliyRewardPanel
{
    /// <summary>
    /// Also the index of the last day, as days count from zero: indexes 0 to 5 are small cards and
    /// 6 is the large one.
    /// </summary>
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

    /// <summary>
    /// Fills rows from the left. Day index 4 is in column 1 and row 1, so it lies at x = -450 + 270
    /// = -180 and y = 135 - 290 = -155.
    /// </summary>
    static Node SmallDay(int day) =>
        Day(day, 250, 270, RewardLook.Slot(null, "", 180))
            .At(-450 + day % Columns * 270, 135 - day / Columns * 290);

    /// <summary>The last day shows its guest, or, to a player who has the guest, the goods paid instead.</summary>
    static Node LastDay() =>
        Day(
                SmallDays,
                350,
                560,
                Ui.Group(
                    "Prize",
                    Ui.Grid("state_NoGuest", 2, new Vector2(150), 10),
                    Ui.Group(
                        "state_Guest",
                        Ui.Rig("Ske_Rewards", $"guest_{SignInGuest}", "stand1").At(0, -60).Scaled(0.85f)
                    )
                )
            )
            .At(410, -10);

    /// <summary>Shows the column of gifts that a claim pays now, which changes once the player has the guest.</summary>
    void ShowPrizes()
    {
        // A small card has a single slot, so it shows the first reward of its day's string; the
        // string must hold at least one.
        for (int day = 0; day < SmallDays; day++)
            Card(day)["Award"]
                .Require<RewardSlot>()
                .Show(RewardString.Parse(RewardOf(day))[0], isOpenWorld: true);
        // RewardOf asks the same question to choose between reward1 and reward2, so the picture on
        // the last card and the goods on the others follow one rule.
        bool hasGuest = Player.HadGuest(SignInGuest);
        var (guest, goods) = (Card(SmallDays)["Prize/state_Guest"], Card(SmallDays)["Prize/state_NoGuest"]);
        (guest.Active, goods.Active) = (!hasGuest, hasGuest);
        // The grid is filled only when it is shown, as the guest's rig stands in its place
        // otherwise.
        if (hasGuest)
            RewardLook.Fill(goods, RewardOf(SmallDays), 150, isOpenWorld: true);
    }

    /// <summary>
    /// The name counts from one, as Card(day) expects: index 0 is Day1. The tick is part of each
    /// card, and ShowDay turns it on for days already claimed.
    /// </summary>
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
