/*
 * Finds buttons and map icons that do nothing when tapped. DeadButtons builds the same screen
 * again for each button, taps it there and compares the resulting node tree with that of a control
 * game tapped outside the canvas. The icon tests instead tap one entry in a game and look for what
 * it opened. Both ways build a game for each tap, so no tap can affect the next.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Menu;

/// <summary>A button is alive if a game in which it is tapped looks different from the same game in which it is not.</summary>
public class LiveButtonTests
{
    // Long enough for a pressed button to spring back, and short enough for a tip to show still.
    const float AnswerSeconds = 0.7f;

    // A tap there hits no button, but closes bubbles as any tap does.
    static readonly Vector2 OffScreen = World.CanvasSize;

    /// <summary>
    /// The one button that may be dead is the store tab already open, since tapping it leaves the
    /// tree as it was. Without a chosenTab each dead button fails the case, as the last part of its
    /// path cannot equal null.
    /// </summary>
    [Theory]
    [InlineData("map-new")]
    [InlineData("map-world-2")]
    [InlineData("map-world-3")]
    [InlineData("map-worlds")]
    [InlineData("store-gems", "Btn_Gem")]
    [InlineData("store-all")]
    [InlineData("store-all-end")]
    [InlineData("store-boosters", "Btn_Prop")]
    [InlineData("store-boosters-early", "Btn_Prop")]
    [InlineData("store-booster-dialog")]
    [InlineData("store-in-level")]
    [InlineData("offer-in-store", "Btn_Gem")]
    [InlineData("hud-pause")]
    [InlineData("hud-endless-pause")]
    [InlineData("hud-quit")]
    [InlineData("hud-quit-streak")]
    [InlineData("hud-buy-booster")]
    [InlineData("results-revive-video")]
    [InlineData("results-revive-offers")]
    [InlineData("results-lose-advice")]
    [InlineData("results-replay")]
    [InlineData("results-win-rich")]
    public void NoButtonIsDead(string screen, string? chosenTab = null) =>
        Assert.All(
            DeadButtons(() => Shots.Stage(screen).TapAt(OffScreen).Wait(1)),
            path => Assert.Equal(chosenTab, path.Split('/')[^1])
        );

    [Fact]
    public void ADeadButtonIsFound() =>
        Assert.EndsWith(
            "btnContinue",
            Assert.Single(
                DeadButtons(() =>
                {
                    var game = Shots.Stage("hud-endless-pause");
                    // With the click sound as its handler the button leaves the tree unchanged, so
                    // DeadButtons must report it, and no other button of this screen.
                    game["btnContinue"].Require<Button>().Clicked.Set(SoundManager.Instance.Click);
                    return game;
                })
            )
        );

    [Fact]
    public void EveryIconOfTheStripsOpensSomething()
    {
        // Fourteen days in a row bring up each weekday twice, for icons that depend on the date.
        // The maps after them add offers, an activity and holidays.
        Func<GameDriver>[] maps =
        [
            .. Enumerable
                .Range(0, 14)
                .Select(day =>
                    (Func<GameDriver>)(
                        () =>
                            OfferStage.Map(
                                date: OfferStage.Monday.AddDays(day),
                                prepare: () => SprintingManager.Instance.OnGetSprintState(true)
                            )
                    )
                ),
            () => OfferStage.Map(prepare: MeetRareOffers),
            () => MiniStage.Map(GameActivityType.StarsSpeakWish),
            () => Play.MapDuringHoliday(301),
            () => Play.HolidayMap(301, levelsWon: 2),
            () => Play.HolidayMap(302, levelsWon: 2),
            () => Play.HolidayMap(303, levelsWon: 2),
        ];
        HashSet<string> untried =
        [
            .. typeof(IconName).GetFields().Select(name => (string)name.GetValue(null)!),
        ];
        // These three are not looked for on the maps, so the final Assert.Empty does not ask for
        // them.
        untried.ExceptWith([IconName.Settings, IconName.SignIn, IconName.Achievements]);

        foreach (var map in maps)
        {
            // This game only tells which untried icons the map shows. ToList ends that reading
            // before the loop builds further games and takes icons out of the set.
            map();
            foreach (
                var icon in untried.Where(icon => MainMenuPanel.Instance.Icon(icon) is not null).ToList()
            )
            {
                var game = map();
                game.Wait(1);
                game.TapIcon(icon);
                Assert.True(
                    Panels.Instance.Top is not null
                        || MenuUIManager.Shown is null
                        || GuideHandManager.Instance.ske_Hand is not null,
                    $"{icon} opens nothing."
                );
                untried.Remove(icon);
            }
        }

        // An icon still here was shown by none of the maps. A new field in IconName therefore
        // needs a map that shows it, or a place among the exceptions.
        Assert.Empty(untried);
    }

    [Theory]
    [InlineData("Btn_Sign")]
    [InlineData("Btn_Achievement")]
    [InlineData("Btn_Setting")]
    [InlineData("Btn_Exchange")]
    public void EveryEntryUnderTheGearOpensAPanel(string entry)
    {
        OfferStage.Map().OpenMenu(entry);

        Assert.NotNull(Panels.Instance.Top);
    }

    static void MeetRareOffers()
    {
        (ActivityManager.Instance.IntervalDay, PlayerInfo.Instance.ShowRestaurantGift) = (30, true);
        foreach (int offer in (int[])[PackageType.Recommend, PackageType.ShopDiscount, PackageType.Panda_Gem])
            PackageManager.Instance.OnPackageOpen(offer);
    }

    /// <summary>
    /// The stage must come out the same at each call: a difference between two runs would pass for
    /// a button's answer and hide a dead one.
    /// </summary>
    static List<string> DeadButtons(Func<Driver> stage)
    {
        var control = stage();
        var buttons = Screen
            .Targets(control)
            .Where(target => target.Node.Get<Button>() is not null)
            .Select(target => (target.Node.Path, target.Point))
            .ToList();
        // Without this, a screen on which no button is found would pass untested.
        Assert.NotEmpty(buttons);
        // The control game is tapped too and waits as long, so what a tap or the passing time
        // changes anyway is in both trees.
        var untouched = control.TapAt(OffScreen).Wait(AnswerSeconds).Tree();
        return
        [
            .. buttons
                .Where(button => stage().TapAt(button.Point).Wait(AnswerSeconds).Tree() == untouched)
                .Select(button => button.Path),
        ];
    }
}
